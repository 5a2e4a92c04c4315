namespace Lastlamp.Game;

/// <summary>The home screen, where the game runs: it drives the clock, shows the camp and leads to every other screen.</summary>
public sealed partial class 游戏主页UI : 面板基类
{
    private const int 每帧刷新卡片数 = 3;

    private bool 主页转场已结束;
    private Action? 退订;

    /// <summary>Rises when the road is cleared or the screen is hidden. Work begun under an earlier value is dropped.</summary>
    public int 任务加载令牌 { get; private set; }

    /// <summary>Builds the screen for the current game behind the black screen, a few cards a frame.</summary>
    public IEnumerator 转场中初始化协程()
    {
        开始进入();
        yield return null;

        刷新角色槽位显示();
        for (int i = 0, 槽位数 = 获取当前显示角色槽位数(); i < 槽位数; i++)
        {
            刷新角色卡片(i);
            if ((i + 1) % 每帧刷新卡片数 == 0)
                yield return null;
        }

        恢复任务();
        yield return 黑屏准备开局引导();
    }

    /// <summary>As <see cref="转场中初始化协程"/>, but at once and without the opening guide.</summary>
    public void 转场中初始化()
    {
        开始进入();
        刷新全部角色卡片();
        恢复任务();
    }

    /// <summary>Starts the clock and the music once the black screen has lifted.</summary>
    public void 转场后初始化()
    {
        主页转场已结束 = true;
        yx.更新(开始游戏键, true);
        初始化脚本.刷新背景音乐();
        xw.开启协程(延迟预热主页资源());
        if (!已检查开局引导)
            StartRoutine(黑屏准备开局引导());

        StartRoutine(延迟显示待处理每周伙食结算());
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("目标追踪", 打开目标追踪);
        注册按钮("切换城市", 切换城市);
        注册按钮("地图", 切换城市);
        注册按钮("新手引导", 新手引导);
        注册按钮("暂停播放", 切换暂停播放);
        注册按钮("降低倍速", () => 调整游戏倍速(-1));
        注册按钮("提高倍速", () => 调整游戏倍速(1));
        注册按钮("搜索", 手动搜索);
        注册按钮("角色", 打开角色弹窗);
        注册按钮("培训", 打开培训弹窗);
        注册按钮("背包", 打开背包弹窗);
        注册按钮("安全屋", 打开安全屋弹窗);
        注册按钮("设置", 打开设置);
        注册按钮("尸潮来袭文本", 打开袭击预告);
        刷新主页控制按钮显示();
        配置快捷医疗道具();
        yield break;
    }

    protected override void 订阅事件()
    {
        监听(事件名.游戏声望, 请求刷新声望);
        监听(事件名.游戏时间, 更新时间UI);
        监听(事件名.追踪目标变化, 刷新追踪目标);
        监听(事件名.游戏城市, 更新城市UI);
        监听(事件名.游戏士气, 更新士气UI);
        监听(事件名.安全屋人数上限, 刷新全部角色卡片);
        监听(事件名.游戏倍速, 刷新倍速按钮显示);
        监听<袭击结算数据>(事件名.尸潮来袭, 打开尸潮来袭弹窗);
        监听(事件名.袭击奖励领取, 刷新袭击奖励界面);
        监听(事件名.袭击战报关闭, 显示待处理每周伙食结算);
        监听<每周伙食结算数据>(事件名.每周伙食结算, 打开每周伙食弹窗);
        监听<天赋治疗表现数据>(事件名.天赋治疗表现, 播放天赋治疗表现);
        监听<天赋道具获得表现数据>(事件名.天赋道具获得表现, 播放天赋道具获得表现);
        监听<天赋经验分享表现数据>(事件名.天赋经验分享表现, 播放天赋经验分享表现);
    }

    protected override void 取消事件()
    {
        退订?.Invoke();
        退订 = null;
    }

    protected override void 面板禁用()
    {
        重置引导();
        主页转场已结束 = false;
        正在显示每周伙食结算 = false;
        声望显示待刷新 = false;
        任务加载令牌++;
        终止奖励飞行();
        清空自动分配();
        提示管理器.清空任务分配提示();
    }

    private void 开始进入()
    {
        已检查开局引导 = false;
        主页转场已结束 = false;
        更新界面数据();
    }

    private void 监听(string 名称, Action 回调)
    {
        var 总线 = sj;
        总线.订阅(名称, 回调);
        退订 += () => 总线.取消(名称, 回调);
    }

    private void 监听<T>(string 名称, Action<T> 回调)
    {
        var 总线 = sj;
        总线.订阅(名称, 回调);
        退订 += () => 总线.取消(名称, 回调);
    }

    private 加载凭据 取凭据() => new(this, cd, 任务加载令牌);

    /// <summary>Taken before a wait, to tell afterwards whether the screen still shows the same visit to the same game.</summary>
    private readonly record struct 加载凭据(游戏主页UI 主页, 游戏存档数据? 存档, int 令牌)
    {
        public bool 有效 => 主页.IsRunning && 主页.任务加载令牌 == 令牌 && 存档访问.cd == 存档;
    }
}
