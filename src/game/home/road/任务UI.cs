namespace Lastlamp.Game;

/// <summary>
/// The pooled token of one road mission. It walks to its lane's exit, where the mission is lost, unless the player drags it onto a
/// survivor's card or a talent flies it there.
/// </summary>
public sealed partial class 任务UI : 面板基类, IUpdate
{
    /// <summary>Units a second at speed 1.</summary>
    private const float 移动速度 = 120;

    /// <summary>The least gap between two tokens of a lane, so that none hides another's name.</summary>
    private const float 车距 = 12;

    /// <summary>
    /// The most road, in units, that a token gives up over its walk to keep that gap: two seconds at speed 1. Where missions come
    /// faster than spaced tokens can carry them, they close up rather than queue without end, and each leaves the road at most that
    /// much later than its walk alone would take.
    /// </summary>
    private const float 最长让行 = 240;

    private Node? 移除点;
    private 游戏存档数据? 所属存档;
    private Tween? 移动动画;

    /// <summary>Road given up to the token ahead since this token was put on the road.</summary>
    private float 已让行;

    /// <summary>Null while the token lies in the pool.</summary>
    public 任务数据? 任务数据 { get; private set; }

    private 游戏主页UI 主页 => Node.GetAbove<游戏主页UI>()!;

    private bool 属于当前存档 => 任务数据 is not null && cd is { } 存档 && 存档 == 所属存档 && 存档.任务列表.Contains(任务数据);

    /// <summary>Sets a new token walking, from that fraction of the way between the two points.</summary>
    public void 初始化(Node 刷新点, Node 移除点, 任务数据 任务数据, float 初始道路进度) =>
        上路(移除点, 任务数据, 移除点.ToLocalPoint(刷新点.Position) * (1 - Math.Clamp(初始道路进度, 0, 1)));

    /// <summary>Sets the token walking from where its mission was saved.</summary>
    public void 恢复位置(Node 移除点, 任务数据 任务数据) => 上路(移除点, 任务数据, new Vector2(任务数据.任务坐标x, 任务数据.任务坐标y));

    /// <summary>Gives the token back to the pool. The mission is not touched.</summary>
    public void 回收道路任务()
    {
        停止一切();
        任务数据 = null;
        所属存档 = null;
        移除点 = null;
        dc.还(Node);
    }

    public void Update()
    {
        if (任务数据 is null)
            return;

        if (!属于当前存档)
            回收道路任务();
        else if (自动分配飞行中)
            更新飞行();
        else
            更新行走();
    }

    protected override void 面板启用()
    {
        if (属于当前存档)
            开始移动();
    }

    protected override void 面板禁用() => 停止一切();

    private void 上路(Node 终点, 任务数据 任务, Vector2 位置)
    {
        停止一切();
        (移除点, 任务数据, 所属存档) = (终点, 任务, cd);
        尝试过压力怪分配 = false;
        已让行 = 0;
        重新检查天赋自动分配();
        Node.SetParent(终点);
        移到(位置);
        显示任务(任务);
        开始移动();
    }

    private void 显示任务(任务数据 任务)
    {
        设置文本("任务等级", $"{任务.任务等级}");
        设置文本("任务名称", 任务.特殊任务类型 switch
        {
            任务类别.搜索 => "危险搜索",
            任务类别.尸潮 => "精英尸潮",
            任务类别.招募 => "紧急救援",
            _ => 任务.任务显示名称,
        });
        子("特殊标记").Active = 任务.特殊任务类型 != 0;
        Node.显示任务图(任务);
        if (任务.任务类型 != 任务类别.招募)
            设置文本("任务扣血", $"{任务.任务扣血}");
    }

    private void 开始移动()
    {
        移动动画?.Kill();

        // Only what is shown is rounded. Rounding the walk itself would change its speed with the frame rate.
        移动动画 = Tween.To(() => Node.AnchoredPosition, 位置 => 移到(Vector2.Round(位置)), Vector2.Zero, 移动速度)
            .BySpeed().Eased(Ease.Linear).OnComplete(走到尽头);
        同步行走();
    }

    private void 更新行走()
    {
        同步行走(计入让行: true);
        if (移动动画 is not null && !游戏已暂停 && !由玩家按住)
            检查自动分配(任务数据!);
    }

    /// <summary>
    /// Pauses or plays the walk at the game's speed. A token stands to keep its gap from the one ahead only while this frame's step
    /// still fits in what is left of <see cref="最长让行"/>; once a frame, that step is counted against it.
    /// </summary>
    private void 同步行走(bool 计入让行 = false)
    {
        var 倍速 = 设置弹窗.获取当前游戏倍速();
        var 步长 = 移动速度 * 倍速 * Time.Delta;
        var 让行 = !游戏已暂停 && !由玩家按住 && 已让行 + 步长 <= 最长让行 && 前方太近();
        if (让行 && 计入让行 && 移动动画 is not null)
            已让行 += 步长;
        移动动画?.Paused = 游戏已暂停 || 由玩家按住 || 让行;
        移动动画?.TimeScale = 倍速;
    }

    /// <summary>
    /// Whether another token of the lane stands ahead closer than <see cref="车距"/>. All walk at one speed, so one that came too
    /// close, by spawning or by standing while it was pressed, would otherwise cover the other all the way to the exit.
    /// </summary>
    private bool 前方太近()
    {
        if (Node.Parent is not { } 车道)
            return false;

        var 在后 = false;
        for (var i = 0; i < 车道.Children.Count; i++)
        {
            var 旁 = 车道.Children[i];
            if (旁 == Node)
            {
                在后 = true;
                continue;
            }

            // One being dragged is off the road. Of two at the same place, the one listed first goes first.
            var 间隔 = Node.AnchoredPosition.X - 旁.AnchoredPosition.X;
            if (旁.Active && 旁.Get<任务UI>() is { 任务数据: not null, 正在手动拖拽: false } && (间隔 > 0 || (间隔 == 0 && !在后))
                && 间隔 < (Node.Width + 旁.Width) / 2 + 车距)
                return true;
        }
        return false;
    }

    private void 移到(Vector2 位置)
    {
        Node.AnchoredPosition = 位置;
        (任务数据!.任务坐标x, 任务数据.任务坐标y) = (位置.X, 位置.Y);
    }

    private void 走到尽头()
    {
        if (属于当前存档)
        {
            所属存档!.任务列表.Remove(任务数据!);
            保存游戏(所属存档);
        }

        回收道路任务();
    }

    private void 停止一切()
    {
        按住中 = false;
        结束拖拽并归位();
        结束自动分配飞行();
        移动动画?.Kill();
        移动动画 = null;
    }
}
