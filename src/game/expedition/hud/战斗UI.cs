/*
 * Shows the state of a running battle and passes the player's presses on to its controller. 初始化
 * binds the panel to a context and registers the panel there in turn; from then on each frame
 * pulls ammunition, support and shooting state from the controller. The controller is reached
 * through the context and may be absent, so each reading has a fallback. The search backpack opens
 * asynchronously, and a token tells whether its callback still belongs to the current setup.
 */
namespace Lastlamp.Game;

/// <summary>The overlay of a battle: its status, its buttons, and a joystick over all the rest.</summary>
public sealed partial class 战斗UI : 面板基类, IUpdate
{
    /// <summary>
    /// Used for the displayed bonus: a morale of 125 reads as 2.5%.
    /// </summary>
    private const float 每百分点士气 = 50;

    private 战斗上下文? 上下文;
    private 搜索背包弹窗? 搜索背包;
    private bool 自动射击开启 = true;
    private bool 搜索背包加载中;
    private bool 上方角键已让开;
    /// <summary>
    /// The counts last written to the labels; null until the first write, so that one always goes
    /// through.
    /// </summary>
    private (int 弹药, int 支援)? 已显示数量;

    /// <summary>The protagonist attacks only while this is on.</summary>
    public bool 自动射击已开启 => 自动射击开启;

    public bool 搜索背包已打开 => 搜索背包.是否显示();

    private 战斗摇杆UI 摇杆 => Node.Require<战斗摇杆UI>();

    private Node 自动射击开启图标 => 子("开启图标");

    private Label 射击状态文本 => 子<Label>("射击状态");

    private 战斗控制器? 控制器 => 上下文?.控制器;

    public void 初始化(战斗上下文 战斗上下文)
    {
        上下文 = 战斗上下文;
        // An outdated callback returns without clearing this flag, so it has to be cleared here or
        // the backpack could stay locked.
        搜索背包加载中 = false;
        作废令牌();
        上下文.战斗UI = this;
        应用顶部留白相机视口();
        设置自动射击(true);
        刷新基础显示(上下文);
        刷新战斗状态显示();
        Log.Info($"[战斗UI] 初始化：地图={上下文.地图数据?.地图名称 ?? "未知"}");
    }

    /// <summary>Where the joystick points; at most 1 long.</summary>
    public Vector2 获取移动输入() => 摇杆.输入;

    public void 刷新战斗状态显示()
    {
        射击状态文本.Text = 自动射击开启 ? 控制器?.获取玩家射击状态() ?? "" : "自动射击已关闭";

        var 弹药 = 控制器?.获取玩家剩余弹药() ?? 0;
        // Until there is a controller, the number of companions waiting to be called stands in.
        var 支援 = 控制器?.获取剩余支援次数() ?? 上下文?.待支援角色ID列表.Count ?? 0;
        // This runs every frame, so labels and button are touched only when a count has changed.
        if (已显示数量 == (弹药, 支援))
            return;
        已显示数量 = (弹药, 支援);
        设置文本("子弹数量", $"{弹药}");
        设置文本("支援次数", $"{支援}");
        设置按钮可交互("支援", 支援 > 0);
    }

    /// <summary>
    /// A press while the popup is still loading does nothing, which prevents a second opening.
    /// </summary>
    public void 打开或刷新搜索背包()
    {
        if (搜索背包已打开)
            刷新搜索背包();
        else if (上下文 is not null && !搜索背包加载中)
            打开搜索背包(上下文, 令牌);
    }

    public void 刷新搜索背包() => 搜索背包?.刷新显示();

    void IUpdate.Update()
    {
        更新中心提示();
        刷新战斗状态显示();
        if (搜索背包已打开 != 上方角键已让开)
            摆放上方角键(搜索背包已打开);
    }

    protected override IEnumerator 面板启动后()
    {
        // The controller is looked up at each press, so the handler follows whichever battle is
        // bound at the time.
        摇杆.按在地图上 = 屏幕点 => 控制器?.点击地图(屏幕点);
        注册按钮("自动射击按钮", 切换自动射击);
        注册按钮("搜索按钮", 切换搜索背包);
        注册按钮("背包", 打开或刷新搜索背包);
        注册按钮("支援", 呼叫支援);
        yield break;
    }

    protected override void 面板禁用()
    {
        // Without a context the controller is null too, and later presses have no battle to act
        // on.
        上下文 = null;
        隐藏中心提示();
        搜索背包?.隐藏();
    }

    protected override void 面板销毁() => Camera.Main?.Viewport = new Rect(0, 0, 1, 1);

    private static string 地图说明(搜打撤表数据 地图)
    {
        // Index counts from 0 and tiers from 1, and empty tiers are left out: counts of 3, 0, 2
        // give 1级物资3 and 3级物资2. With no crates the second line is empty, and its line break is
        // trimmed.
        var 物资 = string.Join("  ", 地图.各级物资箱数量().Index().Where(项 => 项.Item > 0).Select(项 => $"{项.Index + 1}级物资{项.Item}"));
        return $"{地图.地图名称}  丧尸{地图.丧尸数量}  敌对{地图.敌对数量}\n{物资}".TrimEnd('\n');
    }

    /// <summary>Keeps the map from being drawn under the top bar.</summary>
    private void 应用顶部留白相机视口()
    {
        xj.主?.Viewport = new Rect(0, 0, 1, 1 - 获取顶部UI屏幕高度() / Screen.Height);
        // How far the camera may travel depends on the viewport, so it is placed again.
        控制器?.跟随主角相机();
    }

    private float 获取顶部UI屏幕高度() => 子("顶部UI").Height;

    private void 刷新基础显示(战斗上下文 战斗)
    {
        var 士气 = 战斗.存档.士气;
        设置文本("顶部文本", 战斗.地图数据 is { } 地图 ? 地图说明(地图) : "未知地图");
        设置文本("士气加成", $"士气{士气}：全属性{士气 / 每百分点士气:0.#}%↑");
    }

    private void 切换自动射击() => 设置自动射击(!自动射击开启);

    private void 设置自动射击(bool 开启) => 自动射击开启图标.Active = 自动射击开启 = 开启;

    private void 呼叫支援()
    {
        控制器?.呼叫支援();
        刷新战斗状态显示();
    }

    private void 切换搜索背包()
    {
        if (搜索背包已打开)
            搜索背包?.隐藏();
        else
            打开或刷新搜索背包();
    }

    private void 打开搜索背包(战斗上下文 战斗, int 窗口令牌)
    {
        搜索背包加载中 = true;
        jm.打开弹窗<搜索背包弹窗>(nameof(搜索背包弹窗), 弹窗 =>
        {
            // The panel was set up anew while the popup loaded. The flag is left alone, as it may
            // now belong to a newer request.
            if (窗口令牌 != 令牌)
            {
                弹窗?.隐藏();
                return;
            }
            // Cleared even when the popup came back null, so another press can try again.
            搜索背包加载中 = false;
            搜索背包 = 弹窗;
            弹窗?.初始化(战斗);
        });
    }
}
