using SkiaSharp;

namespace Lastlamp.Desktop;

/// <summary>Draws in memory and copies the frame to the window, converting it if the display has another pixel format.</summary>
internal sealed unsafe class SoftwareSurface : IWindowSurface
{
    private readonly SDL_Window* window;
    private SystemPicture? frame;

    public SoftwareSurface(SDL_Window* window)
    {
        this.window = window;

        // Left to itself, SDL would try to present X11 frames through the graphics driver that has just failed.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Draw(SKSizeI size)
    {
        if (frame?.Size != size)
        {
            frame?.Dispose();
            frame = new SystemPicture(size, SKAlphaType.Premul);
        }
        Renderer.Draw(frame.Canvas, size.Width, size.Height);

        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            throw new InvalidOperationException($"The window cannot be drawn in: {SDL_GetError()}");
        SDL_BlitSurface(frame.Handle, null, shown, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame?.Dispose();
}
