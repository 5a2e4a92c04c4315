/*
 * Turns finished chronicles into tables on the console, one public method to a table. Each picks
 * its games by difficulty and style through Games, reduces them with Median or Share, and prints
 * one Head followed by its Rows. The chronicles are only read, so the tables can be printed in any
 * order. Combinations that were not simulated get no rows in the camp and raid tables.
 */
namespace Lastlamp.Tools;

/// <summary>Prints simulated games as Markdown tables. A figure is the median over the seeds unless its column says otherwise.</summary>
public sealed partial class BalanceReport(IReadOnlyList<Chronicle> games)
{
    private static readonly (int Code, string Name)[] Difficulties = [(游戏难度.一般, "一般"), (游戏难度.困难, "困难"), (游戏难度.地狱, "地狱")];
    private static readonly (Style Style, string Name)[] Players =
        [(Style.Active, "attentive"), (Style.Generous, "generous"), (Style.Casual, "casual")];
    private static readonly int[] DaysShown = [5, 15, 45, 100, 130, 200, 300, 400, 500, 600, 800];
    /// <summary>
    /// Waves count from 1, and both ends belong to the range.
    /// </summary>
    private static readonly (int First, int Last)[] WavesShown = [(1, 3), (4, 10), (11, 15), (16, 20), (21, 30)];

    public void PrintCamps()
    {
        Head("player", "difficulty", "day", "safehouse", "members", "city", "reputation", "morale", "protagonist", "defence", "milestones");
        foreach (var (style, player) in Players)
        {
            foreach (var (code, name) in Difficulties.Where(difficulty => Games(difficulty.Code, style).Count > 0))
            {
                var runs = Games(code, style);
                // A day gets a row if at least one game reached it: day 45 needs a game with 46
                // entries, since Days starts at day 0.
                foreach (var day in DaysShown.Where(day => runs.Exists(game => day < game.Days.Count)))
                {
                    // A game that has ended early stands as it ended.
                    double Of(Func<CampDay, double> figure) => Median(runs.Select(game => figure(game.Days.Take(day + 1).Last())));
                    Row(player, name, day, Of(camp => camp.Level), Of(camp => camp.Members), Of(camp => camp.City),
                        Of(camp => camp.Reputation), Of(camp => camp.Morale), Of(camp => camp.HeroLevel), Of(camp => camp.Defence),
                        Of(camp => camp.Milestones));
                }
            }
        }
    }

    public void PrintRaids()
    {
        Head("difficulty", "waves", "days", "strength", "defence ÷ strength", "held", "without loss", "dead a game (mean)");
        foreach (var (code, name) in Difficulties)
        {
            foreach (var (first, last) in WavesShown)
            {
                // Waves 4–10 become the range 3..10, which takes indexes 3 to 9, seven raids a
                // game. A shorter game gives those it has.
                var raids = Games(code).SelectMany(game => game.Raids.Take((first - 1)..last)).ToList();
                // Min, Max and Median would throw on an empty list.
                if (raids.Count == 0)
                    continue;
                Row(name, $"{first}–{last}", $"{raids.Min(raid => raid.Day)}–{raids.Max(raid => raid.Day)}",
                    Median(raids.Select(raid => (double)raid.Strength)), $"{Median(raids.Select(raid => raid.Margin)):0.0}",
                    Share(raids, raid => raid.Held), Share(raids, raid => raid.Unharmed),
                    $"{(double)raids.Sum(raid => raid.Dead) / Games(code).Count:0.0}");
            }
        }
    }

    public void PrintExpeditions()
    {
        Head("city", "expeditions on 一般", "won", "value carried out");
        foreach (var city in Games(游戏难度.一般).SelectMany(game => game.Outings).GroupBy(outing => outing.City).OrderBy(city => city.Key))
            Row(city.Key, city.Count(), Share([.. city], outing => outing.Won), Median(city.Select(outing => (double)outing.Haul)));
    }

    private static double Median(IEnumerable<double> values)
    {
        // An even count gives the upper of the two middle values: of 1, 2, 3 and 4 it is 3. An
        // empty sequence throws.
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static string Share<T>(List<T> all, Func<T, bool> counts) => $"{100.0 * all.Count(counts) / all.Count:0}%";

    private static void Head(params string[] titles)
    {
        Console.WriteLine();
        Row(titles);
        Console.WriteLine($"|{string.Concat(titles.Select(_ => "---|"))}");
    }

    /// <summary>
    /// The N0 format rounds numbers to whole ones and leaves strings as they are, so a figure that
    /// needs a decimal, such as the margin, must come as a string.
    /// </summary>
    private static void Row(params IEnumerable<object> cells) =>
        Console.WriteLine($"| {string.Join(" | ", cells.Select(cell => string.Format(Host.Culture, "{0:N0}", cell)))} |");

    /// <summary>
    /// Gives a new list on each call, empty when nothing matches, so callers check the count before
    /// taking a median.
    /// </summary>
    private List<Chronicle> Games(int difficulty, Style style = Style.Active) =>
        [.. games.Where(game => game.Scenario.Difficulty == difficulty && game.Scenario.Style == style)];
}
