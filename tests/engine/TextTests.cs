using SkiaSharp;

namespace Lastlamp.Tests;

public sealed class TextTests : SceneTest
{
    /// <summary>
    /// A closing mark may not begin a line, so 四 moves down with its full stop; an opening bracket
    /// may not end one, and digits stay together. The space at a break is dropped, an unknown tag
    /// stays as text, and at 200% two characters fill the width of four.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三四！”五", "一二三|四！”五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三1234个", "一二三|1234个")]
    [InlineData("lamp camp", "lamp|camp")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("<b>一</b><color=#ff0000>二</color><i>", "一二<i>")]
    [InlineData("<size=200%>一二三</size>四", "一二|三四")]
    public void Lines_four_characters_wide_break_where_a_reader_expects(string text, string expected)
    {
        List<Glyph> glyphs = [];
        List<Line> lines = [];
        Markup.Parse(text, readTags: true, Font.Default, 40, bold: false, glyphs);
        LineBreaker.Break(glyphs, 4, lines);

        // End is exclusive, and an empty line gives an empty string, so two line feeds show as
        // "||".
        var shown = lines.Select(line => string.Concat(glyphs[line.Start..line.End].Select(glyph => (char)glyph.CodePoint)));
        Assert.Equal(expected, string.Join('|', shown));
    }

    [Fact]
    public void A_character_that_the_font_lacks_is_borrowed_if_any_font_has_it()
    {
        const string text = "营Ж✓☂😀ᚠ";
        List<Glyph> glyphs = [];
        Markup.Parse(text, readTags: false, Font.Default, 40, bold: false, glyphs);

        // Which characters can be found depends on the fonts installed, so the expectation is
        // asked of the system; glyph 0 means a font has no such character.
        Assert.All(glyphs, glyph => Assert.Equal(SKFontManager.Default.MatchCharacter(glyph.CodePoint) is not null, glyph.Id != 0));
    }

    [Fact]
    public void The_preferred_size_is_known_at_once_also_while_inactive()
    {
        var label = Text("一二三四五", 200, 10);
        label.Node.Active = false;
        Assert.Equal(500, label.PreferredWidth, 0.5f);
        // A width of 200 holds two characters, so five need three lines: 3 × 130 = 390.
        Assert.Equal(390, label.PreferredHeight, 0.01f);

        label.LineSpacing = 2;
        // A width of 300 gives two lines, and doubled spacing makes the second add 260: 130 + 260
        // = 390. A single line stays at 130.
        Assert.Equal(390, label.PreferredHeightFor(300), 0.01f);
        Assert.Equal(130, label.PreferredHeightFor(label.PreferredWidth), 0.01f);
    }

    [Fact]
    public void Auto_size_shrinks_to_fit_and_leaves_the_authored_size()
    {
        var label = Text("一二三四五", 200, 130);
        (label.Wraps, label.AutoSize) = (false, true);
        // Unwrapped, five characters are 500 wide at size 100, so 200 allows size 40. A minimum of
        // 50 needs 250 and overflows.
        Assert.Equal((40f, 100f, false), (label.FittedSize, label.FontSize, label.Overflows));

        label.MinSize = 50;
        Assert.Equal((50f, true), (label.FittedSize, label.Overflows));

        label.Text = "一";
        Assert.Equal(100, label.FittedSize);
    }

    [Fact]
    public void Each_alignment_puts_the_text_in_its_ninth()
    {
        var label = Text("国", 600, 600);
        foreach (var alignment in Enum.GetValues<Align>())
        {
            label.Alignment = alignment;
            // The values run row by row from the top left: 5 gives column 2, row 1, centred at
            // (550, 300).
            var (column, row) = ((int)alignment % 3, (int)alignment / 3);
            AssertNear(new Vector2(50 + 250 * column, 535 - 235 * row), Ink(Lit).Center, tolerance: 8);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ellipsis_keeps_the_text_inside_its_rectangle(bool wraps)
    {
        var label = Text("国国国国国国国", 320, 130);
        (label.Wraps, label.Overflow, label.Alignment) = (wraps, Overflow.Ellipsis, Align.TopLeft);

        Assert.Equal((1, true), (label.LineCount, label.Overflows));
        Assert.InRange(Ink(Lit).Right, 250, 300);
        // Right of 200 only the low dots may remain; a whole character would be far taller than
        // 25.
        Assert.InRange(Ink(Lit, fromX: 200).Height, 1, 25);
    }

    [Fact]
    public void A_colour_tag_covers_its_stretch_and_the_outline_stands_around_the_glyphs()
    {
        var label = Text("国<color=#ff0000>国</color>国", 300, 200);
        AssertNear(new Vector2(150, 100), Ink(pixel => pixel is { Red: > 200, Green: < 50 }).Center, tolerance: 8);

        var plain = Ink(Lit);
        (label.OutlineWidth, label.OutlineColor) = (0.12f, Color.Red);
        // An outline of 0.12 at size 100 adds 12 to the ink's width and height in total. Lit
        // accepts red as well as white, so the outline counts.
        AssertNear(plain.Size + new Vector2(12), Ink(Lit).Size, tolerance: 4);
    }

    private static bool Lit(SKColor pixel) => pixel.Red > 128;

    private PlainLabel Text(string text, float width, float height) =>
        Place(0, 0, width, height).Add(new PlainLabel { Text = text, FontSize = 100 });

    /// <summary>The part of the screen's bottom left corner that matching pixels take up.</summary>
    private Rect Ink(Func<SKColor, bool> matches, int fromX = 0)
    {
        using var picture = Box.Capture();
        var pixels = picture.Pixels;
        Rect? ink = null;
        for (var y = 0; y < 800; y += 2)
        {
            for (var x = fromX; x < 800; x += 2)
            {
                // The picture is half the screen's size and its rows run downwards, so y = 0 reads
                // the last row and y = 2 the one above.
                if (matches(pixels[(picture.Height - 1 - y / 2) * picture.Width + x / 2]))
                    ink = new Rect(x, y, 2, 2).Union(ink ?? new Rect(x, y, 2, 2));
            }
        }
        return Assert.NotNull(ink);
    }
}
