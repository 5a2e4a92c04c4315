/*
 * Checks the sound manager through the mixer's output, the ids it hands out and the sources behind
 * them. The constructor starts the asset manager first, registers two tones of two seconds and
 * warms up only "click", so a request for "slow" still has to wait for its clip.
 */
namespace Lastlamp.Tests;

public sealed class SoundEffectTests : ManagerTest
{
    private readonly 音效管理器 sounds;

    public SoundEffectTests()
    {
        Start<资源管理器>();
        sounds = Start<音效管理器>();
        AddTone("click", 0.8f, seconds: 2);
        AddTone("slow", 0.8f, seconds: 2);
        sounds.预热("click", 2);
        Box.Step();
    }

    [Fact]
    public void A_sound_reaches_the_mixer_at_the_volume_its_layer_had_when_it_started()
    {
        var mixer = Mixer.Connect(ToneRate);
        sounds.设置层级音量("UI", 0.5f);
        sounds.播放音效("click", "UI", 0.5f);
        // This comes after the first sound started, so that one must keep 0.5: 0.8 tone * 0.5
        // layer * 0.5 request = 0.2. The next sound starts at layer volume 0 and adds nothing.
        sounds.设置层级音量("UI", 0);
        Play("UI", priority: 0);
        Assert.Equal(new Vector2(0.2f), Listen(mixer));

        sounds.停止层级("UI");
        Box.RunFor(0.1f);
        sounds.播放3D("click", new Vector3(2, 0, 0));
        Assert.Equal(new Vector2(0, 0.4f), Listen(mixer));
    }

    [Fact]
    public void A_name_does_not_restart_within_the_interval()
    {
        Assert.Equal(1, sounds.播放音效("click"));
        Box.Step(1, 0.03f);
        // Refused at 0.03 s, accepted at 0.06 s. The refusal uses up no id, so the next sound gets
        // 2.
        Assert.Equal(-1, sounds.播放音效("click"));
        Box.Step(1, 0.03f);
        Assert.Equal(2, sounds.播放音效("click"));
    }

    [Fact]
    public void At_a_cap_the_oldest_sound_of_a_lower_priority_makes_room()
    {
        sounds.设置层级上限("UI", 2);
        sounds.设置全局上限(4);
        int[] ids = [Play(null, 1), Play("UI", 3), Play("UI", 2)];

        // The layer is full with priorities 3 and 2, and neither is lower than 2. Priority 4 then
        // evicts the 3, because age decides among the lower ones, not the lowest priority.
        Assert.Equal(-1, Play("UI", 2));
        Play("UI", 4);
        Assert.Equal([true, false, true], ids.Select(IsPlaying));

        Play("Default", 5);
        // Four sounds now play, which is the global cap, and none is below 1. Priority 3 then
        // removes the oldest below it, the very first sound.
        Assert.Equal(-1, Play("other", 1));
        Play("other", 3);
        Assert.Equal([false, false, true], ids.Select(IsPlaying));
    }

    [Fact]
    public void A_request_can_be_stopped_or_paused_before_its_clip_arrives_and_sources_are_reused()
    {
        sounds.设置层级上限(null, 1);
        var stopped = sounds.播放音效("slow");
        var paused = sounds.播放音效("slow");
        sounds.停止音效(stopped);
        sounds.暂停音效(paused);
        Box.RunFor(3);
        var source = sounds.获取音效源(paused)!;
        // The paused sound outlasts its two seconds and still holds the layer's only place, hence
        // the -1.
        Assert.Equal((null, false, -1), (sounds.获取音效源(stopped), source.IsPlaying, Play(null, 0)));

        sounds.恢复音效(paused);
        Assert.True(source.IsPlaying);
        Box.RunFor(2.1f);
        Assert.Same(source, sounds.获取音效源(Play(null, 0)));
        Assert.Equal(2, sounds.Node.GetAllBelow<AudioSource>().Count);
    }

    private int Play(string? layer, int priority) => sounds.播放音效("click", layer, 优先级: priority, 忽略冷却: true);

    private bool IsPlaying(int id) => sounds.获取音效源(id) is { IsPlaying: true };
}
