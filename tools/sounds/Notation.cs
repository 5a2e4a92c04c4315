using System.Globalization;

namespace Lastlamp.Tools;

/// <summary>
/// The scores' shorthand. <c>A4:1.5 D5:.5 F5 -:1 D4+F4:.5 |</c> is one bar: a pitch, then after a colon its length in beats, which
/// holds until the next length or bar line (a bar starts at 1). <c>-</c> is a rest, and <c>+</c> sounds pitches together.
/// </summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The key of a pitch such as <c>C4</c>, <c>F#5</c> or <c>Bb2</c>.</summary>
    public static int Key(string pitch) => PitchClass(pitch[..^1]) + 12 * (pitch[^1] - '0' + 1);

    /// <summary>The semitones from C up to a note name such as <c>G</c>, <c>F#</c> or <c>Bb</c>.</summary>
    public static int PitchClass(string name) => (Letters.IndexOf(name[0]), name[1..]) switch
    {
        ( >= 0 and var natural, "") => natural,
        ( >= 0 and var natural, "#") => natural + 1,
        ( >= 0 and var natural, "b") => natural - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };

    /// <summary>Reads one bar that begins at the beat <paramref name="start"/>, and tells how many beats it holds.</summary>
    public static List<Note> Read(string bar, double start, Func<string, IEnumerable<int>> keysOf, out double beats)
    {
        var notes = new List<Note>();
        var length = 1.0;
        beats = 0;
        foreach (var word in Words(bar))
        {
            var fields = word.Split(':');
            if (fields.Length > 1)
            {
                length = double.Parse(fields[1], CultureInfo.InvariantCulture);
            }

            foreach (var key in fields[0].Split('+').Where(pitch => pitch != "-").SelectMany(keysOf))
            {
                notes.Add(new Note(start + beats, length, key));
            }

            beats += length;
        }

        return notes;
    }
}

/// <summary>A chord: its root's pitch class, and its tones in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Tones)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    /// <summary>Reads a symbol such as <c>F</c>, <c>Dm7</c> or <c>Bbmaj7</c>.</summary>
    public static Chord Parse(string symbol)
    {
        var split = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        return new Chord(Notation.PitchClass(symbol[..split]), Qualities[symbol[split..]]);
    }

    /// <summary>
    /// The keys of one word of a figure. <c>1 3 5 8 10 12</c> are degrees above the first root at or over <paramref name="floor"/>;
    /// <c>*</c> is the whole chord, folded into the octave over the floor so that its voices move little;
    /// <c>x</c> is the floor itself, for drums and drones.
    /// </summary>
    public IEnumerable<int> Keys(string word, int floor) => word switch
    {
        "x" => [floor],
        "*" => Tones.Select(tone => AtOrAbove(floor, Root + tone)),
        "1" or "3" or "5" or "8" or "10" or "12" => [AtOrAbove(floor, Root) + Interval(int.Parse(word, CultureInfo.InvariantCulture))],
        _ => throw new FormatException($"\"{word}\" is not a chord tone."),
    };

    private int Interval(int degree) => (degree - 1) / 7 * 12 + Tones[(degree - 1) % 7 / 2];

    private static int AtOrAbove(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;
}
