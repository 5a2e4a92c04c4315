namespace Lastlamp.Tools;

// The hourly routine: heal the hurt, and hand out the missions that are worth their risk.
public sealed partial class Player
{
    private const float LeastChance = 0.7f;

    /// <summary>What the road should offer most of the squad every day.</summary>
    private const float FairChance = 0.5f;

    /// <summary>The second city, whose road a person meets on the day it opens.</summary>
    private const string Town = "城镇";

    /// <summary>How long after its opening <see cref="Town"/>'s road is measured.</summary>
    public const int TownDays = 4 * 7;

    /// <summary>Those of the squad who have seen a fair mission today, by id.</summary>
    private readonly HashSet<int> servedToday = [];

    /// <summary>The casual player's choice, made once for each mission that it could hand out.</summary>
    private readonly Dictionary<任务数据, bool> heeded = [];

    private readonly Random coin = new(scenario.Seed);

    /// <summary>Draws <see cref="Town"/>'s road apart from the game's own chance, which it would otherwise change.</summary>
    private readonly Random townRoad = new(scenario.Seed);

    /// <summary>The missions that have been on the road today.</summary>
    private readonly HashSet<任务数据> onRoadToday = [];

    private static IEnumerable<主页角色卡片UI> Cards =>
        Enumerable.Range(0, Home.获取当前显示角色槽位数()).Select(slot => Home.获取任务卡片组件(slot)!).Where(card => card.角色 is not null);

    private void WatchRoad()
    {
        onRoadToday.UnionWith(Game.任务列表);
        foreach (var member in Game.获取出战成员列表().Where(member => Game.任务列表.Exists(mission => Chance(member, mission) >= FairChance)))
            servedToday.Add(member.id);
        foreach (var card in Cards.Where(card => card.角色!.血量 < card.角色.血量上限))
            Heal(card, downTo: card.角色!.血量上限 / 2);
        foreach (var mission in Game.任务列表.OrderByDescending(mission => mission.任务难度).ToList())
        {
            if (Volunteer(mission) is { } card && Heeds(mission) && card.手动接受任务(mission))
                Game.任务列表.Remove(mission);
        }
    }

    /// <summary>Ends the day's record of the road.</summary>
    private void RecordRoad()
    {
        var squad = Game.获取出战成员列表();
        chronicle.Road.Add(new RoadDay(squad.Count, squad.Count(member => servedToday.Contains(member.id))));
        if (OpenCities.Any(city => city.地图名称 == Town) && chronicle.TownRoad.Count < TownDays)
            chronicle.TownRoad.Add(TownRoadDay(squad, onRoadToday.Count));
        servedToday.Clear();
        onRoadToday.Clear();
        foreach (var gone in heeded.Keys.Except(Game.任务列表).ToList())
            heeded.Remove(gone);
    }

    /// <summary>
    /// What <see cref="Town"/>'s road would have brought the squad today, wherever the camp stands: as many missions as the road
    /// held, each drawn by the weights by which the game draws a mission there.
    /// </summary>
    private RoadDay TownRoadDay(List<角色数据> squad, int missions)
    {
        var rows = 数据表.全部<任务表数据>()
            .Select(row => (Row: row, Weight: 道路任务规则.修正前期任务权重(row, 道路任务规则.城市权重(row, Town), Game.游戏天数)))
            .Where(row => row.Weight > 0).ToList();
        var total = rows.Sum(row => row.Weight);
        var road = Enumerable.Range(0, missions).Select(_ =>
        {
            var point = townRoad.NextSingle() * total;
            var row = rows.FirstOrDefault(row => (point -= row.Weight) <= 0, rows[^1]).Row;
            return new 任务数据 { 任务类型 = row.任务类型, 任务难度 = row.任务难度 };
        }).ToList();
        return new RoadDay(squad.Count, squad.Count(member => road.Exists(mission => Chance(member, mission) >= FairChance)));
    }

    /// <summary>Whether the player takes up a mission that it could hand out. The casual player tosses a coin, once.</summary>
    private bool Heeds(任务数据 mission)
    {
        if (scenario.Style != Style.Casual)
            return true;
        if (!heeded.TryGetValue(mission, out var heeds))
            heeded[mission] = heeds = coin.Next(2) == 0;
        return heeds;
    }

    /// <summary>Uses the weakest medicine that helps, until no more than that much health is missing.</summary>
    private static void Heal(主页角色卡片UI card, int downTo)
    {
        var patient = card.角色!;
        if (!patient.健康 && InStore().Any(card.可被医疗道具命中))
            card.尝试点击救治重伤角色();
        while (patient.健康 && patient.血量上限 - patient.血量 > downTo
            && InStore().Where(stack => stack.医疗类型 == 医疗类别.治疗).MinBy(stack => stack.回血量) is { } medicine)
        {
            card.手动使用医疗道具(medicine);
        }
    }

    /// <summary>The surest free survivor, and of equals the weakest. The protagonist gets first pick of experience.</summary>
    private static 主页角色卡片UI? Volunteer(任务数据 mission) => Cards
        .Where(card => card.角色!.当前任务 is null && card.获取手动任务阻断原因(mission) is null && Dares(card.角色, mission))
        .OrderByDescending(card => Chance(card.角色!, mission))
        .ThenByDescending(card => card.角色 == Hero == (mission.任务类型 == 任务类别.尸潮 && Hero.等级 <= mission.任务等级))
        .ThenBy(card => Power(card.角色!))
        .FirstOrDefault();

    private static bool Dares(角色数据 survivor, 任务数据 mission) => Chance(survivor, mission) switch
    {
        >= 1 => true,
        >= LeastChance => survivor.计算实际扣血(mission.任务扣血) <= survivor.血量,
        _ => false,
    };

    private static float Chance(角色数据 survivor, 任务数据 mission) => 天赋效果.计算任务成功率(survivor, mission, Game);

    private static int Power(角色数据 survivor) => survivor.战力(Game.士气);
}
