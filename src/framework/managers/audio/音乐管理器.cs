namespace Lastlamp.Framework;

/// <summary>Background music by track name. The latest request wins, and a track that is missing leaves the music as it was.</summary>
public sealed partial class 音乐管理器 : 单例基类<音乐管理器>
{
    private const float 可缩放的最小音量 = 0.0001f;

    private float 音量 = 1;
    private int 播放请求版本;
    private bool 已暂停;

    private Node 根 => field ??= Node.Create("音乐管理", Node);

    private AudioSource 主源 => field ??= 创建源("主音乐");

    /// <summary>Carries the new track during a crossfade.</summary>
    private AudioSource 副源 => field ??= 创建源("副音乐");

    private AudioSource[] 所有源 => field ??= [主源, 副源];

    /// <summary>Plays a track from its beginning; its volume becomes the music volume.</summary>
    public void 播放(string 名称, float 音量 = 1, bool 循环 = true) => 请求曲目(名称, 曲目 =>
    {
        this.音量 = Math.Clamp(音量, 0, 1);
        副源.Stop();
        主源.Loop = 循环;
        开始(主源, 曲目, this.音量);
    });

    public void 播放主层音乐(string 名称, float 音量 = 1) => 播放(名称, 音量, 循环: true);

    public void 播放音乐一次(string 名称, float 音量 = 1) => 播放(名称, 音量, 循环: false);

    public void 暂停()
    {
        已暂停 = true;
        Array.ForEach(所有源, 源 => 源.Pause());
    }

    public void 继续()
    {
        已暂停 = false;
        Array.ForEach(所有源, 源 => 源.Resume());
    }

    public void 停止()
    {
        撤销先前请求();
        Array.ForEach(所有源, 源 => 源.Stop());
    }

    /// <summary>A source that is part way through a fade keeps its share of the volume.</summary>
    public void 设置音量(float 值)
    {
        var 旧音量 = 音量;
        音量 = Math.Clamp(值, 0, 1);
        Array.ForEach(所有源, 源 => 调整当前源音量(源, 旧音量, 音量));
    }

    public float 获取音量() => 音量;

    public bool 正在播放() => 主源.IsPlaying || 副源.IsPlaying;

    /// <summary>The name of the last track started, or the empty text.</summary>
    public string 获取当前音乐() => (主源.Clip ?? 副源.Clip)?.Name ?? "";

    public void 设置音调(float 音调) => 主源.Pitch = 副源.Pitch = 音调;

    public float 获取音调() => 主源.Pitch;

    public void 设置静音(bool 静音) => 主源.Muted = 副源.Muted = 静音;

    public bool 是静音() => 主源.Muted;

    public void 静音切换() => 设置静音(!是静音());

    protected override IEnumerator 初始化子类()
    {
        _ = 所有源;
        yield return null;
    }

    private static void 开始(AudioSource 源, AudioClip? 曲目, float 源音量)
    {
        源.Clip = 曲目;
        源.Volume = 源音量;
        源.Play();
    }

    private static void 调整当前源音量(AudioSource 源, float 旧音量, float 新音量)
    {
        if (源.Clip is not null)
            源.Volume = 旧音量 > 可缩放的最小音量 ? 源.Volume / 旧音量 * 新音量 : 新音量;
    }

    private AudioSource 创建源(string 名称) => Node.Create(名称, 根).Add(new AudioSource { Loop = true });

    private void 撤销先前请求()
    {
        停止随机播放();
        播放请求版本++;
        停止渐换();
        停止淡变();
    }

    private void 请求曲目(string 名称, Action<AudioClip> 到达)
    {
        撤销先前请求();
        var 版本 = 播放请求版本;
        资源管理器.实例.加载音效(名称, 曲目 =>
        {
            if (版本 == 播放请求版本 && 曲目 is not null)
                到达(曲目);
        });
    }
}
