/*
 * Photographs the character cards on the home screen and the missions dragged onto them. NewGame
 * shows a plain start, while EveryState forces cards into many conditions and then drags road
 * tokens over them. Pictures of a drag are taken with the pointer still held, because letting go
 * would end the preview.
 */
namespace Lastlamp.Tools;

internal static class CardShots
{
    [Shots]
    private static void NewGame(Studio studio)
    {
        var box = studio.Box;
        box.BeginNewGame();
        box.Click("暂停播放");
        var token = box.PutOnRoad(Road.Mission(任务类别.搜索), 0.3f);
        box.PutOnRoad(Road.Mission(任务类别.尸潮), 0.5f);
        box.PutOnRoad(Road.Mission(任务类别.招募), 0.7f);
        box.RunFor(0.5f);
        studio.Shoot("卡片-新游戏");
        box.Drag(box.PositionOf(token.Node), new Vector2(600, 1250), release: false);
        studio.Shoot("卡片-新游戏预览");
    }

    [Shots]
    private static void EveryState(Studio studio)
    {
        var box = studio.Box;
        var game = box.BeginLateGame();
        var rows = 数据表.全部<任务表数据>().OrderByDescending(row => row.任务名称.Length).ThenByDescending(row => row.任务等级).ToList();
        // Rows are sorted by longest name, then highest level, so First finds the widest text of a
        // type. Kinds wrap round the three types: 7 % 3 + 1 gives type 2.
        任务数据 Longest(int kind, bool special = false)
        {
            var mission = new 任务数据(rows.First(row => row.任务类型 == kind % 3 + 1)) { 任务耗时 = 9000 };
            // Reset on each call, so that every attempt starts from the same value whatever the
            // last one left.
            game.特殊任务刷新天数 = 0;
            特殊任务规则.尝试升级任务(game, mission, special ? 1 : 100);
            return mission;
        }

        for (var slot = 0; slot < 8; slot++)
        {
            var survivor = box.Card(slot).角色!;
            survivor.当前任务 = slot < 3 ? Road.Mission(slot + 1) : Longest(slot, special: slot is 3 or 7);
            // Slots 7 and 6 take the two extremes of difficulty; the others keep their own.
            survivor.当前任务.任务难度 = slot == 7 ? int.MaxValue : slot == 6 ? 0 : survivor.当前任务.任务难度;
            survivor.任务进度上限 = 100;
            // Slots 0 to 5 run from 15 to 90 in steps of 15, and the last two stand at the limit
            // of 100.
            survivor.任务进度 = slot < 6 ? 15 * (slot + 1) : 100;
        }
        box.Card(8).角色!.血量 = -20;
        game.角色进入重伤(box.Card(8).角色);
        game.下场(box.Card(11).角色);
        // The survivors were changed directly in the data, so the cards are told to redraw.
        Stage.Find<游戏主页UI>()!.刷新全部角色卡片();
        box.RunFor(0.6f);
        box.Click("暂停播放");

        // Two groups of three at 0.25, 0.5 and 0.75 along the road; the second group is special
        // and passes 2 as its last argument.
        var tokens = Enumerable.Range(0, 6).Select(i => box.PutOnRoad(Longest(i, special: i > 2), 0.25f * (i % 3 + 1), i / 3 + 1)).ToList();
        box.Step();
        studio.Shoot("卡片-各种状态");
        box.Drag(box.PositionOf(tokens[0].Node), new Vector2(600, 1000), release: false);
        studio.Shoot("卡片-分配预览");
        Input.Release();
        box.Step();

        // One card of each row, and both edge columns.
        foreach (var slot in (int[])[0, 7, 9])
        {
            box.Drag(box.PositionOf(tokens[1].Node), box.PositionOf(box.Card(slot).Node), release: false);
            studio.Shoot($"卡片-拖到{slot}号卡");
            // The pointer leaves the card before it is released, so the token isn't assigned and
            // can be dragged again to the next slot.
            Input.MovePointer(new Vector2(540, 100));
            Input.Release();
            box.Step();
        }
    }
}
