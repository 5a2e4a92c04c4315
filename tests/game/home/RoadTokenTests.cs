/*
 * Tests a mission's token from its walk down the road to its drop on a card or its flight to a
 * survivor with a talent. Missions come from CardTest, Box.PutOnRoad places them at a fraction of
 * the road, where 0 is the start, and time then passes frame by frame. Position is read from the
 * mission's 任务坐标x, which falls as the token nears the exit. A token walks 120 units a second,
 * multiplied by the game speed.
 */
namespace Lastlamp.Tests;

public sealed class RoadTokenTests : CardTest
{
    [Fact]
    public void A_token_walks_at_the_games_speed_stands_while_paused_and_takes_its_mission_off_at_the_exit()
    {
        var mission = Mission();
        var token = Box.PutOnRoad(mission, 0);
        var start = mission.任务坐标x;
        // One second cut into 144 frames must still give 120 units, so the walk does not depend on
        // the frame rate.
        Box.Step(144, 1f / 144);
        Assert.Equal(start - 120, mission.任务坐标x, 1f);

        Box.Click("暂停播放");
        var stood = mission.任务坐标x;
        // Changing the speed during the pause must not move the token. Afterwards half a second at
        // speed 4 covers 120 × 4 / 2 = 240 units.
        存档访问.sz!.游戏倍速 = 4;
        Box.RunFor(1);
        Assert.Equal(stood, mission.任务坐标x);

        游戏管理器.实例.更新(存档访问.暂停键, false);
        Box.Step(30);
        Assert.Equal(stood - 240, mission.任务坐标x, 1f);

        // This save still has the mission on the road, so the empty list read at the end has to
        // come from a later save.
        存档访问.保存游戏(Game);
        Box.RunUntil(() => token.任务数据 is null, 3);
        Assert.Empty(Box.SavedGame().任务列表);
    }

    [Fact]
    public void A_drag_previews_on_every_card_and_a_drop_starts_or_replaces_the_job()
    {
        // 300 work at speed 3 lasts 100 s, so this survivor is still busy when the second token
        // arrives.
        Assign(Mission(work: 300), 1);
        var mission = Mission(任务类别.尸潮, work: 10);
        // Held over card 1 without letting go, while cards 0 and 3 must show their previews too.
        Box.Drag(Box.PositionOf(Box.PutOnRoad(mission).Node), Box.PositionOf(Box.Card(1).Node), release: false);
        Assert.Contains("成功率 100%\n预计3.3秒\n松开即可接取", CardText(0));
        Assert.Contains("替换原任务，\n进度清零", CardText(1));
        Assert.Contains("空位置，\n请先安排队员", CardText(3));

        Input.Release();
        Box.Step();
        Assert.Same(mission, Survivor(1).当前任务);
        // 10 work at speed 3 is 3.33 s, which the preview rounded to 3.3.
        Assert.Equal(10 / 3f, Survivor(1).任务进度上限);
        Assert.False(Box.Shows("任务分配预览"));
        var saved = Box.SavedGame();
        Assert.Empty(saved.任务列表);
        Assert.Equal(任务类别.尸潮, saved.获取角色(Survivor(1).id)!.任务类型);
    }

    // Slots 0 to 3 make the top row, so these are the corners and the middle of the bottom row. Only the first three have survivors.
    [Theory]
    [InlineData(0, "成功率 100%\n预计0.7秒\n松开即可接取")]
    [InlineData(3, "空位置，\n请先安排队员")]
    [InlineData(4, "空位置，\n请先安排队员")]
    [InlineData(7, "空位置，\n请先安排队员")]
    [InlineData(8, "空位置，\n请先安排队员")]
    [InlineData(10, "空位置，\n请先安排队员")]
    [InlineData(11, "空位置，\n请先安排队员")]
    public void The_preview_of_the_card_under_a_dragged_token_stands_whole_beside_it_on_the_screen(int slot, string preview)
    {
        // Raises the safehouse level until there are twelve slots, so that a bottom row exists to
        // test.
        while (Home.获取当前显示角色槽位数() < 12)
            Game.安全屋等级++;
        Home.刷新全部角色卡片();
        var token = Box.PutOnRoad(Mission(), 0.9f, lane: 2);
        Box.Step();
        Box.Drag(Box.PositionOf(token.Node), Box.PositionOf(Box.Card(slot).Node), release: false);

        var shown = Box.Find("拖拽预览");
        Assert.Equal($"{Box.Card(slot).角色?.名字 ?? "空位"}\n{preview}", Box.TextOf(shown));
        Assert.False(shown.WorldRect.Overlaps(token.Node.WorldRect), $"{token.Node.WorldRect} covers {shown.WorldRect}.");
        Assert.True(Screen.Bounds.Contains(shown.WorldRect), $"{shown.WorldRect} leaves the screen.");

        // Off the cards there is nothing to preview, even though the token is still held.
        Input.MovePointer(Box.PositionOf(Box.Find("日期")));
        Box.Step();
        Assert.False(Box.Shows("拖拽预览"));
        Input.Release();
        Box.Step();
    }

