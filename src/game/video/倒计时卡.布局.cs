/*
 * Builds the card's popup under the given root and returns the component, which 打开 then refreshes
 * and focuses.
 */
namespace Lastlamp.Game;

internal sealed partial class 倒计时卡
{
    private static 倒计时卡 布局(Node 根, 激励播放监听 监听)
    {
        var 秒数 = 文字("剩余秒数", 字样.招牌, Align.Center).高(240);
        var 进度 = 进度条("观看进度", 主题.灯);
        var 放弃 = 按键("放弃奖励", "放弃奖励");
        根.含(弹窗框("激励视频", 0,
        [
            竖排(图片("", "窗口图标").高(280), 秒数, 进度).内距(48).衬底(板样.凹槽),
            标签("倒计时结束后即可获得奖励", 字样.强调, Align.Center).高(64),
            标签("本游戏没有真实广告，也不会联网", 字样.说明, Align.Center).高(56),
            放弃,
        ], 关闭键名: null));

        // The bar's first child must be the image whose FillAmount 刷新 sets.
        var 卡 = 根.Add(new 倒计时卡(监听, 秒数.Require<Label>(), 进度.Children[0].Require<Image>()));
        放弃.Require<Button>().Clicked.Add(卡.放弃);
        return 卡;
    }
}
