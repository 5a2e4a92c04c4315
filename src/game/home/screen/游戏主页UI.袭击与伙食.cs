namespace Lastlamp.Game;

// Raid reports and weekly meals wait in the saved game until they have been shown. A raid always comes first.
public sealed partial class 游戏主页UI
{
    private bool 正在显示每周伙食结算;

    private bool 已进入主页 => 主页转场已结束 && !转场管理器.实例.是否转场中;

    private void 打开尸潮来袭弹窗(袭击结算数据? 结算)
    {
        if (结算 is null)
            return;

        刷新袭击奖励界面();
        立刻打开<入侵事件警告弹窗>(弹窗 => 弹窗.初始化(结算));
    }

    private void 打开袭击预告()
    {
        if (cd is not { 是否开启尸潮来袭玩法: true } 存档)
            return;

        if (存档.待领取袭击结算 is { } 结算)
            打开尸潮来袭弹窗(结算);
        else
            立刻打开<入侵事件警告弹窗>(弹窗 => 弹窗.初始化预告());
    }

    private void 刷新袭击奖励界面()
    {
        刷新全部角色卡片();
        更新界面数据();
    }

    private void 打开每周伙食弹窗(每周伙食结算数据? 结算)
    {
        if (cd is not { } 存档 || 结算 is not { 消耗列表.Count: > 0 })
            return;

        存档.待显示每周伙食结算 = 结算;
        显示待处理每周伙食结算();
    }

    private void 显示待处理每周伙食结算()
    {
        var 凭据 = 取凭据();
        if (!正在显示每周伙食结算 && 伙食可显示(凭据))
            StartRoutine(显示待处理每周伙食结算协程(凭据));
    }

    /// <summary>Shows what was left waiting when the screen was last open.</summary>
    private IEnumerator 延迟显示待处理每周伙食结算()
    {
        var 凭据 = 取凭据();
        while (凭据.有效 && !已进入主页)
            yield return null;

        if (!凭据.有效)
            yield break;

        if (凭据.存档?.待领取袭击结算 is { } 袭击)
            打开尸潮来袭弹窗(袭击);
        else
            显示待处理每周伙食结算();
    }

    private IEnumerator 显示待处理每周伙食结算协程(加载凭据 凭据)
    {
        正在显示每周伙食结算 = true;
        try
        {
            yield return 等待引导结束(凭据);
            if (!伙食可显示(凭据))
                yield break;

            每周伙食弹窗? 已加载 = null;
            yield return jm.预加载弹窗协程<每周伙食弹窗>(nameof(每周伙食弹窗), 弹窗 => 已加载 = 弹窗);
            if (已加载 is null)
                yield break;

            // A guide may have opened while the popup was loading.
            yield return 等待引导结束(凭据);
            if (伙食可显示(凭据))
                显示每周伙食结算(凭据.存档!);
        }
        finally
        {
            // After the token has moved on, the flag belongs to a later visit.
            if (任务加载令牌 == 凭据.令牌)
                正在显示每周伙食结算 = false;
        }
    }

    private void 显示每周伙食结算(游戏存档数据 存档) => 立刻打开<每周伙食弹窗>(弹窗 =>
    {
        var 结算 = 存档.待显示每周伙食结算!;
        弹窗.初始化(结算.消耗说明, 结算.结果说明, 结算.消耗列表);
        存档.待显示每周伙食结算 = null;
    });

    private static bool 伙食可显示(加载凭据 凭据) => 凭据 is { 有效: true, 存档: { 待领取袭击结算: null, 待显示每周伙食结算: not null } };

    private IEnumerator 等待引导结束(加载凭据 凭据)
    {
        while (伙食可显示(凭据) && 每周伙食需等待引导())
            yield return null;
    }

    private bool 每周伙食需等待引导() =>
        !已进入主页 || !已检查开局引导 || 正在打开新手引导 || 当前实操引导 is { IsRunning: true }
        || jm.获取当前界面(UI层级.引导) is { ActiveInHierarchy: true };
}
