/*
 * Tests the battle map as it is built, seen and walked on. Every shipped map is started once,
 * while the tests of camera, bars and buttons use a bare map without hostile people. LoadWithout
 * builds a map whose templates are unloaded during the load, to show what still works without
 * them. Positions are in world units, with x from -10 to 10 and y from -15 to 15, and are
 * converted by the camera before they are compared with the controls.
 */
namespace Lastlamp.Tests;

public sealed class BattleMapTests : GameTest
{
    [Fact]
    public void Every_shipped_map_starts_with_what_its_row_says_and_can_be_fought_on()
    {
        Box.BeginLateGame();
        // The count also keeps the loop below from passing on an empty table.
        Assert.Equal(18, 数据表.全部<搜打撤表数据>().Count);
        foreach (var map in 数据表.全部<搜打撤表数据>())
        {
            var battle = Box.BeginBattle(map);

            // The table holds a range as text, so the number of hostile units may be anything
            // between its two ends.
            范围文本.尝试解析(map.敌对数量, out var fewest, out var most);
            Assert.InRange(battle.单位列表.Count(unit => unit.单位类型 == 战斗单位类型.敌对NPC), fewest, most);
            Assert.Equal(map.丧尸数量, battle.单位列表.Count(unit => unit.单位类型 == 战斗单位类型.丧尸));
            Assert.Equal(map._3级物资箱, battle.物资箱列表.Count(crate => crate.等级 == 3));
            Assert.InRange(battle.路障列表.Count, 20, 50);

            // An exit is drawn where it is, and as large as it is.
            Assert.Equal([new(0, 14.65f), new(9.65f, 0), new(0, -14.65f), new(-9.65f, 0)], battle.撤离点列表);
            // Exit names count from 1, so index 1 is 撤离点2.
            Assert.Equal(Rect.Around(battle.撤离点列表[1], new Vector2(1.5f)), Box.Find("撤离点2").Require<WorldSprite>().Bounds);

            Box.RunFor(3);
            // Only the drawing matters here, so a small picture is taken and thrown away.
            Box.Capture(135, 270).Dispose();
        }
    }

    [Fact]
    public void The_protagonist_and_the_camera_stop_at_the_edge_and_no_exit_lies_under_the_bars()
    {
        Box.BeginNewGame();
        var battle = Box.BeginBattle(new 搜打撤表数据 { id = "1", 敌对数量 = "0" });
        battle.玩家.位置 = new Vector2(1, 2);
        Box.Step();
        // Away from the edges the camera is centred on the protagonist.
        Assert.Equal(new Vector2(1, 2), Camera.Main!.Node.Position);

        // The pointer stays down, so the protagonist keeps walking right until the edge at x = 10
        // stops it.
        Box.Drag(new Vector2(200, 600), new Vector2(400, 600), release: false);
        Box.RunFor(12);

        Assert.Equal(new Vector2(10, 2), battle.玩家.位置);
        // The view ends where the field ends, so nothing beyond it is shown.
        Assert.Equal(10, Camera.Main.View.Right, 0.001f);

        foreach (var exit in battle.撤离点列表)
        {
            battle.玩家.位置 = exit;
            Box.Step();
            // The lowest and the highest point of the exit's circle must both lie between the
            // bottom and the top bar.
            foreach (var rim in (Vector2[])[exit - Vector2.UnitY * 战斗控制器.撤离半径, exit + Vector2.UnitY * 战斗控制器.撤离半径])
                Assert.InRange(Camera.Main.WorldToScreen(rim).Y, 战斗UI.底栏高, Screen.Height - 战斗UI.顶栏高);
        }
    }

