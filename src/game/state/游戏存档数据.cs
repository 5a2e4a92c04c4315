namespace Lastlamp.Game;

/// <summary>
/// The whole state of one game and the rules that act on it. Each concern keeps its fields and rules in a file of its own;
/// public fields are saved. An operation saves only where it says so: otherwise its caller does.
/// </summary>
public sealed partial class 游戏存档数据 : 存档基类
{
    private const int 当前数据版本 = 10;

    /// <summary>The save slot, which is also the difficulty; -1 until one is assigned.</summary>
    public int 槽位ID = -1;

    /// <summary>A <see cref="游戏难度"/> code.</summary>
    public int 难度等级;

    public long 每日补给领取时间;
    public bool 新手礼包已领取;
    public bool 新手引导已完成;

    /// <summary>Unix seconds from which the daily supply may be claimed again.</summary>
    public long 每日礼包下次领取时间;

    public List<string> 已领取礼包码列表 = [];

    /// <summary>The missions that are on the road and not yet taken.</summary>
    public List<任务数据> 任务列表 = [];

    /// <summary>The day on which the last special mission appeared.</summary>
    public int 特殊任务刷新天数 = -1;

    public 游戏存档数据()
    {
        数据版本 = 当前数据版本;
    }

    public string 难度名称 => 难度等级 switch
    {
        游戏难度.简单 => "简单",
        游戏难度.一般 => "一般",
        游戏难度.困难 => "困难",
        游戏难度.地狱 => "地狱",
        _ => "未知难度",
    };

    /// <summary>Posts a line of normal priority to the home feed.</summary>
    private void 播报(string 分类, string 内容, int 角色ID = 主页消息记录.无角色, long 数量 = 0) =>
        主页消息记录.记录(this, 分类, 内容, 角色ID, "", 数量, 主页消息记录.普通优先级);

    /// <summary>Ends an operation that answers with a reason: <c>return 拒绝("…", out 原因);</c></summary>
    private static bool 拒绝(string 说明, out string 原因)
    {
        原因 = 说明;
        return false;
    }
}
