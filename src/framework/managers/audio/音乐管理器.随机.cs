/*
 * Plays music at random, either one track on a loop or a list without end. 随机播放一首 goes through 播放
 * like a request by name, while 开始随机播放音乐 runs a routine that loads a track, starts it on the main
 * source and waits for its end. A later play request, or 停止, ends that routine through 停止随机播放.
 */
namespace Lastlamp.Framework;

public sealed partial class 音乐管理器
{
    private static readonly Wait 重试间隔 = Wait.RealSeconds(5);

    private Routine? 随机播放协程引用;

    /// <summary>Loops a random track of the list: another than the current one, if there is another.</summary>
    public void 随机播放一首(IReadOnlyList<string>? 名称列表)
    {
        if (名称列表 is not { Count: > 0 })
            return;
        var 起点 = 数学扩展.随机数(0, 名称列表.Count - 1);
        // Rotates the list to a random start: A, B, C, D from index 2 gives C, D, A, B, and if C
        // is current, D is played.
        var 候选 = 名称列表.Skip(起点).Concat(名称列表.Take(起点)).Where(名称 => !string.IsNullOrWhiteSpace(名称)).ToList();
        if (候选.Count > 0)
            播放(候选.Find(名称 => 名称 != 获取当前音乐()) ?? 候选[0], 音量);
    }

    /// <summary>Plays the whole list over and over, each time in a new order and never a track twice in a row.</summary>
    public void 开始随机播放音乐(IReadOnlyList<string>? 名称列表)
    {
        停止随机播放();
        if (名称列表 is not { Count: > 0 })
            return;
        停止();
        主源.Clip = null;
        // The routine gets its own copy, so the caller may change the list afterwards.
        随机播放协程引用 = StartRoutine(随机播放音乐([.. 名称列表]));
    }

    public void 停止随机播放() => 随机播放协程引用?.Stop();

    private IEnumerator 随机播放音乐(string[] 名称列表)
    {
        var 上首索引 = -1;
        while (true)
        {
            var 播放过 = false;
            foreach (var 索引 in 新顺序(名称列表.Length, 上首索引).Where(索引 => !string.IsNullOrWhiteSpace(名称列表[索引])))
            {
                AudioClip? 曲目 = null;
                yield return 资源管理器.实例.加载协程<AudioClip>(名称列表[索引], 结果 => 曲目 = 结果);
                if (曲目 is null)
                    continue;
                播放过 = true;
                上首索引 = 索引;
                yield return 播完一首(曲目);
            }
            // With only blank names the round above yields nothing, so without this wait the loop
            // would never give up the frame.
            if (!播放过)
                yield return 重试间隔;
        }
    }

    private static List<int> 新顺序(int 数量, int 上首索引)
    {
        var 顺序 = Enumerable.Range(0, 数量).ToList().打乱();
        // After track 2, the order 2, 0, 1 becomes 0, 2, 1.
        if (数量 > 1 && 顺序[0] == 上首索引)
            (顺序[0], 顺序[1]) = (顺序[1], 顺序[0]);
        return 顺序;
    }

    private Wait 播完一首(AudioClip 曲目)
    {
        主源.Loop = false;
        开始(主源, 曲目, 音量);
        // A pause may have come while the clip was loading, and starting the source would override
        // it.
        if (已暂停)
            主源.Pause();
        // A paused source may count as not playing, so the flag keeps a pause from passing for the
        // track's end.
        return Wait.Until(() => !主源.IsPlaying && !已暂停);
    }
}
