namespace Lastlamp.Framework;

/// <summary>Where assets come from. All of them ship with the game, so there is only one way.</summary>
public enum 资源播放模式 { 离线 }

/// <summary>
/// Hands out assets by type and name. An asset that was loaded before is answered inside the call, any other in the next frame.
/// A load that fails is logged and gives null. Assets are shared.
/// </summary>
public sealed partial class 资源管理器 : 单例基类<资源管理器>
{
    /// <summary>The asset name of the font for toasts and battle prompts.</summary>
    public const string 显示字体 = "显示字体";

    private readonly Dictionary<Type, 缓存基> 类型缓存表 = [];
    private bool 资源包已打开;

    public 资源播放模式 播放模式 => 资源播放模式.离线;

    public int 缓存数量 => 类型缓存表.Values.Sum(缓存 => 缓存.数量);

    public bool 资源存在(string? 名称) => 资源包已打开 && !string.IsNullOrWhiteSpace(名称) && Assets.Contains(名称);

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
        var 缓存 = 取缓存<T>();
        if (缓存.表.TryGetValue(名称, out var 资源) || !可加载(名称, "无法加载", ": "))
        {
            回调?.Invoke(资源);
            yield break;
        }

        var 等待者 = 缓存.加入等待(名称, 回调);
        try
        {
            yield return null;
        }
        finally
        {
            // Also when the caller's routine is stopped: the name would otherwise count as loading for ever.
            缓存.完成加载(名称, 等待者);
        }
    }

    /// <summary>Loads without waiting. Gives null while another load of that asset is on its way.</summary>
    public T? 立刻加载<T>(string 名称) where T : class
    {
        var 缓存 = 取缓存<T>();
        if (缓存.表.TryGetValue(名称, out var 资源))
            return 资源;
        if (缓存.加载中回调表.ContainsKey(名称))
        {
            Log.Warn($"[资源管理] 资源正在异步加载中，不能立刻加载：{名称}");
            return null;
        }
        return 可加载(名称, "无法立刻加载", "：") ? 缓存.读入(名称, "立刻加载资源为空：") : null;
    }

    /// <summary>Forgets one asset. Whoever is waiting for it gets null.</summary>
    public void 清除缓存<T>(string 名称) where T : class => 取缓存<T>().移除(名称);

    /// <summary>Forgets the assets of that name, of every type.</summary>
    public void 卸载(string 名称)
    {
        foreach (var 缓存 in 类型缓存表.Values)
            缓存.移除(名称);
    }

    public void 卸载所有未使用资源() => 清空缓存();

    public void 清空缓存()
    {
        foreach (var 缓存 in 类型缓存表.Values)
            缓存.清空();
        类型缓存表.Clear();
    }

    public void 打印所有资源() => StartRoutine(打印所有资源协程());

    protected override IEnumerator 初始化子类()
    {
        资源包已打开 = true;
        Assets.Add(显示字体, Font.Default);
        try
        {
            Assets.AddFolder(Host.Current.AssetFolder);
        }
        catch (Exception 异常) when (异常 is IOException or UnauthorizedAccessException)
        {
            Log.Error($"资源包初始化失败：{异常.Message}");
        }
        yield break;
    }

    private static IEnumerator 打印所有资源协程()
    {
        yield return null;
        foreach (var 路径 in Assets.Paths)
            Log.Info($"资源路径: {路径}");
    }

    private bool 可加载(string 名称, string 后果, string 冒号)
    {
        if (!资源包已打开)
        {
            Log.Error($"[资源管理] 资源包未初始化，{后果}{冒号}{名称}");
            return false;
        }
        if (资源存在(名称))
            return true;
        Log.Warn($"[资源管理] 资源不存在{冒号}{名称}");
        Log.ReportMissing(名称);
        return false;
    }

    private 缓存<T> 取缓存<T>() where T : class
    {
        if (!类型缓存表.TryGetValue(typeof(T), out var 缓存))
            类型缓存表[typeof(T)] = 缓存 = new 缓存<T>();
        return (缓存<T>)缓存;
    }
}
