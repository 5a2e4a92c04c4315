using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lastlamp.Tests;

/// <summary>A private X display with no window manager, whose pixels can be read from the file that Xvfb keeps them in.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private static readonly byte[] Magenta = [255, 0, 255];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lastlamp-screen-");
    private readonly Process server;

    public VirtualScreen(int height = 1200)
    {
        Height = height;

        // The server picks a free display number, and prints it once it is ready.
        string[] options = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-nocursor", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var complaints = server.StandardError.ReadToEndAsync();
        Display = ":" + (server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"Xvfb did not start: {complaints.Result}"));
    }

    public string Display { get; }

    public int Width => 1280;

    public int Height { get; }

    /// <summary>Runs xdotool on this display and returns what it prints.</summary>
    public string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}")) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        start.Environment["LC_ALL"] = "C.UTF-8";
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Puts the text on this display's clipboard. xclip stays behind to serve it until the display closes.</summary>
    public void Copy(string text)
    {
        var start = new ProcessStartInfo("sh", ["-c", "printf %s \"$0\" | xclip -selection clipboard > /dev/null 2>&1", text]);
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
    }

    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var file = OpenPixels();
        file.ReadExactly(bitmap.GetPixelSpan());
        return bitmap;
    }

    /// <summary>Stains the top left pixel, which stays so until a window there is drawn again.</summary>
    public void Stain()
    {
        using var file = OpenPixels();
        file.Write(Magenta);
    }

    public bool IsStained()
    {
        using var file = OpenPixels();
        Span<byte> pixel = stackalloc byte[Magenta.Length];
        file.ReadExactly(pixel);
        return pixel.SequenceEqual(Magenta);
    }

    /// <summary>Sends what a window manager sends for a click on the window's cross. xdotool can only destroy a window.</summary>
    public void AskToClose(nint window)
    {
        const int clientMessage = 33, formatOfLongs = 32, longsInEvent = 24;
        var display = XOpenDisplay(Display);
        var protocols = XInternAtom(display, "WM_PROTOCOLS", 0);
        var delete = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        nint[] message = [clientMessage, 0, 0, 0, window, protocols, formatOfLongs, delete];
        Array.Resize(ref message, longsInEvent);
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    public static void Signal(Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    // An XWD file: a header and a colour table, and at its end the rows of 32-bit pixels.
    private FileStream OpenPixels()
    {
        var path = Path.Combine(folder.FullName, "Xvfb_screen0");
        var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        file.Seek(-sizeof(uint) * Width * Height, SeekOrigin.End);
        return file;
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
