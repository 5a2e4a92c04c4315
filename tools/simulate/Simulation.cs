using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Lastlamp.Tools;

/// <summary>Lets the scripted player play many games, and prints how they went. The engine is static, so each game is a process.</summary>
public static class Simulation
{
    public const string OneGameCommand = "simulate-one";

    public const int LongestGame = 1500;

    private static readonly Scenario[] Scenarios =
    [
        new(游戏难度.一般, Style.Active, LongestGame),
        new(游戏难度.困难, Style.Active, 600),
        new(游戏难度.地狱, Style.Active, 600),
        new(游戏难度.一般, Style.Ruined, 2 * Player.RuinDay),
        new(游戏难度.一般, Style.Absent, 200),
        new(游戏难度.一般, Style.Rash, 1),
        new(游戏难度.一般, Style.Generous, LongestGame),
        new(游戏难度.一般, Style.Casual, LongestGame),
    ];

    /// <summary>Answers 1 when a target is missed.</summary>
    /// <param name="styles">Plays only these, by name (active, generous, ...), or all. The targets of the others are left out.</param>
    public static int Run(int seeds = 20, params string[] styles)
    {
        var chosen = Scenarios.Where(scenario => styles.Length == 0
            || styles.Contains(scenario.Style.ToString(), StringComparer.OrdinalIgnoreCase));
        var games = chosen.SelectMany(scenario => Enumerable.Range(1, seeds).Select(seed => scenario with { Seed = seed })).ToList();
        var chronicles = new Chronicle[games.Count];
        Parallel.ForEach(Partitioner.Create(0, games.Count, 1),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            range => chronicles[range.Item1] = PlayInChild(games[range.Item1]));

        var report = new BalanceReport(chronicles);
        report.PrintCamps();
        report.PrintRaids();
        report.PrintExpeditions();
        return report.PrintTargets() ? 0 : 1;
    }

    /// <summary>The child's side: reads a scenario and writes its chronicle, both as JSON.</summary>
    public static int RunOne(string scenario)
    {
        using var box = new Sandbox();
        Console.WriteLine(JsonSerializer.Serialize(new Player(box, JsonSerializer.Deserialize<Scenario>(scenario)!).Play()));
        box.Faults.ForEach(Console.Error.WriteLine);
        return box.Faults.Count == 0 ? 0 : 1;
    }

    private static Chronicle PlayInChild(Scenario scenario)
    {
        string[] arguments = [typeof(Simulation).Assembly.Location, OneGameCommand, JsonSerializer.Serialize(scenario)];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"{scenario} failed.");
        return JsonSerializer.Deserialize<Chronicle>(output)!;
    }
}
