using System.Diagnostics;
using SkiaSharp;

namespace Lastlamp.Tools;

/// <summary>Times the late game, drawn into memory, and prints one "name value" a line. It judges nothing.</summary>
public sealed partial class Bench : IDisposable
{
    private const int Width = 540;
    private const int Height = 1080;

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
        return bench.box.Faults.Count == 0 ? 0 : 1;
    }

    public void Dispose()
    {
        surface.Dispose();
        box.Dispose();
    }

    private static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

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
