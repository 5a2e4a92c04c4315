using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Lastlamp.Engine;

/// <summary>
/// Turns glyphs into pixels before any text needs them, on a thread of its own: the characters that the game can show, in each
/// face, size, scale and colour that its labels have been drawn in. Skia keeps glyph pixels for the whole process, whichever thread made
/// them, so the first frame of a popup full of new text then only copies them.
/// </summary>
public static class GlyphWarmer
{
    // Skia holds a strike's lock while it makes the glyphs of one drawing, and the screen's text of that strike waits meanwhile.
    private const int GlyphsPerDrawing = 16;
    private const float CellSize = 1.25f;
    private const int ShadeStep = 32;
    private const int ShadeLevels = 256 / ShadeStep;

    private static readonly Dictionary<Strike, int> Drawn = [];

    /// <summary>Every character of the texts and of the string constants in the assemblies, each once.</summary>
    public static string ShownCharacters(IEnumerable<string> texts, IEnumerable<Assembly> code)
    {
        var found = new HashSet<int>();
        foreach (var text in texts.Concat(code.SelectMany(Constants)))
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (!Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune))
                    found.Add(rune.Value);
            }
        }
        return string.Concat(found.Order().Select(codePoint => char.ConvertFromUtf32(codePoint)));
    }

    /// <summary>
    /// Makes, on another thread, the glyphs of the characters in the strikes that rehearsals drew most, at most that many, and in
    /// every grey for the few faces and sizes that most text is set in, since a popup often fills in texts of a lighter or darker
    /// grey than its layout showed. The task ends when they are all made.
    /// </summary>
    /// <param name="characters">Called on that thread.</param>
    public static Task Warm(Func<string> characters, int mostStrikes, int mostSizesInEveryGrey)
    {
        var drawnMost = Drawn.OrderByDescending(entry => entry.Value).Select(entry => entry.Key).ToList();
        var sizes = drawnMost.GroupBy(strike => strike with { Shade = 0 }).Take(mostSizesInEveryGrey)
            .SelectMany(size => Enumerable.Range(0, ShadeLevels).Select(level => size.Key with { Shade = Grey(level) }));
        var strikes = drawnMost.Take(mostStrikes).Union(sizes).ToList();
        return Task.Run(() =>
        {
            var codePoints = characters().EnumerateRunes().Select(rune => rune.Value).ToArray();
            strikes.ForEach(strike => Fill(strike, codePoints));
        });
    }

    /// <summary>Counts the glyphs of a run of text that a rehearsal drew upright at that scale.</summary>
    internal static void Note(Font.Face face, float size, bool italic, Vector2 scale, Color ink, int glyphs)
    {
        var strike = new Strike(face, size, italic, scale, Shade(ink));
        Drawn[strike] = Drawn.GetValueOrDefault(strike) + glyphs;
    }

    private static void Fill(Strike strike, int[] codePoints)
    {
        using var font = strike.Face.NewFont(strike.Size, strike.Italic);
        var glyphs = codePoints.Select(codePoint => font.GetGlyph(codePoint)).Where(glyph => glyph != 0).ToArray();
        var cell = strike.Size * CellSize;
        var pixels = new SKSizeI((int)MathF.Ceiling(GlyphsPerDrawing * cell * strike.Scale.X), (int)MathF.Ceiling(cell * strike.Scale.Y));
        if (glyphs.Length == 0 || pixels.Width is < 1 or > 8192 || pixels.Height is < 1 or > 8192)
            return;

        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        using var builder = new SKTextBlobBuilder();
        using var ink = new SKPaint { IsAntialias = true, Color = Ink(strike.Shade) };
        var canvas = surface.Canvas;
        canvas.Scale(strike.Scale.X, strike.Scale.Y);
        for (var start = 0; start < glyphs.Length; start += GlyphsPerDrawing)
        {
            var count = Math.Min(GlyphsPerDrawing, glyphs.Length - start);
            var run = builder.AllocateRawHorizontalRun(font, count, strike.Size);
            for (var i = 0; i < count; i++)
            {
                run.Glyphs[i] = glyphs[start + i];
                run.Positions[i] = i * cell;
            }
            using var blob = builder.Build();
            if (blob is not null)
                canvas.DrawText(blob, 0, 0, ink);
        }
    }

    private static IEnumerable<string> Constants(Assembly assembly)
    {
        if (string.IsNullOrEmpty(assembly.Location) || !File.Exists(assembly.Location))
            return [];
        using var file = File.OpenRead(assembly.Location);
        using var image = new PEReader(file);
        var reader = image.GetMetadataReader();
        var constants = new List<string>();
        if (reader.GetHeapSize(HeapIndex.UserString) <= 1)
            return constants;
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
            constants.Add(reader.GetUserString(handle));
        return constants;
    }

    /// <summary>Which of Skia's eight steps of text brightness the colour falls in: its glyph pixels are those of any other there.</summary>
    /// <summary>
    /// Which of Skia's shades the colour falls in: it makes a glyph's pixels anew for each, but not for each opacity. A shade keeps
    /// the highest bits of each channel.
    /// </summary>
    private static int Shade(Color ink)
    {
        int Level(float channel) => (int)(Math.Clamp(channel, 0, 1) * 255) / ShadeStep;
        return (Level(ink.R) * ShadeLevels + Level(ink.G)) * ShadeLevels + Level(ink.B);
    }

    private static int Grey(int level) => (level * ShadeLevels + level) * ShadeLevels + level;

    /// <summary>A colour in the middle of the shade.</summary>
    private static SKColor Ink(int shade)
    {
        byte Channel(int level) => (byte)(level * ShadeStep + ShadeStep / 2);
        return new SKColor(Channel(shade / (ShadeLevels * ShadeLevels)), Channel(shade / ShadeLevels % ShadeLevels), Channel(shade % ShadeLevels));
    }

    private readonly record struct Strike(Font.Face Face, float Size, bool Italic, Vector2 Scale, int Shade);
}
