using System.Diagnostics;
using System.Runtime.CompilerServices;
using Lastlamp.Desktop;
using SkiaSharp;

namespace Lastlamp.Tests;

/// <summary>
/// The real program in a process of its own, played with real mouse and key events. Points are in screen units, as in the engine:
/// 1080 × 2160 from the bottom left. It is waited for by the frames that it draws, so a busy machine only makes a test slower.
/// </summary>
internal sealed class RealGame : IDisposable
{
    // One may be on its way to the screen, and the next have read its input already.
    private const int FramesToAnswer = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly VirtualScreen? screen;
    private readonly string dataFolder;
    private readonly Process process;
    private readonly Task<string> errorOutput;
    private (int Width, int Height) size;
    private nint window;

    /// <param name="screen">Null for a machine with no display.</param>
    public RealGame(VirtualScreen? screen, string dataFolder, params (string Name, string Value)[] variables)
    {
        this.screen = screen;
        this.dataFolder = dataFolder;

        // Whatever is started from a background job inherits an ignored SIGINT.
        string[] command = ["--default-signal=INT", "dotnet", typeof(DataFolder).Assembly.Location];
        var start = new ProcessStartInfo("env", command) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment[DataFolder.OverrideVariable] = dataFolder;
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Leaves it no OpenGL, whatever the machine has.</summary>
    public static (string Name, string Value) NoOpenGl => ("SDL_OPENGL_LIBRARY", "none");

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    /// <summary>All that it wrote to the terminal. Waits for it to exit.</summary>
    public string ErrorOutput => errorOutput.Result;

    private string LogPath => Path.Combine(dataFolder, LogFile.Name);

    private VirtualScreen Display => screen ?? throw new InvalidOperationException("This game has no display.");

    /// <summary>Waits for the window, and puts it in the display's corner at that size.</summary>
    public void AwaitWindow(int width = 540, int height = 1080)
    {
        WaitUntil(() => nint.TryParse(Display.Xdotool("search", "--onlyvisible", "--pid", process.Id), out window));
        size = (width, height);
        Display.Xdotool("windowmove", window, 0, 0, "windowsize", "--sync", window, width, height);
        RunFor(0);
    }

    /// <summary>Waits until it has acted on all that it was sent, and its own clock has then gone on that long.</summary>
    public void RunFor(float seconds)
    {
        for (var frame = 0; frame < FramesToAnswer; frame++)
            AwaitFrame();
        for (var counted = 0.0; counted < seconds;)
        {
            var start = Stopwatch.GetTimestamp();
            AwaitFrame();
            counted += Math.Min(Stopwatch.GetElapsedTime(start).TotalSeconds, Time.MaxDelta);
        }
    }

    public void MoveTo(Vector2 point) => Display.Xdotool("mousemove", (int)PixelOf(point).X, (int)PixelOf(point).Y);

    public void Click(Vector2 point)
    {
        MoveTo(point);
        Display.Xdotool("click", 1);
    }

    /// <summary>Presses at the first point and lets go at the last.</summary>
    public void Drag(params Vector2[] path)
    {
        MoveTo(path[0]);
        Display.Xdotool("mousedown", 1);
        foreach (var point in path[1..])
        {
            MoveTo(point);
            RunFor(0);
        }

        // A list that is let go of at rest does not coast.
        RunFor(0.5f);
        Display.Xdotool("mouseup", 1);
    }

    public void ScrollDown(Vector2 point, int notches)
    {
        MoveTo(point);
        Display.Xdotool("click", "--repeat", notches, "--delay", 10, 5);
    }

    /// <summary>A key by its X name, such as Escape or ctrl+v.</summary>
    public void Press(string key) => Display.Xdotool("key", key);

    public void Type(string text) => Display.Xdotool("type", text);

    /// <summary>Waits until the window shows what the sandbox does, but for a share that hovering, chance and animation change.</summary>
    public void AwaitPictureOf(Sandbox box, float mayDiffer = 0.04f)
    {
        using var expected = box.Capture(size.Width, size.Height);
        WaitUntil(() => ShareThatDiffers(expected) <= mayDiffer);
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.WaitForExit(TimeSpan.FromMilliseconds(10)))
                Assert.Fail($"The game exited with {process.ExitCode} before: {description}\n{ErrorOutput}\n{Log}");
            if (waited.Elapsed > Patience)
                Assert.Fail($"Never true: {description}\n{Log}");
        }
    }

    /// <summary>Waits for a stretch of that colour and height on an upright line, and returns its middle.</summary>
    public Vector2 FindInColumn(float x, Color color, int height)
    {
        var wanted = SKColor.Parse(color.ToHex());
        var y = 0;
        WaitUntil(() =>
        {
            using var seen = Display.Capture();
            var run = 0;
            for (y = 1; y < Screen.Height && run < height; y++)
            {
                var pixel = PixelOf(new Vector2(x, y));
                run = seen.GetPixel((int)pixel.X, (int)pixel.Y) == wanted ? run + 1 : 0;
            }
            return run == height;
        });
        return new Vector2(x, y - height / 2);
    }

    public void CloseWindow() => Display.AskToClose(window);

    public void DismissMessageBox()
    {
        // Its size and place depend on the X server's fonts, but it is the only thing on a black screen.
        var lit = -1;
        WaitUntil(() =>
        {
            using var seen = Display.Capture();
            lit = Array.FindIndex(seen.Pixels, pixel => pixel.Red > 0);
            return lit >= 0;
        });
        Display.Xdotool("mousemove", lit % Display.Width, lit / Display.Width, "key", "Return");
    }

    public void Signal(string name) => VirtualScreen.Signal(process, name);

    public void KillNow() => process.Kill();

    public int AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game is still running.\n{Log}");
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private void AwaitFrame()
    {
        Display.Stain();
        WaitUntil(() => !Display.IsStained());
    }

    private float ShareThatDiffers(SKBitmap expected)
    {
        const int stride = 13, tolerance = 16;
        using var seen = Display.Capture();
        var area = Renderer.Letterbox(size.Width, size.Height);
        var differences =
            from x in Enumerable.Sequence(area.Left, area.Right - 1, stride)
            from y in Enumerable.Sequence(area.Top, area.Bottom - 1, stride)
            let a = seen.GetPixel(x, y)
            let b = expected.GetPixel(x, y)
            select Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        return differences.Average(difference => difference > tolerance ? 1f : 0f);
    }

    private Vector2 PixelOf(Vector2 point) => Renderer.ToPixel(point, size.Width, size.Height);
}

/// <summary>The virtual screen is X11's, so these tests are skipped on other systems.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
