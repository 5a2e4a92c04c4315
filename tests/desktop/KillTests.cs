/*
 * Checks that a game killed in the middle of a save still has a whole save to go on from. The
 * sandbox first writes a late game and records where the buttons that lead into it are. Each round
 * then runs the real program on the same data folder, clicks those points, kills it once the
 * temporary save file appears, and loads the save in the sandbox.
 */
namespace Lastlamp.Tests;

public sealed class KillTests : GameTest
{
    /// <summary>Set LASTLAMP_KILLS to go on for longer than a test run should.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("LASTLAMP_KILLS"), out var kills) ? kills : 2;

    [LinuxFact]
    public void Killed_while_it_writes_the_game_continues_from_a_whole_save()
    {
        Box.BeginLateGame().下次袭击天数 = int.MaxValue;
        存档访问.保存游戏(Game);
        存档访问.sz!.游戏倍速 = 8;
        存档访问.保存全局设置(存档访问.sz);
        Box.Relaunch();
        // Each position is read before its click, since the click may take the button away.
        var clicks = Array.ConvertAll(["开始游戏", "卡片2", "继续游戏"], name =>
        {
            var position = Box.PositionOf(Box.Find(name));
            Box.Click(name);
            return position;
        });
        Box.Restart();

        using var screen = new VirtualScreen();
        var temporary = Path.Combine(Box.DataFolder, $"{存档管理器.存档文件名}.tmp");
        for (var kill = 0; kill < Kills; kill++)
        {
            // A temporary file left by the last kill would end the wait below at once, and the old
            // log already holds the line that is waited for.
            File.Delete(temporary);
            File.Delete(Path.Combine(Box.DataFolder, Desktop.LogFile.Name));
            using (var game = new RealGame(screen, Box.DataFolder, RealGame.NoOpenGl))
            {
                game.AwaitWindow();
                game.WaitUntil(() => game.Log.Contains("数据表加载完成"));
                foreach (var click in clicks)
                {
                    game.RunFor(0.5f);
                    game.Click(click);
                }

                // The temporary file exists only during a write, which lasts a few milliseconds, so this must not sleep.
                var patience = System.Diagnostics.Stopwatch.StartNew();
                while (!File.Exists(temporary))
                    Assert.True(patience.Elapsed.TotalSeconds < 120, "The game never saved.");
                game.KillNow();
            }

            Box.Launch();
            // A save that cannot be read gives null here, which fails like a wrong count.
            Assert.Equal(200, 存档管理器.读取<游戏存档数据>(存档访问.存档键(游戏难度.一般))?.获取当前成员数量());
            Box.Restart();
        }
    }
}
