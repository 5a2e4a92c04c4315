namespace Lastlamp.Engine;

/// <summary>A line of glyphs. Its width and the size of its largest glyph are fractions of the font size.</summary>
internal readonly record struct Line(int Start, int End, float Width, float Scale);

/// <summary>Wraps anywhere between Chinese characters, but keeps Latin words and numbers whole and punctuation with its text.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》】」』”’…·～%,.;:?!)]} ";
    private const string NeverLast = "（《【「『“‘([{×";
    private const int FirstIdeographic = 0x2E80;

    // A text measured for its own preferred width must not wrap over a rounding error.
    private const float Slack = 0.01f;

    public static void Break(List<Glyph> glyphs, float maxWidth, List<Line> lines)
    {
        lines.Clear();
        int start = 0, lastChance = 0;
        float width = 0;
        for (var i = 0; i < glyphs.Count; i++)
        {
            if (glyphs[i].CodePoint == '\n')
            {
                lines.Add(Measure(glyphs, start, i));
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && CanBreakBetween(glyphs[i - 1].CodePoint, glyphs[i].CodePoint))
                lastChance = i;
            width += glyphs[i].Advance;
            if (width <= maxWidth + Slack || i == start || glyphs[i].CodePoint == ' ')
                continue;

            var end = lastChance > start ? lastChance : i;
            lines.Add(Measure(glyphs, start, end, trim: true));
            (start, width, i) = (end, 0, end - 1);
        }
        if (glyphs.Count > 0)
            lines.Add(Measure(glyphs, start, glyphs.Count));
    }

    public static Line Measure(List<Glyph> glyphs, int start, int end, bool trim = false)
    {
        while (trim && end > start && glyphs[end - 1].CodePoint == ' ')
            end--;
        float width = 0, scale = start == end ? 1 : 0;
        for (var i = start; i < end; i++)
        {
            width += glyphs[i].Advance;
            scale = Math.Max(scale, glyphs[i].Style.Scale);
        }
        return new Line(start, end, width, scale);
    }

    private static bool CanBreakBetween(int before, int after) =>
        !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before)
        && (before == ' ' || before >= FirstIdeographic || after >= FirstIdeographic);
}
