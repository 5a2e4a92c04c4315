namespace Lastlamp.Game;

/// <summary>A scrolling grid of pooled item slots, built two a frame, that remembers how far each of its categories was scrolled.</summary>
public sealed class 道具列表(string 超时提示) : Component
{
    private readonly 池化列表<道具UI> 仓库道具列表 = new(道具UI.模板名, 每帧数量: 2);
    private readonly Dictionary<int, float> 分类滚动位置 = [];
    private 道具UI? 当前选中道具;
    private int 当前分类;

    /// <summary>Also while the list is emptied. Its scroll offset means nothing then, and is not recorded.</summary>
    private bool 列表构建中 = true;

    private ScrollView 视图 => Node.Require<ScrollView>();

    /// <summary>The list as a piece of a layout: "仓库滚动视图" with its content "仓库内容".</summary>
    public static Node 布局(string 空时, string 超时提示) =>
        滚动区("仓库滚动视图", 网格(6, 138, 138).间距(12).名为("仓库内容"), 空时).带(new 道具列表(超时提示));

    /// <param name="默认ID">The item whose slot is selected as it arrives, unless the player has picked another by then.</param>
    /// <param name="选中后">Told of each item that becomes the selected one.</param>
    public void 显示(int 分类, List<物品数据> 物品, string? 默认ID, Action<物品数据> 选中后)
    {
        清空();
        当前分类 = 分类;
        视图.VerticalPosition = 1;
        StartRoutine(分帧创建(物品, 加入));

        void 加入(道具UI 格, 物品数据 一堆)
        {
            格.初始化(一堆, 选择);
            if (当前选中道具 is null && 一堆.道具ID == 默认ID)
                选择(一堆, 格);
        }

        void 选择(物品数据 一堆, 道具UI 格)
        {
            当前选中道具?.设置选中(false);
            当前选中道具 = 格;
            格.设置选中(true);
            选中后(一堆);
        }
    }

    public void 忘记滚动位置()
    {
        列表构建中 = true;
        分类滚动位置.Clear();
    }

    protected override void OnDisable() => 清空();

    private void 清空()
    {
        if (!列表构建中)
            分类滚动位置[当前分类] = Math.Max(0, 视图.Content.AnchoredPosition.Y);
        列表构建中 = true;
        当前选中道具 = null;
        仓库道具列表.回收();
    }

    private IEnumerator 分帧创建(List<物品数据> 物品, Action<道具UI, 物品数据> 加入)
    {
        var 令牌 = 仓库道具列表.刷新令牌;
        yield return 仓库道具列表.分帧创建(视图.Content, 物品, 加入, 加载超时);
        yield return null;
        if (令牌 != 仓库道具列表.刷新令牌)
            yield break;
        恢复滚动位置();
        列表构建中 = false;
    }

    private void 加载超时()
    {
        列表构建中 = false;
        提示管理器.显示(超时提示, 主题.提示秒数);
    }

    private void 恢复滚动位置()
    {
        Layout.Flush();

        // With no offset to go back to, a player who has scrolled while the list grew is left where they are.
        var 最大偏移 = 视图.Content.Height - 视图.Viewport.Height;
        if (最大偏移 > 0 && 分类滚动位置.GetValueOrDefault(当前分类) is > 0 and var 偏移)
            视图.VerticalPosition = 1 - Math.Min(1, 偏移 / 最大偏移);
    }
}
