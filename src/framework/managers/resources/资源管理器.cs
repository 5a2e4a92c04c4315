namespace Lastlamp.Framework;

/// <summary>
/// Hands out assets by type and name. An asset that was loaded before is answered inside the call, any other in the next frame.
/// A load that fails is logged and gives null. Assets are shared.
/// </summary>
public sealed partial class 资源管理器 : 单例基类<资源管理器>
{
    /// <summary>The asset name of the font for toasts and battle prompts.</summary>
    public const string 显示字体 = "显示字体";

    private readonly Dictionary<Type, 缓存基> 类型缓存表 = [];

    public int 缓存数量 => 类型缓存表.Values.Sum(缓存 => 缓存.数量);

    public void 加载<T>(string 名称, Action<T?>? 回调) where T : class => StartRoutine(加载协程(名称, 回调));

    public void 加载预制体(string 名称, Action<Template?>? 回调) => 加载(名称, 回调);

    public void 加载音效(string 名称, Action<AudioClip?>? 回调) => 加载(名称, 回调);

    public void 加载图片(string 名称, Action<Sprite?>? 回调) => 加载(名称, 回调);

    public void 加载材质(string 名称, Action<Material?>? 回调) => 加载(名称, 回调);

    /// <summary>Any picture serves as a texture.</summary>
    public void 加载贴图(string 名称, Action<Sprite?>? 回调) => 加载(名称, 回调);

    public void 加载文本(string 名称, Action<TextAsset?>? 回调) => 加载(名称, 回调);

    /// <summary>Ends once the callback has run. Requests for an asset that is on its way share that load, in order of arrival.</summary>
    public IEnumerator 加载协程<T>(string 名称, Action<T?>? 回调) where T : class
    {
        if (取缓存<T>().取(名称) is { } 资源)
        {
            回调?.Invoke(资源);
            yield break;
        }
        if (资源存在(名称))
        {
            yield return 加载协程内部(资源包, 名称, 回调);
            yield break;
        }

        if (资源包 is null)
            Log.Error($"[资源管理] 资源包未初始化，无法加载: {名称}");
        else
            报告缺失(名称, $"[资源管理] 资源不存在: {名称}");
        回调?.Invoke(null);
    }

    /// <summary>Loads without waiting. Gives null while another load of that asset is on its way.</summary>
    public T? 立刻加载<T>(string 名称) where T : class
    {
        var 缓存 = 取缓存<T>();
        if (缓存.取(名称) is { } 资源)
            return 资源;

        if (缓存.正在加载(名称))
            Log.Warn($"[资源管理] 资源正在异步加载中，不能立刻加载：{名称}");
        else if (资源包 is null)
            Log.Error($"[资源管理] 资源包未初始化，无法立刻加载：{名称}");
        else if (!资源存在(名称))
            报告缺失(名称, $"[资源管理] 资源不存在：{名称}");
        else if (资源包.Load<T>(名称) is not { } 句柄)
            Log.Warn($"[资源管理] 立刻加载失败：{名称}");
        else if (缓存.收下(句柄) is { } 新资源)
            return 新资源;
        else
            Log.Warn($"[资源管理] 立刻加载资源为空：{名称}");
        return null;
    }

    /// <summary>Forgets one asset, without freeing it. Whoever is waiting for it gets null.</summary>
    public void 清除缓存<T>(string 名称) where T : class => 取缓存<T>().移除(名称);

    /// <summary>Forgets every asset, without freeing any.</summary>
    public void 清空缓存()
    {
        foreach (var 缓存 in 类型缓存表.Values)
            缓存.清空();
        类型缓存表.Clear();
    }

    private static void 报告缺失(string 名称, string 警告)
    {
        Log.Warn(警告);
        Log.ReportMissing(名称);
    }

    private IEnumerator 加载协程内部<T>(AssetPackage 包, string 名称, Action<T?>? 回调) where T : class
    {
        var 缓存 = 取缓存<T>();
        var 加载 = 缓存.加入等待(包, 名称, 回调);
        try
        {
            yield return null;
        }
        finally
        {
            // Also when the caller's routine is stopped: the name would otherwise count as loading for ever.
            缓存.完成加载(加载);
        }
    }

    private 缓存<T> 取缓存<T>() where T : class
    {
        if (!类型缓存表.TryGetValue(typeof(T), out var 缓存))
            类型缓存表[typeof(T)] = 缓存 = new 缓存<T>();
        return (缓存<T>)缓存;
    }
}
