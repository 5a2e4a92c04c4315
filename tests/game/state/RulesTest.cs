/*
 * Gives the rule tests a common camp, small data tables and helpers to set up members and stock.
 * The test framework constructs the class anew for each test, so the tables are refilled and a
 * fresh game is installed every time. Helpers act on the same game object that the game manager
 * holds. Refusals are checked by comparing the whole game as JSON before and after the attempt.
 */
using System.Text;

namespace Lastlamp.Tests;

/// <summary>A current game on difficulty 1 with nobody and nothing in it, over tables small enough to reckon with by hand.</summary>
public abstract class RulesTest : EngineTest
{
    protected const string Water = "1", Biscuit = "5", Meal = "15", Plaster = "35", Club = "66", Pistol = "67", Vest = "70", Van = "80";
    protected const string Greens = "110", Timber = "117", Gold = "119", Book = "120";

    protected RulesTest()
    {
        FillItems();
        FillOtherTables();
        Play(new 游戏存档数据 { 槽位ID = 1, 难度等级 = 1, 士气 = 1000 });
        // Catches home page messages in a list, so that tests can compare their text.
        提示管理器.主页提示接收 = (text, _, _) =>
        {
            Toasts.Add(text);
            return true;
        };
    }

    /// <summary>
    /// Func has no form with an out parameter, so an operation that reports a reason needs its own
    /// delegate.
    /// </summary>
    protected delegate bool Operation(out string reason);

    protected 游戏存档数据 Camp { get; private set; } = null!;

    protected List<string> Toasts { get; } = [];

    /// <summary>
    /// The message log is shared, so it counts as empty unless it belongs to this test's game.
    /// </summary>
    protected IEnumerable<string> Feed => 主页消息记录.共用.所属存档 == Camp ? 主页消息记录.共用.最近记录.Select(line => line.内容) : [];

    protected static string Json(object record) => Encoding.UTF8.GetString(FieldJson.Write(record));

    /// <summary>
    /// The returned list keeps filling as events fire, so subscribe before the action under test.
    /// </summary>
    protected static List<T> Listen<T>(string name)
    {
        List<T> payloads = [];
        事件管理器.实例.订阅<T>(name, payloads.Add);
        return payloads;
    }

    /// <summary>
    /// Rows are stored by id, so a row with a known id replaces the old one and the others stay.
    /// </summary>
    protected static void Fill<T>(params IEnumerable<T> rows) where T : 表行数据
    {
        foreach (var row in rows)
            数据表.字典<T>()[row.id] = row;
    }

    protected void Play(游戏存档数据 game)
    {
        Camp = game;
        // The manager must hold the same object as the property, or code that asks it for the
        // current game would act on another one than the test inspects.
        游戏管理器.实例.更新(存档访问.当前存档键, game);
    }

    protected void StartNewGame(int difficulty)
    {
        // The slot number doubles as the difficulty passed in. Initialising follows because it
        // runs on the installed game.
        Play(new 游戏存档数据 { 槽位ID = difficulty });
        Camp.初始化游戏存档(计算初始本周消耗: true);
    }

    /// <summary>A home guard without equipment, whose power at morale 1000 is the level.</summary>
    protected 角色数据 Join(int level = 1, params string[] talents)
    {
        // The name is built before joining, so it has to foretell the id: the counter plus one,
        // giving 成员1 to the member with id 1.
        var member = new 角色数据 { 名字 = $"成员{Camp.角色自增ID + 1}", 天赋列表 = [.. talents] };
        member.设置等级(level);
        // The capacity check is off, so tests can have more members than the five bunks allow.
        Camp.添加角色(member, 检查人数上限: false);
        return member;
    }

    protected 角色数据 Deploy(int level = 1, params string[] talents)
    {
        var member = Join(level, talents);
        // With the twelve slots taken, the member joins but stays at home.
        Camp.出战(member, 游戏存档数据.首个空位);
        return member;
    }

    protected int Stock(string id) => Camp.获取背包道具数量(id);

    protected void SetStock(string id, int count)
    {
        // Creates the stack if the camp has none yet, and fails for an id without an item row.
        // Writing the count directly books nothing and allows values such as −2 or int.MaxValue.
        Assert.True(Camp.确保背包道具存在(id, out var stack));
        stack.数量 = count;
    }

    protected void PassHours(int hours)
    {
        // Time moves hour by hour, so whatever falls due on the way happens in its turn.
        for (var i = 0; i < hours; i++)
            Camp.小时增加();
    }

    protected (long In, long Out) Booked(string source, string resource)
    {
        // Adds up the entries of this source and resource whatever their day or member.
        var entries = Camp.近七天收支.FindAll(entry => entry.来源 == source && entry.资源ID == resource);
        return (entries.Sum(entry => entry.收入), entries.Sum(entry => entry.支出));
    }

    /// <summary>Asserts that an operation fails for this reason and leaves the game exactly as it was.</summary>
    protected void AssertRefused(string expected, Operation operation)
    {
        // Any dealing with caravans first brings the camp's standing up to date.
        Camp.更新商贸状态();
        // The state is kept as text because the operation works on the same object, and a
        // reference would change along with it.
        var before = Json(Camp);
        Assert.False(operation(out var reason));
        Assert.Equal(expected, reason);
        Assert.Equal(before, Json(Camp));
    }

    /// <summary>
    /// For operations that give no reason. Both sides of the reason check are then empty, which
    /// leaves the result and the unchanged state to be tested.
    /// </summary>
    protected void AssertRefused(Func<bool> operation) => AssertRefused("", (out string reason) =>
    {
        reason = "";
        return operation();
    });

