/*
 * Shows either the forecast of the next raid or the report of a settlement, both as nodes built
 * into one scroll area. 准备战报容器 has to run before a page is drawn, because the content methods read
 * the settlement and the save it stores. While a supply pack is unclaimed, 选择补给 marks one and 确定
 * claims it; 确定 closes the popup only when nothing is left to claim.
 */
namespace Lastlamp.Game;

/// <summary>The warning of the next raid, or the report of the last one, which can be left only by claiming a supply pack.</summary>
public sealed partial class 入侵事件警告弹窗 : 面板基类
{
    private static readonly Color 补给底色 = new(0.16f, 0.22f, 0.25f);
    private static readonly Color 补给选中色 = new(0.24f, 0.42f, 0.25f);

    private readonly List<Node> 补给按钮列表 = [];
    private 袭击结算数据? 当前结算;
    private 游戏存档数据? 当前存档;
    /// <summary>
    /// -1 means nothing chosen yet. The index counts for the buttons and for the settlement's
    /// options alike.
    /// </summary>
    private int 选中补给索引 = -1;

    /// <summary>
    /// A settlement without options has nothing to claim, so it does not keep the popup open.
    /// </summary>
    private bool 有待领补给 => 当前结算 is { 补给已领取: false, 补给选项列表.Count: > 0 };

    public void 初始化(袭击结算数据? 结算)
    {
        准备战报容器(结算);
        刷新战报();
    }

    public void 初始化预告()
    {
        准备战报容器(null);
        显示页面("守家备战", 预告内容());
        更新确定按钮("知道了", true);
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("确定", 确定);
        yield break;
    }

    private static string 获取补给文本(袭击补给选项数据 选项, bool 已选) => (已选 ? "【已选择】" : "【选择】") + 选项.名称;

    private void 准备战报容器(袭击结算数据? 结算)
    {
        接管游戏暂停();
        当前存档 = cd;
        当前结算 = 结算;
        选中补给索引 = -1;
        子("仓库滚动视图").Parent!.Size = new Vector2(窗宽, 结算 is null ? 预告高 : 战报高);
    }

    private void 刷新战报()
    {
        // Emptied before the content is built, because 创建补给按钮 appends to it and 选择补给 takes button
        // i for option i. Buttons left from an earlier page would shift that match.
        补给按钮列表.Clear();
        if (当前结算 is { } 结算)
            显示页面($"第{结算.波次}波 · {结算.袭击名称}", 战报内容(结算));
        else
            显示页面("袭击战报", [创建段落("暂无待领取的袭击奖励。")]);

        if (有待领补给)
            更新确定按钮("请先选补给", false);
        else
            更新确定按钮(当前结算 is { 补给已领取: true } ? "完成" : "确定", true);
    }

    private void 显示页面(string 标题, IEnumerable<Node> 内容)
    {
        清空战报();
        设置标题(标题);
        子("仓库内容").含(内容);
        重置滚动位置();
    }

    private void 设置标题(string 标题) => 设置文本("标题", 标题);

    private void 清空战报()
    {
        foreach (var 旧内容 in 子("仓库内容").Children)
        {
            旧内容.Active = false;
            旧内容.Destroy();
        }
    }

    private void 重置滚动位置()
    {
        var 视图 = 子<ScrollView>("仓库滚动视图");
        视图.StopMoving();
        视图.VerticalPosition = 1;
    }

    private void 更新确定按钮(string 内容, bool 可交互)
    {
        设置文本("确定文本", 内容);
        设置按钮可交互("确定", 可交互);
    }

    private Node 创建补给按钮(袭击补给选项数据 选项, int 索引)
    {
        var 补给 = 补给卡($"袭击补给{索引}", 获取补给文本(选项, false), 选项.物品列表);
        补给.Require<Button>().确保按钮音效();
        补给.Require<Button>().Clicked.Add(() => 选择补给(索引));
        补给按钮列表.Add(补给);
        return 补给;
    }

    private void 选择补给(int 索引)
    {
        if (!有待领补给)
            return;
        选中补给索引 = 索引;
        foreach (var (i, 补给) in 补给按钮列表.Index())
        {
            补给.Require<Image>().Color = i == 索引 ? 补给选中色 : 补给底色;
            补给.Find("补给内容")!.Require<Label>().Text = 获取补给文本(当前结算!.补给选项列表[i], i == 索引);
        }
        更新确定按钮("领取补给", true);
    }

    private void 确定()
    {
        if (!有待领补给)
        {
            隐藏();
            sj.触发(事件名.袭击战报关闭);
        }
        else if (选中补给索引 >= 0)
        {
            领取补给(当前结算!);
        }
    }

    private void 领取补给(袭击结算数据 结算)
    {
        // The save must still be the one the popup was opened with, and must still hold this
        // settlement as the one to claim. The claim itself stands last, so it runs only after
        // these checks have passed.
        if (cd is not { } 存档 || 存档 != 当前存档 || 存档.待领取袭击结算 != 结算 || !存档.领取袭击补给(结算.波次, 选中补给索引))
        {
            提示管理器.显示("补给领取失败，请重试", Color.Red, 主题.提示秒数);
            return;
        }
        刷新战报();
        sj.触发(事件名.袭击奖励领取);
    }
}
