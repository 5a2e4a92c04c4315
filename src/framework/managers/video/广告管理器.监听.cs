namespace Lastlamp.Framework;

// What the platform is given to call. Each listener belongs to one request, and cannot reach a later one.
public static partial class 广告管理器
{
    private sealed class 激励加载回调(激励请求 请求) : 激励加载监听
    {
        public void 加载失败(int 错误码, string 信息) => 请求.结束请求($"加载失败 {错误码}：{信息}");

        public void 已加载(激励广告 广告) => 请求.接收广告(广告);

        public void 已缓存(激励广告? 广告) => 请求.接收广告(广告);
    }

    private sealed class 激励播放回调(激励请求 请求) : 激励播放监听
    {
        public void 已展示() => 请求.记下开始播放();

        public void 奖励到达(bool 验证通过)
        {
            if (验证通过)
                请求.发放奖励();
        }

        public void 已关闭() => 请求.结束请求("用户未获得有效奖励");

        public void 视频错误() => 请求.结束请求("视频播放错误");

        // Only a verified reward and the close decide a request, however much of the video was seen.
        public void 已点击() { }

        public void 已播完() { }

        public void 已跳过() { }
    }
}
