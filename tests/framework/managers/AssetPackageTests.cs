/*
 * Checks how the asset manager sets itself up, caches, unloads and recovers, using a folder with
 * one note in it. The constructor writes the note before resetting the stage, so that the host
 * starts with a folder that has content. Tests then rewrite or delete the file: reading the old
 * text shows that an asset was still in memory, the new text that it was loaded again.
 */
namespace Lastlamp.Tests;

public sealed class AssetPackageTests : ManagerTest
{
    private readonly string folder;

    public AssetPackageTests()
    {
        folder = Directory.CreateDirectory(Path.Combine(Box.DataFolder, "assets")).FullName;
        Write("note.json", "old");
        Stage.Reset(new Host { AssetFolder = folder, Background = Box.Background });
    }

    [Theory]
    [InlineData(0, "removed", "资源包初始化失败：")]
    [InlineData(1, "removed", "获取资源包版本失败：")]
    [InlineData(1, "stalled", "获取资源包版本失败：")]
    [InlineData(2, "updated", "更新资源清单失败：")]
    [InlineData(2, "stalled", "更新资源清单失败：")]
    [InlineData(0, "emptied", "资源管理器初始化失败：清单未激活")]
    public void A_set_up_ends_at_the_step_that_fails(int goodSteps, string mishap, string error)
    {
        var resources = 资源管理器.实例;
        // Holds background work back, so that each Release and Step below lets the set-up through
        // one stage.
        Box.Background.Held = true;
        行为管理器.实例.开启协程(resources.初始化协程());
        for (var i = 0; i < goodSteps; i++)
        {
            Box.Background.Release();
            Box.Step();
        }

        Suffer(mishap);
        // A failed set-up still counts as finished. A stalled one gives up after 60 seconds, hence
        // the limit just above that; the others end at once.
        Box.RunUntil(() => resources.已初始化, maxSeconds: 61);
        ExpectFault(error);
        Assert.False(resources.资源存在("note"));
        Assert.Equal(mishap == "stalled" ? 60 : 0, Time.Real, 0.2);
    }

    [Fact]
    public void Forgetting_keeps_an_asset_in_memory_and_unloading_frees_it()
    {
        var resources = Start<资源管理器>();
        Assert.Equal("old", Note());
        Write("note.json", "new");
        resources.清除缓存<TextAsset>("note");
        Assert.Equal("old", Note());

        resources.卸载("note");
        // The count is read before Note loads the asset again, as a tuple's parts are evaluated
        // from left to right.
        Assert.Equal((0, "new"), (resources.缓存数量, Note()));
        Write("note.json", "newer");
        resources.卸载所有未使用资源();
        Assert.Equal("newer", Note());
    }

    [Fact]
    public void An_asset_is_unloaded_only_when_its_last_handle_is_released()
    {
        Assets.AddFolder(folder);
        var package = new AssetPackage("test", folder);
        var (first, second) = (package.Load<TextAsset>("note")!, package.Load<TextAsset>("note")!);

        first.Release();
        // Releasing the same handle twice must count once, or the second handle would lose its
        // asset.
        first.Release();
        package.UnloadUnused();
        Assert.Same(second.Asset, Assets.Load<TextAsset>("note"));
        second.Release();
        package.UnloadUnused();
        Assert.NotSame(second.Asset, Assets.Load<TextAsset>("note"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_tried_again_at_the_next_request()
    {
        var resources = Start<资源管理器>();
        File.Delete(Path.Combine(folder, "note.json"));
        // The failure must not be remembered, or the note written below would stay missing.
        Assert.Null(Note());
        Box.Run(resources.加载协程<TextAsset>("note", Assert.Null));
        AssertLogged(LogLevel.Warning, "[资源管理] 立刻加载失败：note");
        AssertLogged(LogLevel.Warning, "[资源管理] 加载失败或资源为空: note");
        ExpectFault("Missing: TextAsset note");

        Write("note.json", "back");
        Assert.Equal("back", Note());
    }

    private static string? Note() => 资源管理器.实例.立刻加载<TextAsset>("note")?.Text;

    private void Write(string name, string text) => File.WriteAllText(Path.Combine(folder, name), text);

    private void Suffer(string mishap)
    {
        switch (mishap)
        {
            case "stalled":
                // Leaves the background held, so the awaited work does not finish.
                return;
            case "removed":
                Directory.Delete(folder, recursive: true);
                break;
            case "emptied":
                File.Delete(Path.Combine(folder, "note.json"));
                break;
            case "updated":
                // Changes only the folder's time stamp and leaves its content as it was.
                Directory.SetLastWriteTimeUtc(folder, DateTime.UnixEpoch);
                break;
        }
        // Let go only after the damage is done, so the waiting work runs into it.
        Box.Background.Held = false;
        Box.Background.Release();
    }
}
