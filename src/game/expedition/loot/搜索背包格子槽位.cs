namespace Lastlamp.Game;

public enum 搜索背包槽位类型 { 战斗背包, 搜索结果 }

/// <summary>A place in one of the search backpack's two grids.</summary>
public readonly record struct 搜索背包位置(搜索背包槽位类型 槽位类型, int 索引);

/// <summary>A slot of the search backpack. It may hold an item, be selected, or be the one that is being searched.</summary>
public sealed class 搜索背包格子槽位(Node 搜索图标, Node 选中图标) : Component, IPointerClick
{
    public const string 模板名 = "搜集格子";
    public const float 边长 = 128;

    public 搜索背包弹窗 弹窗 { get; private set; } = null!;

    public 搜索背包位置 位置 { get; private set; }

    public 搜索背包道具拖拽? 获取槽位道具() => Node.GetBelow<搜索背包道具拖拽>();

    public void 初始化(搜索背包弹窗 弹窗, 搜索背包位置 位置) => (this.弹窗, this.位置) = (弹窗, 位置);

    public void 设置选中(bool 选中) => 选中图标.Active = 选中;

    /// <summary>It lasts as long as the slot: the next reveal builds the grid anew.</summary>
    public void 设置搜索中()
    {
        搜索图标.Active = true;
        StartRoutine(搜索动画());
    }

    /// <summary>Puts an item in the middle of the slot, beneath the selection mark.</summary>
    public void 放到格子内(搜索背包道具拖拽 道具)
    {
        道具.Node.SetParent(Node);
        道具.Node.AnchoredPosition = Vector2.Zero;
        道具.Node.SendToBack();
        道具.格子 = this;
    }

    public void OnPointerClick(PointerEvent 事件) => 弹窗.处理道具指针点击(位置, 事件);

    [Template(模板名)]
    private static Node 布局()
    {
        var 搜索 = 小图标("搜索", 80).名为("搜索图标").先隐藏();
        var 选中 = 框线(主题.灯).名为("选中图标").铺满(-4).先隐藏();
        return 叠放(搜索, 选中).衬底(new 板样(主题.面板, 边色: 主题.凸起, 边宽: 3)).带(new 搜索背包格子槽位(搜索, 选中));
    }

    private IEnumerator 搜索动画()
    {
        for (var 时间 = 0f; ; 时间 += Time.UnscaledDelta)
        {
            搜索图标.Scale = new Vector2(1 + 0.12f * MathF.Sin(7 * 时间));
            搜索图标.Angle = 8 * MathF.Sin(4 * 时间);
            yield return null;
        }
    }
}
