namespace Lastlamp.Tools;

// What the tables are tuned for.
public sealed partial class BalanceReport
{
    private const int LastLevel = 60;
    private const int LastCity = 8;
    private const int HellDays = 100;
    private const int ComparedDays = 400;
    private const double MostSeeds = 0.8;
    private const int FirstWeek = 7;
    private const int SteadyUpTo = 30;

    /// <summary>True when all are met.</summary>
    public bool PrintTargets()
    {
        var normal = Games(游戏难度.一般);
        var generous = Games(游戏难度.一般, Style.Generous);
        var casual = Games(游戏难度.一般, Style.Casual);
        Head("target", "wanted", "least", "median", "most", "seeds that meet it");
        bool[] met =
        [
            Target("day of the first expedition", normal, game => game.Outings.FirstOrDefault()?.Day, 0, 5),
            Target("village map won with starting gear", Games(游戏难度.一般, Style.Rash), Hauls, 1, 1, MostSeeds),
            Target("day on which 城镇 opens", normal, game => game.FirstDay(camp => camp.OpenCities > 1), 5, 20),
            Target("day of level 5", normal, game => game.FirstDay(camp => camp.Level >= 5), 0, 15),
            Target("day of level 10", normal, game => game.FirstDay(camp => camp.Level >= 10), 0, 45),
            Target("day of level 20", normal, game => game.FirstDay(camp => camp.Level >= 20), 0, 130),
            Target("of the first three raids, held", normal, game => game.Raids.Take(3).Count(raid => raid.Held), 3, 3, MostSeeds),
            Target("wave that overruns a camp left alone", Games(游戏难度.一般, Style.Absent), FirstLostWave, 1, 6),
            Target("困难: margin in % of 一般's", Games(游戏难度.困难), MarginAgainstEasier, 0, 80, MostSeeds),
            Target("地狱: margin in % of 困难's", Games(游戏难度.地狱), MarginAgainstEasier, 0, 80, MostSeeds),
            Target("地狱: raids lost in 100 days", Games(游戏难度.地狱), EarlyDefeats, 0, 0, MostSeeds),
            Target("day of level 60", normal, game => game.FirstDay(camp => camp.Level >= LastLevel), 201, 1500),
            Target("day of 200 members", normal, game => game.FirstDay(camp => camp.Members >= Player.FullHouse), 201, 1500),
            Target("day of the eighth city", normal, game => game.FirstDay(camp => camp.City >= LastCity), 201, 1500),
            Target("day of the twelfth milestone", normal, game => game.FirstDay(camp => camp.Milestones == 里程碑数据.全部.Count), 201, 1500),
            Target("days to recover from an empty store", Games(游戏难度.一般, Style.Ruined), DaysToRecover, 0, Player.RuinDay),
            Target("generous: day on which 城镇 opens", generous, game => game.FirstDay(camp => camp.OpenCities > 1), 5, 20),
            Target("generous: day of level 5", generous, game => game.FirstDay(camp => camp.Level >= 5), 4, Simulation.LongestGame),
            Target("casual: day on which 城镇 opens", casual, game => game.FirstDay(camp => camp.OpenCities > 1), 0, 30),
            Target("casual: day on which 市区 opens", casual, game => game.FirstDay(camp => camp.OpenCities > 2), 0, 120),
            Target($"casual: longest wait for a protagonist's level below {SteadyUpTo}", casual, LongestWait, 0, 14),
            .. Players.Select(player => Target($"{player.Name}: % of days with a fair mission for most of the squad",
                Games(游戏难度.一般, player.Style), FairDays, 80, 100)),
            Target($"generous: % of {Player.TownDays} days from 城镇's opening with a fair mission there for most of the squad", generous,
                FairTownDays, 80, 100),
            .. TableTargets(),
        ];
        return !met.Contains(false);
    }

    /// <summary>In days, from the first day at a level to the first at the next, or to the end of the game.</summary>
    private static int? LongestWait(Chronicle game)
    {
        var levels = game.Days.Select(camp => camp.HeroLevel).ToList();
        return Enumerable.Range(levels[0], Math.Max(0, SteadyUpTo - levels[0]))
            .Where(level => levels.Contains(level))
            .Max(level => (levels.FindIndex(later => later > level) is >= 0 and var next ? next : levels.Count) - levels.IndexOf(level));
    }

    /// <summary>In % of the days after the first week: those on which most of the squad saw a mission they win half the time.</summary>
    private static int? FairDays(Chronicle game)
    {
        var days = game.Road.Skip(FirstWeek).ToList();
        return days.Count == 0 ? null : 100 * days.Count(day => day.ServesMost) / days.Count;
    }

    /// <summary>In % of the days measured on 城镇's road, wherever the camp stood: those on which most of the squad had a fair mission.</summary>
    private static int? FairTownDays(Chronicle game) =>
        game.TownRoad.Count == 0 ? null : 100 * game.TownRoad.Count(day => day.ServesMost) / game.TownRoad.Count;

    private static int? Hauls(Chronicle game) => game.Outings.Count(outing => outing is { Won: true, Haul: > 0 });

    private static int? EarlyDefeats(Chronicle game) => game.Raids.Count(raid => raid is { Day: <= HellDays, Held: false });

    /// <summary>The narrowest ratio of defence to raid, against that of the median game on the difficulty below.</summary>
    private int? MarginAgainstEasier(Chronicle game)
    {
        static double Narrowest(Chronicle game) => game.Raids.Where(raid => raid.Day <= ComparedDays).Min(raid => raid.Margin);
        return (int)(100 * Narrowest(game) / Median(Games(game.Scenario.Difficulty - 1).Select(Narrowest)));
    }

    private static int? FirstLostWave(Chronicle game) => game.Raids.FindIndex(raid => !raid.Held) is >= 0 and var index ? index + 1 : null;

    /// <summary>Until the camp is a level higher, as strong, and nearly as well fed. The loss shows only at the next meal.</summary>
    private static int? DaysToRecover(Chronicle game)
    {
        var before = game.Days[Player.RuinDay];
        return game.FirstDay(camp => camp.Level > before.Level && camp.Defence >= before.Defence && camp.Morale >= before.Morale * 3 / 4,
            from: Player.RuinDay + 游戏存档数据.消耗品消耗间隔天数) - Player.RuinDay;
    }

    /// <param name="measure">Null for something that never happened.</param>
    /// <param name="share">Of the seeds, how many must lie in the range.</param>
    /// <returns>True, and prints nothing, when no game was played for it.</returns>
    private static bool Target(string name, List<Chronicle> runs, Func<Chronicle, int?> measure, int least, int most, double share = 1)
    {
        static object Show(double value) => double.IsFinite(value) ? value : "never";
        if (runs.Count == 0)
            return true;
        var values = runs.ConvertAll(game => measure(game) ?? double.PositiveInfinity);
        var hits = values.Count(value => value >= least && value <= most);
        var met = hits >= share * runs.Count;
        Row(name, least == most ? $"{least}" : $"{least}–{most}", Show(values.Min()), Show(Median(values)), Show(values.Max()),
            $"{hits} of {runs.Count}{(met ? "" : ", **missed**")}");
        return met;
    }
}
