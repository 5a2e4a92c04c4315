namespace Lastlamp.Framework;

public abstract partial class 面板基类
{
    private readonly Dictionary<Button, Action> 框架按钮监听字典 = [];
    private readonly Dictionary<Button, double> 按钮冷却结束时间字典 = [];

    /// <summary>Whether a registered button ignores clicks for a moment after each one.</summary>
    protected bool 按钮防连点默认开关 { get; set; } = true;

    /// <summary>That moment, in unscaled seconds.</summary>
    protected float 按钮防连点默认冷却秒 { get; set; } = 0.2f;

    /// <summary>Binds a click behind the repeat guard, in place of an earlier binding. Listeners added by other means stay.</summary>
    public void 注册按钮(string? 按钮名称, Action? 方法)
    {
        if (string.IsNullOrEmpty(按钮名称) || 方法 is null || 按钮(按钮名称) is not { } 目标)
            return;
        目标.确保按钮音效();
        按钮冷却结束时间字典.Remove(目标);
        设置框架按钮监听(目标, () => 处理点击(目标, 按钮名称, 方法));
    }

    /// <summary>Makes this the panel's one listener on the button, with no repeat guard.</summary>
    public void 设置框架按钮监听(Button? 按钮, Action? 监听)
    {
        if (!按钮.IsAlive() || 监听 is null)
            return;
        if (框架按钮监听字典.TryGetValue(按钮, out var 旧监听))
            按钮.Clicked.Remove(旧监听);
        框架按钮监听字典[按钮] = 监听;
        按钮.Clicked.Add(监听);
    }

    /// <summary>False when the callback threw, which is logged.</summary>
    public bool 安全执行按钮回调(string 按钮名称, Action? 回调)
    {
        try
        {
            回调?.Invoke();
            return true;
        }
        catch (Exception 异常)
        {
            Log.Error($"[面板基类] 面板「{g.Name}」按钮「{按钮名称}」回调执行异常：{异常}");
            return false;
        }
    }

    public void 设置按钮可交互(string 对象名称, bool 可交互) => 按钮(对象名称)?.Interactable = 可交互;

    public void 更新按钮点击音效(string 按钮名称, string 音效名称) => 按钮(按钮名称)?.Node.Get<按钮音效>()?.点击音效 = 音效名称;

    public void 更新按钮滑过音效(string 按钮名称, string 音效名称) => 按钮(按钮名称)?.Node.Get<按钮音效>()?.悬停音效 = 音效名称;

    private void 处理点击(Button 目标, string 按钮名称, Action 方法)
    {
        if (按钮防连点默认开关)
        {
            if (Time.Unscaled < 按钮冷却结束时间字典.GetValueOrDefault(目标))
                return;
            按钮冷却结束时间字典[目标] = Time.Unscaled + Math.Max(0, 按钮防连点默认冷却秒);
        }

        var 成功 = 安全执行按钮回调(按钮名称, 方法);
        if (!成功 || !按钮防连点默认开关 || !g.ActiveInHierarchy)
            按钮冷却结束时间字典.Remove(目标);
    }

    private void 移除所有按钮监听()
    {
        foreach (var (目标, 监听) in 框架按钮监听字典)
            目标.Clicked.Remove(监听);
        框架按钮监听字典.Clear();
        按钮冷却结束时间字典.Clear();
    }
}
