using System.Diagnostics;
using SkiaSharp;

namespace Lastlamp.Tools;

/// <summary>
/// Times the late game, drawn into memory, and prints one "name value" a line. It fails only where a figure passes a limit that is
/// measured against this machine's yardstick.
/// </summary>
public sealed partial class Bench : IDisposable
{
    private const int Width = 540;
    private const int Height = 1080;

    // A popup that takes longer than this many yardstick frames in any of its frames, the first among them, is seen to stutter.
    private const double MostPopupFrames = 8;

    private readonly Dictionary<string, double> figures = [];

    // The game writes its saves on another thread, so here they are written between the timed runs.
    private readonly Sandbox box = new() { Background = { Held = true } };
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));

    public static int Run(string[] parts)
    {
        using var bench = new Bench();
        (string Name, Action Measure)[] all =
            [("floor", bench.Floor), ("home", bench.Home), ("popup", bench.Popups), ("save", bench.Save), ("battle", bench.Battle), ("memory", bench.Memory)];
        foreach (var (_, measure) in all.Where(part => parts.Length == 0 || parts.Contains(part.Name)))
            measure();

        foreach (var fault in bench.box.Faults.Distinct())
            Console.Error.WriteLine(fault);
        var overLimit = bench.OverLimit();
        if (overLimit is not null)
            Console.Error.WriteLine(overLimit);
        return bench.box.Faults.Count == 0 && overLimit is null ? 0 : 1;
    }

    /// <summary>What passes a limit, or null. A limit is judged only when the run measured both of its figures.</summary>
    private string? OverLimit()
    {
        if (!figures.TryGetValue("floor.frame_ms", out var floor) || !figures.TryGetValue("popup.worst_frame_ms", out var popup))
            return null;
        return popup > MostPopupFrames * floor
            ? $"popup.worst_frame_ms {popup:0.###} is more than {MostPopupFrames} × floor.frame_ms {floor:0.###}"
            : null;
    }

    public void Dispose()
    {
        surface.Dispose();
        box.Dispose();
    }

    private void Report(string name, double value)
    {
        figures[name] = value;
        Console.WriteLine($"{name} {value:0.###}");
    }

    private double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        box.Background.Release();
        return elapsed.TotalMilliseconds;
    }

    /// <summary>The milliseconds of each run, shortest first, after some runs that do not count.</summary>
    private double[] Sample(int runs, Action work, int warmUp = 200)
    {
        for (var i = 0; i < warmUp; i++)
            work();
        return [.. Enumerable.Range(0, runs).Select(_ => Time(work)).Order()];
    }

    private static double Median(double[] sorted) => sorted[sorted.Length / 2];

    private void Frame()
    {
        box.Step();
        Renderer.Draw(surface.Canvas, Width, Height);
    }

    /// <summary>The late game at speed 8, with its warm-up done.</summary>
    private 游戏存档数据 BeginLateGame()
    {
        box.Restart();
        var game = box.BeginLateGame();
        存档访问.sz!.游戏倍速 = 8;
        游戏入口.提前准备().Wait();

        // A raid would hold the clock until its supply is claimed.
        game.下次袭击天数 = int.MaxValue;
        while (!Stage.Find<游戏主页UI>()!.已预热主页资源)
            FrameAtHome();
        return game;
    }

    private void FrameAtHome()
    {
        界面管理器.实例.关闭弹窗(nameof(每周伙食弹窗));
        Frame();
    }
}
