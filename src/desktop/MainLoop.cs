using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lastlamp.Desktop;

/// <summary>Passes the window's events on, steps the stage and draws it, until the player or the system ends the game.</summary>
internal sealed unsafe class MainLoop(GameWindow window, AudioDevice? audio) : IDisposable
{
    // By then the title is up, and reading ahead no longer holds up the pictures that it needs.
    private const int FirstQuietFrame = 60;

    private readonly Mouse mouse = new(window);
    private readonly Keyboard keyboard = new(window);
    private readonly PosixSignalRegistration[] signals =
        [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
    private readonly Stopwatch clock = new();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;
    private bool closing;

    // True until told otherwise: on a screen with no window manager, nobody ever hands out the focus.
    private bool focused = true;

    /// <summary>Ends the loop before its next frame. May be called from any thread.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Run()
    {
        try
        {
            clock.Start();
            for (HandleEvents(); !closing; HandleEvents())
            {
                if (window.IsMinimised)
                    SleepUntilEvent();
                else
                    RunFrame();
            }
        }
        finally
        {
            // After a crash too, as this is what writes the last changes to the save file.
            Stage.Quit();
            Log.Info("The game has quit.");
        }
    }

    public void Dispose()
    {
        mouse.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        RequestQuit();
    });

    private void HandleEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    closing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    focused = false;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                    focused = true;
                    break;
            }
            Stage.SetForeground(focused && !window.IsMinimised);
            mouse.Handle(happened);
            keyboard.Handle(happened);
        }
    }

    private void SleepUntilEvent()
    {
        audio?.Paused = true;
        window.KeepsScreenAwake = false;
        SDL_WaitEvent(null);
    }

    private void RunFrame()
    {
        var now = clock.Elapsed;
        Stage.Step((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;

        audio?.Paused = false;
        window.KeepsScreenAwake = Screen.KeepAwake;
        window.FillsDisplay = Screen.FullScreen && window.IsHandheld;
        mouse.FollowGame();
        keyboard.FollowGame();
        window.Draw();
        if (Time.Frame == FirstQuietFrame)
            游戏入口.提前准备();
        WaitForNextFrame();
    }

    private void WaitForNextFrame()
    {
        // Frames are due at fixed times, so oversleeping does not add up. Time lost to a slow frame is not made up for.
        nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(1, Screen.TargetFrameRate));
        var now = clock.Elapsed;
        if (nextFrame > now)
            SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        else
            nextFrame = now;
    }
}
