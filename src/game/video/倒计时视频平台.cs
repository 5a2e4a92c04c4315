namespace Lastlamp.Game;

/// <summary>Stands in for a video service, with no network: every video is ready at once, and is a countdown card.</summary>
public sealed class 倒计时视频平台 : 激励视频平台, 激励广告加载器
{
    public bool 已获同意 => true;

    public void 初始化(广告配置 配置, Action<bool, string> 完成) => 完成(true, "");

    public 激励广告加载器 创建加载器() => this;

    public void 加载(激励广告位 广告位, 激励加载监听 监听) => 监听.已加载(new 视频());

    private sealed class 视频 : 激励广告
    {
        private 激励播放监听? 监听;
        private 倒计时卡? 卡;

        public bool 已就绪 => true;

        public void 设置监听(激励播放监听 监听) => this.监听 = 监听;

        public void 展示() => 卡 = 倒计时卡.打开(监听!);

        public void 销毁() => 卡?.关闭();
    }
}
