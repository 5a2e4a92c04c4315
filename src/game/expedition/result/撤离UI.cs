namespace Lastlamp.Game;

/// <summary>Ends an expedition: says how it went, lists what was brought out, and leads home.</summary>
public sealed partial class 撤离UI : 面板基类
{
    private readonly 池化列表<道具UI> 收获对象列表 = new(道具UI.模板名, 每帧数量: int.MaxValue);
    private Action? 确定回调;

    /// <param name="确定回调">The way home. It runs at most once.</param>
    public void 初始化(bool 撤离成功, IEnumerable<物品数据?>? 背包物品列表, Action? 确定回调)
    {
        this.确定回调 = 确定回调;
        设置按钮可交互("确定", true);
        设置文本("结果", 撤离成功 ? "撤离成功" : "撤离失败");
        设置文本("提示", 撤离成功 ? "以下物资已收入安全屋背包" : "撤离失败：本次背包物资已丢失");
        切换显示("成功画", 撤离成功);
        切换显示("失败画", !撤离成功);
        切换显示("收获区", 撤离成功);
        收获对象列表.回收();
        if (!撤离成功 || 背包物品列表 is null)
            return;
        var 收获列表 = 物品数据.克隆物品列表(背包物品列表).OrderByDescending(物品 => 物品.道具价值);
        StartRoutine(收获对象列表.分帧创建(子("收获容器"), [.. 收获列表], (格, 物品) => 格.初始化(物品, null)));
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("确定", 点击确定);
        yield break;
    }

    protected override void 面板禁用()
    {
        确定回调 = null;
        收获对象列表.回收();
    }

    private void 点击确定()
    {
        // The way home is a transition too, and would be refused: keep it for a later press.
        if (转场管理器.实例.是否转场中 || 确定回调 is not { } 回调)
            return;
        确定回调 = null;
        设置按钮可交互("确定", false);
        回调();
    }
}