    [Fact]
    public void At_top_speed_a_pressed_token_stands_and_its_drag_keeps_the_point_pressed_under_the_pointer()
    {
        存档访问.sz!.游戏倍速 = 8;
        var ahead = Box.PutOnRoad(Mission(), 0.5f);
        // The token stands halfway, so twice its distance to the exit is the length of the road;
        // 210 / length then puts the next token 210 units behind.
        var length = 2 * ahead.任务数据!.任务坐标x;
        Box.PutOnRoad(Mission(), 0.5f - 210 / length);
        Box.Step();
        // Presses off centre, so a token that jumped to centre itself on the pointer would be
        // noticed.
        var grip = new Vector2(70, 30);
        var pressed = Box.PositionOf(ahead.Node) + grip;
        Input.MovePointer(pressed);
        Input.Press();

        // A tenth of a second walks a token 96 units at speed 8, which would leave the pointer over the token behind.
        Box.RunFor(0.1f);
        Assert.Equal(pressed - grip, Box.PositionOf(ahead.Node));
        Assert.True(Box.TopAt(pressed)!.IsInside(ahead.Node));
        foreach (var step in new[] { new Vector2(0, 20), new Vector2(-150, 300), new Vector2(-300, 600) })
        {
            Input.MovePointer(pressed + step);
            Box.Step();
            Assert.Equal(pressed + step - grip, Box.PositionOf(ahead.Node));
        }
        Input.Release();
        Box.Step();
    }

    [Fact]
    public void Tokens_that_meet_in_a_lane_walk_on_a_token_and_a_gap_apart_so_that_every_name_shows()
    {
        var first = Box.PutOnRoad(Mission(), 0.3f);
        var second = Box.PutOnRoad(Mission(任务类别.尸潮), 0.3f);

        // The second stands until the first is 200 + 12 units ahead, which takes 1.77 s.
        Box.RunFor(1.5f);
        // The first has walked 1.5 × 120 = 180 units while the second has not moved.
        Assert.Equal(first.任务数据!.任务坐标x + 180, second.任务数据!.任务坐标x, 1f);
        Box.RunFor(1);
        // A frame at speed 1 is 2 units, so the gap may open slightly beyond 212 before the second
        // starts.
        Assert.InRange(second.任务数据.任务坐标x - first.任务数据.任务坐标x, 212, 215);
        foreach (var token in (任务UI[])[first, second])
            Assert.True(Box.TopAt(Box.PositionOf(token.Node.部件("任务名称")))!.IsInside(token.Node));
    }

    [Fact]
    public void Where_the_road_has_no_room_a_token_gives_way_two_seconds_at_most_and_then_closes_up()
    {
        var missions = Enumerable.Range(0, 3).Select(_ => Mission()).ToArray();
        foreach (var mission in missions)
            Box.PutOnRoad(mission, 0.1f);
        var start = missions[0].任务坐标x;

        // The second stands 1.77 s, until the first is 200 + 12 units ahead. The third gives way 240 units' time, two seconds, and
        // then walks on 28 units behind the second, which has walked for less than a quarter of a second.
        Box.RunFor(4);
        // Four seconds carry the first 480 units. The second is 212 behind, at 268, and the third
        // has lost its full 240, which leaves 240.
        Assert.Equal(start - 480, missions[0].任务坐标x, 2f);
        Assert.Equal(start - 268, missions[1].任务坐标x, 2f);
        Assert.Equal(start - 240, missions[2].任务坐标x, 2f);
    }

    /// <summary>
    /// Each slot meets a different refusal of the same recruiting mission: no room, badly injured,
    /// speed 0, or nobody there.
    /// </summary>
    [Theory]
    [InlineData(0, "安全屋人数已满")]
    [InlineData(1, "队员重伤，需要先救治")]
    [InlineData(2, "速度为0，请先装备载具")]
    [InlineData(3, "空位置，请先安排队员")]
    public void A_refused_drop_says_why_and_the_token_walks_on_from_its_place(int slot, string reason)
    {
        FillTheSafehouse();
        Injure(1, -1);
        Survivor(2).载具ID = "";
        var mission = Mission(任务类别.招募);
        Assign(mission, slot);
        // Read after the drop, so the 60 units below are half a second of walking from the place
        // where the token was put back.
        var x = mission.任务坐标x;
        Box.Step(30);

        AssertLogged(reason);
        Assert.Contains(mission, Game.任务列表);
        Assert.Equal(0, mission.任务坐标y);
        Assert.Equal(x - 60, mission.任务坐标x, 1f);
        // The failed drop must not count as a tap on the card either.
        Assert.False(Box.Shows("角色详情弹窗"));
    }

