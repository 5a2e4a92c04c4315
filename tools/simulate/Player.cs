namespace Lastlamp.Tools;

/// <summary>
/// A sensible player of the real game, who robs nobody. It looks at the road every game hour and at the camp every day; how it plays
/// otherwise is the scenario's <see cref="Style"/>. It only decides: what a decision costs and brings is left to the game's screens
/// and rules.
/// </summary>
public sealed partial class Player(Sandbox box, Scenario scenario)
{
    public const int RuinDay = 100;
    public const int FullHouse = 200;

    private const int RashFuel = 100;
    private const int Speed = 8;
    private const float HourSeconds = 1f / Speed;
    private const int MostFramesADay = 1000;

    private readonly Chronicle chronicle = new(scenario);

    private static 游戏存档数据 Game => 存档访问.cd!;

    private static 游戏主页UI Home => 界面管理器.实例.获取脚本<游戏主页UI>(UI层级.面板)!;

    private static 角色数据 Hero => Game.获取主角()!;

    private static IEnumerable<地图表数据> OpenCities => 数据表.全部<地图表数据>().Where(city => city.所需声望 <= Game.声望);

    private static bool HasReachedEveryGoal => Game.安全屋已满级() && Game.获取当前成员数量() >= FullHouse
        && Game.获取当前所在地图等级() == 数据表.全部<地图表数据>().Count && Game.已领取里程碑.Count == 里程碑数据.全部.Count;

    public Chronicle Play()
    {
        box.Restart(scenario.Seed);
        box.BeginNewGame(scenario.Difficulty);
        设置弹窗.选择游戏倍速(Speed);

        // A game without a slot is never saved, and saving would take most of the time.
        Game.槽位ID = -1;
        RecordDay();
        while (Game.游戏天数 < scenario.Days && !HasReachedEveryGoal && box.Faults.Count == 0)
        {
            PlayDay();
            RecordDay();
            if (scenario.Style != Style.Absent)
                RecordRoad();
        }
        return chronicle;
    }

    private static int Stock(string itemId) => Game.获取背包道具数量(itemId);

    private static IEnumerable<物品数据> InStore() => Game.背包.Values.Where(stack => stack.数量 > 0);

    private void PlayDay()
    {
        var today = Game.游戏天数;
        if (scenario.Style == Style.Ruined && today == RuinDay)
            InStore().ToList().ForEach(stack => Game.消耗道具(stack.道具ID, stack.数量));
        if (scenario.Style == Style.Rash && today == 0)
            Game.获得道具(Game.获取油道具ID(), RashFuel);
        if (scenario.Style == Style.Generous)
            TakeGifts();
        if (scenario.Style != Style.Absent)
            ManageCamp();

        for (var frame = 0; Game.游戏天数 == today; frame++)
        {
            if (frame > MostFramesADay)
                throw new TimeoutException($"The clock stands still on day {today}:\n{box.TextOf(Stage.Root)}");
            if (scenario.Style != Style.Absent)
                WatchRoad();
            box.Step(1, HourSeconds);
            ClosePopups();
            if (box.IsPaused())
                Press(Home.Node, "暂停播放");
        }
    }

    private void RecordDay() => chronicle.Days.Add(new CampDay(Game.安全屋等级, Game.获取当前成员数量(), Game.获取当前所在地图等级(),
        OpenCities.Count(), Game.声望, Game.士气, Hero.等级, Game.获取防守总战力(), Game.已领取里程碑.Count));

    private void ClosePopups()
    {
        if (Game.待领取袭击结算 is { } raid)
            AnswerRaid(raid);
        if (界面管理器.实例.获取最上层界面(UI层级.弹窗) is not null)
            界面管理器.实例.关闭层级所有界面(UI层级.弹窗);
    }

    private void AnswerRaid(袭击结算数据 raid)
    {
        const int MedicinePack = 1;
        chronicle.Raids.Add(new Raid(Game.游戏天数, raid.袭击战力, raid.成员总战力 + raid.安全屋建筑战力, raid.阵亡成员列表.Count, raid.是否无损失));
        var report = AwaitPopup<入侵事件警告弹窗>();
        Press(report, $"袭击补给{MedicinePack}");
        Press(report, "确定");
    }

    /// <summary>Presses a button without aiming the pointer, and waits as long as the button ignores a second press.</summary>
    private void Press(Node screen, string name)
    {
        screen.GetAllBelow<Button>(includeInactive: false).First(button => button.Node.Name == name).Clicked.Invoke();
        box.Step(1, Time.MaxDelta);
    }

    private Node AwaitPopup<T>() where T : 面板基类
    {
        WaitUntil(() => 界面管理器.实例.获取脚本<T>(UI层级.弹窗) is { IsRunning: true });
        box.Step();
        return 界面管理器.实例.获取脚本<T>(UI层级.弹窗)!.Node;
    }

    private void WaitUntil(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > MostFramesADay)
                throw new TimeoutException($"The player waits in vain on day {Game.游戏天数}:\n{box.TextOf(Stage.Root)}");
            box.Step(1, HourSeconds);
        }
    }
}
