namespace Lastlamp.Tools;

/// <summary>Takes a sandbox through the real game to the places where tests, pictures and benchmarks begin.</summary>
public static class Playing
{
    /// <summary>Starts the program and waits for the title screen and the tables.</summary>
    public static void Launch(this Sandbox box)
    {
        游戏入口.启动();

        // The start-up waits for its background work, so that cannot be held.
        var held = box.Background.Held;
        box.Background.Held = false;
        box.RunUntil(() => 初始化脚本.游戏数据已初始化);
        box.Background.Held = held;
    }

    /// <summary>Quits as closing the window does, and launches again on the same data folder.</summary>
    public static void Relaunch(this Sandbox box)
    {
        Stage.Quit();
        box.Restart();
        box.Launch();
    }

    /// <summary>From the title screen, presses a difficulty's card and then 新建游戏 or 继续游戏, whichever it offers.</summary>
    public static 游戏存档数据 EnterGame(this Sandbox box, int difficulty = 游戏难度.一般)
    {
        box.Click("开始游戏");
        if (difficulty != 游戏难度.简单)
            box.Click($"卡片{difficulty + 1}");
        box.Click(box.Shows("新建游戏") ? "新建游戏" : "继续游戏");
        box.RunUntil(() => !转场管理器.实例.是否转场中);
        return 存档访问.cd!;
    }

    /// <summary>Launches and begins a game past the tutorial and the first meal, with the clock running.</summary>
    public static 游戏存档数据 BeginNewGame(this Sandbox box, int difficulty = 游戏难度.一般) => box.BeginWith(NewGame, difficulty);

    /// <summary>Launches and continues <see cref="LateGame"/>, with the clock running.</summary>
    public static 游戏存档数据 BeginLateGame(this Sandbox box) => box.BeginWith(LateGame.Create);

    /// <summary>Launches, saves the game that is made for the difficulty's slot, and continues it.</summary>
    public static 游戏存档数据 BeginWith(this Sandbox box, Func<int, 游戏存档数据> create, int difficulty = 游戏难度.一般)
    {
        box.Launch();
        var settings = 存档访问.sz!;
        settings.新手引导已显示 = true;
        settings.困难解锁 |= difficulty >= 游戏难度.困难;
        settings.地狱解锁 |= difficulty >= 游戏难度.地狱;
        存档访问.保存全局设置(settings);

        // Making a game settles a meal, whose toast and popup would be in the way.
        提示管理器.主页提示接收 = (_, _, _) => true;
        var game = create(difficulty);
        提示管理器.主页提示接收 = null;
        game.待显示每周伙食结算 = null;
        存档访问.保存游戏(game);
        游戏管理器.实例.更新(存档访问.存档键(difficulty), game);
        Stage.Find<开始游戏UI>()!.回到首页状态();
        return box.EnterGame(difficulty);
    }

    /// <summary>Day 0, as the title screen begins it.</summary>
    public static 游戏存档数据 NewGame(int difficulty)
    {
        var game = new 游戏存档数据 { 槽位ID = difficulty };
        game.初始化游戏存档(true);
        return game;
    }

    /// <summary>The current game as a restart would find it.</summary>
    public static 游戏存档数据 SavedGame(this Sandbox box)
    {
        box.Step();
        return 存档管理器.读取<游戏存档数据>(存档访问.存档键(存档访问.cd!.槽位ID))!;
    }

    /// <summary>Opens a popup without going through the screen that leads to it.</summary>
    public static T Open<T>(this Sandbox box, Action<T> initialise) where T : 面板基类, new()
    {
        var popup = 界面管理器.实例.打开弹窗<T>(typeof(T).Name)!;
        initialise(popup);
        box.RunFor(0.5f);
        return popup;
    }

    /// <summary>Lets the home screen finish its warm-up, in frames too short to move the clock.</summary>
    public static void AwaitWarmUp(this Sandbox box)
    {
        box.RunFor(1);
        while (!Stage.Find<游戏主页UI>()!.已预热主页资源 && box.Faults.Count == 0)
            box.Step(1, secondsEach: 0.0001f);
    }

    /// <summary>Sits through the video that has just been asked for.</summary>
    public static void WatchVideo(this Sandbox box)
    {
        box.RunUntil(() => box.Shows(nameof(倒计时卡)));
        box.RunUntil(() => !box.Shows(nameof(倒计时卡)));
        box.RunFor(0.5f);
    }

    public static bool IsPaused(this Sandbox box) => 游戏管理器.实例.获取<bool>("暂停");
}
