/*
 * Turns a label's text into positioned glyph blobs and draws them. Typeset parses the text into
 * glyphs, breaks them into lines at a size that fits, shortens what still overflows and builds the
 * runs, then keeps the result until the rectangle differs or Forget clears it. Extent and Draw go
 * through Typeset first, while Measure parses and breaks without building runs. Each pass
 * overwrites Glyphs and Lines, so only runs, setting and the two measured sizes stay with the
 * label.
 */
using SkiaSharp;

namespace Lastlamp.Engine;

public abstract partial class Label
{
    // As fractions of the font size. They are fixed, not the font's own, so that layouts hold whichever font a system has.
    private const float LineHeight = 1.3f;
    private const float BaselineBelowMiddle = 0.38f;
    /// <summary>
    /// Fits leaves this much of the block's height out of account: one line at size 32 is 41.6 high
    /// but needs only 33.92 of room.
    /// </summary>
    private const float BlankLeading = 0.24f;

    // Scratch space, shared because only one label is set at a time.
    private static readonly List<Line> Lines = [];
    private static readonly List<Glyph> Glyphs = [];
    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<(SKTextBlob Blob, Color? Color, Font.Face Face, float Size, int Glyphs)> runs = [];
    private Setting? setting;
    private Vector2? unwrappedSize;
    private (float Width, Vector2 Size)? wrappedSize;

    internal override Rect Extent => Typeset().Bounds;

    internal override void Draw(Painter painter, Color color)
    {
        var size = Typeset().Size;
        if (OutlineWidth > 0)
        {
            var outline = painter.Stroke(OutlineColor.WithAlpha(OutlineColor.A * color.A), OutlineWidth * size);
            // All outlines go down before any fill, so that no run's outline covers its
            // neighbour's letters.
            foreach (var run in runs)
                painter.Canvas.DrawText(run.Blob, 0, 0, outline);
        }
        var noted = painter.Rehearsing && painter.Upright;
        foreach (var run in runs)
        {
            // A run with a colour of its own keeps it but still fades with the label: an alpha of
            // 0.5 under 0.5 gives 0.25.
            var ink = run.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            if (noted)
                GlyphWarmer.Note(run.Face, run.Size, Italic, painter.UprightScale, ink, run.Glyphs);
            painter.Canvas.DrawText(run.Blob, 0, 0, painter.Fill(ink));
        }
    }

    protected override void OnDestroy() => Forget();

