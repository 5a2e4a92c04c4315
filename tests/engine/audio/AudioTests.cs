/*
 * Checks how sound sources keep time and what they add to the mix. Without a mixer a source runs
 * on the stepped clock, and with Mixer.Connect it advances as samples are read, so those tests
 * pull samples themselves. The file tests load the shipped sounds whole, cut short or damaged.
 * Play gives each source a node of its own and starts it.
 */
namespace Lastlamp.Tests;

public sealed class AudioTests : ManagerTest
{
    [Fact]
    public void Without_a_device_a_clip_takes_its_time_whatever_the_time_scale()
    {
        // Stops game time, so whatever ends below has followed unscaled time. At double pitch the
        // one-second clip is over after 0.5 seconds, before the first check at 0.6.
        Time.Scale = 0;
        var once = Play(new AudioSource { Clip = AddTone("a", 1, seconds: 1) });
        var fast = Play(new AudioSource { Clip = once.Clip, Pitch = 2 });
        var looping = Play(new AudioSource { Clip = once.Clip, Loop = true });

        Box.RunFor(0.6f);
        Assert.Equal((true, false), (once.IsPlaying, fast.IsPlaying));
        once.Pause();
        // The pause must not count: 0.6 + 0.3 = 0.9 seconds is still within the clip, and another
        // 0.2 passes its end.
        Box.RunFor(2);
        once.Resume();
        Box.RunFor(0.3f);
        Assert.True(once.IsPlaying);
        Box.RunFor(0.2f);
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));
    }

    [Fact]
    public void Without_a_device_a_clip_whose_length_is_still_being_found_plays_on_and_ends_once_it_is_known()
    {
        var length = new TaskCompletionSource<long>();
        var source = Play(new AudioSource { Clip = new AudioClip("long", 1, 1000, length.Task, () => _ => 0) });

        // A frame that waited for the length would hold the game up; if it does, the length comes late and says the clip is over.
        _ = Task.Delay(TimeSpan.FromSeconds(5)).ContinueWith(_ => length.TrySetResult(0), TaskScheduler.Default);
        Box.RunFor(1);
        Assert.True(source.IsPlaying);

        // 500 samples at 1000 a second last half a second, which has already gone by, so the next
        // step ends the source.
        length.SetResult(500);
        Box.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_mixer_resamples_loops_without_a_gap_and_ends_a_clip_that_has_run_out()
    {
        var mixer = Mixer.Connect(2000);
        // Two stereo frames, (0, 1) and (0.5, −1), are read at twice their rate, so a midpoint
        // follows each. The one after the last frame leans towards the first, (0.25, 0), which
        // makes the loop seamless.
        var source = Play(new AudioSource { Clip = new AudioClip("ramp", [0, 1, 0.5f, -1], channels: 2, 1000), Loop = true });
        var samples = new float[12];

        mixer.Read(samples);
        Assert.Equal([0, 1, 0.25f, 0, 0.5f, -1, 0.25f, 0, 0, 1, 0.25f, 0], samples);

        source.Loop = false;
        Assert.Equal(Vector2.Zero, Listen(mixer));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Sources_add_up_within_full_scale_and_fall_silent_when_paused_or_disabled()
    {
        var mixer = Mixer.Connect(ToneRate);
        var first = Play(new AudioSource { Clip = AddTone("a", 0.8f) });
        var second = Play(new AudioSource { Clip = AddTone("b", 0.4f) });
        // 0.8 + 0.4 would be 1.2 and is held at 1.
        Assert.Equal(1, Listen(mixer).X);

        first.Pause();
        Assert.Equal(0.4f, Listen(mixer).X);
        first.Resume();
        second.Node.Active = false;
        Assert.Equal(0.8f, Listen(mixer).X);
    }

    [Fact]
    public void Every_shipped_sound_plays_to_its_end_and_is_heard()
    {
        const int rate = 44100;
        Assets.AddFolder(Sandbox.AssetFolder);
        var mixer = Mixer.Connect(rate);
        // Two channels, so 4410 frames take 8820 values.
        var tenthOfASecond = new float[rate / 10 * 2];

        Assert.All(Directory.GetFiles(Sandbox.AssetFolder, "*.ogg", SearchOption.AllDirectories), path =>
        {
            var source = Play(new AudioSource { Clip = Assets.Load<AudioClip>(Path.GetFileNameWithoutExtension(path)) });
            var (seconds, peak) = (0.0, 0f);
            for (; source.IsPlaying; seconds += 0.1)
            {
                mixer.Read(tenthOfASecond);
                peak = Math.Max(peak, tenthOfASecond.Max());
            }
            Box.Step();
            // Time is counted in whole reads and may exceed the clip by up to a tenth: 0.25
            // seconds take three reads, 0.3.
            Assert.InRange(seconds - source.Clip!.Seconds, -0.001, 0.101);
            Assert.True(peak > 0.01f);
        });
    }

    [Theory]
    [InlineData("noise", 0)]
    [InlineData("cut", 200)]
    [InlineData("half", -1)]
    public void A_file_that_is_no_sound_or_is_cut_off_loads_as_missing(string name, int keptBytes)
    {
        // Sorted, so that the same file is picked whatever order the folder lists them in.
        var sound = File.ReadAllBytes(Directory.GetFiles(Sandbox.AssetFolder, "*.ogg", SearchOption.AllDirectories).Order().First());
        byte[] damaged = keptBytes switch
        {
            0 => "not a sound"u8.ToArray(),
            > 0 => sound[..keptBytes],
            _ => sound[..(sound.Length / 2)],
        };
        File.WriteAllBytes(Path.Combine(Box.DataFolder, $"{name}.ogg"), damaged);
        Assets.AddFolder(Box.DataFolder);

        Assert.Null(Assets.Load<AudioClip>(name));
        ExpectFault(name);
    }

    [Fact]
    public void A_sound_whose_decoder_finds_it_damaged_lasts_no_time()
    {
        // The second page holds the decoder's tables; its check sum no longer fits once a byte in it is changed.
        var sound = File.ReadAllBytes(Directory.GetFiles(Sandbox.AssetFolder, "*.ogg", SearchOption.AllDirectories).Order().First());
        // The search starts at 4 to step over the first page's own "OggS"; adding 4 turns the
        // result back into an index into the whole file.
        var secondPage = sound.AsSpan(4).IndexOf("OggS"u8) + 4;
        // Flipping every bit makes sure the byte differs from what it was.
        sound[secondPage + 60] ^= 0xFF;
        File.WriteAllBytes(Path.Combine(Box.DataFolder, "garbled.ogg"), sound);
        Assets.AddFolder(Box.DataFolder);

        // Unlike a cut-off file, this one still loads as a clip, but with a length of zero.
        Assert.Equal(0, Assets.Load<AudioClip>("garbled")!.Seconds);
    }

    private static AudioSource Play(AudioSource source)
    {
        Node.Create("source").Add(source).Play();
        return source;
    }
}
