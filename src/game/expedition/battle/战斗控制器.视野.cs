namespace Lastlamp.Game;

// The camera, and the tokens and names in its view.
public sealed partial class 战斗控制器
{
    private const float 相机半高 = 12;
    private const float 背包让位秒数 = 0.2f;
    private const float 名称整理间隔 = 0.25f;

    // How far a token and its name reach from the unit's position.
    private const float 棋子外延 = 1.2f;

    private readonly List<战斗单位> 视野内单位 = [];
    private readonly List<Rect> 已占区域 = [];
    private readonly List<Label> 撤离点名称 = [];
    private double 下次整理名称时间;

    /// <summary>From 0 to 1 as the search backpack opens.</summary>
    private float 背包让位;

    private static Camera? 主相机 => 相机管理器.实例.主;

    /// <summary>Keeps the protagonist in the middle as far as the map's edges allow, and never under the interface.</summary>
    public void 跟随主角相机()
    {
        if (主相机 is not { } 相机)
            return;

        // Under a top bar this lets the view run a little past the map's top and bottom, which keeps those exits in sight.
        var 视口 = Vector2.Clamp(相机.Viewport.Size, new Vector2(0.01f), Vector2.One);
        var 位置 = 限制到地图(玩家.位置, new Vector2(相机.Aspect * 视口.X, 视口.Y) * 相机.HalfHeight);

        // At the bottom it goes further, until a token on the map's edge clears the buttons in the corners, so that nothing near
        // the protagonist lies under them.
        var 最低 = 地图中心.Y - 地图半高 - 棋子外延 + 相机.HalfHeight - 战斗UI.角键区高 / 相机.ScreenRect.Height * 相机.View.Height;
        if (玩家.位置.Y < 位置.Y)
            位置.Y = Math.Max(玩家.位置.Y, Math.Min(位置.Y, 最低));

        // The search backpack leaves only the middle of the screen free, and the fight goes on.
        位置.Y = float.Lerp(位置.Y, 玩家.位置.Y, 背包让位);
        相机.Node.Position = 位置;
    }

    private void 调整相机()
    {
        if (主相机 is not { } 相机)
            return;
        if (相机.Viewport is { Width: <= 0 } or { Height: <= 0 })
            相机.Viewport = new Rect(0, 0, 1, 1);
        相机.Orthographic = true;
        相机.HalfHeight = 相机半高;
        相机.Background = Color.Black;
        跟随主角相机();
    }

    private void 更新相机()
    {
        var 变化 = Time.UnscaledDelta / 背包让位秒数;
        背包让位 = Math.Clamp(背包让位 + (上下文.战斗UI is { 搜索背包已打开: true } ? 变化 : -变化), 0, 1);
        跟随主角相机();
    }

    private void 更新视野内单位()
    {
        if (主相机?.View.Inflate(棋子外延) is not { } 视野)
            return;

        视野内单位.Clear();
        foreach (var 单位 in 单位列表)
        {
            if (!视野.Contains(单位.位置))
                continue;
            单位.确保单位界面();
            视野内单位.Add(单位);
        }

        if (Time.Unscaled < 下次整理名称时间)
            return;
        下次整理名称时间 = Time.Unscaled + 名称整理间隔;
        整理名称();
    }

    /// <summary>A name is shown whole or not at all: from the topmost token down, those that something would cover are hidden.</summary>
    private void 整理名称()
    {
        已占区域.Clear();
        foreach (var 箱子 in 物资箱列表)
        {
            if (箱子.搜索按钮区域 is { } 按钮)
                已占区域.Add(按钮);
        }

        视野内单位.Sort(static (甲, 乙) => 乙.叠放次序.CompareTo(甲.叠放次序));
        foreach (var 单位 in 视野内单位)
        {
            单位.名称可见 = 尝试占用(单位.名称区域);
            已占区域.Add(单位.头像区域);
        }
        foreach (var 名称 in 撤离点名称)
            名称.Enabled = 尝试占用(名称.Node.WorldRect);
    }

    private bool 尝试占用(Rect 区域)
    {
        foreach (var 已占 in 已占区域)
        {
            if (已占.Overlaps(区域))
                return false;
        }
        已占区域.Add(区域);
        return true;
    }
}