    private static void FillItems()
    {
        // Expected results in the test classes rest on these values. Were water worth 20 instead
        // of 10, one gold would need 84 bottles and not 167.
        Fill<道具表数据>(
            new() { id = Water, 道具名称 = "纯净水", 道具类型 = 1, 道具价值 = 10, 道具等级 = 1, 加士气 = 100, 够几个人吃 = 1 },
            new() { id = Biscuit, 道具名称 = "压缩饼干", 道具类型 = 1, 道具价值 = 20, 道具等级 = 1, 加士气 = 200, 够几个人吃 = 2 },
            new() { id = Meal, 道具名称 = "普通套餐", 道具类型 = 1, 道具价值 = 100, 道具等级 = 2, 加士气 = 300, 够几个人吃 = 4 },
            new() { id = Plaster, 道具名称 = "创可贴", 道具类型 = 2, 道具价值 = 10, 道具等级 = 1, 医疗类型 = 1, 回血量 = 1 },
            new() { id = "36", 道具名称 = "绷带", 道具类型 = 2, 道具价值 = 30, 道具等级 = 2, 医疗类型 = 1, 回血量 = 2 },
            new() { id = "37", 道具名称 = "医疗包", 道具类型 = 2, 道具价值 = 100, 道具等级 = 2, 医疗类型 = 1, 回血量 = 3 },
            new() { id = "38", 道具名称 = "医疗箱", 道具类型 = 2, 道具价值 = 200, 道具等级 = 2, 医疗类型 = 1, 回血量 = 4 },
            new() { id = "39", 道具名称 = "针剂", 道具类型 = 2, 道具价值 = 300, 道具等级 = 3, 医疗类型 = 2, 回血量 = 30 },
            new() { id = Club, 道具名称 = "木棍", 道具类型 = 3, 道具价值 = 90, 道具等级 = 1, 装备类型 = 1, 等级限制 = 1, 战力 = 9 },
            new() { id = Pistol, 道具名称 = "手枪", 道具类型 = 3, 道具价值 = 200, 道具等级 = 2, 装备类型 = 2, 等级限制 = 5, 战力 = 10 },
            new() { id = Vest, 道具名称 = "皮甲", 道具类型 = 3, 道具价值 = 150, 道具等级 = 2, 装备类型 = 3, 减伤 = 0.25f },
            new() { id = Van, 道具名称 = "货车", 道具类型 = 3, 道具价值 = 400, 道具等级 = 3, 装备类型 = 4, 座位数 = 3, 速度 = 10, 耗油量 = 4 },
            new() { id = Greens, 道具名称 = "普通食材", 道具类型 = 4, 道具价值 = 5, 道具等级 = 1 },
            new() { id = Timber, 道具名称 = "建材", 道具类型 = 4, 道具价值 = 10, 道具等级 = 3 },
            new() { id = "118", 道具名称 = "汽油", 道具类型 = 4, 道具价值 = 10, 道具等级 = 1 },
            new() { id = Gold, 道具名称 = "黄金", 道具类型 = 4, 道具价值 = 1000, 道具等级 = 5 },
            new() { id = Book, 道具名称 = "经验书", 道具类型 = 5, 道具价值 = 10, 道具等级 = 1, 经验 = 5 });

        // Key rewards of the raids. The level limit of 200 shows up in the reward forecast.
        string[] keyRewards = ["45", "47", "59", "51", "60", "54", "63"];
        Fill(keyRewards.Select(id =>
            new 道具表数据 { id = id, 道具名称 = $"名刀{id}", 道具类型 = 3, 道具价值 = 50_000, 道具等级 = 7, 装备类型 = 1, 等级限制 = 200 }));
    }

    private static void FillOtherTables()
    {
        // Row ids start at 0: row 0 asks for 10 experience and row 98 for 990.
        Fill(Enumerable.Range(1, 99).Select(level => new 等级表数据 { id = $"{level - 1}", 所需经验 = 10 * level }));
        Fill<强化表数据>(new() { id = "1", 属性倍率 = 0.25f, 防具额外减伤 = 0.125f }, new() { id = "2", 属性倍率 = 0.5f, 防具额外减伤 = 0.25f });
        Fill(new 流浪者表数据 { id = "1", 流浪者等级 = "30到50", 黄金个数 = 11, 电台刷出率 = 1 });
        // Common deals are weighted three to one against rare ones.
        Fill<交易表数据>(
            new() { id = "common", 稀有等级 = 1, 交易价值 = 1000, 交易刷出率 = 3, 势力人数 = 3 },
            new() { id = "rare", 稀有等级 = 5, 交易价值 = 200_000, 交易刷出率 = 1, 势力人数 = 5 });
        // Furniture arrives one piece per camp level, so a test picks its effects by level: 4 adds
        // the sofa's 50 morale, and 5 adds the wall's 30 defence.
        Fill<安全屋表数据>(
            new() { id = "bunks", 家具名称 = "床铺", 安全屋等级 = 1, 类型 = 1, 提供人数上限 = 5, 升级消耗建材数 = 4 },
            new() { id = "well", 家具名称 = "水井", 安全屋等级 = 2, 类型 = 2, 生产周期 = 10, 产出道具id = Water, 产出道具数量 = 3 },
            new()
            {
                id = "stove",
                家具名称 = "厨房",
                安全屋等级 = 3,
                类型 = 3,
                生产周期 = 40,
                产出道具id = Meal,
                产出道具数量 = 3,
                消耗道具id = Greens,
                消耗道具数量 = 2,
            },
            new() { id = "sofa", 家具名称 = "沙发", 安全屋等级 = 4, 类型 = 4, 娱乐士气 = 50 },
            new() { id = "wall", 家具名称 = "围墙", 安全屋等级 = 5, 类型 = 5, 建筑战力 = 30 },
            new() { id = "mast", 家具名称 = "天线", 安全屋等级 = 6, 类型 = 6 });
    }
}
