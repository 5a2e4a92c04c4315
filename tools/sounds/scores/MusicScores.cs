/*
 * Holds the background music as text: each piece is a chart with one chord to a bar, and voices
 * laid over it. Melody spells a line out note by note, while Figure gives a pattern of one or more
 * bars to repeat over the chart. Bars count from 1, so Lament's 16 bars of fiddle from bar 5 end
 * with its 20 chords. A length after a colon lasts until the next length or the bar line, where it
 * returns to one beat: "F5 E5:.5 D5 A4:2" is 1 + .5 + .5 + 2 = 4 beats.
 */
using static Lastlamp.Tools.Instruments;

namespace Lastlamp.Tools;

/// <summary>The five pieces. Any of them may play on any screen, so even the chase keeps its voice down.</summary>
internal static class MusicScores
{
    /// <summary>
    /// The order here is only the order of rendering and printing. Names must differ between
    /// pieces, because RenderAll names each file after its score and a second one of the same name
    /// would replace the first.
    /// </summary>
    public static Score[] All() => [Lament(), Waltz(), Road(), Lamplight(), Chase()];

    /// <summary>A slow fiddle in D minor over piano and wind.</summary>
    private static Score Lament() => Score.Music("废土的哀嚎", tempo: 66, beatsPerBar: 4, new Room(Seconds: 3.4, Wet: 0.42), """
            Dm Bbmaj7 Gm Asus
            Dm Bb F C   Dm Bb Gm A
            Bb C Am Dm  Gm Dm A7 Dm
            """)
        .Melody(Piano, "-:2 A5:1 F5 | D5:3 F5:1 | G5:1.5 F5:.5 D5:2 | E5:4", level: -2, pan: 0.2)
        .Melody(Fiddle, from: 5, pan: 0.1, notes: """
            A4:1.5 D5:.5 F5:1 E5:.5 D5 | D5:3 C5:.5 D5 | C5:1.5 A4:.5 F4:1 A4 | G4:3 -:1 |
            A4:1.5 D5:.5 F5:1 G5:.5 A5 | F5:2 D5:1 F5 | G5:1.5 F5:.5 D5:1 Bb4 | C#5 E5 A4:2 |
            F5:1.5 G5:.5 Bb5:1 A5 | G5:2 E5:1 G5 | A5:1.5 G5:.5 E5:1 C5 | D5:3 -:1 |
            Bb4 D5 G5:1.5 F5:.5 | F5 E5:.5 D5 A4:2 | G4 A4 C#5 E5 | D5:4
            """)
        .Melody(Cello, "D4:4 | E4:2 C4 | C4:2 A3 | F3:2 A3 | G3:2 Bb3 | A3:2 F3 | E3:2 G3 | F3:4", level: -7, pan: 0.4, from: 13)
        .Figure(Piano, "F2", "1:.5 5 8 10 12:1 10 | 1:.5 5 8 10 12 10 8:1", level: -3, pan: -0.3)
        .Figure(Strings, "F3", "*:4", level: -10, from: 5)
        .Figure(Cello, "A1", "1:4", level: -12)
        .Figure(Wind, "D5", "x:4 | -:4 | -:4 | -:4", level: -18, pan: -0.7)
        .Figure(Wind, "A4", "x:4 | -:4 | -:4 | -:4", level: -18, pan: 0.7, from: 3);

