/*
 * Builds the popup's template, a two-column grid with a card for each possible index, named
 * through 按钮名 so that 刷新地图按钮 finds the parts again.
 */
namespace Lastlamp.Game;

public sealed partial class 地图弹窗
{
    [Template]
    private static Node 布局() => 弹窗框("切换城市", 高度: 0, 图标名: "地图", 内容:
    [
        标签("越大的城市物资越好，任务也越危险。", 字样.说明, Align.Center),
        网格(2, 460, 320, Enumerable.Range(0, 最大地图按钮数).Select(城市卡)),
    ]).带<地图弹窗>();

    private static Node 城市卡(int 索引) => 叠放(
        局部图(城市图.资源名[索引], 城市图.天际线).贴顶(12, 176, 12),
        色块(主题.遮罩).名为($"{按钮名(索引)}锁").贴顶(12, 176, 12).含(小图标("锁", 88)),
        文字($"{按钮名(索引)}文本", 字样.强调, Align.Center).贴底(16, 112, 12)).作按键(按钮名(索引), 键样.选项);
}
