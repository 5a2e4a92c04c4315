/*
 * Checks the music manager by what the mixer gives out: each track is a steady tone, so the level
 * heard is the tone's strength times the volume. Tone "a" is 0.8 and "b" is 0.4, which lets one
 * number show both the track and its volume. A requested track is loaded first, so a frame is
 * stepped before listening.
 */
namespace Lastlamp.Tests;

public sealed class MusicTests : ManagerTest
{
    private readonly Mixer mixer;
    private readonly 音乐管理器 music;

    public MusicTests()
    {
        mixer = Mixer.Connect(ToneRate);
        Start<资源管理器>();
        music = Start<音乐管理器>();
        AddTone("a", 0.8f, seconds: 1);
        AddTone("b", 0.4f, seconds: 1);
    }

    private float Heard => Listen(mixer).X;

    [Fact]
    public void Volume_mute_and_pause_reach_the_mixer()
    {
        music.播放("a", 0.5f);
        Box.Step();
        Assert.Equal(0.4f, Heard);

        music.设置静音(true);
        music.设置音量(0);
        // Setting a volume while muted is remembered but not heard: unmuting gives 0.8 * 0.25 =
        // 0.2.
        music.设置音量(0.25f);
        Assert.Equal((0, true), (Heard, music.正在播放()));
        music.静音切换();
        Assert.Equal(0.2f, Heard);
        music.暂停();
        Assert.Equal(0, Heard);
        music.继续();
        Assert.Equal(0.2f, Heard);
    }

    [Fact]
    public void The_latest_request_wins_and_a_missing_track_changes_nothing()
    {
        music.播放("a");
        // Stopping before the load has arrived must also cancel the pending start.
        music.停止();
        Box.Step();
        Assert.Equal(0, Heard);

        music.播放("b");
        music.播放("a");
        music.播放("absent");
        Box.Step();
        ExpectFault("absent");
        Assert.Equal(("a", 0.8f), (music.获取当前音乐(), Heard));
    }

    [Fact]
    public void A_random_pick_avoids_the_current_track_and_keeps_the_volume()
    {
        music.播放("a", 0.5f);
        Box.Step();
        for (var i = 0; i < 10; i++)
        {
            music.随机播放一首(["a", " ", "b"]);
            Box.Step();
            // With two usable names the pick has to alternate: "b" at 0.4 * 0.5 = 0.2, then "a" at
            // 0.4. The blank name is passed over.
            Assert.Equal(i % 2 == 0 ? 0.2f : 0.4f, Heard);
        }
    }

    [Fact]
    public void The_shuffle_never_repeats_a_track_and_waits_while_paused()
    {
        Mixer.Disconnect();
        music.开始随机播放音乐(["a", "b"]);
        // Moves to the middle of a 1 s track, so each later 1 s run crosses exactly one track
        // change.
        Box.RunFor(0.5f);
        for (var i = 0; i < 8; i++)
        {
            var before = music.获取当前音乐();
            music.暂停();
            Box.RunFor(1);
            music.继续();
            Assert.Equal(before, music.获取当前音乐());
            Box.RunFor(1);
            Assert.NotEqual(before, music.获取当前音乐());
        }
    }

    [Fact]
    public void A_shuffle_of_missing_tracks_tries_again_every_five_seconds()
    {
        music.开始随机播放音乐(["absent"]);
        Box.RunFor(11);
        // Attempts fall at 0, 5 and 10 s, which makes three faults in 11 s.
        Assert.Equal(3, Box.Faults.Count);
        ExpectFault("absent");
    }

    [Fact]
    public void A_crossfade_blends_both_tracks_and_a_fade_out_keeps_the_music_volume()
    {
        music.播放("a");
        Box.Step();
        music.渐换到下一首("b", 0.5f, 2);
        Box.Step(4, 0.25f);
        // Halfway through the 2 s, "a" is down to half and "b" has reached half of its target of
        // 0.5.
        Assert.Equal(0.8f * 0.5f + 0.4f * 0.25f, Heard, 0.001f);
        Box.RunFor(1.1f);
        Assert.Equal(("b", 0.2f), (music.获取当前音乐(), Heard));

        music.淡出(1);
        Box.RunFor(1.1f);
        // The fade acts apart from the stored volume, which must stay at 0.5 for the next track.
        Assert.Equal((0, 0.5f, true), (Heard, music.获取音量(), music.正在播放()));
    }
}
