/*
 * Shows the interface pieces together on one page, then a long dialog with several toasts. Page
 * declares the pieces and gives them names; Pieces attaches it to the popup layer, finds the
 * pieces by those names and puts them into different states. Take fills the page with item and
 * card templates.
 */
using static Lastlamp.Game.界面件;

namespace Lastlamp.Tools;

/// <summary>The pieces that layouts are made of, and the framework's own panels.</summary>
internal static class KitShots
{
    [Shots]
    private static void Pieces(Studio studio)
    {
        var box = studio.Box;
        box.Launch();
        // The page must be on the stage before the lookups below can find its parts.
        Page().SetParent(界面管理器.实例.获取层级根(UI层级.弹窗));
        box.Find("甲").Require<Button>().Interactable = false;
        box.Find("禁用").Require<Button>().Interactable = false;
        box.Find("进度").Require<Image>().FillAmount = 0.6f;
        box.Find("滑杆").Require<Slider>().Value = 0.3f;
        box.Click("勾选");
        box.Click("卡一");
        box.Type("输入", "孤灯营地 2026");

        // The count grows with the id, 41 for item 1 up to 4,879 for item 119, so the row shows
        // numbers of two to four digits.
        foreach (var id in (string[])["1", "35", "60", "75", "119"])
            Take<道具UI>(道具UI.模板名, box.Find("道具行")).初始化(new 物品数据(数据表.道具(id)!) { 数量 = int.Parse(id) * 41 }, null);
        box.Find("道具行/道具").Require<道具UI>().设置选中(true);
        // Passes 1, 20, 39, 58, 77 and 96 to the generator, and true for the second card alone.
        for (var i = 0; i < 6; i++)
            Take<角色卡片UI>(角色卡片UI.模板名, box.Find("卡片格")).初始化选择(流浪者扩展.生成招募流浪者(1 + i * 19), i == 1, false, null);
        box.RunFor(0.2f);
        studio.Shoot("界面件");
        // Opened after the first picture, so that its list covers nothing there.
        box.Click("下拉");
        studio.Shoot("界面件-下拉");
    }

    [Shots]
    private static void DialogAndToasts(Studio studio)
    {
        studio.Box.Launch();
        // Twelve copies of the sentence on separate lines make the dialog's text long.
        var text = string.Join('\n', Enumerable.Repeat("商队的护卫比看上去更多。一旦动手，这一带的商人都会记住营地的名字，此后的买卖不会再那么好做。", 12));
        studio.Box.Open<二次确定弹窗>(dialog => dialog.打开弹窗("抢劫确认", text, null, null));
        studio.Shoot("确认-长");
        studio.Box.Press(Key.Escape);

        提示管理器.显示("已切换到城镇", 2.5f);
        提示管理器.显示("存档已损坏", Color.Red, 4);
        提示管理器.显示("声望不足未解锁，需要4500000。完成路上的任务、守住尸潮都能让营地的名声传得更远。", 2.5f);
        // Shorter than any of the three durations, so the toasts are photographed together.
        studio.Box.RunFor(0.5f);
        studio.Shoot("提示");
    }

    /// <summary>
    /// Creates the template under the parent and returns its T, which the template's node must
    /// carry.
    /// </summary>
    private static T Take<T>(string template, Node parent) where T : Component => Assets.Load<Template>(template)!.Instantiate(parent).Require<T>();

    /// <summary>
    /// Pieces looks up and clicks these parts by name, so a name changed here must be changed there
    /// too.
    /// </summary>
    private static Node Page() => 弹窗框("界面件", 2000, 图标名: "设置", 内容:
    [
        页签(("甲", "当前页"), ("乙", "第二页"), ("丙", "第三页")),
        均分(按键("主要", "主要", 键样.主要), 按键("普通", "普通"), 按键("危险", "危险", 键样.危险), 按键("信息", "信息", 键样.信息), 按键("禁用", "禁用", 键样.主要)),
        横排(图文键("仓库", "仓库", "仓库").大小(160, 140), 图标键("指南", "指南"), 按键("视频", "看视频", 图标名: "视频"), 图文("战力", 文字("", 字样.数值, 内容: "1,234")).撑宽()),
        节标题("控件"),
        均分(输入栏("输入", "请输入名字"), 选择栏("下拉", "按等级", "按战力", "按速度")),
        横排(勾选项("勾选", "音乐"), 滑杆("滑杆").撑宽()),
        进度条("进度", 主题.苔),
        均分(叠放(标签("选择卡", 对齐: Align.Center).铺满()).作选择卡("卡一"), 叠放(标签("选择卡", 对齐: Align.Center).铺满()).作选择卡("卡二")).高(96),
        横排().名为("道具行").高(144),
        滚动区("卡片区", 网格(4, 角色卡片UI.尺寸.X, 角色卡片UI.尺寸.Y).名为("卡片格")),
        滚动区("空区", 竖排(), "这里什么都没有").撑高(0.6f),
    ]);
}
