/*
 * Plays whole games with a scripted player whose scenario sets difficulty, style and number of
 * days, then checks the record that the run returns or the camp that it leaves. The limits are
 * loose for progress and exact for gifts and roads.
 */
namespace Lastlamp.Tests;

/// <summary>A short share of what <c>./dev simulate</c> does.</summary>
public class SimulationTests : EngineTest
{
    [Fact]
    public void A_sensible_player_builds_up_the_camp_and_holds_the_first_raid()
    {
        var game = new Player(Box, new Scenario(游戏难度.一般, Style.Active, Days: 45)).Play();

        // The last day must have all three figures together; reaching one of them earlier is not
        // enough.
        Assert.True(game.Days[^1] is { Level: >= 10, Members: > 5, City: > 1 }, $"{game.Days[^1]}");
        Assert.True(Assert.Single(game.Raids).Held);
        Assert.Contains(game.Outings, outing => outing is { Won: true, Haul: > 0 });
    }

    [Fact]
    public void The_generous_player_takes_its_gifts_in_the_settings_popup()
    {
        new Player(Box, new Scenario(游戏难度.一般, Style.Generous, Days: 8)).Play();

        var camp = 存档访问.cd!;
        // The lists are compared in order, so each code must be claimed once and in the table's
        // order.
        Assert.Equal(数据表.全部<礼包码表数据>().Select(code => code.id), camp.已领取礼包码列表);
        Assert.True(camp.新手礼包已领取);
        Assert.True(camp.每日礼包下次领取时间 > 0);
        Assert.Empty(Box.Faults);
    }

    [Fact]
    public void The_road_of_城镇_is_measured_from_the_day_that_it_opens()
    {
        var game = new Player(Box, new Scenario(游戏难度.一般, Style.Generous, Days: 14)).Play();

        // The road of a day is recorded at its end, when the camp of the next day stands.
        var first = game.FirstDay(camp => camp.OpenCities > 1)!.Value - 1;
        // If the second city first shows on day 5, four roads are skipped and the squads of the
        // rest must match the town's road one by one.
        Assert.Equal(game.Road.Skip(first).Select(day => day.Squad), game.TownRoad.Select(day => day.Squad));
        Assert.Contains(game.TownRoad, day => day.ServesMost);
    }
}
