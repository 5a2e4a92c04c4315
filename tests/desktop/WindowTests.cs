/*
 * Plays the real program in a window and checks its picture, its saves and its exit code. Box, the
 * sandbox in this process, is taken through the same screens: its widgets give the points to
 * press, and its capture is what the window is compared with. The Click helper sends a click to
 * the real game and then to the box, so both must be on the same screen when a widget is looked
 * up. The real game saves in a folder of its own, and CopySaves carries the save file between the
 * two.
 */
namespace Lastlamp.Tests;

/// <summary>Plays the real program. The sandbox plays along, to tell where each widget is and what the window should show.</summary>
public sealed class WindowTests : GameTest
{
    // A button ignores a second click that comes sooner.
    private const float RepeatGuardSeconds = 0.6f;
    /// <summary>
    /// Counted on the real game's own clock by RunFor, so a slow machine does not cut it short.
    /// </summary>
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// Lies inside the box's folder but apart from its saves, so that neither game overwrites the
    /// other's.
    /// </summary>
    private string RealFolder => Path.Combine(Box.DataFolder, "real");

    /// <summary>
    /// German writes a decimal comma, which would upset number parsing that follows the locale. A
    /// window of 1000 by 800 is far wider than the game's 1:2 picture, which then fills only part
    /// of it.
    /// </summary>
    [LinuxTheory]
    [InlineData(false, 540, 1080, "zh_CN.UTF-8")]
    [InlineData(true, 360, 720, "de_DE.UTF-8")]
    [InlineData(true, 1000, 800, "C")]
    public void A_new_player_plays_the_tutorial_closes_the_window_and_finds_the_game_saved(
        bool withoutOpenGl, int width, int height, string locale)
    {
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, RealFolder, withoutOpenGl ? [("LC_ALL", locale), RealGame.NoOpenGl] : [("LC_ALL", locale)]);
        Box.Launch();
        AwaitTitle(game, width, height);

        Click(game, "设置");
        game.AwaitPictureOf(Box);
        game.Press("Escape");
        game.RunFor(FadeSeconds);
        Box.Press(Key.Escape);
        game.AwaitPictureOf(Box);

        Click(game, "开始游戏");
        game.AwaitPictureOf(Box);
        Click(game, "卡片2");
        Click(game, "新建游戏");
        // PlayTutorial looks up nodes of the new scene, so the box has to finish its transition
        // first.
        Box.RunUntil(() => !转场管理器.实例.是否转场中);
        PlayTutorial(game);

        game.CloseWindow();
        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotMatch(@"\[Error\]|Missing: ", game.Log);
        if (withoutOpenGl)
            Assert.Contains("Drawing in software", game.Log);

