/*
 * Builds the meal popup's template, with both floor and table pictures stacked beneath a grid of
 * ten hidden icons, which 刷新食物图标 later fills and switches on.
 */
namespace Lastlamp.Game;

public sealed partial class 每周伙食弹窗
{
    [Template]
    private static Node 布局() => 弹窗框("每周伙食", 高度: 0, 图标名: "伙食", 关闭键名: null, 内容:
    [
        叠放(
            图片("地铺", "地铺").铺满(),
            图片("桌子").铺满(),
            网格(5, 120, 112, Enumerable.Range(0, 食物图标显示上限).Select(_ => 图片("").先隐藏()))
                .名为("食物图标容器").间距(8).靠(Align.Center).调<GridLayout>(格 => 格.CentersRows = true).贴顶(104, 240)).衬底(板样.凹槽).高(520),
        文字("消耗说明", 字样.正文, Align.Center),
        竖排(文字("结果说明", 字样.数值, Align.Center)).内距(24).衬底(板样.卡片),
        按键("关闭按钮", "知道了", 键样.主要).宽(440),
    ]).带<每周伙食弹窗>();
}
