/*
 * Turns label text into a list of glyphs, each carrying its own style, face and advance. Parse
 * walks the text from the front: a recognised tag changes the current style and yields no glyph,
 * while other text goes through Shape one code point at a time, except carriage returns, which are
 * dropped. The styles to return to wait on a static stack that Parse empties first, so two calls
 * must not overlap.
 */
using System.Globalization;
using System.Text;

namespace Lastlamp.Engine;

/// <summary>How a stretch of text differs from its label: the size as a factor, and the colour unless it is the label's own.</summary>
internal readonly record struct TextStyle(float Scale, Color? Color, bool Bold);

/// <summary>A character ready to be set. The advance is a fraction of the label's font size.</summary>
internal readonly record struct Glyph(int CodePoint, Font.Face Face, ushort Id, float Advance, TextStyle Style);

/// <summary>Reads the tags color, size and b. Anything else in angle brackets is text.</summary>
internal static class Markup
{
    private static readonly Stack<TextStyle> Outer = [];

    public static void Parse(ReadOnlySpan<char> text, bool readTags, Font font, float fontSize, bool bold, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Outer.Clear();
        var style = new TextStyle(1, null, bold);
        while (!text.IsEmpty)
        {
            // When TryApply refuses a tag, only its '<' is set as text before reading goes on, so
            // in "<x<b>" the "<b>" still takes effect.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApply(text[1..end], fontSize, ref style))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
                glyphs.Add(Shape(rune.Value, font, style));
        }
    }

    public static Glyph Shape(int codePoint, Font font, TextStyle style)
    {
        // Line breaks and tabs borrow the glyph of a space but keep their own code point, by which
        // LineBreaker recognises '\n'.
        var (face, id, advance) = font.FaceOf(style.Bold).GlyphOf(codePoint is '\n' or '\t' ? ' ' : codePoint);
        return new Glyph(codePoint, face, id, advance * style.Scale, style);
    }

    private static bool TryApply(ReadOnlySpan<char> tag, float fontSize, ref TextStyle style)
    {
        // A closing tag undoes the latest opening one, whatever its kind; with nothing open it is
        // swallowed without effect.
        if (tag is "/color" or "/size" or "/b")
        {
            if (Outer.TryPop(out var outer))
                style = outer;
            return true;
        }

        TextStyle inner;
        if (tag is "b")
            inner = style with { Bold = true };
        else if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..].Trim('"')) is { } color)
            inner = style with { Color = color };
        else if (tag.StartsWith("size=") && ParseScale(tag["size=".Length..], fontSize) is { } scale)
            inner = style with { Scale = scale };
        else
            return false;
        Outer.Push(style);
        style = inner;
        return true;
    }

    /// <summary>
    /// With eight digits the last two are the alpha: #FF000080 gives the colour FF0000 and 128 /
    /// 255, about 0.5.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Red,
        "green" => Color.Green,
        "yellow" => Color.Yellow,
        "white" => Color.White,
        "black" => Color.Black,
        ['#', .. var digits] when digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits) =>
            digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8)).WithAlpha((bits & 0xFF) / 255f),
        _ => null,
    };

    /// <summary>
    /// At font size 20 both "30" and "150%" give 1.5. Zero, negative or unreadable sizes give null,
    /// which leaves the tag as text.
    /// </summary>
    private static float? ParseScale(ReadOnlySpan<char> value, float fontSize) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0
            ? size / (value.EndsWith('%') ? 100 : fontSize)
            : null;
}
