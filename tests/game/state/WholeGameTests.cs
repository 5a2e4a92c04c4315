/*
 * Runs whole games through the rules, without the screens: starting, passing days, saving, reading
 * back and migrating old saves. PlayDays does a player's daily chores and then lets 24 hours pass,
 * and most long tests rest on it. Migrate writes a game and reads it again, because reading is
 * what brings it up to date. Days count from 0, and a new day begins at hour 0.
 */
namespace Lastlamp.Tests;

public sealed class WholeGameTests : RulesTest
{
    [Theory]
    [InlineData(0, 38, 0)]
    [InlineData(1, 30, 20)]
    [InlineData(2, 24, 30)]
    [InlineData(3, 18, 40)]
    public void A_new_game_has_its_team_its_first_meal_and_its_first_raid(int difficulty, int raidDay, int raidPower)
    {
        StartNewGame(difficulty);

        Assert.Equal((difficulty, raidDay, raidPower), (Camp.难度等级, Camp.下次袭击天数, Camp.下次袭击战力预告));
        Assert.Equal([1, 2, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0], Camp.出战角色ID列表);
        Assert.Equal(("主角", "主角 主角光环", 10), (Camp.所有角色[1].名字, Camp.所有角色[1].所有天赋文本, Camp.所有角色[1].血量));
        Assert.Equal(数据表.字典<道具表数据>().Keys, Camp.背包.Keys);
        Assert.Equal((2, 3, 300), (Stock(Water), Stock(Biscuit), Camp.士气));
        Assert.Equal((5, 5), (Camp.电台交易信息列表.Count, Camp.电台流浪者信息列表.Count));
    }

    /// <summary>
    /// Easy difficulty announces a raid day but counts no raid in 400 days. The ledger keeps seven
    /// days including the current one, hence 394 to 400.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 13)]
    [InlineData(2, 16)]
    [InlineData(3, 22)]
    public void Four_hundred_days_pass_without_an_error(int difficulty, int raids)
    {
        StartNewGame(difficulty);
        PlayDays(400);

        Assert.Equal((400, 0, raids), (Camp.游戏天数, Camp.游戏小时, Camp.已经历袭击次数));
        Assert.Contains(1, Camp.所有角色.Keys);
        Assert.All(Camp.背包.Values, stack => Assert.True(stack.数量 >= 0));
        Assert.All(Camp.近七天收支, entry => Assert.InRange(entry.天数, 394, 400));
    }

    [Fact]
    public void A_game_read_back_goes_on_exactly_like_its_twin()
    {
        StartNewGame(游戏难度.地狱);
        PlayDays(72);
        Camp.保存当前阵容(2);
        Camp.任务列表.Add(new 任务数据(new 任务表数据 { id = "1", 任务类型 = 任务类别.招募, 任务等级 = 7 }));
        Camp.设置建筑生产("well", 暂停: false, 目标库存: 500, 原料保留: 0);
        // Five more hours put the save in the middle of a day, with a raid settlement still
        // waiting, so that unfinished state has to survive the round trip too.
        PassHours(5);
        存档访问.保存游戏(Camp);
        var readBack = 存档管理器.读取<游戏存档数据>("存档3")!;
        Assert.NotNull(readBack.待领取袭击结算);
        Assert.Equal([false, false, true], readBack.保存阵容列表.Select(lineUp => lineUp is not null));

        // Both twins start from the same moment only because the save was written before the first
        // one plays on. Each gets a new random source with the same seed, and the time of reading
        // is cleared since it differs by nature.
        Assert.Equal(GoOn(Camp), GoOn(readBack));

        string GoOn(游戏存档数据 game)
        {
            Host.Current.Random = new Random(7);
            Play(game);
            PlayDays(100);
            game.读取时间 = 0;
            return Json(game);
        }
    }