    [Fact]
    public void A_special_mission_is_left_to_the_player_and_a_tap_after_a_drag_still_explains_it()
    {
        Survivor(0).天赋列表.Add(天赋名.热心肠);
        var mission = Mission(任务类别.招募);
        // 热心肠 takes even hopeless recruiting missions by itself, so only this mark keeps the token
        // on the road.
        mission.特殊任务类型 = 任务类别.招募;
        var token = Box.PutOnRoad(mission, 0.3f);
        Box.RunFor(1.5f);
        // Dropped away from any card, the drag must not open the explanation; the tap that follows
        // must.
        Box.Drag(token.Node, Box.Find("日期"));
        Assert.False(Box.Shows("二次确定弹窗"));

        Box.Click(token.Node);
        Assert.Contains("特殊任务详情", Box.TextOf("二次确定弹窗"));
    }

    /// <summary>
    /// 领袖 and 作战指挥 leave a hopeless mission alone, while 急性子 and 热心肠 take it regardless. 领袖 also
    /// passes over a horde that is sure to succeed.
    /// </summary>
    [Theory]
    [InlineData(天赋名.领袖, 任务类别.搜索, Sure, true)]
    [InlineData(天赋名.领袖, 任务类别.搜索, Hopeless, false)]
    [InlineData(天赋名.领袖, 任务类别.尸潮, Sure, false)]
    [InlineData(天赋名.急性子, 任务类别.搜索, Hopeless, true)]
    [InlineData(天赋名.作战指挥, 任务类别.尸潮, Sure, true)]
    [InlineData(天赋名.作战指挥, 任务类别.尸潮, Hopeless, false)]
    [InlineData(天赋名.招募官, 任务类别.招募, Sure, true)]
    [InlineData(天赋名.热心肠, 任务类别.招募, Hopeless, true)]
    public void A_talent_dispatches_the_missions_of_its_kind_on_either_lane(string talent, int kind, int difficulty, bool taken)
    {
        Survivor(2).天赋列表.Add(talent);
        // One token on each lane, with work long enough that both survivors are still on the job
        // when they are counted.
        Box.PutOnRoad(Mission(kind, difficulty, 300), 0.1f, lane: 1);
        Box.PutOnRoad(Mission(kind, difficulty, 300), 0.1f, lane: 2);
        Box.RunFor(2.2f);

        Assert.Equal(taken ? 0 : 2, Game.任务列表.Count);
        Assert.Equal(taken ? 2 : 0, Game.所有角色.Values.Count(survivor => survivor.当前任务 is not null));
    }

    [Fact]
    public void The_leader_picks_the_surest_survivor_and_a_flight_whose_target_is_lost_returns_to_the_road()
    {
        Survivor(0).天赋列表.Add(天赋名.领袖);
        Survivor(1).设置等级(90);
        Survivor(2).设置等级(100);
        // The difficulty equals the strength of the level 100 survivor, which makes that one the
        // surest choice over the one at level 90.
        var mission = Mission(difficulty: Survivor(2).战力(Game.士气), work: 300);
        var token = Box.PutOnRoad(mission);
        Box.RunUntil(() => token.自动分配飞行中, 1);
        Box.RunFor(0.4f);

        // The target drops out in mid-flight. The token must be back on its lane at full size, and
        // then be sent to the next best survivor.
        Injure(2, -1);
        Box.Step();
        Assert.Equal(("移除点1", Vector2.One), (token.Node.Parent!.Name, token.Node.Scale));
        Box.RunFor(1.2f);
        Assert.Same(mission, Survivor(1).当前任务);
    }

    [Fact]
    public void The_pressure_talent_takes_a_horde_only_as_it_is_about_to_leave_even_at_top_speed()
    {
        Survivor(0).天赋列表.Add(天赋名.压力怪);
        存档访问.sz!.游戏倍速 = 8;
        var token = Box.PutOnRoad(Mission(任务类别.尸潮, Hopeless), 0);
        Box.RunUntil(() => token.自动分配飞行中, 2);

        // At speed 8 a frame covers 16 units, so the check for the exit must catch the token
        // within a narrow stretch.
        Assert.InRange(token.Node.WorldRect.X, 120, 160);
    }

    [Fact]
    public void Hiding_the_home_screen_in_mid_flight_loses_no_mission()
    {
        Survivor(0).天赋列表.Add(天赋名.急性子);
        // Kept in a local, because Home searches the stage anew on each use and the screen is
        // about to be hidden.
        var home = Home;
        var token = Box.PutOnRoad(Mission(work: 300));
        Box.RunUntil(() => token.自动分配飞行中, 1);
        home.隐藏();
        Box.RunFor(2);
        // While hidden the mission still belongs to the road; it is handed over only after the
        // screen is shown again.
        Assert.Single(Game.任务列表);

        home.显示();
        Box.RunFor(1.5f);
        Assert.Single(Game.所有角色.Values, survivor => survivor.当前任务 is not null);
    }
}
