namespace Lastlamp.Game;

public sealed partial class 新手引导弹窗
{
    private static readonly string[] 页面图标 =
    [
        "日历", "消息", "搜索", "人员", "战力", "天赋", "重伤", "出发", "撤离", "电台", "交易",
        "射击", "生产", "回收", "阵容", "事件", "强化", "委托", "统计", "袭击", "伙食",
    ];

    // The window stands on its lower edge, so the buttons stay under the pointer while it grows with the text.
    [Template]
    private static Node 布局() => 遮罩层(
        竖排(
            横排(图片("页面图").大小(112, 112), 文字("页面标题", 字样.小标题).着色(主题.灯).撑宽(), 文字("页码文本", 字样.说明)).间距(24),
            竖排(文字("内容文本", 字样.正文, Align.TopLeft)).内距(主题.边距).衬底(板样.凹槽).带(new LayoutElement { MinHeight = 560 }),
            标签(更多引导提示, 字样.说明, Align.Center).名为("重看提示"),
            均分(
                叠放(按键("上一步按钮", "上一页").铺满()),
                叠放(按键("下一步按钮", "下一页", 键样.主要).铺满(), 按键("完成按钮", "完成", 键样.主要).铺满())).高(主题.按键高),
            均分(按键("实操教学按钮", "重练实操", 键样.信息), 按键("跳过按钮", "跳过", 键样.安静)))
        .内距(窗内距).作窗体("新手引导", "指南", 关闭键名: null).随内容高().位于(Align.Bottom, 0, 320).带<CanvasGroup>().名为("引导面板")).带<新手引导弹窗>();
}