    /// <summary>A music box limping through E minor, with a flattened second and a heartbeat.</summary>
    private static Score Waltz()
    {
        // Eight bars that fit the first chord line and stop on D#5, the third of B7, so the tune
        // hangs open until Answer follows. There is no bar line at the end; the place that joins
        // the two adds it.
        const string Theme = """
            B4 E5 G5 | F#5:1.5 G5:.5 E5:1 | F5 A5 C6 | B5:2 G5:1 | A5 E5 C5 | B4:1.5 E5:.5 G5:1 | F5 E5 C5 | D#5:2 -:1
            """;
        // Starts like Theme but closes on E5 over Em. It is written for the chords of the second
        // line, which the fourth line repeats, so a change to either line must suit this tune too.
        const string Answer = """
            B4 E5 G5 | B5:1.5 A#5:.5 B5:1 | C6 A5 F5 | G5:2 E5:1 | C5 E5 A5 | G5:1.5 E5:.5 C5:1 | B4 F#5 D#5 | E5:3
            """;
        // The chart has 32 bars of three beats, about 69 seconds at this tempo. The music box
        // plays bars 1 to 16, the clarinet takes over for 17 to 32, and Answer returns above it
        // from bar 25. The bell's pattern is eight bars long with one stroke, so it marks the
        // start of each chord line.
        return Score.Music("丧尸", tempo: 84, beatsPerBar: 3, new Room(Seconds: 2.8, Wet: 0.4), """
                Em Em F Em  Am Em F B7
                Em Em F Em  Am C B7 Em
                C C G G     Am F B7 B7
                Em Em F Em  Am C B7 Em
                """)
            .Melody(MusicBox, $"{Theme} | {Answer}", pan: 0.25)
            .Melody(Clarinet, from: 17, level: -1, pan: -0.15, notes: """
                G4:2 E4:1 | C4 E4 G4 | B4:2 A4:.5 G4 | D4:3 | E4 A4 C5 | C5:1.5 A4:.5 F4:1 | F#4:2 A4:1 | D#4:2 -:1 |
                G4:3 | E4:2 G4:1 | A4:3 | B4:2 G4:1 | E4:3 | E4:2 G4:1 | F#4:2 A4:1 | G4:2 -:1
                """)
            .Melody(MusicBox, Answer, level: -1, pan: 0.25, from: 25)
            .Figure(Bass, "C2", "1:2 -:1 | 1:2 5:1", level: -6)
            .Figure(Pizzicato, "G3", "- * * | - *:1.5 *:.5", level: -7, pan: -0.4)
            .Figure(Strings, "E3", "*:3", level: -11, pan: 0.3, from: 9)
            .Figure(Kick, "A1", "x:.5 x -:2", level: -12)
            .Figure(Bell, "C4", "1:3 | -:3 | -:3 | -:3 | -:3 | -:3 | -:3 | -:3", level: -9, pan: -0.5);
    }

    /// <summary>A walking tune for flute and picked guitar, leaving E minor for G major and coming back.</summary>
    private static Score Road()
    {
        // Eight bars shared by guitar and flute. They work twice because the first two chord lines
        // are the same; keep those lines equal, or one of the two instruments will clash with its
        // chords.
        const string Verse = """
            B4 E5:.5 F#5 G5:1.5 E5:.5 | G5 E5:.5 D5 E5:2 | D5 B4:.5 D5 G5:1 B5 | A5:3 -:1 |
            B5 A5:.5 G5 E5:1.5 G5:.5 | E5 D5:.5 C5 E5:1 G5 | A5:1.5 F#5:.5 D5:1 F#5 | E5:3 -:1
            """;
        // The tune passes from the guitar, an octave down in bars 1 to 8, to the flute in 9 to 24
        // and the piano in 25 to 32. Brush and kick stop at bar 24 and the shaker at 28, so the
        // percussion thins out beneath the piano. The guitar's accompanying figure has no from or
        // to and runs under the whole chart.
        return Score.Music("远行页面背景音乐", tempo: 100, beatsPerBar: 4, new Room(Seconds: 2, Wet: 0.3), """
                Em C G D  Em C D Em
                Em C G D  Em C D Em
                C G D Em  C G Am D
                Am Em C G Am C Dsus D
                """)
            .Melody(Guitar, Verse, level: -1, pan: 0.25, octave: -1)
            .Melody(Flute, from: 9, pan: 0.1, notes: $"""
                {Verse} |
                E5:.5 G5 C6:2 B5:.5 A5 | B5:1.5 G5:.5 D5:2 | F#5:.5 G5 A5:1.5 B5:.5 A5 F#5 | G5:1.5 F#5:.5 E5:1.5 -:.5 |
                E5:.5 G5 C6:1.5 D6:.5 C6:1 | B5 D6 B5 G5 | A5:1.5 G5:.5 E5:1 G5 | F#5:3 -:1
                """)
            .Melody(Piano, from: 25, level: -1, pan: 0.2, notes: """
                C5 E5 A5:2 | G5:1.5 F#5:.5 E5:1 B4 | C5 E5 G5:1.5 A5:.5 | B5:2 G5 |
                A5:1.5 G5:.5 E5:1 C5 | E5:1.5 D5:.5 C5:2 | D5 G5 A4:2 | F#5:2 D5
                """)
            .Melody(Cello, "E4:4 | D4:2 B3 | A3:2 D4 | B3:4 | C4:2 E4 | D4:4 | C4:2 E4 | D4:4", level: -7, pan: 0.45, from: 17)
            .Figure(Guitar, "E2", "1:.5 8 5 10 1 12 5 10", level: -4, pan: -0.4)
            .Figure(Bass, "A1", "1:1.5 1:.5 5:1.5 -:.5", level: -7, from: 5)
            .Figure(Strings, "G3", "*:4", level: -11, from: 17)
            .Figure(Shaker, "C8", "x:.5 x x x x x x x:.25 x", level: -22, pan: 0.5, from: 9, to: 28)
            .Figure(Brush, "A6", "- x - x", level: -19, pan: -0.15, from: 9, to: 24)
            .Figure(Kick, "A1", "x:2 x:1.5 x:.5", level: -13, from: 9, to: 24);
    }

