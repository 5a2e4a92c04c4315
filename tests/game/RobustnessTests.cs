/*
 * Puts the game under bad conditions: damaged saves, a full disk, missing assets and a foreign
 * number format. Each test plays through the sandbox and then looks at the faults, the files on
 * disk or the texts shown. Expected faults have to be removed or declared, so that an unexpected
 * one still stands out.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lastlamp.Tests;

public class RobustnessTests : GameTest
{
    private string SavePath => Path.Combine(Box.DataFolder, 存档管理器.存档文件名);

    /// <summary>Each field of a saved game in turn gets the value. The game either goes on or is refused with the toast, keeping the bytes.</summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("{}")]
    [InlineData("{\"1\": null}")]
    [InlineData("\"x\"")]
    [InlineData("-7")]
    public void A_wrongly_typed_field_never_breaks_the_game_or_costs_the_file(string value)
    {
        Box.BeginNewGame();
        Stage.Quit();
        // Quitting has written a valid save, whose text is the starting point for each damaged
        // copy.
        var sound = File.ReadAllText(SavePath);
        foreach (var field in JsonNode.Parse(sound)!["存档1"]!.AsObject().Select(member => member.Key))
        {
            // Parsing afresh keeps the damage to one field at a time.
            var file = JsonNode.Parse(sound)!;
            file["存档1"]![field] = JsonNode.Parse(value);
            var damaged = file.ToJsonString();
            File.WriteAllText(SavePath, damaged);

            Box.Restart();
            Box.Launch();
            // Removing the save faults both tells whether the file was refused and clears them, so
            // that the count below sees only unexpected ones.
            var refused = Box.Faults.RemoveAll(fault => fault.StartsWith("[存档]")) > 0;
            Assert.Equal(refused, Box.TextOf(Stage.Root).Contains("存档已损坏"));
            Box.EnterGame();
            Box.Step(100, Time.MaxDelta);
            Stage.Quit();

            Assert.True(Box.Faults.Count == 0, $"{field} = {value}: {Box.Faults.FirstOrDefault()}");
            var copies = Directory.GetFiles(Box.DataFolder, "*.bak");
            // A refused save must leave exactly one backup with the damaged text unchanged, and an
            // accepted one must leave none.
            Assert.Equal(refused ? [damaged] : [], copies.Select(File.ReadAllText));
            // A backup left here would be counted against the next field.
            Array.ForEach(copies, File.Delete);
        }
    }

    [LinuxFact]
    public void On_a_full_disk_the_old_file_stays_whole_and_the_game_is_saved_once_there_is_room()
    {
        Box.BeginNewGame();
        Stage.Quit();
        var before = File.ReadAllBytes(SavePath);
        // Writes to /dev/full fail for lack of space, so a save that goes through the temporary
        // file cannot finish and must not touch the real one.
        var temporary = File.CreateSymbolicLink($"{SavePath}.tmp", "/dev/full");

        Game.获得道具(道具编号.黄金, 77);
        存档访问.保存游戏(Game);
        Box.RunFor(2);
        Stage.SetForeground(false);
        ExpectFault("[存档]");
        Assert.Equal(before, File.ReadAllBytes(SavePath));

        temporary.Delete();
        Box.Relaunch();
        // The 77 gold was gained while saving failed, so finding it shows that a later save got
        // through.
        Assert.Equal(77, Box.EnterGame().获取背包道具数量(道具编号.黄金));
    }

    [Fact]
    public void Without_any_picture_or_sound_the_game_can_still_be_played()
    {
        var assets = Directory.CreateDirectory(Path.Combine(Box.DataFolder, "assets")).FullName;
        foreach (var table in Directory.GetFiles(Path.Combine(Sandbox.AssetFolder, "tables")))
            File.Copy(table, Path.Combine(assets, Path.GetFileName(table)));
        // This picture exists but is cut short, which tests a broken file beside the missing ones.
        File.WriteAllText(Path.Combine(assets, "标题画.svg"), "<svg");
        Stage.Reset(new Host { AssetFolder = assets, DataFolder = Box.DataFolder, Random = new Random(1), Background = Box.Background });

        Box.BeginLateGame();
        foreach (var button in (string[])["角色", "背包", "安全屋", "地图", "设置"])
        {
            Box.Click($"游戏主页UI/{button}");
            // Capturing draws the page, so missing pictures are met in drawing as well as in
            // opening it.
            Box.Capture().Dispose();
            Box.Press(Key.Escape);
        }
        Box.BeginBattle("1");
        Box.RunFor(3);
        Box.Capture().Dispose();
        ExpectFault("Missing: ");
    }

    [Fact]
    public void The_texts_do_not_depend_on_the_systems_number_format()
    {
        // The invariant culture is read-only, so its clone is changed.
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // Text that followed this culture would read "1,2万" and "50 %", with a space before the
        // sign.
        german.NumberFormat = new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", PercentPositivePattern = 0 };
        CultureInfo.CurrentCulture = german;
        Box.Restart();
        Box.BeginNewGame();
        AssertShown("战力*50%");
        Assert.Equal("1.2万", 电台文案.格式化数量(12_000));
    }
}
