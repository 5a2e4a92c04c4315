namespace Lastlamp.Game;

// The game clock: one game hour a second at speed 1.
public sealed partial class 游戏主页UI : IUpdate, ILateUpdate, IAppListener
{
    private const float 追踪刷新间隔 = 0.5f;

    private double 下次追踪刷新;
    private bool 追踪可能已变;
    private bool 声望显示待刷新;
    private bool 被界面遮住;

    public void Update()
    {
        if (!yx.获取(开始游戏键, false) || 游戏已暂停 || cd is not { } 存档)
            return;

        float 增量 = Time.Delta * 设置弹窗.获取当前游戏倍速();
        存档.计时进度 += 增量;
        while (存档.计时进度 >= 1)
        {
            存档.计时进度 -= 1;
            存档.小时增加();
            刷新事件();
        }

        出战角色任务进度更新(增量);
    }

    public void LateUpdate()
    {
        // Popups take and release the pause without telling anyone.
        刷新暂停播放按钮显示();
        foreach (var (_, 飞行) in 奖励飞行动画)
            飞行.Paused = 游戏已暂停;

        // A popup may have changed the stock, and under the player's own pause no hour comes to redraw it.
        bool 原本被遮住 = 被界面遮住;
        被界面遮住 = 主页消息UI.有上层界面();
        if (原本被遮住 && !被界面遮住)
        {
            更新快捷医疗道具显示();
            刷新搜索按钮显示();
        }

        // While the clock stands and no popup is open, nothing can move the goal, so its text need not be built again.
        追踪可能已变 |= !游戏已暂停 || 被界面遮住;
        if (追踪可能已变 && Time.Unscaled >= 下次追踪刷新)
        {
            下次追踪刷新 = Time.Unscaled + 追踪刷新间隔;
            追踪可能已变 = false;
            刷新追踪目标();
        }

        if (声望显示待刷新)
        {
            声望显示待刷新 = false;
            更新声望UI();
        }
    }

    /// <summary>The hours and the walk of the tokens are not saved as they pass, and would be lost with the window.</summary>
    public void OnAppQuit()
    {
        保存游戏(cd);
        存档管理器.实例.立即落盘();
    }

    /// <summary>Advances injuries and jobs by that many game hours. The cards settle the jobs that are done.</summary>
    private void 出战角色任务进度更新(float 本帧增量)
    {
        var 存档 = cd!;
        if (存档.推进重伤进度(本帧增量))
        {
            刷新全部角色卡片();
            保存游戏(存档);
        }

        for (int i = 0, 槽位数 = 获取当前显示角色槽位数(); i < 槽位数; i++)
        {
            if (!存档.所有角色.TryGetValue(存档.出战角色ID列表[i], out var 角色))
                continue;

            if (角色.健康)
                角色.任务进度 += 本帧增量;

            任务卡片缓存[i].更新任务进度();
        }
    }

    /// <summary>Puts the redraw off until the end of the frame, so that several changes pulse once.</summary>
    private void 请求刷新声望() => 声望显示待刷新 = true;
}
