/*
 * Checks how the real program refuses to start, how it ends on a signal, and how its log is kept
 * within bounds. The tests that start it judge it from outside, by its exit code, terminal output
 * and log, and AssertRefused holds what the refusals have in common. The log test starts no
 * program and writes through LogFile in this process.
 */
using Lastlamp.Desktop;

namespace Lastlamp.Tests;

public sealed class StartupTests : EngineTest
{
    [LinuxFact]
    public void With_no_display_it_says_so_and_fails()
    {
        using var game = new RealGame(screen: null, Box.DataFolder);

        AssertRefused(game, "needs a display");
    }

    [LinuxFact]
    public void An_unwritable_data_folder_is_named()
    {
        // Not even the superuser can make a file there.
        using var game = new RealGame(screen: null, "/proc");

        AssertRefused(game, "/proc cannot be written to");
    }

    [LinuxFact]
    public void With_no_Chinese_font_a_message_box_says_what_to_install()
    {
        var noFonts = Path.Combine(Box.DataFolder, "fonts.conf");
        File.WriteAllText(noFonts, "<fontconfig/>");
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, Box.DataFolder, ("FONTCONFIG_FILE", noFonts));

        // The program waits for an answer to its box, so this comes before the wait for its exit.
        game.DismissMessageBox();

        AssertRefused(game, "fonts-noto-cjk");
    }

    [LinuxTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_second_copy_is_refused_until_a_signal_has_ended_the_first(string signal)
    {
        using var screen = new VirtualScreen();
        using var first = new RealGame(screen, Box.DataFolder);
        first.AwaitWindow();

        // It has no display either, so the reason it gives also shows that the folder is checked
        // first.
        using var second = new RealGame(screen: null, Box.DataFolder);
        AssertRefused(second, "already running");

        first.Signal(signal);
        Assert.Equal(0, first.AwaitExit());
        Assert.Contains("The game has quit.", first.Log);
        // Claiming the folder here shows that the first copy no longer holds it.
        DataFolder.Claim(Box.DataFolder).Dispose();
    }

    [Fact]
    public void The_log_stays_bounded_over_many_runs_and_keeps_the_newest_lines()
    {
        // 营 takes three bytes in UTF-8, so a run writes over 600,000 bytes and the eight runs
        // about 4.8 million.
        var filler = new string('营', 1000);
        for (var run = 0; run < 8; run++)
        {
            using var log = new LogFile(Box.DataFolder);
            for (var line = 0; line < 200; line++)
                Log.Info($"{filler} {run}.{line}");
        }

        var files = new DirectoryInfo(Box.DataFolder).GetFiles();
        Assert.Equal([LogFile.Name, LogFile.OlderName], files.Select(file => file.Name).Order());
        Assert.All(files, file => Assert.InRange(file.Length, 1, LogFile.MaxBytes));
        Assert.EndsWith(" 7.199\n", File.ReadAllText(Path.Combine(Box.DataFolder, LogFile.Name)));
    }

    private static void AssertRefused(RealGame game, string reason)
    {
        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(reason, game.ErrorOutput);
        // This is how a line of a .NET stack trace begins. A refusal should be a plain message.
        Assert.DoesNotContain("   at ", game.ErrorOutput);
    }
}
