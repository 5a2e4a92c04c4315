namespace Lastlamp.Tests;

/// <summary>Plays the real program. The sandbox plays along, to tell where each widget is and what the window should show.</summary>
public sealed class WindowTests : GameTest
{
    // A button ignores a second click that comes sooner, and the real program's clock cannot be stepped.
    private static readonly TimeSpan RepeatGuard = TimeSpan.FromSeconds(0.6);

    private string RealFolder => Path.Combine(Box.DataFolder, "real");

    [LinuxTheory]
    [InlineData(false, 540, 1080, "zh_CN.UTF-8")]
    [InlineData(true, 360, 720, "de_DE.UTF-8")]
    [InlineData(true, 1000, 800, "C")]
    public void A_new_player_plays_the_tutorial_closes_the_window_and_finds_the_game_saved(bool withoutOpenGl, int width, int height, string locale)
    {
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, RealFolder, [("LC_ALL", locale), .. withoutOpenGl ? [("SDL_OPENGL_LIBRARY", "none")] : Array.Empty<(string, string)>()]);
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
        PlayTutorial(game);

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
        var saved = 存档管理器.读取<游戏存档数据>(存档访问.存档键(游戏难度.一般))!;
        Assert.True(saved.新手引导已完成);
        Assert.Equal(任务类别.搜索, saved.所有角色.Values[0].任务类型);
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

    /// <summary>The two games have different companions, so from the talents on the box has other heights and the button is searched for.</summary>
    private void PlayTutorial(RealGame game)
    {
        const float otherFaces = 0.04f;
        const int stepsBeforePractice = 4, stepsAfter = 5;
        Box.RunFor(4);
        for (var step = 0; step < stepsBeforePractice; step++)
        {
            game.AwaitPictureOf(Box, otherFaces);
            Click(game, "教学继续");
            Thread.Sleep(RepeatGuard);
        }

        var (token, card) = (Box.Find("搜索任务"), Box.Find("任务卡片容器").GetBelow<主页角色卡片UI>()!.Node);
        game.AwaitPictureOf(Box, otherFaces);
        game.Drag(Box.PositionOf(token), Box.PositionOf(card));
        Box.Drag(token, card);
        game.AwaitPictureOf(Box, otherFaces);

        var column = Box.Find("教学继续").WorldRect.X + 24;
        for (var step = 0; step < stepsAfter; step++)
        {
            game.Click(game.FindInColumn(column, 主题.灯, height: 40));
            game.MoveTo(Vector2.One);
            Thread.Sleep(RepeatGuard);
            Box.Click("教学继续");
        }
        game.AwaitPictureOf(Box, otherFaces);
        Assert.True(Box.Shows("每周伙食弹窗"));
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
