/*
 * Compares the shipped pictures and sounds with the names that the tables and rules ask for, then
 * opens the files to check their content. The base constructor loads the tables before each test,
 * so expected names can be built from rows. Presence is checked by file name without extension;
 * pictures are drawn to a small bitmap and sounds decoded to samples.
 */
using System.Xml.Linq;
using NVorbis;
using SkiaSharp;

namespace Lastlamp.Tests;

/// <summary>The pictures and sounds: all that a table or a rule names are there, and all that are there load.</summary>
public class ShippedFilesTests : ShippedDataTest
{
    /// <summary>
    /// A level of -1 dB is 10 to the power of -1/20, about 0.891 of full scale.
    /// </summary>
    private const float MinusOneDecibel = 0.891f;

    [Fact]
    public void Every_row_has_its_picture()
    {
        AssertPresent("art/items", Items.Select(item => item.id));
        AssertPresent("art/buildings", Buildings.Select(building => $"家具{building.id}"));
        // Frames are numbered against the tiers, in four digits: tier 1 uses 道具框0007 and tier 7
        // uses 道具框0001.
        AssertPresent("art/frames", Items.Select(item => $"道具框{8 - item.道具等级:0000}"));
        AssertPresent("art/maps", BattleMaps.Select(map => $"搜打撤18张图_{map.id}"));
        AssertPresent("art/battle", Rows<箱子表数据>().Select(crate => $"搜打撤物资箱_{crate.id}级物资箱"));
        AssertPresent("art/cities", ["1村庄", "2城镇", "3市区", "4三线城市", "5二线城市", "6一线城市", "7特殊一", "8特殊二"]);
    }

    [Fact]
    public void Every_picture_that_is_chosen_by_number_is_there()
    {
        (string Layer, int Count)[] layers =
        [
            ("头发女", 15), ("身体女", 12), ("嘴巴女", 15), ("眼睛女", 11), ("眉毛女", 10), ("饰品女", 5),
            ("头发男", 9), ("身体男", 7), ("嘴巴男", 6), ("眼睛男", 8), ("眉毛男", 9), ("饰品男", 5),
        ];
        // Each layer expands to its numbered names, so ("饰品女", 5) asks for 饰品女1 to 饰品女5. The four
        // names in front carry no number.
        AssertPresent("art/portraits", ["身体男", "身体女", "脸男", "脸女", .. layers.SelectMany(l => Ids(1, l.Count).Select(n => l.Layer + n))]);
        AssertPresent("art/road", Ids(1, 4).Select(n => $"000{n}"));
        AssertPresent("art/meals", Ids(1, 5).Select(n => $"桌子{n}"));
    }

    [Fact]
    public void Every_sound_that_the_game_plays_is_there()
    {
        string[] missions = ["搜索", "尸潮", "招募"];
        string[] rewards = ["食物", "医疗", "装备", "载具", "经验", "士气"];
        AssertPresent("audio/music", ["废土的哀嚎", "丧尸", "远行页面背景音乐", "主页面城市据点内", "追着丧尸跑战斗"]);
        AssertPresent("audio/effects", ["鼠标点击", "鼠标悬停", .. rewards.Select(kind => $"任务奖励_{kind}")]);
        AssertPresent("audio/effects", missions.SelectMany(kind => new[] { $"任务_{kind}成功", $"任务_{kind}失败" }));
    }

    [Fact]
    public void No_picture_hides_another_of_its_name_and_the_whole_stays_small()
    {
        // Pictures are loaded by bare name, without their folder, so the same name in two folders
        // would be ambiguous.
        Assert.Distinct(Files("art").Select(Path.GetFileName));
        Assert.InRange(Files("").Sum(path => new FileInfo(path).Length), 1, 25_000_000);
    }

    [Fact]
    public void Every_picture_is_plain_vector_art_and_draws_something() => Assert.All(Files("art"), path =>
    {
        // Matching on the local name finds these elements whatever XML namespace they are in.
        Assert.DoesNotContain(XDocument.Load(path).Descendants(), e => e.Name.LocalName is "text" or "filter" or "script" or "image");

        var sprite = Assets.Load<Sprite>(Path.GetFileNameWithoutExtension(path));
        Assert.NotNull(sprite);
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis is scaled by itself so that the whole picture fits the bitmap: 128 by 256
        // becomes 64 by 64 with factors 0.5 and 0.25.
        canvas.Scale(bitmap.Width / sprite.Size.X, bitmap.Height / sprite.Size.Y);
        canvas.DrawPicture(sprite.Picture);
        // The canvas starts out transparent, so one pixel with any alpha shows that something was
        // drawn.
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
    });

    [Fact]
    public void Every_effect_is_short_and_dies_away() => Assert.All(Files("audio/effects"), path =>
    {
        var (samples, seconds) = DecodeAudible(path);
        Assert.InRange(seconds, 0.05, 2);
        // An effect that stops far from zero would end in an audible click.
        Assert.InRange(samples[^1], -0.002, 0.002);
    });

    [Fact]
    public void Every_piece_of_music_loops_without_a_click() => Assert.All(Files("audio/music"), path =>
    {
        var (samples, seconds) = DecodeAudible(path);
        Assert.InRange(seconds, 45, 90);

        // Frames are interleaved, so the last two samples lead into the first two.
        Assert.InRange(samples[0] - samples[^2], -0.02, 0.02);
        // This is the right channel; the pair above is the left. A larger jump between the end and
        // the start would be heard at each loop.
        Assert.InRange(samples[1] - samples[^1], -0.02, 0.02);
    });

    /// <summary>Decodes a stereo file, which must be neither silent nor near clipping.</summary>
    private static (float[] Samples, double Seconds) DecodeAudible(string path)
    {
        using var reader = new VorbisReader(path);
        Assert.Equal(2, reader.Channels);
        // The total counts samples per channel, so stereo needs twice as many: 1,000 frames fill
        // 1,000 * 2 = 2,000 floats.
        var samples = new float[reader.TotalSamples * reader.Channels];
        // A short read would leave zeros at the end, which could pass for a sound that dies away.
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        // The loudest absolute sample is tested, so a negative peak counts like a positive one.
        Assert.InRange(samples.Max(Math.Abs), 0.05f, MinusOneDecibel);
        return (samples, reader.TotalTime.TotalSeconds);
    }

    private static string[] Files(string folder) =>
        Directory.GetFiles(Path.Combine(Sandbox.AssetFolder, folder), "*", SearchOption.AllDirectories);

    /// <summary>
    /// Only missing names fail. Files that nobody asked for are allowed, and a name asked for twice
    /// counts once.
    /// </summary>
    private static void AssertPresent(string folder, IEnumerable<string> names) =>
        Assert.Empty(names.Except(Files(folder).Select(Path.GetFileNameWithoutExtension)));
}
