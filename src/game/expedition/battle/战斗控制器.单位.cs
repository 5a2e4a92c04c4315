namespace Lastlamp.Game;

// Who is on the map, and how they get there.
public sealed partial class 战斗控制器
{
    private const float 每倍加成所需士气 = 5000;
    private const float 敌对NPC加成 = 0.4f;
    private const int 初始敌对NPC数量默认值 = 3;

    private readonly List<丧尸表数据> 全部丧尸缓存 = [];
    private readonly List<丧尸表数据> 丧尸候选缓存 = [];

    // What zombies hunt. A list of its own, so that a horde does not search through itself.
    private readonly List<战斗单位> 活人列表 = [];

    /// <summary>Every unit on the map. Like the other lists of units, it is in spawn order.</summary>
    public List<战斗单位> 单位列表 { get; } = [];

    /// <summary>The protagonist and the teammates, the fallen included.</summary>
    public List<战斗单位> 玩家阵营列表 { get; } = [];

    /// <summary>Hostile survivors and zombies.</summary>
    public List<战斗单位> 敌对阵营列表 { get; } = [];

    private float 士气加成 => 存档.士气 / 每倍加成所需士气;

    /// <summary>The party's protagonist or, when an injury kept them out of the party, the roster's.</summary>
    public 角色数据? 获取主角() =>
        上下文.出发角色ID列表.Select(存档.获取角色).FirstOrDefault(角色 => 角色?.拥有天赋(天赋名.主角) == true) ?? 存档.获取主角();

    public 战斗单位 创建角色单位(战斗单位类型 类型, 角色数据? 角色, Vector2 位置, float 士气加成)
    {
        var 单位 = 放置单位(类型, 位置);
        单位.初始化角色(类型, 角色, 士气加成);
        return 注册单位(单位);
    }

    /// <summary>A zombie of a level that the map allows.</summary>
    public 战斗单位 创建丧尸(Vector2 位置)
    {
        var 数据 = 获取随机丧尸数据();
        var 单位 = 放置单位(战斗单位类型.丧尸, 位置);
        单位.初始化丧尸(数据, 流浪者扩展.生成战斗临时流浪者(数据?.丧尸等级 ?? 1));
        return 注册单位(单位);
    }

    public 战斗单位 创建敌对NPC(Vector2 位置) =>
        创建角色单位(战斗单位类型.敌对NPC, 流浪者扩展.生成战斗临时流浪者(解析范围随机数(上下文.地图数据?.敌对等级, 1)), 位置, 敌对NPC加成);

    /// <summary>A draw from "2到4", both ends included, or a whole number as it stands; any other text gives the default.</summary>
    internal static int 解析范围随机数(string? 文本, int 默认值)
    {
        if (文本?.Split('到') is [var 前, var 后, ..] && int.TryParse(前, out var 甲) && int.TryParse(后, out var 乙))
            return 数学扩展.随机数(Math.Min(甲, 乙), Math.Max(甲, 乙));
        return int.TryParse(文本, out var 数值) ? 数值 : 默认值;
    }

    private static void 设置单位标签(Node 对象, 战斗单位类型 类型) => 对象.Tag = 类型 switch
    {
        战斗单位类型.敌对NPC => "敌人单位",
        战斗单位类型.丧尸 => "丧尸单位",
        _ => "玩家单位",
    };

    private void 创建主角()
    {
        主角出生撤离点索引 = 数学扩展.随机数(0, 撤离点列表.Count - 1);
        上下文.主角出生点 = 获取主角出生点();
        玩家 = 创建角色单位(战斗单位类型.玩家, 获取主角(), 上下文.主角出生点, 士气加成);
    }

    private void 创建初始敌人()
    {
        for (var 剩余 = 上下文.地图数据?.丧尸数量 ?? 0; 剩余 > 0; 剩余--)
            创建丧尸(获取随机地图点());
        for (var 剩余 = 解析范围随机数(上下文.地图数据?.敌对数量, 初始敌对NPC数量默认值); 剩余 > 0; 剩余--)
            创建敌对NPC(获取随机敌对出生点());
    }

    private 战斗单位 放置单位(战斗单位类型 类型, Vector2 位置)
    {
        var 单位 = 放置<战斗单位>(场景单位预制体, 类型.ToString(), 位置);
        设置单位标签(单位.Node, 类型);
        return 单位;
    }

    private 战斗单位 注册单位(战斗单位 单位)
    {
        单位列表.Add(单位);
        (单位.是玩家阵营 ? 玩家阵营列表 : 敌对阵营列表).Add(单位);
        if (单位.单位类型 != 战斗单位类型.丧尸)
            活人列表.Add(单位);
        return 单位;
    }

    private void 移除敌对单位(战斗单位 单位)
    {
        单位列表.Remove(单位);
        敌对阵营列表.Remove(单位);
        活人列表.Remove(单位);
        清理敌人AI状态(单位);
        单位.Node.Destroy();
    }

    private void 刷新丧尸数据缓存()
    {
        全部丧尸缓存.Clear();
        全部丧尸缓存.AddRange(数据表.全部<丧尸表数据>());
    }

    private 丧尸表数据? 获取随机丧尸数据()
    {
        if (全部丧尸缓存.Count == 0)
            刷新丧尸数据缓存();
        if (全部丧尸缓存.Count == 0)
            return null;

        var 等级 = 解析范围随机数(上下文.地图数据?.丧尸等级, 1);
        丧尸候选缓存.Clear();
        丧尸候选缓存.AddRange(全部丧尸缓存.Where(丧尸 => 丧尸.丧尸等级 == 等级));
        return 任选(丧尸候选缓存.Count > 0 ? 丧尸候选缓存 : 全部丧尸缓存);
    }
}
