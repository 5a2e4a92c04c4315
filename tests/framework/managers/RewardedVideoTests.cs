/*
 * Runs rewarded video requests against a fake ad service whose one fault setting decides where a
 * request goes wrong. A request returns whether it was started, and later ends in one call to
 * either the reward or the failure callback; both write to the outcomes list. The fake is
 * platform, loader and ad in one object and keeps the listeners it was given, so a test can send
 * callbacks late or twice. Shown and Destroyed count how the ad itself was handled.
 */
namespace Lastlamp.Tests;

public sealed class RewardedVideoTests : EngineTest
{
    private readonly FakeService service = new();
    private readonly List<string> outcomes = [];

    public RewardedVideoTests() => 广告管理器.平台 = service;

    [Fact]
    public void A_verified_reward_is_granted_once_however_long_the_video_runs()
    {
        Assert.True(Request());
        Box.Step(3);
        // A second request is turned down while the first is running, without calling either
        // callback.
        Assert.False(Request());
        Stage.SetForeground(false);
        // Once the video is showing, no time limit may end the request, even in the background.
        Box.Step(100, 1);
        Assert.Empty(outcomes);

        // Showing has already reported an unverified reward, which granted nothing. The verified
        // one counts once, despite the repeat and the close that follows.
        service.Viewer!.奖励到达(true);
        service.Viewer.奖励到达(true);
        service.Viewer.已关闭();
        Box.Step();
        Assert.Equal(["reward"], outcomes);
        Assert.Equal((1, 1), (service.Shown, service.Destroyed));
    }

    /// <summary>
    /// Each row names a fault, the logged reason and the seconds until failure: 0 when the error is
    /// reported at once, otherwise the time limit of that stage, which is 30 for starting, 60 for
    /// loading and 15 for showing.
    /// </summary>
    [Theory]
    [InlineData("unfocused", "请返回游戏后重新点击广告", 0)]
    [InlineData("no consent", "广告隐私检查失败：游戏不在前台，暂不初始化广告", 0)]
    [InlineData("consent throws", "广告隐私检查失败：broken", 0)]
    [InlineData("start throws", "SDK 初始化失败，请检查网络后重试", 0)]
    [InlineData("start fails", "SDK 初始化失败，请检查网络后重试", 0)]
    [InlineData("start silent", "SDK 初始化失败，请检查网络后重试", 30)]
    [InlineData("left and back", "已离开游戏，请重新点击广告", 0)]
    [InlineData("loader throws", "请求失败：broken", 0)]
    [InlineData("load throws", "加载失败：broken", 0)]
    [InlineData("load fails", "加载失败 7：broken", 0)]
    [InlineData("never ready", "广告加载超时，请稍后重试", 60)]
    [InlineData("show throws", "展示失败：broken", 0)]
    [InlineData("show silent", "广告展示超时", 15)]
    [InlineData("video error", "视频播放错误", 0)]
    [InlineData("closed early", "用户未获得有效奖励", 0)]
    public void Every_other_path_fails_exactly_once_and_leaves_the_service_usable(string fault, string reason, float seconds)
    {
        service.Fault = fault;
        Stage.SetForeground(fault != "unfocused");
        // These three fail in the checks before a request begins, so it returns false, yet the
        // failure callback still runs.
        Assert.Equal(fault is not ("unfocused" or "no consent" or "consent throws"), Request());
        // Leaves the foreground and comes back before any frame is stepped; the request must
        // notice this although the game is in front again.
        Stage.SetForeground(fault != "left and back");
        Stage.SetForeground(true);

        // The limit lies just above the longest time-out, 60 s, so a request that hangs fails the
        // test.
        Box.RunUntil(() => outcomes.Count > 0, maxSeconds: 61);
        Assert.InRange(Time.Real, seconds, seconds + 0.5);
        AssertLogged(LogLevel.Warning, $"[广告] 激励视频未完成：{reason}");
        if (fault.StartsWith("start"))
            ExpectFault("初始化");

        // The listener of the failed request, or null if it never got that far. Its late callbacks
        // must not reach the second request, which is running by then.
        var endedViewer = service.Viewer;
        service.Fault = "";
        Assert.True(Request());
        Box.Step(3);
        endedViewer?.奖励到达(true);
        endedViewer?.已关闭();
        Assert.Equal(["failure"], outcomes);
        // The reward is granted on the verified callback itself, before the video is closed.
        service.Viewer!.奖励到达(true);
        Assert.Equal(["failure", "reward"], outcomes);
    }

    [Fact]
    public void A_video_is_shown_when_it_becomes_ready_and_destroyed_if_it_comes_too_late()
    {
        service.Fault = "never ready";
        Request();
        Box.RunFor(2);
        // Changing the fault makes the ad ready, and the waiting request must see this within 0.5
        // s by asking again. The new fault also closes the video, which ends the request.
        service.Fault = "closed early";
        Box.RunFor(0.5f);
        Assert.Equal((1, 1), (service.Shown, service.Destroyed));

        // An ad delivered after its request has ended is destroyed without being shown, so just
        // the second number rises.
        service.Loader!.已加载(service);
        Box.Step(2);
        Assert.Equal((1, 2), (service.Shown, service.Destroyed));
    }

    private bool Request() => 广告管理器.播放激励视频(() => outcomes.Add("reward"), () => outcomes.Add("failure"));

    private sealed class FakeService : 激励视频平台, 激励广告加载器, 激励广告
    {
        public string Fault { get; set; } = "";

        public 激励加载监听? Loader { get; private set; }

        public 激励播放监听? Viewer { get; private set; }

        public int Shown { get; private set; }

        public int Destroyed { get; private set; }

        public bool 已获同意 => Fault == "consent throws" ? throw new IOException("broken") : Fault != "no consent";

        public bool 已就绪 => Fault != "never ready";

        public void 初始化(广告配置 配置, Action<bool, string> 完成)
        {
            ThrowOn("start throws");
            // Staying silent leaves the caller to its time limit, unlike a reported failure.
            if (Fault != "start silent")
                完成(Fault != "start fails", "broken");
        }

        public 激励广告加载器 创建加载器()
        {
            ThrowOn("loader throws");
            return this;
        }

        public void 加载(激励广告位 广告位, 激励加载监听 监听)
        {
            ThrowOn("load throws");
            Loader = 监听;
            // Goes on to report success after the failure, so the caller has to ignore callbacks
            // that follow the end of a request.
            if (Fault == "load fails")
                监听.加载失败(7, "broken");
            监听.已加载(this);
            监听.已缓存(null);
        }

        public void 设置监听(激励播放监听 监听) => Viewer = 监听;

        public void 展示()
        {
            ThrowOn("show throws");
            if (Fault == "show silent")
                return;
            // Counted after the throwing and silent cases, so Shown stands for videos that really
            // began.
            Shown++;
            Viewer!.已展示();
            Viewer.已播完();
            Viewer.奖励到达(false);
            if (Fault == "video error")
                Viewer.视频错误();
            // After a video error the close arrives as a second reason to fail, and the request
            // must count one of them.
            if (Fault is "video error" or "closed early")
                Viewer.已关闭();
        }

        public void 销毁() => Destroyed++;

        private void ThrowOn(string fault)
        {
            if (Fault == fault)
                throw new IOException("broken");
        }
    }
}