        // Puts the real game's save in place of the box's own, so that the checks below read what
        // the real game wrote.
        CopySaves(RealFolder, Box.DataFolder);
        Box.Restart();
        Box.Launch();
        // 卡片2 chose 一般, so the save belongs in that slot and the one for 简单 stays empty.
        Assert.Null(存档管理器.读取<游戏存档数据>(存档访问.存档键(游戏难度.简单)));
        var saved = 存档管理器.读取<游戏存档数据>(存档访问.存档键(游戏难度.一般))!;
        Assert.True(saved.新手引导已完成);
        // This task comes from the drag in PlayTutorial, which drops 搜索任务 on a character's card.
        Assert.Equal(任务类别.搜索, saved.所有角色.Values[0].任务类型);
    }

    [LinuxFact]
    public void At_full_size_lists_follow_the_wheel_and_a_drag_beyond_the_edge_and_a_field_takes_paste_and_typing()
    {
        Box.BeginLateGame().下次袭击天数 = int.MaxValue;
        存档访问.保存游戏(Game);
        Box.Relaunch();
        CopySaves(Box.DataFolder, RealFolder);
        using var screen = new VirtualScreen(height: 2400);
        using var game = new RealGame(screen, RealFolder, RealGame.NoOpenGl);
        AwaitTitle(game, 1080, 2160);
        foreach (var button in (string[])["开始游戏", "卡片2", "继续游戏"])
            Click(game, button);
        Box.RunUntil(() => !转场管理器.实例.是否转场中);
        game.AwaitPictureOf(Box, mayDiffer: 0.15f);
        game.RunFor(1);

        Click(game, "游戏主页UI/角色");
        var list = Box.PositionOf(Box.Find("守家角色视图"));
        game.ScrollDown(list, notches: 4);
        // The box gets the same four notches as one wheel turn of -4, with its pointer put over
        // the list first.
        Input.MovePointer(list);
        Input.TurnWheel(new Vector2(0, -4));
        Box.Step();
        game.AwaitPictureOf(Box);

        // Straight out of the window to the right, so that all of the upward move happens outside it.
        Vector2[] path = [list, list with { X = Screen.Width + 100 }, new(Screen.Width + 100, list.Y + 350)];
        game.Drag(path);
        // The box skips the middle point but rises by the same 350. It holds still for a second
        // before the release, as RealGame.Drag also rests before letting go, so neither list
        // coasts.
        Box.Drag(path[0], path[^1], release: false);
        Box.RunFor(1);
        Input.Release();
        Box.Step();
        game.AwaitPictureOf(Box);

        game.Press("Escape");
        game.RunFor(FadeSeconds);
        Box.Press(Key.Escape);
        // The field ends up with HOT and then MEALS without its S, so the one code redeemed at the
        // end needs paste, typing and Backspace to work together.
        screen.Copy("HOT");
        Click(game, "设置");
        Click(game, "输入框");
        game.Press("ctrl+v");
        game.Type("MEALS");
        game.Press("BackSpace");
        Click(game, "领取按钮");
        game.CloseWindow();
        Assert.Equal(0, game.AwaitExit());

        CopySaves(RealFolder, Box.DataFolder);
        Box.Restart();
        Box.Launch();
        Assert.Single(存档管理器.读取<游戏存档数据>(存档访问.存档键(游戏难度.一般))!.已领取礼包码列表);
    }

    [LinuxFact]
    public void The_title_plays_music_and_its_quit_button_ends_the_program()
    {
        // SDL's disk driver writes the sound to this file instead of playing it, so it can be
        // checked on a machine without a sound card.
        var recording = Path.Combine(Box.DataFolder, "played.raw");
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, RealFolder, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        Box.Launch();
        AwaitTitle(game, 540, 1080);

        game.WaitUntil(() => File.ReadAllBytes(recording).Any(value => value != 0));
        // The Click helper would go on to wait for new frames, and fail because a game that has
        // quit draws none.
        game.Click(Box.PositionOf(Box.Find("退出游戏")));

        Assert.Equal(0, game.AwaitExit());
    }

    private static void CopySaves(string from, string to)
    {
        // The real game's folder may not exist yet when a save is put there before its first
        // start.
        Directory.CreateDirectory(to);
        File.Copy(Path.Combine(from, 存档管理器.存档文件名), Path.Combine(to, 存档管理器.存档文件名), overwrite: true);
    }

    /// <summary>
    /// The two games have different companions, so from the talents on the box has other heights and the button is searched for.
    /// </summary>
    private void PlayTutorial(RealGame game)
    {
        const float otherFaces = 0.04f;
        const int stepsBeforePractice = 4, stepsAfter = 5;
        Box.RunFor(4);
        for (var step = 0; step < stepsBeforePractice; step++)
        {
            game.AwaitPictureOf(Box, otherFaces);
            Click(game, "教学继续", RepeatGuardSeconds);
        }

        var (token, card) = (Box.Find("搜索任务"), Box.Find("任务卡片容器").GetBelow<主页角色卡片UI>()!.Node);
        game.AwaitPictureOf(Box, otherFaces);
        game.Drag(Box.PositionOf(token), Box.PositionOf(card));
        game.RunFor(RepeatGuardSeconds);
        Box.Drag(token, card);
        game.AwaitPictureOf(Box, otherFaces);

        // Only the height of the button differs between the two games, so the box can still give
        // the column, 24 units in from the button's left edge.
        var column = Box.Find("教学继续").WorldRect.X + 24;
        for (var step = 0; step < stepsAfter; step++)
        {
            game.Click(game.FindInColumn(column, 主题.灯, height: 40));
            // Takes the pointer off the button. A hover tint would spoil the exact colour match of
            // the next search.
            game.MoveTo(Vector2.One);
            game.RunFor(RepeatGuardSeconds);
            Box.Click("教学继续");
        }
        game.AwaitPictureOf(Box, otherFaces);
        Assert.True(Box.Shows("每周伙食弹窗"));
    }

    /// <summary>
    /// The box must have been launched before this, as its title screen is what the window is
    /// compared with.
    /// </summary>
    private void AwaitTitle(RealGame game, int width, int height)
    {
        game.AwaitWindow(width, height);
        game.WaitUntil(() => game.Log.Contains("数据表加载完成"));
        game.AwaitPictureOf(Box);
    }

    /// <summary>
    /// Reads the position before the box is clicked, as that may remove the widget. The real game
    /// is given its time to react, and the box follows with the same click.
    /// </summary>
    private void Click(RealGame game, string path, float secondsAfter = FadeSeconds)
    {
        game.Click(Box.PositionOf(Box.Find(path)));
        game.RunFor(secondsAfter);
        Box.Click(path);
    }
}
