/*
 * Redraws the reputation, city, date, morale, raid countdown, goal, injury badge and background
 * from the current save. 更新界面数据 redraws them together when the screen is entered; afterwards
 * events and the clock reach the single methods, with reputation held back until LateUpdate.
 * Changing numbers pass through 播放数字变化反馈, which remembers the last value shown under a key and
 * pulses only when it differs.
 */
namespace Lastlamp.Game;

// The heads-up display. Without a current game every redraw leaves its texts as they are.
public sealed partial class 游戏主页UI
{
    private const float 数值跳动缩放 = 1.1f;
    private const float 日期跳动缩放 = 1.08f;

    private static readonly Color 增加色 = new(0.42f, 1, 0.56f);
    private static readonly Color 减少色 = new(1, 0.55f, 0.55f);

    /// <summary>For each city, its own picture and the one it shares with its like.</summary>
    private static readonly Dictionary<string, string[]> 地图背景表 = new()
    {
        ["村庄"] = ["1村庄", "1村庄城镇背景"],
        ["城镇"] = ["2城镇", "1村庄城镇背景"],
        ["市区"] = ["3市区", "2市区三线背景"],
        ["三线城市"] = ["4三线城市", "2市区三线背景"],
        ["二线城市"] = ["5二线城市", "3二线一线背景"],
        ["一线城市"] = ["6一线城市", "3二线一线背景"],
        ["特殊地点1"] = ["7特殊一", "4特殊一背景"],
        ["特殊地点2"] = ["8特殊二", "5特殊二背景"],
    };

    private readonly Dictionary<string, int> 上次数字值字典 = [];

    public Node 获取角色按钮() => 子("角色");

    public Node 获取背包按钮() => 子("背包");

    public void 更新界面数据()
    {
        更新声望UI();
        更新城市UI();
        更新时间UI();
        更新士气UI();
        更新重伤提醒状态();
        刷新主页控制按钮显示();
    }

    public void 更新声望UI()
    {
        if (cd is not { } 存档)
            return;

        设置文本("声望", $"{存档.声望}");
        播放数字变化反馈("声望", 存档.声望, 数值跳动缩放);
    }

    public void 更新城市UI()
    {
        // Without a game the name is blanked but the last background stays. The search button is
        // redrawn too, because its fuel cost depends on the current map.
        var 地图 = cd?.当前所在地图;
        设置文本("城市", 地图?.地图名称 ?? "");
        更新地图背景(地图);
        刷新搜索按钮显示();
    }

    public void 更新时间UI()
    {
        if (cd is not { } 存档)
            return;

        刷新追踪目标();
        设置文本("日期", $"{存档.游戏天数}天{存档.游戏小时}时");
        // The date has no stored value to compare, so it pulses on every call.
        播放文本强调反馈("日期", 日期跳动缩放);
        更新尸潮来袭文本(存档);
        更新快捷医疗道具显示();
        刷新搜索按钮显示();
    }

    public void 更新士气UI()
    {
        if (cd is not { } 存档)
            return;

        // P0 writes a fraction as a percentage, 0.25 as 25%. Only morale is compared for the
        // pulse, so a change in the bonus alone alters the text quietly.
        设置文本("士气加成", $"士气 {存档.士气}  战力*{存档.战力加成:P0}");
        播放数字变化反馈("士气加成", 存档.士气, 数值跳动缩放);
    }

    public void 更新重伤提醒状态()
    {
        int 人数 = 获取重伤角色数量();
        子("重伤提醒").Active = 人数 > 0;
        设置文本("重伤", 人数 > 0 ? $"重伤 {人数}" : "");
    }

    public void 刷新追踪目标()
    {
        if (cd is { } 存档)
            设置文本("目标追踪文本", 存档.获取目标追踪说明(简短: true));
    }

    /// <summary>Pulses the text green or red when the value has risen or fallen since it was last shown under that key.</summary>
    public void 播放数字变化反馈(Label 文本组件, string 键, int 当前值, float 目标缩放)
    {
        // The first value under a key is stored without a pulse. Two labels sharing a key would be
        // compared with each other's numbers.
        if (上次数字值字典.TryGetValue(键, out int 上次值) && 上次值 != 当前值)
            文本跳动.播放(文本组件, 目标缩放, 当前值 > 上次值 ? 增加色 : 减少色);

        上次数字值字典[键] = 当前值;
    }

    private void 播放数字变化反馈(string 对象名称, int 当前值, float 目标缩放) => 播放数字变化反馈(子<Label>(对象名称), 对象名称, 当前值, 目标缩放);

    private void 播放文本强调反馈(string 对象名称, float 目标缩放) => 文本跳动.播放(子<Label>(对象名称), 目标缩放, Color.White);

    private void 更新地图背景(地图表数据? 地图)
    {
        if (地图 is { 地图名称: { Length: > 0 } 名称 })
            加载图像("背景", 获取可用地图背景图片名称(名称));
    }

    private static string 获取可用地图背景图片名称(string 地图名称)
    {
        string[] 候选 = 获取地图背景图片名称候选列表(地图名称);
        // The city's own picture is taken if it exists, then the shared one. If neither does, the
        // first name is requested all the same. A city outside the table has just its own name to
        // try.
        return Array.Find(候选, zy.资源存在) ?? 候选[0];
    }

    private static string[] 获取地图背景图片名称候选列表(string 地图名称) => 地图背景表.GetValueOrDefault(地图名称) ?? [地图名称];

    private void 更新尸潮来袭文本(游戏存档数据 存档)
    {
        var 文本 = 子<Label>("尸潮来袭文本");
        子("袭击栏").Active = 存档.是否开启尸潮来袭玩法;
        if (!存档.是否开启尸潮来袭玩法)
        {
            文本.Text = "";
            return;
        }

        int 天数 = 存档.获取尸潮来袭剩余天数();
        // Arms are tried from the top, so a waiting reward replaces the countdown whatever the
        // days. Otherwise 0 days reads as arrived, 2 as 压境2天 and 3 as 袭击3天.
        文本.Text = 天数 switch
        {
            _ when 存档.待领取袭击结算 is not null => "补给待领 · 点击",
            < 1 => "来袭 · 查看战报",
            <= 2 => $"压境{天数}天 · 奖励",
            _ => $"袭击{天数}天 · 奖励",
        };

        // The colours follow the days alone, even while the text announces a waiting reward.
        var 警示 = 袭击警示.按天数(天数);
        文本跳动.停止(文本);
        (文本.Color, 文本.OutlineColor, 文本.OutlineWidth) = (警示.字色, 警示.描边色, 警示.描边宽);
        文本跳动.播放(文本, 警示.缩放, Color.White);
    }

    /// <summary>How loudly the countdown warns.</summary>
    private readonly record struct 袭击警示(Color 字色, Color 描边色, float 描边宽, float 缩放)
    {
        /// <summary>
        /// The first matching band wins, so a limit belongs to its more urgent side: 5 days is
        /// orange, 6 is yellow and 11 is white. Zero and below share the red of 2 days.
        /// </summary>
        public static 袭击警示 按天数(int 天数) => 天数 switch
        {
            <= 2 => new(new Color(1, 0.27f, 0.22f), new Color(0.45f, 0, 0), 0.16f, 1.12f),
            <= 5 => new(new Color(1, 0.56f, 0.22f), new Color(0.52f, 0.18f, 0), 0.16f, 1.08f),
            <= 10 => new(new Color(1, 0.82f, 0.32f), new Color(0.45f, 0.28f, 0), 0.1f, 1.05f),
            _ => new(Color.White, Color.Black, 0.1f, 1.05f),
        };
    }
}
