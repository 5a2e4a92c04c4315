/*
 * Turns pointer events into mission assignments. A press holds the token still, a drag moves it
 * and previews the outcome on the cards, and the release puts it back before trying to hand the
 * mission to the card under the pointer. Positions are in the space of 移除点, the token's parent on
 * the road. Stopping the token for another reason ends a drag through the same clean-up.
 */
namespace Lastlamp.Game;

// The player's hand: a drag assigns the mission, a tap tells more about it.
public sealed partial class 任务UI : IDrag, IPointerClick, IPointerDown, IPointerUp
{
    private const float 预览刷新间隔 = 0.2f;

    private List<主页角色卡片UI> 预览卡片 = [];
    private Vector2 拖拽前位置;
    private Vector2 拖拽指针偏移;
    private double 下次预览时间;

    public bool 正在手动拖拽 { get; private set; }

    /// <summary>A token stands while it is pressed, so that a drag takes the point that was pressed, and not the token behind it.</summary>
    private bool 按住中;

    private bool 由玩家按住 => 按住中 || 正在手动拖拽;

    private 新手实操引导UI? 引导 => 主页.当前实操引导.存活();

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Without a guide the last test yields null, which does not block the drag.
        if (自动分配飞行中 || !属于当前存档 || 引导?.允许拖拽(this) == false)
            return;

        正在手动拖拽 = true;
        拖拽前位置 = Node.AnchoredPosition;
        // A press 30 units right of the token's position gives -30 here, so the token does not
        // jump to the pointer.
        拖拽指针偏移 = 拖拽前位置 - 移除点!.ToLocalPoint(pointer.PressPosition);
        Node.BringToFront();
        同步行走();
        预览卡片 = 主页.Node.GetAllBelow<主页角色卡片UI>(includeInactive: false);
        显示预览(任务数据);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!正在手动拖拽 || !属于当前存档)
            return;

        // Read before 显示预览 moves the deadline, so the cards and the copy beside the token are
        // rewritten in the same frame.
        var 重写 = Time.Unscaled >= 下次预览时间;
        if (重写)
            显示预览(任务数据);

        移到(移除点!.ToLocalPoint(pointer.Position) + 拖拽指针偏移);
        主页.显示拖拽预览(Node, 主页.获取拖拽命中角色卡片(pointer), 任务数据!, 重写);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!正在手动拖拽)
            return;

        // Comes first so that a refused token walks on from where it was picked up.
        结束拖拽并归位();
        if (属于当前存档 && 主页.获取拖拽命中角色卡片(pointer) is { } 卡片)
            尝试派遣(卡片, 任务数据!, 所属存档!);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        按住中 = pointer.Button == PointerButton.Left;
        同步行走();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        按住中 = false;
        同步行走();
    }

    // The click that ends a drag arrives before the drag's end, so it still finds the token being dragged.
    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left || 任务数据 is not { } 任务 || 正在手动拖拽 || 自动分配飞行中 || 引导 is not null)
            return;

        if (任务.特殊任务类型 > 0 && 属于当前存档)
            显示特殊任务详情(任务);
        else if (任务.招募角色 is { } 角色)
            jm.打开弹窗<角色详情弹窗>(nameof(角色详情弹窗), 弹窗 => 弹窗?.初始化(角色, true, false, true, false, false));
    }

    public void 取消教学拖拽() => 结束拖拽并归位();

    private void 尝试派遣(主页角色卡片UI 卡片, 任务数据 任务, 游戏存档数据 存档)
    {
        // The guide is asked first, because a card that accepts has already taken the mission.
        if (引导?.允许接取(this, 卡片) == false || !卡片.手动接受任务(任务))
            return;

        存档.任务列表.Remove(任务);
        引导?.派遣成功(this, 卡片);
        // Clears the token's own mission and save, so the guide is told before this and the save
        // comes from the parameter.
        回收道路任务();
        保存游戏(存档);
    }

    private void 显示特殊任务详情(任务数据 任务) => jm.打开弹窗<二次确定弹窗>(nameof(二次确定弹窗), 弹窗 =>
    {
        // The token is pooled and may carry another mission by the time the popup opens.
        if (IsRunning && 任务数据 == 任务 && 属于当前存档)
            弹窗?.打开弹窗("特殊任务详情", 特殊任务规则.获取说明(任务));
        else
            弹窗?.隐藏();
    });

    private void 显示预览(任务数据? 任务)
    {
        下次预览时间 = Time.Unscaled + 预览刷新间隔;
        foreach (var 卡片 in 预览卡片)
            卡片.存活()?.显示任务分配预览(任务);
    }

    /// <summary>
    /// Does nothing without a drag. During one it still needs the mission, because 移到 writes the
    /// position into it, so call it before clearing 任务数据.
    /// </summary>
    private void 结束拖拽并归位()
    {
        if (!正在手动拖拽)
            return;

        正在手动拖拽 = false;
        显示预览(null);
        预览卡片.Clear();
        Node.GetAbove<游戏主页UI>()?.隐藏拖拽预览();
        移到(拖拽前位置);
    }
}
