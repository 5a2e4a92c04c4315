/*
 * Checks the helpers for random numbers, shuffling, sorting, limits, colour codes and screenshots.
 * Random ones are judged through Outcomes, which draws 2000 times and returns the distinct results
 * in order, so a test can name the exact set that must occur.
 */
namespace Lastlamp.Tests;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void Random_ranges_include_both_ends()
    {
        Assert.Equal([0, 1], Outcomes(() => 数学扩展.随机数(0, 1)));
        // The upper end is included even where adding one to it would overflow.
        Assert.Equal([int.MaxValue], Outcomes(() => 数学扩展.随机数(int.MaxValue, int.MaxValue)));
        Assert.Equal([2, 3, 4, 5], Outcomes(() => "5-2".随机整数()));
        Assert.Equal([0], Outcomes(() => "5".随机整数() + "a-b".随机整数() + "-1-3".随机整数()));
        Assert.Equal([1, 2], Outcomes(() => "2.5-1.5".随机浮点().向下取整()));
        // Whole numbers are chances in a hundred and fractions are chances in one, so 100 and 1f
        // must succeed and 0 must fail.
        Assert.Equal([true], Outcomes(() => 100.触发结果() && 1f.触发结果() && !0.触发结果()));
        // The rarer result comes up once in a hundred draws; missing it 2000 times in a row has a
        // chance of about two in a billion.
        Assert.Equal([false, true], Outcomes(() => 99.触发结果()));
    }

    [Fact]
    public void A_shuffle_reaches_every_order_and_a_pick_every_match()
    {
        Assert.Equal(6, Outcomes(() => string.Concat(new List<int> { 1, 2, 3 }.打乱())).Count);
        int[] numbers = [1, 2, 3, 4];
        Assert.Equal([2, 4], Outcomes(() => numbers.随机返回(number => number % 2 == 0, out var pick) ? pick : -1));
        Assert.False(numbers.随机返回(number => number > 4, out _));
    }

    [Fact]
    public void Sorts_work_in_place_and_by_key()
    {
        List<string> words = ["bb", "c", "aaa"];
        Assert.Same(words, words.排序降序(word => word.Length));
        Assert.Equal(["aaa", "bb", "c"], words);
        Assert.Equal(["c", "bb", "aaa"], words.ToArray().排序降序());
        Assert.Equal([1, 2, 3], words.ToDictionary(word => word, word => word.Length).排序升序(pair => pair.Value).Select(pair => pair.Value));
    }

    [Fact]
    public void Crossed_limits_and_halves_go_their_set_ways()
    {
        // With the limits crossed, the whole-number version turns 12 into the lower limit, 10,
        // while the fractional one turns 12 into the upper, 3.
        Assert.Equal((10, 10, 3), (12.范围(10, 3), 5f.限制范围(10, 3), 12f.限制范围(10, 3)));
        // Halves go to the even neighbour.
        Assert.Equal((2, 4, -2), (2.5f.四舍五入(), 3.5f.四舍五入(), (-2.5f).四舍五入()));
    }

    /// <summary>
    /// Three and four digits are doubled, so f80 reads as ff8800. An alpha in the code gives way to
    /// the one asked for, and a code that cannot be read gives black.
    /// </summary>
    [Theory]
    [InlineData("ff8800", 0xFF8800)]
    [InlineData("#f80", 0xFF8800)]
    [InlineData("#f801", 0xFF8800)]
    [InlineData("ff880011", 0xFF8800)]
    [InlineData("ff880", 0)]
    [InlineData("#orange", 0)]
    [InlineData("", 0)]
    public void A_colour_code_gives_its_colour_with_the_alpha_asked_for(string code, int rgb) =>
        Assert.Equal(Color.Hex(rgb).WithAlpha(0.5f), code.颜色(0.5f));

    [Fact]
    public void A_screenshot_is_named_for_the_local_time()
    {
        文件扩展.截图("存档");
        using var picture = SkiaSharp.SKBitmap.Decode(Path.Combine(Box.DataFolder, "截图", "存档_20260314_100000.png"));
        Assert.Equal((1080, 2160), (picture.Width, picture.Height));
    }

    private static List<T> Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 2000).Select(_ => draw()).Distinct().Order()];
}
