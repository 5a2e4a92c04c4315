namespace Lastlamp.Tests;

public sealed class BattleMapTests : GameTest
{
    [Fact]
    public void Every_shipped_map_starts_with_what_its_row_says_and_can_be_fought_on()
    {
        Box.BeginLateGame();
        Assert.Equal(18, 数据表.全部<搜打撤表数据>().Count);
        foreach (var map in 数据表.全部<搜打撤表数据>())
        {
            var battle = Box.BeginBattle(map);

            范围文本.尝试解析(map.敌对数量, out var fewest, out var most);
            Assert.InRange(battle.单位列表.Count(unit => unit.单位类型 == 战斗单位类型.敌对NPC), fewest, most);
            Assert.Equal(map.丧尸数量, battle.单位列表.Count(unit => unit.单位类型 == 战斗单位类型.丧尸));
            Assert.Equal(map._3级物资箱, battle.物资箱列表.Count(crate => crate.等级 == 3));
            Assert.InRange(battle.路障列表.Count, 20, 50);

            // An exit is drawn where it is, and as large as it is.
            Assert.Equal([new(0, 14.65f), new(9.65f, 0), new(0, -14.65f), new(-9.65f, 0)], battle.撤离点列表);
            Assert.Equal(Rect.Around(battle.撤离点列表[1], new Vector2(1.5f)), Box.Find("撤离点2").Require<WorldSprite>().Bounds);

            Box.RunFor(3);
            Box.Capture(135, 270).Dispose();
        }
    }

    [Fact]
    public void The_protagonist_and_the_camera_stop_at_the_edge_and_every_exit_is_seen_whole()
    {
        Box.BeginNewGame();
        var battle = Box.BeginBattle(new 搜打撤表数据 { id = "1", 敌对数量 = "0" });
        battle.玩家.位置 = new Vector2(1, 2);
        Box.Step();
        Assert.Equal(new Vector2(1, 2), Camera.Main!.Node.Position);

        Box.Drag(new Vector2(200, 600), new Vector2(400, 600), release: false);
        Box.RunFor(12);

        Assert.Equal(new Vector2(10, 2), battle.玩家.位置);
        Assert.Equal(10.9f, Camera.Main.View.Right, 0.001f);

        foreach (var exit in battle.撤离点列表)
        {
            battle.玩家.位置 = exit;
            Box.Step();
            foreach (var corner in (Vector2[])[exit - new Vector2(战斗控制器.撤离半径), exit + new Vector2(战斗控制器.撤离半径)])
            {
                Assert.InRange(Camera.Main.WorldToScreen(corner).X, 0, Screen.Width);
                Assert.InRange(Camera.Main.WorldToScreen(corner).Y, 战斗UI.底栏高, Screen.Height - 战斗UI.顶栏高);
            }
        }
    }

    [Theory]
    [InlineData("4到2", new[] { 2, 3, 4 })]
    [InlineData("5", new[] { 5 })]
    [InlineData("-1", new[] { -1 })]
    [InlineData("2-4", new[] { 9 })]
    [InlineData("2到", new[] { 9 })]
    [InlineData(null, new[] { 9 })]
    public void A_count_is_a_range_or_a_number_and_otherwise_the_default(string? text, int[] possible) =>
        Assert.Equal(possible, Enumerable.Range(0, 100).Select(_ => 战斗控制器.解析范围随机数(text, 9)).Distinct().Order());
}
