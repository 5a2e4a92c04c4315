namespace Lastlamp.Tests;

/// <summary>Plays the real program. The sandbox plays along, to tell where each widget is and what the window should show.</summary>
public sealed class WindowTests : GameTest
{
    private string RealFolder => Path.Combine(Box.DataFolder, "real");

    [LinuxTheory]
    [InlineData(false, 540, 1080)]
    [InlineData(true, 1000, 800)]
    public void A_new_player_begins_a_game_closes_the_window_and_finds_it_saved(bool withoutOpenGl, int width, int height)
    {
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, RealFolder, withoutOpenGl ? [("SDL_OPENGL_LIBRARY", "none")] : []);
        AwaitTitle(game, width, height);

        Click(game, "设置");
        game.AwaitPictureOf(Box);
        game.Press("Escape");
        Box.Press(Key.Escape);
        game.AwaitPictureOf(Box);

        Click(game, "开始游戏");
        game.AwaitPictureOf(Box);
        Click(game, "卡片2");
        Click(game, "新建游戏");
        Box.RunUntil(() => !转场管理器.实例.是否转场中);
        Box.RunFor(1);
        game.AwaitPictureOf(Box, mayDiffer: 0.1f);

        game.CloseWindow();
        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotMatch(@"\[Error\]|Missing: ", game.Log);
        if (withoutOpenGl)
            Assert.Contains("Drawing in software", game.Log);

        foreach (var file in Directory.GetFiles(RealFolder))
            File.Copy(file, Path.Combine(Box.DataFolder, Path.GetFileName(file)), overwrite: true);
        Box.Restart();
        Box.Launch();
        Assert.Null(存档管理器.读取<游戏存档数据>(存档访问.存档键(游戏难度.简单)));
        Assert.Equal(游戏难度.一般, 存档管理器.读取<游戏存档数据>(存档访问.存档键(游戏难度.一般))?.难度等级);
    }

    [LinuxFact]
    public void The_title_plays_music_and_its_quit_button_ends_the_program()
    {
        var recording = Path.Combine(Box.DataFolder, "played.raw");
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, RealFolder, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        AwaitTitle(game, 540, 1080);

        game.WaitUntil(() => File.ReadAllBytes(recording).Any(value => value != 0));
        game.Click(Box.PositionOf(Box.Find("退出游戏")));

        Assert.Equal(0, game.AwaitExit());
    }

    private void AwaitTitle(RealGame game, int width, int height)
    {
        Box.Launch();
        game.AwaitWindow(width, height);
        game.WaitUntil(() => game.Log.Contains("数据表加载完成"));
        game.AwaitPictureOf(Box);
    }

    private void Click(RealGame game, string path)
    {
        game.Click(Box.PositionOf(Box.Find(path)));
        Box.Click(path);
    }
}
