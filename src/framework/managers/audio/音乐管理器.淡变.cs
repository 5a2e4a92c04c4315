namespace Lastlamp.Framework;

// Fades are linear and run in scaled time.
public sealed partial class 音乐管理器
{
    private Routine? 淡变协程引用;
    private Routine? 渐换协程引用;

    /// <summary>Fades the track that plays. It starts and stops nothing, and leaves the music volume as it is.</summary>
    public void 淡入(float 目标音量, float 秒)
    {
        停止淡变();
        淡变协程引用 = StartRoutine(淡变(主源, 主源.Volume, Math.Clamp(目标音量, 0, 1), 秒));
    }

    public void 淡出(float 秒) => 淡入(0, 秒);

    public void 播放音乐淡入(float 目标音量, float 秒) => 淡入(目标音量, 秒);

    public void 播放音乐淡出(float 秒) => 淡出(秒);

    public void 停止淡变() => 淡变协程引用?.Stop();

    /// <summary>Crossfades to a track, which then starts over on the main source. Its volume becomes the music volume.</summary>
    public void 渐换到下一首(string 名称, float 目标音量, float 秒) => 请求曲目(名称, 曲目 =>
    {
        开始(副源, 曲目, 0);
        渐换协程引用 = StartRoutine(渐换淡入淡出(目标音量, 秒));
    });

    public void 停止渐换() => 渐换协程引用?.Stop();

    private static IEnumerator 淡变(AudioSource s, float a, float b, float 秒) => 渐进(秒, 进度 => s.Volume = float.Lerp(a, b, 进度));

    private static IEnumerator 渐进(float 秒, Action<float> 应用)
    {
        for (var t = 0f; t < 秒;)
        {
            t += Time.Delta;
            应用(Math.Min(t / 秒, 1));
            yield return null;
        }
        应用(1);
    }

    private IEnumerator 渐换淡入淡出(float 目标音量, float 秒)
    {
        var 起始音量 = 音量;
        yield return 渐进(秒, 进度 =>
        {
            主源.Volume = 起始音量 * (1 - 进度);
            副源.Volume = 目标音量 * 进度;
        });
        开始(主源, 副源.Clip, 目标音量);
        副源.Stop();
        音量 = 目标音量;
    }
}
