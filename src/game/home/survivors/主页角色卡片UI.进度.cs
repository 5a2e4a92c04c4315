namespace Lastlamp.Game;

// A job's course: when its time is up it halts for a moment, is settled, shows its result, and gives way to a rest.
public sealed partial class 主页角色卡片UI
{
    private const float 休息小时 = 8;
    private const int 休息回血量 = 1;
    private const float 任务完成停顿时长 = 0.1f;
    private const float 结果展示时长 = 3;

    private Routine? 任务结算协程;

    /// <summary>From the end of a job's time until its result has been shown.</summary>
    private bool 结算中 => 任务结算协程 is { IsRunning: true };

    /// <summary>Called every frame after the clock has moved the job on.</summary>
    public void 更新任务进度()
    {
        if (结算中 || 角色 is not { 任务进度上限: > 0 } 队员)
            return;

        刷新进度条(队员);
        if (队员.任务进度 >= 队员.任务进度上限 && IsRunning)
            任务结算协程 = StartRoutine(延迟处理任务完成(队员, 队员.当前任务));
    }

    private static void 清空任务(角色数据 队员)
    {
        队员.当前任务 = null;
        队员.任务进度 = 0;
        队员.任务进度上限 = 休息小时;
    }

    private void 取消旧结算()
    {
        任务结算协程?.Stop();
        任务结算协程 = null;
    }

    // A survivor belongs to one saved game, so this also notices a change of game.
    private bool 结算有效(角色数据 队员, 任务数据? 任务) => 角色 == 队员 && 队员.当前任务 == 任务;

    private IEnumerator 延迟处理任务完成(角色数据 队员, 任务数据? 任务)
    {
        播放完成停顿反馈();
        yield return 协程工具.缓存等待(任务完成停顿时长);
        while (游戏已暂停 && 结算有效(队员, 任务))
            yield return null;

        if (!结算有效(队员, 任务))
            yield break;

        if (!队员.健康)
            角色阵亡(队员);
        else if (任务 is null)
            进入休息(队员);
        else
            yield return 完成任务(cd!, 队员, 任务);
    }

    private IEnumerator 完成任务(游戏存档数据 存档, 角色数据 队员, 任务数据 任务)
    {
        var (成功, 本次结算扣血) = 任务结算(存档, 队员, 任务);
        合并保存游戏(存档);
        if (!队员.健康)
        {
            刷新事件状态();
            主页.更新重伤提醒状态();
            yield break;
        }

        展示结算结果(成功, 本次结算扣血);
        yield return 协程工具.缓存等待(结果展示时长);
        if (结算有效(队员, null) && 队员.健康)
            进入休息(队员);
    }

    private void 展示结算结果(bool 成功, int 扣血)
    {
        if (当前任务图标 is null)
            return;

        (成功 ? 绿字 : 红字).写入(图标文本(当前任务图标, "任务成功率"), 成功 ? "成功" : $"失败\n-{扣血}血");

        // A failure takes two lines, and so does a special mission's name; there is room for three.
        if (!成功 && 图标文本(当前任务图标, "任务名") is { LineCount: > 1 } 任务名)
            任务名.Text = "";

        播放结果反馈(成功);
    }

    private void 进入休息(角色数据 队员)
    {
        if (队员.血量 < 队员.血量上限)
            显示治疗提示(休息回血量);

        队员.血量 = Math.Min(队员.血量 + 休息回血量, 队员.血量上限);
        清空任务(队员);
        刷新事件状态();
        合并保存游戏(cd);
    }
}
