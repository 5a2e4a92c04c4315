/*
 * Judges the state that random play has left behind, then sometimes brings the game back to the
 * home screen. Play calls Check every 250 actions; half the time it goes on to GoHome, which
 * repeats TakeWayOut until the clock is seen to run there, and SetOut may then start a battle.
 * Faults go into the sandbox's list, and Play stops once that is not empty.
 */
namespace Lastlamp.Tools;

public sealed partial class Monkey
{
    private const int MostStepsHome = 60;

    /// <summary>Buttons that lead one step towards the running home screen, those of upper layers first.</summary>
    private static readonly string[] WaysOut =
    [
        "教学跳过", "跳过按钮", "完成按钮", "二次确定弹窗/取消", "不讲武德弹窗/确定", "入侵事件警告弹窗/确定", "入侵事件警告弹窗/袭击补给0",
        "撤离UI/确定", "弹窗/关闭按钮", "弹窗/关闭", "开始游戏UI/继续游戏", "开始游戏UI/新建游戏", "开始游戏UI/开始游戏",
    ];

    private void Check()
    {
        // Drag may have left the button down, and the steps below need it up.
        Input.Release();
        box.Step();
        box.Capture(108, 216).Dispose();
        if (存档访问.cd is { } game)
        {
            foreach (var stack in game.背包.Values.Where(stack => stack.数量 < 0))
                box.Faults.Add($"The store holds {stack.数量} of {stack.道具名称}.");
            // Only the number of stacks is compared, not what they hold.
            if (!存档访问.保存游戏(game) || 存档管理器.读取<游戏存档数据>(存档访问.存档键(game.槽位ID))?.背包.Count != game.背包.Count)
                box.Faults.Add("The saved game does not read back.");
        }

        // Only every other time, or no battle would ever last.
        if (random.Next(2) == 0)
            return;
        GoHome();
        if (box.Faults.Count == 0 && random.Next(3) == 0)
            SetOut();
    }

    /// <summary>Does what a sensible player would to get back to the home screen, and waits there until an hour passes.</summary>
    private void GoHome()
    {
        for (var step = 0; step < MostStepsHome; step++)
        {
            var before = (存档访问.cd, 存档访问.cd?.游戏天数, 存档访问.cd?.游戏小时);
            box.Step(6, 0.25f);
            // The same game must show a new day or hour, so one loaded during this step waits
            // another round.
            if (box.Shows(nameof(游戏主页UI)) && 存档访问.cd == before.cd && (存档访问.cd, 存档访问.cd?.游戏天数, 存档访问.cd?.游戏小时) != before)
                return;
            TakeWayOut();
        }
        box.Faults.Add($"The running home screen cannot be reached from:\n{box.TextOf(Stage.Root)}");
    }

    private void TakeWayOut()
    {
        // Where several buttons can be pressed, their order in WaysOut decides.
        var button = WaysOut.SelectMany(box.FindAll).FirstOrDefault(CanPress);
        if (button is not null)
            box.Click(button);
        else if (Stage.Find<战斗控制器>() is { IsRunning: true, 战斗结束: false } battle)
            box.WalkTo(battle, battle.获取最近撤离点(battle.玩家.位置), within: 0.3f);
        else if (box.IsPaused() && box.FindAll("暂停播放").Find(CanPress) is { } play)
            box.Click(play);
        else
            box.Press(Key.Escape);
    }

    private bool CanPress(Node node)
    {
        // Revealing comes first, since a button scrolled out of view would fail the hit test
        // below.
        node.Parent?.GetAbove<ScrollView>()?.Reveal(node);
        return node.Get<Button>() is { IsUsable: true } && (box.TopAt(box.PositionOf(node))?.IsInside(node) ?? false);
    }
}
