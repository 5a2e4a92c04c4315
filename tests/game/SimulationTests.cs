namespace Lastlamp.Tests;

/// <summary>A short share of what <c>./dev simulate</c> does.</summary>
public class SimulationTests : EngineTest
{
    [Fact]
    public void A_sensible_player_builds_up_the_camp_and_holds_the_first_raid()
    {
        var game = new Player(Box, new Scenario(游戏难度.一般, Style.Active, Days: 45)).Play();

        Assert.True(game.Days[^1] is { Level: >= 10, Members: > 5, City: > 1 }, $"{game.Days[^1]}");
        Assert.True(Assert.Single(game.Raids).Held);
        Assert.Contains(game.Outings, outing => outing is { Won: true, Haul: > 0 });
    }
}
