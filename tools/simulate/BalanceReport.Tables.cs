namespace Lastlamp.Tools;

// Targets of single tables, measured on new games in this process: what the newcomer pack recycles into, and what crates hold.
public sealed partial class BalanceReport
{
    private const int NewGames = 20;

    /// <summary>Times each crate of a city's maps is filled in one game.</summary>
    private const int CrateFills = 50;

    private static readonly string[] EarlyCities = ["村庄", "城镇"];

    /// <summary>True for each target that is met.</summary>
    private static IEnumerable<bool> TableTargets()
    {
        List<NewGame> games;
        using (var box = new Sandbox())
            games = [.. Enumerable.Range(1, NewGames).Select(seed => NewGame.Measure(box, seed))];

        yield return TableTarget("建材 from the newcomer pack, recycled", games, game => game.PackRecycled, 3, int.MaxValue);
        foreach (var city in EarlyCities)
            yield return TableTarget($"{city}: crates in 100 holding a vehicle", games, game => game.VehicleCrates[city], 0, 20);
    }

    private static bool TableTarget(string name, List<NewGame> games, Func<NewGame, int> measure, int least, int most)
    {
        var values = games.ConvertAll(game => (double)measure(game));
        var hits = values.Count(value => value >= least && value <= most);
        var met = hits == games.Count;
        Row(name, most == int.MaxValue ? $"{least} or more" : $"{least}–{most}", values.Min(), Median(values), values.Max(),
            $"{hits} of {games.Count}{(met ? "" : ", **missed**")}");
        return met;
    }

    /// <param name="VehicleCrates">By city, the share in % of filled crates that hold a vehicle.</param>
    private sealed record NewGame(int PackRecycled, Dictionary<string, int> VehicleCrates)
    {
        public static NewGame Measure(Sandbox box, int seed)
        {
            box.Restart(seed);
            var game = box.BeginNewGame();
            return new NewGame(RecycleNewcomerPack(box, game), EarlyCities.ToDictionary(city => city, ShareOfVehicleCrates));
        }

        /// <summary>Claims the pack in the settings and recycles every piece of gear in store, which is all the pack.</summary>
        private static int RecycleNewcomerPack(Sandbox box, 游戏存档数据 game)
        {
            box.Click("设置");
            box.Click("新手礼包");
            box.RunUntil(() => game.新手礼包已领取);
            var gear = game.背包.Values.Where(stack => stack is { 是装备: true, 数量: > 0 }).ToDictionary(stack => stack.道具ID, stack => stack.数量);
            return game.尝试回收装备(gear, out var yield, out _) ? yield : 0;
        }

        private static int ShareOfVehicleCrates(string city)
        {
            var crates = 数据表.全部<搜打撤表数据>().Where(map => map.地图名称 == city)
                .SelectMany(map => map.各级物资箱数量().SelectMany((count, index) => Enumerable.Repeat(index + 1, count))).ToList();
            var fills = crates.SelectMany(level => Enumerable.Range(0, CrateFills)
                .Select(_ => 物资箱规则.生成物资箱奖励(物资箱规则.获取箱子表数据(level)))).ToList();
            return 100 * fills.Count(fill => fill.Exists(item => item is { 是装备: true, 装备类型: 装备槽位.载具 })) / fills.Count;
        }
    }
}
