/*
 * Carries one rewarded video from the foreground and consent check through set-up and loading to
 * its reward or failure. 开始 makes the first checks inside the caller's own call, then starts a
 * routine that waits for set-up, asks for the video and keeps the time limits, while the
 * platform's listeners report into the same object. The shared 当前请求 decides whether a request is
 * alive: 结束请求 clears it, and the routine and the queued load and show steps stop at their next
 * check.
 */
namespace Lastlamp.Framework;

public static partial class 广告管理器
{
    /// <summary>One request from start to end. Whatever reaches it after its end does nothing, so late answers are harmless.</summary>
    private sealed class 激励请求(Action? 奖励成功回调, Action? 播放失败回调)
    {
        private const float 加载时限 = 60;
        private const float 展示时限 = 15;
        private const string 已离开 = "已离开游戏，请重新点击广告";

        private static readonly Wait 轮询间隔 = Wait.RealSeconds(0.25f);
        private static readonly 激励广告位 广告位 = new(激励广告位ID, 竖屏: true, 静音: false, "游戏奖励", 奖励数量: 1);

        private int 请求前台序号;
        private 激励广告? 当前激励广告;
        private bool 展示排队;
        private bool 已提交展示;
        private bool 已开始播放;
        private bool 奖励已发放;

        private bool 请求有效 => 当前请求 == this;

        public bool 开始()
        {
            if (!Stage.InForeground)
                结束请求("请返回游戏后重新点击广告");
            else
                尝试("广告隐私检查失败：", 检查隐私并初始化);
            if (!请求有效)
                return false;
            行为管理器.实例.开启协程(请求激励视频());
            return true;
        }

        public void 接收广告(激励广告? 广告)
        {
            if (!请求有效)
            {
                销毁广告(广告);
                return;
            }
            // Only the first video is kept; a later report, even with null, just prompts another
            // look at whether that one is ready.
            if (广告 is not null && 当前激励广告 is null)
            {
                当前激励广告 = 广告;
                尝试("加载失败：", () => 广告.设置监听(new 激励播放回调(this)));
            }
            尝试展示();
        }

        public void 记下开始播放()
        {
            if (!请求有效)
                return;
            已开始播放 = true;
            Log.Info("[广告] 激励视频开始播放");
        }

        public void 发放奖励()
        {
            if (!请求有效 || 奖励已发放)
                return;
            奖励已发放 = true;
            Log.Info("[广告] 激励视频奖励验证成功");
            Log.Guard(奖励成功回调);
        }

        public void 结束请求(string 原因)
        {
            if (!请求有效)
                return;
            // Cleared before the callback runs, so the callback may start a new request and a
            // nested end does nothing.
            当前请求 = null;
            销毁广告(当前激励广告);
            if (奖励已发放)
                return;
            Log.Warn($"[广告] 激励视频未完成：{原因}");
            Log.Guard(播放失败回调);
        }

        /// <summary>
        /// Goes straight to the main loop, because the request's own 排队 drops its steps once the
        /// request has ended, which is when this runs.
        /// </summary>
        private static void 销毁广告(激励广告? 广告) => 广告主循环.实例.排队(() =>
        {
            try
            {
                广告?.销毁();
            }
            catch (Exception 异常)
            {
                Log.Warn($"[广告] 广告清理失败：{异常.Message}");
            }
        });

        private void 检查隐私并初始化()
        {
            AdPrivacyBridge.prepare();
            if (!AdPrivacyBridge.canRequest())
                throw new InvalidOperationException("游戏不在前台，暂不初始化广告");
            初始化();
            // If 3 is recorded here, leaving once makes the count 4, and the next check ends the
            // request even though the game is back.
            请求前台序号 = AdPrivacyBridge.generation();
        }

        private IEnumerator 请求激励视频()
        {
            while (检查请求前台() && 初始化中)
                yield return null;
            if (!已初始化)
                结束请求("SDK 初始化失败，请检查网络后重试");
            if (请求有效)
                尝试("请求失败：", 开始加载);

            // Polls as well as listening, since a video may become ready without a further report.
            for (var 截止 = Time.Real + 加载时限; 请求有效 && !已提交展示 && Time.Real < 截止;)
            {
                尝试展示();
                yield return 轮询间隔;
            }
            if (!已提交展示)
                结束请求("广告加载超时，请稍后重试");

            // Once the video has started no limit applies, and the close or an error ends the
            // request.
            for (var 截止 = Time.Real + 展示时限; 请求有效 && !已开始播放 && Time.Real < 截止;)
                yield return null;
            if (!已开始播放)
                结束请求("广告展示超时");
        }

        private void 开始加载()
        {
            // Later requests reuse the loader; if creating it throws, nothing is stored and the
            // next request tries again.
            var 加载器 = 广告加载器 ??= 所需平台.创建加载器();
            var 加载监听 = new 激励加载回调(this);
            排队("加载失败：", () => 加载器.加载(广告位, 加载监听));
        }

        private void 尝试展示()
        {
            if (!检查请求前台() || 展示排队 || 当前激励广告 is not { } 广告)
                return;
            // Stays false while the video is not ready, so a later poll retries; once true, it
            // keeps the showing from being queued twice.
            尝试("展示失败：", () => 展示排队 = 广告.已就绪);
            if (!展示排队)
                return;
            排队("展示失败：", () =>
            {
                // Set before the call, which may run listeners inside it; from here on, leaving
                // the foreground no longer ends the request.
                已提交展示 = true;
                广告.展示();
            });
        }

        private bool 原生允许请求() => AdPrivacyBridge.canRequest() && AdPrivacyBridge.generation() == 请求前台序号;

        /// <summary>Ends the request if the game was left before the video took the screen. Returns whether it goes on.</summary>
        private bool 检查请求前台()
        {
            if (请求有效 && !已提交展示)
                尝试("广告前台检查失败：", () => 在前台执行(null));
            return 请求有效;
        }

        private void 排队(string 失败前缀, Action 操作) => 广告主循环.实例.排队(() =>
        {
            if (请求有效)
                尝试(失败前缀, () => 在前台执行(操作));
        });

        private void 在前台执行(Action? 操作)
        {
            if (原生允许请求())
                操作?.Invoke();
            else
                结束请求(已离开);
        }

        private void 尝试(string 失败前缀, Action 操作)
        {
            try
            {
                操作();
            }
            catch (Exception 异常)
            {
                结束请求(失败前缀 + 异常.Message);
            }
        }
    }
}
