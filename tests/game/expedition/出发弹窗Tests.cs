/*
 * Drives the departure popup through the simulated game in Box: who is ticked, what the journey
 * costs, and who ends up in the battle. Each test starts its own game, opens the popup, clicks
 * cards or buttons, then reads the texts, the game state or the battle that Box.Depart returns.
 */
namespace Lastlamp.Tests;

public sealed class 出发弹窗Tests : GameTest
{
    private const string Tricycle = "85";

    [Fact]
    public void The_party_is_limited_to_the_seats_and_is_called_in_the_order_it_was_ticked()
    {
        Box.BeginNewGame();
        var (hero, first, second) = (Game.所有角色.Values[0], Game.所有角色.Values[1], Game.所有角色.Values[2]);
        var guard = 流浪者扩展.生成招募流浪者(1);
        Game.添加角色(guard, 检查人数上限: false);
        hero.载具ID = Tricycle;
        // Three seats for four people: the fourth tick is refused, so the party stands at hero,
        // first, guard. Unticking first frees a seat, and second then joins at the end, which
        // gives hero, guard, second.
        数据表.道具(Tricycle)!.座位数 = 3;
        Box.OpenDeparture();
        Assert.True(Box.IsPaused());
        Assert.False(Box.Find("出发弹窗/出发").WorldRect.Overlaps(Box.Find("游戏主页UI/搜索").WorldRect), "A search press too many would depart.");
        Assert.Equal(("3/12", "1"), (Box.TextOf("出战角色数量"), Box.TextOf("守家角色数量")));

        foreach (var member in (角色数据[])[hero, first, guard, second])
            Box.Click(Box.CardOf(member));
        AssertShown("载具座位不足");
        Assert.EndsWith("\n座位 3/3", Box.TextOf("总人数"));
        Box.Click(Box.CardOf(first));
        Box.Click(Box.CardOf(second));

        var context = Box.Depart().上下文;
        Assert.Equal([hero.id, guard.id, second.id], context.出发角色ID列表);
        Assert.Equal([guard.id, second.id], context.待支援角色ID列表);
        Assert.False(Box.IsPaused());
        Assert.False(Box.Shows(nameof(游戏主页UI)));
    }

    [Fact]
    public void Too_little_fuel_costs_nothing_and_just_enough_is_paid_once_and_saved()
    {
        Box.BeginNewGame();
        var fuel = Game.获取油道具ID();
        Game.获取主角()!.载具!.耗油量 = 3;
        // Two fuel against a cost of three, one short. Adding one more makes exactly three, so the
        // payment leaves 0 in the save.
        Game.获得道具(fuel, 2);
        Box.Open<出发弹窗>(popup => popup.初始化());
        Assert.Equal(("消耗3", Color.Red), (Box.TextOf("出发消耗道具"), Box.Find("出发消耗道具").Require<Label>().Color));

        Box.Click("出发弹窗/出发");
        AssertShown("缺少油");
        Assert.Equal(2, Game.获取背包道具数量(fuel));

        Game.获得道具(fuel, 1);
        Box.Click("出发弹窗/出发");
        Assert.Equal(0, Box.SavedGame().获取背包道具数量(fuel));

        Game.获得道具(fuel, 3);
        // Invokes the handler directly, as a second press would, with another three fuel in hand
        // that must stay unspent.
        Box.Find("出发弹窗/出发").Require<Button>().Clicked.Invoke();
        Assert.Equal(3, Game.获取背包道具数量(fuel));
    }

    [Fact]
    public void An_injured_protagonist_is_not_listed_but_still_goes_with_one_hit_point()
    {
        Box.BeginNewGame();
        var hero = Game.获取主角()!;
        hero.血量 = -1;
        Game.角色进入重伤(hero);
        Box.OpenDeparture();

        Assert.Equal(2, Box.FindAll("出发弹窗/角色卡片").Count);
        var battle = Box.Depart();
        AssertLogged(LogLevel.Info, "人数=0");
        Assert.Same(hero, battle.玩家.角色);
        Assert.InRange(battle.玩家.当前血量, 0, 1);
    }

    [Fact]
    public void Reopening_while_cards_still_arrive_shows_everyone_once()
    {
        Box.BeginLateGame();
        Box.OpenDeparture();
        Box.Click("出发弹窗/关闭按钮");
        Assert.False(Box.IsPaused());

        Box.OpenDeparture();
        Box.RunFor(2);
        // Ids are compared as a whole sequence, so a card left over from the interrupted first
        // opening would show as a duplicate.
        var shown = Box.FindAll("出发弹窗/角色卡片").Select(card => card.Require<角色卡片UI>().获取角色()!.id);
        Assert.Equal(Game.所有角色.Keys, shown.Order());
    }
}
