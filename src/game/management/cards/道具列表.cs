namespace Lastlamp.Game;

/// <summary>A scrolling grid of pooled item slots, built two a frame, that remembers how far each of its categories was scrolled.</summary>
public sealed class 道具列表(string 超时提示) : Component
{
    private readonly 池化列表<道具UI> 仓库道具列表 = new(道具UI.模板名, 每帧数量: 2);
    private readonly Dictionary<int, float> 分类滚动位置 = [];

    /// <summary>The category on show; null while the list is empty or being built, when its scroll offset means nothing.</summary>
    private int? 已建分类;

    private ScrollView 视图 => Node.Require<ScrollView>();

    /// <summary>The list as a piece of a layout: "仓库滚动视图" with its content "仓库内容".</summary>
    public static Node 布局(string 空时, string 超时提示) =>
        滚动区("仓库滚动视图", 网格(6, 138, 138).间距(12).名为("仓库内容"), 空时).带(new 道具列表(超时提示));

    /// <param name="点击">Told of a click on a slot, which is then the selected one.</param>
    /// <param name="选中ID">The item whose slot is selected to begin with.</param>
    public void 显示(int 分类, List<物品数据> 物品, string? 选中ID, Action<物品数据> 点击)
    {
        清空();
        视图.VerticalPosition = 1;
        StartRoutine(分帧创建(分类, 物品, 选中ID, 点击));
    }

    public void 清空()
    {
        if (已建分类 is { } 分类)
            分类滚动位置[分类] = Math.Max(0, 视图.Content.AnchoredPosition.Y);
        已建分类 = null;
        仓库道具列表.回收();
    }

    public void 忘记滚动位置()
    {
        已建分类 = null;
        分类滚动位置.Clear();
    }

    protected override void OnDisable() => 清空();

    private IEnumerator 分帧创建(int 分类, List<物品数据> 物品, string? 选中ID, Action<物品数据> 点击)
    {
        var 令牌 = 仓库道具列表.刷新令牌;
        yield return 仓库道具列表.分帧创建(视图.Content, 物品, (格, 一堆) => 加入(格, 一堆, 一堆.道具ID == 选中ID, 点击),
            超时: () => 提示管理器.显示(超时提示, 主题.提示秒数));
        yield return null;
        if (令牌 == 仓库道具列表.刷新令牌)
            恢复滚动位置(分类);
    }

    private void 加入(道具UI 格, 物品数据 物品, bool 选中, Action<物品数据> 点击)
    {
        格.初始化(物品, (点中物品, 点中格) =>
        {
            foreach (var 其他 in 仓库道具列表)
                其他.设置选中(其他 == 点中格);
            点击(点中物品);
        });
        格.设置选中(选中);
    }

    private void 恢复滚动位置(int 分类)
    {
        已建分类 = 分类;
        Layout.Flush();

        // With no offset to go back to, a player who has scrolled while the list grew is left where they are.
        var 最大偏移 = 视图.Content.Height - 视图.Viewport.Height;
        if (最大偏移 > 0 && 分类滚动位置.GetValueOrDefault(分类) is > 0 and var 偏移)
            视图.VerticalPosition = 1 - Math.Min(1, 偏移 / 最大偏移);
    }
}
