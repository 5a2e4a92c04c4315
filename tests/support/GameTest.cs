namespace Lastlamp.Tests;

/// <summary>A test that plays the real game, with the shipped tables and assets, through <see cref="Playing"/>.</summary>
public abstract class GameTest : EngineTest
{
    protected static 游戏存档数据 Game => 存档访问.cd ?? throw new InvalidOperationException("No game is being played.");

    /// <summary>Asserts that the text is somewhere on screen, in a toast, the feed or anywhere else.</summary>
    protected void AssertShown(string text) => Assert.Contains(text, Box.TextOf(Stage.Root));
}