    /// <summary>Evening in the shelter: a five-note zither tune in F over warm sevenths.</summary>
    private static Score Lamplight()
    {
        // Four bars for F, Am7, Bb and Dm7, the chords that begin both of the first two lines. The
        // zither plays them at bars 1 and 9 and continues differently each time, since the lines
        // part after the fourth chord.
        const string Opening = "A4:.5 C5 D5:1 C5:1.5 A4:.5 | G4:.5 A4 C5:3 | D5:.5 F5 G5:1 F5:.5 D5 C5:1 | D5:3 -:1";
        // The zither's 16 bars end in a quick run up to A5, the note on which the flute enters at
        // bar 17. From there the zither drops back to a quiet figure, so the two do not compete.
        // The woodblock's pattern is two bars long, so it sounds in every other bar from bar 5.
        return Score.Music("主页面城市据点内", tempo: 76, beatsPerBar: 4, new Room(Seconds: 2.2, Wet: 0.33), """
                F Am7 Bb Dm7      Gm7 Am7 Bbmaj7 Csus
                F Am7 Bb Dm7      Gm7 Csus F F
                Bbmaj7 C Am7 Dm7  Gm7 Am7 Bbmaj7 Csus
                """)
            .Melody(Zither, pan: 0.25, notes: $"""
                {Opening} | F5:1.5 D5:.5 C5 D5 G4:1 | A4:1.5 C5:.5 G4:2 | F4:.5 G4 A4:1 D5 C5:.5 A4 | G4:3 -:1 |
                {Opening} | G5:1.5 A5:.5 G5 F5 D5:1 | C5:1.5 D5:.5 G4:1 A4:.5 G4 | F4:4 | -:2 C5:.25 D5 F5 G5 A5:1
                """)
            .Melody(Flute, from: 17, level: -1, pan: -0.1, notes: """
                A5:2 F5:1 D5 | G5:2.5 A5:.5 G5:1 | C6:1.5 A5:.5 G5:1 E5 | F5 D5:2.5 -:.5 |
                D5 F5 G5:1.5 F5:.5 | E5:1.5 G5:.5 C5:2 | D5 F5 A5:1.5 F5:.5 | G5:3 -:1
                """)
            .Figure(Zither, "F3", "-:2 5:.5 8 10 8 | -:2.5 10:.5 8 5", level: -9, pan: 0.45, from: 17)
            .Figure(ElectricPiano, "F3", "*:1.5 *:2.5 | *:2.5 *:1.5", level: -5, pan: -0.35)
            .Figure(Bass, "Bb1", "1:2.5 5:.5 8:1 | 1:3 5:1", level: -7)
            .Figure(Strings, "A3", "*:4", level: -13, pan: 0.2, from: 9)
            .Figure(Brush, "G6", "- x - x | - x -:.5 x x:1", level: -22, pan: 0.3, from: 9)
            .Figure(Woodblock, "C5", "-:3.5 x:.5 | -:4", level: -22, pan: -0.6, from: 5);
    }