    [Fact]
    public void A_new_day_eats_on_the_seventh_and_saves_before_the_hour_is_announced()
    {
        StartNewGame(游戏难度.简单);
        var meals = Listen<每周伙食结算数据>("每周伙食结算");
        List<int?> savedDays = [];
        PassHours(7 * 24 - 2);
        // The subscription starts at day 6, hour 22, and notes which day the save holds at each
        // hour announced. Hour 23 finds 6 and midnight finds 7. If saving came after the
        // announcement, the second entry would be 6 as well.
        事件管理器.实例.订阅("游戏时间", () => savedDays.Add(存档管理器.读取<游戏存档数据>("存档0")?.游戏天数));
        Assert.Empty(meals);

        PassHours(2);

        Assert.Single(meals);
        Assert.Equal([6, 7], savedDays);
    }

    [Fact]
    public void A_game_without_a_slot_is_never_saved()
    {
        Camp.槽位ID = -1;
        PassHours(24);
        Assert.Equal(1, Camp.游戏天数);
        Assert.False(存档管理器.存档存在("存档-1"));
    }

    [Theory]
    [InlineData(0, null, false, false)]
    [InlineData(1, "已解锁困难难度", true, false)]
    [InlineData(2, "已解锁地狱难度", true, true)]
    [InlineData(3, null, false, false)]
    public void Day_one_hundred_unlocks_the_next_difficulty_once(int difficulty, string? toast, bool hard, bool hell)
    {
        (Camp.难度等级, Camp.游戏天数) = (difficulty, 98);
        PassHours(24);
        Assert.Empty(Toasts);

        // The clock goes on to day 101, so a second unlocking on the day after would add another
        // toast and make SingleOrDefault throw.
        PassHours(48);

        var saved = 存档管理器.读取<全局设置存档>("全局设置") ?? new();
        Assert.Equal(toast, Toasts.SingleOrDefault());
        Assert.Equal((hard, hell), (saved.困难解锁, saved.地狱解锁));
    }

    [Fact]
    public void A_game_of_the_first_version_climbs_every_step_of_the_migration()
    {
        var game = Migrate(new()
        {
            数据版本 = 1,
            难度等级 = 3,
            游戏天数 = 95,
            声望 = 700,
            当前所在地图id = "4",
            出发地图id = "9",
            商贸恶名 = 50,
            已经历袭击次数 = 3,
            电台刷新天数 = 95,
            电台交易信息列表 = null!,
            已领取礼包码列表 = null!,
            待领取袭击结算 = new(),
        });

        // The radio's refresh day goes back to -1, and the departure map is emptied. The highest
        // reputation starts from the current 700, and the trade settlement day from the current
        // day 95.
        Assert.Equal((10, 120, -1, ""), (game.数据版本, game.下次袭击天数, game.电台刷新天数, game.出发地图id));
        Assert.Equal((true, true, false), (game.新手引导已完成, game.地狱难度过渡中, game.一般困难难度过渡中));
        Assert.Equal(12, game.下次袭击战力预告); // The fourth wave's 7 × 1.75.
        Assert.Equal((700, 4, 0, 95), (game.商贸最高声望, game.商贸最高地图等级, game.商贸恶名, game.商贸结算天数));
        Assert.Empty(game.电台交易信息列表);
        Assert.Empty(game.已领取礼包码列表);
        Assert.Null(game.待领取袭击结算);
    }

    /// <summary>
    /// The step from 8 to 9 marks the transition and replaces the announced 99 with 9; the step
    /// from 9 to 10 clears the notoriety. Version 10 passes through unchanged. The departure map
    /// survives in each row because the step that empties it comes before version 7.
    /// </summary>
    [Theory]
    [InlineData(7, true, 9, 0)]
    [InlineData(8, true, 9, 0)]
    [InlineData(9, false, 99, 0)]
    [InlineData(10, false, 99, 50)]
    public void A_later_version_takes_only_the_steps_after_it(int version, bool inTransition, int raidPower, int notoriety)
    {
        var game = Migrate(new() { 数据版本 = version, 难度等级 = 2, 已经历袭击次数 = 3, 下次袭击战力预告 = 99, 商贸恶名 = 50, 出发地图id = "9" });

        Assert.Equal((inTransition, raidPower, notoriety), (game.一般困难难度过渡中, game.下次袭击战力预告, game.商贸恶名));
        Assert.Equal(("9", false, false), (game.出发地图id, game.新手引导已完成, game.地狱难度过渡中));
    }

