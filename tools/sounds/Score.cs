namespace Lastlamp.Tools;

/// <summary>One note: its start and length in beats, and its key (60 is middle C, one step a semitone).</summary>
internal readonly record struct Note(double Start, double Beats, int Key)
{
    public double Frequency => 440 * Math.Pow(2, (Key - 69) / 12.0);
}

/// <summary>What one instrument plays, how loud (decibels beside the other voices) and where (−1 left to 1 right).</summary>
internal sealed record Staff(Instrument Instrument, double Level, double Pan, IReadOnlyList<Note> Notes);

/// <summary>A piece of music or an effect, written voice by voice in <see cref="Notation"/>. Bars count from 1.</summary>
internal sealed class Score
{
    private const double MusicLoudness = -22;
    private const double EffectLoudness = -21;

    private readonly List<Staff> staves = [];
    private Chord[] chords = [];
    private int beatsPerBar;

    private Score()
    {
    }

    public required string Name { get; init; }

    public required double Seconds { get; init; }

    public required double SecondsPerBeat { get; init; }

    public required double Loudness { get; init; }

    public required Room Room { get; init; }

    public bool Loops => chords.Length > 0;

    public IReadOnlyList<Staff> Staves => staves;

    /// <summary>A loop with one bar for each of the chords.</summary>
    public static Score Music(string name, int tempo, int beatsPerBar, Room room, string chords)
    {
        Chord[] progression = [.. Notation.Words(chords).Select(Chord.Parse)];
        return new Score
        {
            Name = name,
            Seconds = progression.Length * beatsPerBar * 60.0 / tempo,
            SecondsPerBeat = 60.0 / tempo,
            Loudness = MusicLoudness,
            Room = room,
            chords = progression,
            beatsPerBar = beatsPerBar,
        };
    }

    /// <summary>A sound that plays once. It has no bars, and its beats are seconds.</summary>
    public static Score Effect(string name, double seconds, double level = 0) => new()
    {
        Name = name,
        Seconds = seconds,
        SecondsPerBeat = 1,
        Loudness = EffectLoudness + level,
        Room = new Room(Seconds: seconds * 0.7, Wet: 0.25),
    };

    /// <summary>Adds a voice written out in pitches.</summary>
    public Score Melody(Instrument instrument, string notes, double level = 0, double pan = 0, int from = 1, int octave = 0)
    {
        var written = notes.Split('|').SelectMany((bar, index) => ReadBar(bar, from + index, word => [Notation.Key(word) + 12 * octave]));
        staves.Add(new Staff(instrument, level, pan, [.. written]));
        return this;
    }

    /// <summary>
    /// Adds a voice that repeats a figure of one or more bars over the chords, through the last bar unless told otherwise.
    /// The figure is written in chord tones, from the pitch <paramref name="lowest"/> upward: see <see cref="Chord.Keys"/>.
    /// </summary>
    public Score Figure(Instrument instrument, string lowest, string figure, double level, double pan = 0, int from = 1, int? to = null)
    {
        var bars = figure.Split('|');
        var floor = Notation.Key(lowest);
        var notes = Enumerable.Range(from, (to ?? chords.Length) - from + 1)
            .SelectMany(bar => ReadBar(bars[(bar - from) % bars.Length], bar, word => chords[bar - 1].Keys(word, floor)));
        staves.Add(new Staff(instrument, level, pan, [.. notes]));
        return this;
    }

    private List<Note> ReadBar(string text, int bar, Func<string, IEnumerable<int>> keysOf)
    {
        var notes = Notation.Read(text, (bar - 1) * beatsPerBar, keysOf, out var beats);
        if (Loops && (beats != beatsPerBar || bar > chords.Length))
        {
            throw new FormatException($"{Name}: \"{text.Trim()}\" does not fit bar {bar}.");
        }

        return notes;
    }
}