    [Fact]
    public void Wherever_the_protagonist_walks_neither_its_token_nor_an_exit_or_its_name_lies_under_a_button()
    {
        Box.BeginNewGame();
        var battle = Box.BeginBattle(new 搜打撤表数据 { id = "1", 敌对数量 = "0" });
        List<Rect> controls = [.. Box.Find("战斗UI").GetAllBelow<Button>().Select(button => button.Node.WorldRect)];
        // The support counter is not a button, so its panel is added by hand.
        controls.Add(Box.Find("支援次数").Parent!.WorldRect);
        var markers = Enumerable.Range(1, 4).Select(number => Box.Find($"撤离点{number}")).ToList();

        // Steps of 0.5 are exact in a float, so both ends are reached: 41 columns of 61 places
        // each.
        for (var x = -10f; x <= 10; x += 0.5f)
        {
            for (var y = -15f; y <= 15; y += 0.5f)
            {
                battle.玩家.位置 = new Vector2(x, y);
                Box.Step();
                var drawn = markers.SelectMany(marker => (Rect[])[marker.Require<WorldSprite>().Bounds, marker.GetBelow<Label>()!.Node.WorldRect])
                    .Append(battle.玩家.Node.Find("场景单位UI/棋子")!.WorldRect);
                foreach (var world in drawn)
                {
                    // The drawn bounds are converted to the screen and cut to its visible part.
                    // What lies outside keeps no height and is skipped below.
                    var seen = Rect.Between(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max)).Intersect(Camera.Main.ScreenRect);
                    Assert.False(seen.Height > 0 && controls.Exists(seen.Overlaps), $"{world} with the protagonist at {battle.玩家.位置}");
                }
            }
        }
    }

    [Theory]
    [InlineData(14)]
    [InlineData(-14)]
    public void The_open_backpack_does_not_hide_a_protagonist_at_the_end_of_the_map(float y)
    {
        Box.BeginNewGame();
        var battle = Box.BeginBattle(new 搜打撤表数据 { id = "1", 敌对数量 = "0" });
        battle.玩家.位置 = new Vector2(3, y);
        Box.Step();
        var before = Camera.Main!.Node.Position;

        Box.Click("战斗UI/背包");
        Box.RunFor(0.3f);
        // The top node at the protagonist must be the battle screen itself and not the backpack,
        // so the view has to make room.
        Assert.Equal(Box.Find("战斗UI"), Box.TopAt(Camera.Main.WorldToScreen(battle.玩家.位置)));

        Box.Click("搜索背包弹窗/关闭");
        Box.RunFor(0.3f);
        // Closing the backpack must undo that shift completely.
        Assert.Equal(before, Camera.Main.Node.Position);
    }

    [Fact]
    public void Without_their_templates_crates_and_barricades_are_bare_and_a_crate_is_still_searched_by_a_click()
    {
        Box.BeginNewGame();
        var battle = LoadWithout("路障1", "路障2", "物资箱").控制器!;

        Assert.All(battle.路障列表, barricade => Assert.Equal("路障", barricade.Node.Name));
        // A barricade without its template must still take damage.
        Assert.True(battle.路障列表[0].受到伤害(1));
        var crate = battle.物资箱列表.Single();
        Assert.NotNull(crate.Node.Find("图标")!.Require<WorldSprite>().Sprite);

        // Set up again with known pictures, so that the marker can be tested although the template
        // is missing.
        crate.初始化(battle, 1, Assets.Load<Sprite>("搜打撤物资箱_1级物资箱"), Assets.Load<Sprite>("撤离点"), battle.玩家);
        var marker = crate.Node.Find("搜索按钮")!.Require<WorldSprite>();
        Assert.False(marker.Enabled);
        // Crate and protagonist share one spot, which brings the crate within reach and makes its
        // marker appear.
        battle.玩家.位置 = crate.Node.Position = Vector2.Zero;
        Box.RunFor(0.1f);
        Assert.True(marker.Enabled);
        Box.ClickAt(Camera.Main!.WorldToScreen(Vector2.Zero));
        Assert.True(crate.有玩家搜索缓存);
    }

    [Fact]
    public void Without_the_units_template_no_battle_starts()
    {
        Box.BeginNewGame();
        // Without this template the load ends and leaves no controller in the context.
        Assert.Null(LoadWithout("场景单位").控制器);
        ExpectFault("[战斗地图] 加载场景单位失败");
    }

    /// <summary>
    /// The ends may come in either order, so 4到2 gives 2 to 4. A hyphen or a missing end gives the
    /// default 9. A hundred draws make it all but certain that each number of a range turns up.
    /// </summary>
    [Theory]
    [InlineData("4到2", new[] { 2, 3, 4 })]
    [InlineData("5", new[] { 5 })]
    [InlineData("-1", new[] { -1 })]
    [InlineData("2-4", new[] { 9 })]
    [InlineData("2到", new[] { 9 })]
    [InlineData(null, new[] { 9 })]
    public void A_count_is_a_range_or_a_number_and_otherwise_the_default(string? text, int[] possible) =>
        Assert.Equal(possible, Enumerable.Range(0, 100).Select(_ => 战斗控制器.解析范围随机数(text, 9)).Distinct().Order());

    /// <summary>Loads a map with one crate. A load that is unloaded on its way answers with nothing.</summary>
    private 战斗上下文 LoadWithout(params string[] templates)
    {
        var context = new 战斗上下文 { 存档 = Game, 地图数据 = new() { id = "1", 敌对数量 = "0", _1级物资箱 = 1 } };
        var loading = Box.LoadBattle(context);
        Box.RunUntil(() =>
        {
            // Repeated at each check, so a template that is requested later in the load is
            // unloaded as well.
            Array.ForEach(templates, 资源管理器.实例.卸载);
            return !loading.IsRunning;
        });
        return context;
    }
}
