namespace Lastlamp.Framework;

// Every request calls back exactly once: with the panel, or with null when it cannot be had.
public sealed partial class 界面管理器
{
    /// <summary>
    /// Shows the panel now; at a first opening, its start-up has not run yet. While the panel is being created in the background
    /// this returns null, and the callback comes when that has ended.
    /// </summary>
    public T? 打开界面<T>(string 名称, UI层级 层级, Action<T?>? 加载完成 = null) where T : Component
    {
        var 脚本 = 获取界面脚本<T>(名称, 层级);
        var 键 = 生成键(名称, 层级);
        if (脚本 is null && 正在创建界面键集合.Contains(键))
        {
            添加界面创建完成回调(键, 界面 => 打开完成(注册界面<T>(界面, 名称, 层级), 层级, 加载完成));
            return null;
        }

        脚本 ??= 创建界面<T>(名称, 层级);
        打开完成(脚本, 层级, 加载完成);
        return 脚本;
    }

    /// <summary>Shows the panel and calls back once its start-up has run.</summary>
    public IEnumerator 打开界面协程<T>(string 名称, UI层级 层级, Action<T?>? 加载完成 = null) where T : Component
    {
        var 脚本 = 获取界面脚本<T>(名称, 层级);
        if (脚本 is null)
            yield return 创建界面协程<T>(名称, 层级, 结果 => 脚本 = 结果);
        yield return 打开完成协程(脚本, 层级, 加载完成);
    }

    /// <summary>Closes the layer's current panel and opens this one.</summary>
    public T? 切换界面<T>(string 名称, UI层级 层级, Action<T?>? 加载完成 = null) where T : Component
    {
        关闭当前界面(层级);
        return 打开界面(名称, 层级, 加载完成);
    }

    public IEnumerator 切换界面协程<T>(string 名称, UI层级 层级, Action<T?>? 加载完成 = null) where T : Component
    {
        关闭当前界面(层级);
        yield return 打开界面协程(名称, 层级, 加载完成);
    }

    /// <summary>Creates the panel if need be and leaves it hidden, even if it was shown.</summary>
    public T? 预加载界面<T>(string 名称, UI层级 层级) where T : Component
    {
        var 脚本 = 获取界面脚本<T>(名称, 层级) ?? 创建界面<T>(名称, 层级);
        脚本?.Node.Active = false;
        return 脚本;
    }

    /// <summary>Creates the panel if need be and leaves it hidden, unless it is the layer's current one.</summary>
    public IEnumerator 预加载界面协程<T>(string 名称, UI层级 层级, Action<T?>? 加载完成 = null) where T : Component
    {
        var 脚本 = 获取界面脚本<T>(名称, 层级);
        if (脚本 is null)
            yield return 创建界面协程<T>(名称, 层级, 结果 => 脚本 = 结果);
        if (脚本 is not null && 脚本.Node != 获取当前界面(层级))
            脚本.Node.Active = false;
        加载完成?.Invoke(脚本);
    }

    /// <summary>Shows a panel in front of its layer, makes it the current one and calls back.</summary>
    public void 打开完成<T>(T? 脚本, UI层级 层级, Action<T?>? 加载完成) where T : Component
    {
        if (脚本.IsAlive())
        {
            (脚本 as 面板基类)?.标记首次显示正式打开();
            脚本.Node.Active = true;
            脚本.Node.BringToFront();
            当前界面字典[层级] = 脚本.Node;
        }
        加载完成?.Invoke(脚本.IsAlive() ? 脚本 : null);
    }

    /// <summary>The same, after the panel's start-up. A panel that has been closed again by then is reported as null.</summary>
    public IEnumerator 打开完成协程<T>(T? 脚本, UI层级 层级, Action<T?>? 加载完成) where T : Component
    {
        打开完成(脚本, 层级, null);
        if (脚本 is 面板基类 面板)
            yield return 面板.等待面板启动完成();
        加载完成?.Invoke(脚本.IsAlive() && 脚本 is not 面板基类 { IsRunning: false } ? 脚本 : null);
    }
}