    /// <summary>Drums and a running string figure in A minor, under horns.</summary>
    private static Score Chase()
    {
        // Eight bars for the first, second and fourth chord lines, which are identical. The horns
        // play it over the second line and the zither over the fourth.
        const string Call = """
            A4:1.5 E4:.5 A4 B4 C5:1 | B4:.5 A4 E4:2.5 -:.5 | F4:1.5 A4:.5 C5:1 A4 | B4:1.5 G4:.5 D4:1.5 -:.5 |
            A4:1.5 C5:.5 E5:1.5 D5:.5 | C5:.5 B4 A4:2.5 -:.5 | F4 A4 D5 C5 | B4:1.5 G#4:.5 E4:1.5 -:.5
            """;
        // Written for the third chord line alone. Its last two bars follow Esus and E: B4 is held
        // while the chord is suspended, then G#4 arrives with the major third.
        const string Flight = """
            C5:3 A4:1 | D5:3 B4:1 | E5:1.5 D5:.5 C5:1 G4 | A4:3 -:1 | F5:1.5 E5:.5 D5:1 A4 | C5:1.5 D5:.5 C5:1 A4 | B4:4 | G#4:2 B4:1.5 -:.5
            """;
        // At 132 beats a minute the 32 bars last about 58 seconds. The marimba stops at bar 8 to
        // clear the way for the horns, which play Call in bars 9 to 16 and Flight in 17 to 24,
        // with the fiddle doubling Flight an octave higher. The zither then brings Call back, also
        // an octave up. The drum's pattern spans four bars, so its busiest bar falls just before
        // each new group of four.
        return Score.Music("追着丧尸跑战斗", tempo: 132, beatsPerBar: 4, new Room(Seconds: 1.6, Wet: 0.26), """
                Am Am F G  Am Am Dm E
                Am Am F G  Am Am Dm E
                F G C Am   Dm F Esus E
                Am Am F G  Am Am Dm E
                """)
            .Figure(Marimba, "D4", "8:.75 5 3:.5 1 3 5:1 | -:.5 8 5 3 5:.75 3 1:.5", level: -3, pan: 0.35, to: 8)
            .Melody(Horns, $"{Call} | {Flight}", pan: -0.1, from: 9)
            .Melody(Fiddle, Flight, level: -7, pan: 0.3, from: 17, octave: 1)
            .Melody(Zither, Call, level: -1, pan: 0.3, from: 25, octave: 1)
            .Figure(Pizzicato, "E3", "1:.5 1:.25 1 5:.5 1 8 1:.25 1 5:.5 3", level: -5, pan: -0.45)
            .Figure(Bass, "D2", "1:.5 1 - 1 1 - 1 5", level: -5)
            .Figure(Strings, "A3", "*:4", level: -10, pan: 0.2, from: 5)
            .Figure(Kick, "A1", "x:1.5 x x:1", level: -8)
            .Figure(Drum, "D3", "-:3 x:.5 x | -:4 | -:3 x:.5 x | -:2 x:.5 x x:.25 x x:.5", level: -9, pan: 0.25)
            .Figure(Brush, "B6", "- x - x", level: -13, from: 9, to: 28)
            .Figure(Shaker, "C8", "x:.5 x:.25 x x:.5 x:.25 x x:.5 x:.25 x x:.5 x", level: -21, pan: 0.55, from: 5);
    }
}
