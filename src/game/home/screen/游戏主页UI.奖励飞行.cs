namespace Lastlamp.Game;

// Gains fly into the bag and talents from card to card. All flights share one budget of icons.
public sealed partial class 游戏主页UI
{
    private const int 天赋飞行图标上限 = 3;
    private const int 同屏奖励图标上限 = 12;
    private const int 每帧奖励图标上限 = 2;
    private const float 天赋道具飞行时长 = 0.6f;
    private const float 天赋经验飞行时长 = 0.45f;
    private const float 奖励图标缩放 = 0.65f;
    private const float 奖励图标间隔 = 0.1f;
    private const float 入背包音量 = 0.35f;
    private const int 入背包音效优先级 = 5;

    /// <summary>By item type.</summary>
    private static readonly string[] 道具入背包音效名称 =
        ["", "任务奖励_食物", "任务奖励_医疗", "任务奖励_装备", "任务奖励_载具", "任务奖励_经验", "任务奖励_士气"];

    private readonly HashSet<int> 奖励飞行令牌 = [];
    private readonly Dictionary<int, Tween> 奖励飞行动画 = [];
    private int 奖励图标序号;
    private int 奖励创建帧 = -1;
    private int 本帧奖励创建数;

    /// <summary>Flies up to three icons from a point on the screen into the bag, then shows the text if there is one.</summary>
    public void 播放搜索奖励飞入背包(string 道具ID, int 数量, Vector2 起点位置, string? 结束提示, int 飞行图标上限) =>
        StartRoutine(显示道具飞入背包(道具ID, Math.Min(数量, 飞行图标上限), 起点位置, 结束提示));

    public void 播放道具入背包音效(string 道具ID)
    {
        if (IsRunning && 数据表.道具(道具ID)?.道具类型 is { } 类型 and >= 道具类别.食物 and <= 道具类别.士气)
            yp.播放音效(道具入背包音效名称[类型], "UI", 入背包音量, 入背包音效优先级);
    }

    private void 播放天赋道具获得表现(天赋道具获得表现数据 数据) =>
        StartRoutine(显示道具飞入背包(数据.道具ID, 数据.数量, 获取角色飞行点(数据.来源角色ID, 使用头像点: true).Position, null));

    private void 播放天赋治疗表现(天赋治疗表现数据 数据) =>
        飞向角色(数据.来源角色ID, 数据.目标角色ID, 数据.道具ID, "", 卡片 => 卡片.显示治疗提示(数据.回复量));

    private void 播放天赋经验分享表现(天赋经验分享表现数据 数据) =>
        显示经验图标飞行(数据.图标道具ID, 数据.来源角色ID, 数据.目标角色ID, 卡片 => 卡片.显示经验增加提示(数据.经验值));

    private void 显示经验图标飞行(string 图标道具ID, int 来源角色ID, int 目标角色ID, Action<主页角色卡片UI> 显示提示) =>
        飞向角色(来源角色ID, 目标角色ID, 图标道具ID, 道具编号.已填写(图标道具ID) ? "" : "经验", 显示提示);

    private void 飞向角色(int 来源角色ID, int 目标角色ID, string 道具ID, string 替代文本, Action<主页角色卡片UI> 显示提示)
    {
        var 卡片 = 获取角色卡片(目标角色ID);
        var 起点 = 获取角色飞行点(来源角色ID, 使用头像点: true);
        显示道具图标飞行(道具ID, 起点.Position, 获取角色飞行点(目标角色ID, 使用头像点: true), 天赋经验飞行时长, 替代文本, () =>
        {
            if (!卡片.IsAlive())
                return;

            卡片.刷新数值显示();
            显示提示(卡片);
        });
    }

    private IEnumerator 显示道具飞入背包(string 道具ID, int 数量, Vector2 起点位置, string? 结束提示)
    {
        var 凭据 = 取凭据();
        for (int i = 0; i < Math.Min(数量, 天赋飞行图标上限) && 凭据.有效; i++)
        {
            显示道具图标飞行(道具ID, 起点位置, 获取背包按钮(), 天赋道具飞行时长, "", null);
            yield return 协程工具.缓存等待(奖励图标间隔);
        }

        if (凭据.有效)
            提示管理器.显示(结束提示, 提示秒数);
    }

    /// <summary>
    /// Flies one icon at the game's speed. The callback runs when it ends, at once when the budget has no icon to spare, and never
    /// when the screen or the game has been left.
    /// </summary>
    private void 显示道具图标飞行(string 道具ID, Vector2 起点位置, Node 终点, float 时长, string 替代文本, Action? 完成回调)
    {
        if (!IsRunning)
            return;

        if (!尝试预留奖励图标(out int 飞行令牌))
        {
            完成回调?.Invoke();
            return;
        }

        var 凭据 = 取凭据();
        bool 已抵达 = false;
        dc.取(道具UI.模板名, Node, 图标 =>
        {
            if (图标 is null || !凭据.有效)
            {
                结束飞行(图标);
                return;
            }

            设置飞行道具显示(图标, 道具ID, 替代文本);
            图标.Position = 起点位置;
            var 飞行 = 图标.TweenPosition(终点.WorldRect.Center, 时长).Eased(Ease.InQuad);
            飞行.TimeScale = 设置弹窗.获取当前游戏倍速();
            奖励飞行动画[飞行令牌] = 飞行.OnComplete(() => 已抵达 = true).OnKill(() => 结束飞行(图标));
        });

        void 结束飞行(Node? 图标)
        {
            奖励飞行令牌.Remove(飞行令牌);
            奖励飞行动画.Remove(飞行令牌);
            归还飞行道具(图标);
            if (!凭据.有效)
                return;

            if (已抵达 && 终点 == 获取背包按钮())
                播放道具入背包音效(道具ID);

            完成回调?.Invoke();
        }
    }

    private bool 尝试预留奖励图标(out int 飞行令牌)
    {
        飞行令牌 = 0;
        if (奖励创建帧 != Time.Frame)
            (奖励创建帧, 本帧奖励创建数) = (Time.Frame, 0);

        if (奖励飞行令牌.Count >= 同屏奖励图标上限 || 本帧奖励创建数 >= 每帧奖励图标上限)
            return false;

        本帧奖励创建数++;
        飞行令牌 = ++奖励图标序号;
        return 奖励飞行令牌.Add(飞行令牌);
    }

    private static void 设置飞行道具显示(Node 图标, string 道具ID, string 替代文本)
    {
        Tween.KillAll(图标);
        飞行图标.装扮成道具(图标, 道具编号.已填写(道具ID) ? 道具ID : null, 替代文本);
        图标.Scale = new Vector2(奖励图标缩放);

        // A pause holds it over the cards and the road, where it must not take their clicks.
        图标.GetOrAdd<CanvasGroup>().CatchesPointer = false;
    }

    private void 归还飞行道具(Node? 图标)
    {
        图标?.Scale = Vector2.One;
        图标?.Get<CanvasGroup>()?.CatchesPointer = true;
        dc.还(图标);
    }

    private void 终止奖励飞行()
    {
        奖励飞行令牌.Clear();
        foreach (var 飞行 in 奖励飞行动画.Values.ToArray())
            飞行.Kill();
    }
}
