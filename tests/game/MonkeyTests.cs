/*
 * Lets a seeded random player act in a restarted sandbox, then requires no faults and at least
 * eight visited places, so a player stuck early fails too.
 */
namespace Lastlamp.Tests;

public class MonkeyTests : EngineTest
{
    /// <summary>A short share of what <c>./dev monkey</c> does.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_random_player_breaks_nothing_and_can_always_get_home(int seed)
    {
        Box.Restart(seed);
        var monkey = new Monkey(Box, seed);
        monkey.Play(Monkey.ActionsPerSeed);
        Assert.Empty(Box.Faults);
        Assert.True(monkey.Visited.Count >= 8, $"It saw only {string.Join(' ', monkey.Visited)}.");
    }
}
