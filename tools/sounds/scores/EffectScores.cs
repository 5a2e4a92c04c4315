using static Lastlamp.Tools.Instruments;

namespace Lastlamp.Tools;

/// <summary>The effects. Lengths are in seconds.</summary>
internal static class EffectScores
{
    public static Score[] All() => [.. Pointer(), .. MissionResults(), .. Rewards()];

    /// <summary>Heard all the time, so quieter than the rest.</summary>
    private static Score[] Pointer() =>
    [
        Score.Effect("鼠标点击", seconds: 0.16, level: -5).Melody(Woodblock, "A5:.05").Melody(Bubble, "A4:.05", level: -4),
        Score.Effect("鼠标悬停", seconds: 0.13, level: -13).Melody(Woodblock, "E6:.03"),
    ];

    /// <summary>Each kind of mission has its instrument; success rises and failure falls.</summary>
    private static Score[] MissionResults() =>
    [
        Score.Effect("任务_搜索成功", seconds: 0.9).Melody(Marimba, "G4:.08 C5 E5 G5+C6:.3"),
        Score.Effect("任务_搜索失败", seconds: 0.9).Melody(Marimba, "G4:.14 Eb4 C4:.3"),
        Score.Effect("任务_尸潮成功", seconds: 1.1)
            .Melody(Horns, "D4+A3:.1 -:.03 A4+D4:.1 -:.03 D5+A4+F#4:.35")
            .Melody(Drum, "D2:.26 A2", level: -5),
        Score.Effect("任务_尸潮失败", seconds: 1.2)
            .Melody(Horns, "A3+D4:.17 G#3+C#4 D3+F3:.4")
            .Melody(Drum, "A2:.34 D2", level: -4),
        Score.Effect("任务_招募成功", seconds: 1.1)
            .Melody(Flute, "C5:.11 F5 A5:.35")
            .Melody(Guitar, "F3:.03 C4 F4 A4:.2", level: -5),
        Score.Effect("任务_招募失败", seconds: 1.1)
            .Melody(Flute, "F5:.16 E5 A4:.35")
            .Melody(Guitar, "F4:.05 D4 A3 D3:.2", level: -5),
    ];

    /// <summary>What an item sounds like as it lands in the store. Up to twenty land in a row, so they are short.</summary>
    private static Score[] Rewards() =>
    [
        Score.Effect("任务奖励_食物", seconds: 0.3, level: -2).Melody(Bubble, "G4:.07 D5"),
        Score.Effect("任务奖励_医疗", seconds: 0.5, level: -2).Melody(ElectricPiano, "E5:.06 B5:.03"),
        Score.Effect("任务奖励_装备", seconds: 0.4, level: -2).Melody(Steel, "F#5:.06 B5").Melody(Brush, "C7:.02", level: -10),
        Score.Effect("任务奖励_载具", seconds: 0.35, level: -2).Melody(Woodblock, "G3:.07 C4").Melody(Kick, "G2:.05", level: -2),
        Score.Effect("任务奖励_经验", seconds: 0.6, level: -2).Melody(MusicBox, "C6:.045 E6 G6 C7"),
        Score.Effect("任务奖励_士气", seconds: 0.6, level: -2).Melody(Zither, "D4:.03 A4 D5 F#5"),
    ];
}
