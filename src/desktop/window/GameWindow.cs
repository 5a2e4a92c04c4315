using SkiaSharp;

namespace Lastlamp.Desktop;

/// <summary>The one window. Its positions are in the system's points, which on a dense display are several pixels each.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int MinHeight = 480;
    private const int IconSide = 128;

    // Leaves room for the title bar, whose height is not known until the window is shown.
    private const float ShareOfWorkArea = 0.92f;

    private readonly IWindowSurface surface;
    private readonly bool hasTouchScreen;

    public GameWindow()
    {
        StartVideo();
        hasTouchScreen = FindTouchScreen();
        GlSurface.ChooseFormat();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle) is { } accelerated)
        {
            surface = accelerated;
            Log.Info("Drawing with OpenGL.");
            return;
        }

        Log.Info($"Drawing in software, for want of OpenGL: {SDL_GetError()}");
        SDL_DestroyWindow(Handle);
        Handle = Create(0);
        surface = Handle is not null ? new SoftwareSurface(Handle) : throw StartupFailure.NoDisplay(SDL_GetError());
    }

    public SDL_Window* Handle { get; }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>A touch screen held upright. On a monitor, a full screen would hide the desktop behind two wide bars.</summary>
    public bool IsHandheld
    {
        get
        {
            SDL_Rect display;
            return hasTouchScreen && SDL_GetDisplayBounds(SDL_GetDisplayForWindow(Handle), &display) && display.h > display.w;
        }
    }

    /// <summary>Only a change is passed on, so a player who leaves the full screen through the system is not put back.</summary>
    public bool FillsDisplay
    {
        get;
        set
        {
            if (field != value)
                SDL_SetWindowFullscreen(Handle, value);
            field = value;
        }
    }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    public Vector2 ToScreen(Vector2 point) =>
        Renderer.ToScreen(point * SDL_GetWindowPixelDensity(Handle), PixelSize.Width, PixelSize.Height);

    public Vector2 FromScreen(Vector2 point) =>
        Renderer.ToPixel(point, PixelSize.Width, PixelSize.Height) / SDL_GetWindowPixelDensity(Handle);

    public void SetIcon(Sprite? icon)
    {
        if (icon is null)
            return;
        using var picture = new SystemPicture(icon, new Vector2(IconSide));
        SDL_SetWindowIcon(Handle, picture.Handle);
    }

    /// <summary>Shows the stage as it is now. The window appears with its first frame, so it is never seen empty.</summary>
    public void Draw()
    {
        if (Has(SDL_WindowFlags.SDL_WINDOW_HIDDEN))
            SDL_ShowWindow(Handle);
        surface.Draw(PixelSize);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(游戏入口.游戏名称, (string?)null, "Lastlamp");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw StartupFailure.NoDisplay(SDL_GetError());

        // Without a display SDL settles for a driver that shows nothing, and the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw StartupFailure.NoDisplay("no graphical desktop was found");
    }

    private static bool FindTouchScreen()
    {
        using var devices = SDL_GetTouchDevices();
        for (var i = 0; i < devices?.Count; i++)
        {
            if (SDL_GetTouchDeviceType(devices[i]) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                return true;
        }
        return false;
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect area;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area))
            return null;
        var fitted = Renderer.Letterbox(area.w, (int)(area.h * ShareOfWorkArea)).Size;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(游戏入口.游戏名称, fitted.Width, fitted.Height, flags);
        if (window is null)
            return null;

        var least = Renderer.Letterbox(fitted.Width, MinHeight).Size;
        SDL_SetWindowMinimumSize(window, least.Width, least.Height);
        SDL_SetWindowPosition(window, area.x + (area.w - fitted.Width) / 2, area.y + (area.h - fitted.Height) / 2);
        return window;
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}

/// <summary>A way of getting the stage's picture into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Draws and presents one frame at the window's size in pixels.</summary>
    void Draw(SKSizeI size);
}