    private void Forget()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
        setting = null;
        unwrappedSize = null;
        wrappedSize = null;
    }

    private Vector2 Measure(float width)
    {
        if (float.IsInfinity(width))
            return unwrappedSize ??= MeasureAnew();
        if (wrappedSize?.Width != width)
            wrappedSize = (width, MeasureAnew());
        return wrappedSize.Value.Size;

        Vector2 MeasureAnew()
        {
            Parse();
            return Break(width, LargestSize);
        }
    }

    private void Parse() => Markup.Parse(Text, RichText, Font ?? Font.Default, FontSize, Bold, Glyphs);

    /// <summary>Fills <see cref="Lines"/> and returns the size of the block.</summary>
    private Vector2 Break(float width, float size)
    {
        // Advances and line widths are fractions of the font size, so the width is converted too:
        // 320 at size 32 is 10.
        LineBreaker.Break(Glyphs, Wraps ? width / size : float.PositiveInfinity, Lines);
        return BlockSize() * size;
    }

    private Vector2 BlockSize()
    {
        var block = Vector2.Zero;
        for (var i = 0; i < Lines.Count; i++)
            block = new Vector2(Math.Max(block.X, Lines[i].Width), block.Y + Lines[i].Scale * LineHeight * (i == 0 ? 1 : LineSpacing));
        return block;
    }

    private static bool Fits(Vector2 block, Vector2 room, float size) =>
        block.X <= room.X + 0.5f && block.Y - BlankLeading * size <= room.Y;

    private Setting Typeset()
    {
        var room = Node.Rect;
        if (setting is { } current && current.Room == room)
            return current;

        Parse();
        var size = LargestSize;
        var fits = Fits(Break(room.Width, size), room.Size, size);
        // Steps down by one and ends exactly on MinSize: from 22.5 with a minimum of 20 it tries
        // 21.5, 20.5 and 20. One parse serves all the tries, since only the line breaks depend on
        // the size.
        while (!fits && AutoSize && size > MinSize)
        {
            size = Math.Max(MinSize, size - 1);
            fits = Fits(Break(room.Width, size), room.Size, size);
        }
        if (!fits && Overflow != Overflow.Spill)
            Shorten(room.Size / size);

        var block = BlockSize() * size;
        // A block larger than the room gives a negative difference: 140 wide in 100 at a fraction
        // of 0.5 starts 20 before the room's edge.
        var bounds = new Rect(room.Min + (room.Size - block) * Alignment.Fraction(), block);
        BuildRuns(bounds, size);
        // Overflow is judged before shortening, so a text that was cut to fit still counts as
        // overflowing.
        setting = new Setting(room, bounds.Inflate(size / 2), size, Lines.Count, !fits);
        return setting.Value;
    }

    /// <summary>Drops the lines and glyphs that lie outside the room, which is measured in font sizes.</summary>
    private void Shorten(Vector2 room)
    {
        var count = Lines.Count;
        while (Lines.Count > 1 && BlockSize().Y - BlankLeading > room.Y)
            Lines.RemoveAt(Lines.Count - 1);

        for (var i = 0; i < Lines.Count; i++)
        {
            var line = Lines[i];
            // A line that fits is left alone, unless it is the last one kept after others were
            // dropped: with Ellipsis it then gets the mark, to show that text is missing.
            if (line.Start == line.End || (line.Width <= room.X && (i < Lines.Count - 1 || Lines.Count == count)))
                continue;
            var mark = Markup.Shape('…', Font ?? Font.Default, Glyphs[line.End - 1].Style);
            var reserved = Overflow == Overflow.Ellipsis ? mark.Advance : 0;
            // With a room of 5, seven glyphs of advance 1 and a mark of 1, this stops at four
            // glyphs, so that the mark ends at 5.
            while (line.End > line.Start && line.Width + reserved > room.X)
                line = line with { End = line.End - 1, Width = line.Width - Glyphs[line.End - 1].Advance };
            if (reserved > 0)
            {
                // The glyph after a shortened line is either dropped or a line break, so the mark can take its place.
                if (line.End == Glyphs.Count)
                    Glyphs.Add(mark);
                Glyphs[line.End] = mark;
                line = line with { End = line.End + 1, Width = line.Width + reserved };
            }
            Lines[i] = line;
        }
    }

    private void BuildRuns(Rect block, float size)
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();

        // Y grows upwards here, so lines are laid from the top by subtracting the same heights
        // that BlockSize adds.
        var bottom = block.Top;
        for (var i = 0; i < Lines.Count; i++)
        {
            var line = Lines[i];
            var lineSize = line.Scale * size;
            bottom -= lineSize * LineHeight * (i == 0 ? 1 : LineSpacing);
            // At size 100 a line is 130 high and its baseline lies 27 above its bottom.
            var pen = new Vector2(
                block.X + (block.Width - line.Width * size) * Alignment.Fraction().X,
                bottom + lineSize * (LineHeight / 2 - BaselineBelowMiddle));
            for (var start = line.Start; start < line.End;)
                start = BuildRun(start, line.End, size, ref pen);
        }
    }

    /// <summary>Makes one blob of the glyphs that share the first one's style and face, and returns where they end.</summary>
    private int BuildRun(int start, int limit, float size, ref Vector2 pen)
    {
        var (style, face) = (Glyphs[start].Style, Glyphs[start].Face);
        var end = start + 1;
        while (end < limit && Glyphs[end].Style == style && Glyphs[end].Face == face)
            end++;

        var font = face.At(size * style.Scale, Italic);
        // Skia's y grows downwards, hence the minus.
        var buffer = Builder.AllocateRawHorizontalRun(font, end - start, -pen.Y);
        for (var i = start; i < end; i++)
        {
            buffer.Glyphs[i - start] = Glyphs[i].Id;
            buffer.Positions[i - start] = pen.X;
            pen.X += Glyphs[i].Advance * size;
        }
        if (Builder.Build() is { } blob)
            runs.Add((blob, style.Color, face, size * style.Scale, end - start));
        return end;
    }

    private readonly record struct Setting(Rect Room, Rect Bounds, float Size, int LineCount, bool Overflows);
}
