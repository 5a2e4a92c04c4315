using SkiaSharp;

namespace Lastlamp.Engine;

/// <summary>A system font family in its regular and bold weights. A character that it lacks is borrowed from another font.</summary>
public sealed class Font
{
    private const char Probe = '营';

    // Asked for by name first: matching by character alone gives the Japanese forms of a font that has several.
    private static readonly string[] ChineseFamilies =
    [
        "Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Source Han Sans CN", "Microsoft YaHei", "PingFang SC",
        "Hiragino Sans GB", "WenQuanYi Micro Hei", "WenQuanYi Zen Hei", "SimHei",
    ];

    private static readonly Lazy<Font?> Chinese = new(FindChinese);

    private readonly Face regular;
    private readonly Face bold;

    private Font(SKTypeface typeface)
    {
        regular = new Face(typeface, embolden: false);
        var heavier = SKFontManager.Default.MatchFamily(typeface.FamilyName, SKFontStyle.Bold) ?? typeface;
        bold = new Face(heavier, embolden: !heavier.IsBold);
    }

    /// <summary>Whether this machine has a font that can show Chinese.</summary>
    public static bool IsAvailable => Chinese.Value is not null;

    public static Font Default => Chinese.Value ?? throw new InvalidOperationException("No Chinese font is installed.");

    /// <summary>Looks the characters up now, so that the first text to use them does not have to.</summary>
    public void Prepare(string characters)
    {
        foreach (var rune in characters.EnumerateRunes())
        {
            regular.GlyphOf(rune.Value);
            bold.GlyphOf(rune.Value);
        }
    }

    internal Face FaceOf(bool isBold) => isBold ? bold : regular;

    private static Font? FindChinese()
    {
        var fonts = SKFontManager.Default;
        var typeface = ChineseFamilies.Select(family => fonts.MatchFamily(family)).FirstOrDefault(IsChinese)
            ?? fonts.MatchCharacter(null, ["zh-CN"], Probe);
        return IsChinese(typeface) ? new Font(typeface!) : null;
    }

    private static bool IsChinese(SKTypeface? typeface)
    {
        if (typeface is null)
            return false;
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(Probe);
    }

    /// <summary>One weight, with the glyph and the advance of every character met so far.</summary>
    internal sealed class Face(SKTypeface typeface, bool embolden)
    {
        private const float MeasuringSize = 100;
        private const float ItalicSkew = -0.2f;

        private readonly Dictionary<int, (Face Face, ushort Id, float Advance)> glyphs = [];
        private readonly Dictionary<string, Face> lenders = [];
        private readonly SKFont font = new(typeface)
        {
            Embolden = embolden,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
        };

        /// <summary>The id is that of the face returned, and the advance a fraction of the font size.</summary>
        public (Face Face, ushort Id, float Advance) GlyphOf(int codePoint)
        {
            if (glyphs.TryGetValue(codePoint, out var glyph))
                return glyph;
            var face = font.ContainsGlyph(codePoint) ? this : LenderOf(codePoint) ?? this;
            var id = face.font.GetGlyph(codePoint);
            return glyphs[codePoint] = (face, id, face.At(MeasuringSize, italic: false).MeasureText([id]) / MeasuringSize);
        }

        /// <summary>A Skia font of its own, for another thread: the face's one must not be shared.</summary>
        public SKFont NewFont(float size, bool italic) => new(typeface, size)
        {
            Embolden = embolden,
            Hinting = font.Hinting,
            LinearMetrics = font.LinearMetrics,
            Edging = font.Edging,
            SkewX = italic ? ItalicSkew : 0,
        };

        /// <summary>The face's one Skia font, set up for the next use.</summary>
        public SKFont At(float size, bool italic)
        {
            font.Size = size;
            font.SkewX = italic ? ItalicSkew : 0;
            return font;
        }

        private Face? LenderOf(int codePoint)
        {
            if (SKFontManager.Default.MatchCharacter(null, typeface.FontStyle, null, codePoint) is not { } other)
                return null;
            if (!lenders.TryGetValue(other.FamilyName, out var lender))
                lenders[other.FamilyName] = lender = new Face(other, embolden);
            return lender;
        }
    }
}
