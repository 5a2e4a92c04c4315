namespace Lastlamp.Tests;

public class ShotsTests : EngineTest
{
    // The sheets of art are left to the check of the shipped assets, which loads every picture.
    public static TheoryData<string> Scenes => [.. Shots.Scenes.Keys.Where(name => !name.StartsWith("ArtShots"))];

    /// <summary>The studio reports a text that does not fit as a fault, as it does a missing picture or child.</summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_photographed_screen_is_drawn_whole(string scene) => Shots.Scenes[scene](new Studio(Box, folder: null));
}
