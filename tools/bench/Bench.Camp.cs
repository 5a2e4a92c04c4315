/*
 * Times the camp side of a late game: the home screen, the popups and writing the save. Each
 * benchmark begins its own late game and hands its figures to Report. Sample must return its times
 * in ascending order, since the percentile and the worst frame are read by position.
 */
namespace Lastlamp.Tools;

public sealed partial class Bench
{
    private void Home()
    {
        BeginLateGame();
        // There is no warm-up, so the first frames count too. Of 1800 sorted times the one at
        // index 1782 is reported as the 99th percentile, with 17 above it.
        var frames = Sample(1800, FrameAtHome, warmUp: 0);
        Report("home.frame_ms", Median(frames));
        Report("home.frame_p99_ms", frames[frames.Length * 99 / 100]);

        const int pausedFrames = 300;
        Pause();
        Sample(0, Frame, warmUp: 600);
        // The 600 frames before this let caches fill; the result is the average number of bytes
        // per paused frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < pausedFrames; i++)
            Frame();
        Report("home.paused_alloc_bytes", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)pausedFrames);
    }

    private void Popups()
    {
        const int rosterFrames = 130, otherFrames = 40;
        var game = BeginLateGame();
        Pause();
        var hero = game.所有角色.Values[0];
        (double Ms, string Name) worst = default;
        Open<角色弹窗>(popup => popup.初始化());
        Open<角色详情弹窗>(popup => popup.初始化(hero));
        Open<替换装备弹窗>(popup => popup.初始化(hero, null, 装备槽位.载具, null));
        Open<角色效果弹窗>(popup => popup.初始化(hero));
        Open<阵容管理弹窗>(popup => popup.初始化());
        Open<培训弹窗>(popup => popup.初始化());
        Open<背包弹窗>(popup => popup.初始化());
        Open<装备回收弹窗>(popup => popup.初始化());
        Open<安全屋弹窗>(popup => popup.初始化());
        Open<营地事务弹窗>(popup => popup.初始化());
        Open<经营总览弹窗>(popup => popup.初始化());
        Open<生产控制弹窗>(popup => popup.初始化());
        Open<商队委托弹窗>(popup => popup.初始化());
        Open<营地事件弹窗>(popup => popup.初始化());
        Open<里程碑弹窗>(popup => popup.初始化());
        Open<目标追踪弹窗>(popup => popup.初始化());
        Open<收支统计弹窗>(popup => popup.初始化());
        Open<电台弹窗>(popup => popup.初始化());
        Open<地图弹窗>(popup => popup.初始化());
        Open<设置弹窗>(popup => popup.初始化(来自开始游戏界面: false));
        Open<出发弹窗>(popup => popup.初始化());
        Open<入侵事件警告弹窗>(popup => popup.初始化预告());
        Open<二次确定弹窗>(popup => popup.打开弹窗("升级预览", game.获取升级预览文本()));
        Report("popup.worst_frame_ms", worst.Ms);
        Console.WriteLine($"popup.worst {worst.Name}");

        void Open<T>(Action<T> initialise) where T : 面板基类
        {
            // Opening, filling and the first drawn frame are timed as one, because the player
            // waits for them together.
            var first = Time(() =>
            {
                initialise(界面管理器.实例.打开弹窗<T>(typeof(T).Name)!);
                Frame();
            });
            var rest = Sample(typeof(T) == typeof(角色弹窗) || typeof(T) == typeof(出发弹窗) ? rosterFrames : otherFrames, Frame, warmUp: 0);
            // The worst is the slower of the opening and the slowest later frame; on a tie the
            // earlier popup keeps its place.
            if (Math.Max(first, rest[^1]) > worst.Ms)
                worst = (Math.Max(first, rest[^1]), typeof(T).Name);
            界面管理器.实例.关闭弹窗(typeof(T).Name);
            // Drawing once after closing keeps that cost out of the next popup's time.
            Frame();
        }
    }

    private const int SettleFrames = 60;

    private void Pause()
    {
        界面管理器.实例.关闭弹窗(nameof(每周伙食弹窗));
        box.Click("暂停播放");

        // The click changes the home screen, and what flies over it lands within a second: both are drawn here rather than in the
        // first popup's first frames.
        for (var i = 0; i < SettleFrames; i++)
            Frame();
    }

    private void Save()
    {
        var game = BeginLateGame();
        Report("save.late_game_ms", Median(Sample(100, () => FieldJson.Write(game), warmUp: 50)));
    }
}
