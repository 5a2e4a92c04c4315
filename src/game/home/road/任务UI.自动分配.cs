namespace Lastlamp.Game;

// The token asks the squad's talents to take it, and flies to the card that they choose. All of this runs in real time.
public sealed partial class 任务UI
{
    private const float 可见内缩 = 12;
    private const float 压力怪触发距离 = 160;
    private const float 完整入场展示时长 = 0.18f;
    private const float 自动分配重试间隔 = 0.25f;
    private const float 分配起飞蓄势时长 = 0.12f;
    private const float 自动分配飞行时长 = 0.65f;
    private const float 起飞缩放 = 1.12f;
    private const float 抵达缩放 = 0.42f;
    private const float 弧高比例 = 0.14f;
    private const float 最大弧高 = 100;

    private bool 尝试过入场分配;
    private bool 尝试过压力怪分配;
    private float 完整入场展示计时;
    private double 下次自动分配检查时间;
    private 分配飞行? 飞行;

    public bool 自动分配飞行中 => 飞行 is not null;

    private Rect 道路可视区域 => 移除点!.Parent!.WorldRect;

    private bool 完整可见 => 道路可视区域.Intersect(Screen.Bounds).Inflate(-可见内缩).Contains(Node.WorldRect);

    private bool 飞行目标有效 =>
        飞行 is { 飞行目标卡片: { IsRunning: true } 卡片 } && 属于当前存档 && 卡片.获取角色() == 飞行.飞行目标角色 && 卡片.能接任务()
        && !(任务数据!.任务类型 == 任务类别.招募 && 所属存档!.安全屋人数已满());

    /// <summary>Lets the talents try again as if the token had just come into view.</summary>
    public void 重新检查天赋自动分配()
    {
        尝试过入场分配 = false;
        完整入场展示计时 = 0;
        下次自动分配检查时间 = 0;
    }

    /// <summary>False when the token cannot take off; neither callback runs then.</summary>
    /// <param name="抵达回调">Asked on arrival whether the mission is accepted. If not, the token walks on from where it took off.</param>
    /// <param name="结束回调">Runs however the flight ends.</param>
    public bool 开始自动分配飞行(游戏主页UI 主页, 主页角色卡片UI 目标卡片, Func<bool> 抵达回调, Action 结束回调)
    {
        if (自动分配飞行中 || 由玩家按住 || !IsRunning || !目标卡片.能接任务() || !属于当前存档)
            return false;

        移动动画?.Kill();
        移动动画 = null;
        var 飞行前位置 = Node.AnchoredPosition;
        Node.Require<CanvasGroup>().CatchesPointer = false;
        Node.SetParent(主页.Node, keepWorld: true);

        var 动画 = 飞向(目标卡片.获取任务飞行点()).OnComplete(() => 抵达(抵达回调));
        动画.Paused = 游戏已暂停;
        飞行 = new 分配飞行(动画, 目标卡片, 目标卡片.获取角色()!, 飞行前位置, 结束回调);
        return true;
    }

    private void 检查自动分配(任务数据 任务)
    {
        if (任务.特殊任务类型 != 0 || (入场检查到期() && 主页.尝试自动分配任务(任务, Node)))
            return;

        if (!尝试过压力怪分配 && 完整可见 && Node.WorldRect.X - 道路可视区域.X <= 压力怪触发距离)
            尝试过压力怪分配 = 主页.尝试压力怪自动分配尸潮(任务, Node);
    }

    /// <summary>True once the token has been seen whole for a moment, and at every retry after that.</summary>
    private bool 入场检查到期()
    {
        if (!尝试过入场分配)
        {
            完整入场展示计时 = 完整可见 ? 完整入场展示计时 + Time.UnscaledDelta : 0;
            尝试过入场分配 = 完整入场展示计时 >= 完整入场展示时长;
        }

        if (!尝试过入场分配 || Time.Unscaled < 下次自动分配检查时间)
            return false;

        下次自动分配检查时间 = Time.Unscaled + 自动分配重试间隔;
        return 完整可见;
    }

    private Tween 飞向(Node 落点)
    {
        var 起点 = Node.Position;
        var 拱起 = Vector2.UnitY * Math.Min(Vector2.Distance(起点, 落点.Position) * 弧高比例, 最大弧高);
        return new Timeline()
            .Then(Node.TweenScale(起飞缩放, 分配起飞蓄势时长))
            .Then(Tween.Value(0, 1, 自动分配飞行时长, 沿弧线移动).Eased(Ease.InOutCubic))
            .Unscaled();

        void 沿弧线移动(float 进度)
        {
            var 控制点 = (起点 + 落点.Position) / 2 + 拱起;
            Node.Position = Vector2.Lerp(Vector2.Lerp(起点, 控制点, 进度), Vector2.Lerp(控制点, 落点.Position, 进度), 进度);
            Node.Scale = new Vector2(float.Lerp(起飞缩放, 抵达缩放, 进度));
        }
    }

    private void 更新飞行()
    {
        if (飞行目标有效)
            飞行!.分配飞行动画.Paused = 游戏已暂停;
        else
            返回道路();
    }

    private void 抵达(Func<bool> 飞行抵达回调)
    {
        bool 已接取 = false;
        Log.Guard(() => 已接取 = 飞行目标有效 && 飞行抵达回调(), this);
        if (已接取)
            回收道路任务();
        else
            返回道路();
    }

    private void 返回道路()
    {
        结束自动分配飞行();
        if (IsRunning && 属于当前存档)
            开始移动();
    }

    private void 结束自动分配飞行()
    {
        if (飞行 is not { } 本次)
            return;

        飞行 = null;
        本次.分配飞行动画.Kill();
        if (移除点.IsAlive())
            Node.SetParent(移除点);

        Node.AnchoredPosition = 本次.飞行前位置;
        Node.Scale = Vector2.One;
        Node.Require<CanvasGroup>().CatchesPointer = true;
        本次.飞行结束回调();
    }

    private sealed record 分配飞行(Tween 分配飞行动画, 主页角色卡片UI 飞行目标卡片, 角色数据 飞行目标角色, Vector2 飞行前位置, Action 飞行结束回调);
}