    [Fact]
    public void The_questions_asked_every_frame_allocate_nothing()
    {
        Camp.安全屋等级 = 6;
        for (var i = 0; i < 200; i++)
        {
            var member = Deploy(20, "探索者", "车神");
            (member.近战武器ID, member.载具ID, member.近战武器强化等级, member.载具强化等级) = (Club, Van, 2, 1);
            Camp.设置车载人数(member, 3);
        }

        Camp.设置车载人数(Camp.所有角色[1], 3);
        Camp.角色进入重伤(Camp.所有角色[100]);
        var mission = new 任务数据 { 任务难度 = 500 };
        // The first round is a warm-up, so that one-time costs such as compiling the methods are
        // not counted in the second.
        AskAll();

        var before = GC.GetAllocatedBytesForCurrentThread();
        AskAll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void AskAll()
        {
            _ = Camp.获取防守总战力() + Camp.所有角色[1].速度 + Camp.获取安全屋人数上限() + Camp.获取尸潮来袭剩余天数();
            _ = 天赋效果.获取任务刷新倍率(存档访问.cd) + 天赋效果.计算任务成功率(Camp.所有角色[1], mission, Camp);
            // The talent question is asked only when the call before it returns false.
            _ = Camp.推进重伤进度(0.01f) || 天赋效果.全队拥有天赋(Camp, "领袖");
            主页消息记录.共用.取播报(0, 最低优先级: 3, out _);
        }
    }

    [Fact]
    public void The_shipped_tables_load_into_their_row_types_and_carry_a_game()
    {
        // The restart comes first, so that the game below runs on freshly loaded tables rather
        // than on those set up for the other tests.
        Box.Restart();
        Box.Run(资源管理器.实例.初始化协程());
        Box.Run(数据表.初始化游戏数据());
        Assert.NotEmpty(数据表.全部<箱子表数据>());

        StartNewGame(游戏难度.地狱);
        PlayDays(100);
        Assert.Equal(5, Camp.已经历袭击次数);
    }

    private static 游戏存档数据 Migrate(游戏存档数据 old)
    {
        存档管理器.保存("old", old);
        return 存档管理器.读取<游戏存档数据>("old")!;
    }

    /// <summary>Each day does some of all that a player does, so that every rule has state to work on.</summary>
    private void PlayDays(int days)
    {
        for (var day = 0; day < days; day++)
        {
            Camp.安全屋等级 = 1 + Camp.游戏天数 / 7;
            Camp.增加声望值(500);
            foreach (var id in (string[])[Gold, Plaster, Greens])
                Camp.获得道具(id, 20);

            Camp.领取袭击补给(Camp.已经历袭击次数, Camp.已经历袭击次数 % 3);
            // Every fifth day the limit on members is not checked, so the camp can also grow
            // beyond it.
            Camp.添加角色(Camp.电台流浪者信息列表[0].角色, 检查人数上限: Camp.游戏天数 % 5 != 0);
            // The OrDefault calls here and below may hand over null when nobody or nothing fits,
            // and the rules have to take that without throwing.
            Camp.出战(Camp.获取未分配守家角色列表().FirstOrDefault(), 游戏存档数据.首个空位);
            Camp.设置车载人数(Camp.获取出战成员列表().LastOrDefault(), 2);
            Camp.尝试完成电台交易(Camp.电台交易信息列表[0], out _, out _);
            if (Camp.游戏天数 % 11 == 0)
                Camp.结算电台不讲武德(Camp.电台交易信息列表[^1]);
            Camp.刷新商队委托();
            Camp.交付商队委托(Camp.商队委托列表.ElementAtOrDefault(1), out _);
            Camp.刷新营地事件();
            Camp.处理营地事件(Camp.当前营地事件, day % 2, out _);
            PassHours(24);
            Camp.推进重伤进度(24);
        }
    }
}
