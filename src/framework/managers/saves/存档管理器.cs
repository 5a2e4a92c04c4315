namespace Lastlamp.Framework;

/// <summary>
/// Keeps every persistent record in one file. Operations work on its copy in memory and never throw; the disk follows within half
/// a second, and whenever the game pauses or quits.
/// </summary>
public sealed partial class 存档管理器 : 单例基类<存档管理器>, IAppListener
{
    public const string 存档文件名 = "saves.json";

    private const float 损坏提示秒 = 4;

    private static SaveFile? 已加载缓存;
    private static bool 已提示存档损坏;

    static 存档管理器() => Stage.Resetting += () =>
    {
        已加载缓存 = null;
        存档已损坏 = 已提示存档损坏 = 有待落盘 = false;
        待合并保存.Clear();
    };

    /// <summary>Some read has failed during this run.</summary>
    public static bool 存档已损坏 { get; private set; }

    private static SaveFile 缓存 => 已加载缓存 ?? 初始化缓存();

    private static long 当前秒 => Host.Current.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Stores the record as it is now, in place of a coalesced save of that key that is still waiting.</summary>
    public static bool 保存<T>(string 键, T 数据) where T : 存档基类
    {
        待合并保存.Remove(键);
        try
        {
            数据.新建数据存档 = false;
            数据.保存时间 = 当前秒;
            缓存.Store(键, 数据);
            实例.请求延迟落盘();
            return true;
        }
        catch (Exception 异常)
        {
            Log.Error($"[存档] 保存失败: {键} | {异常.Message}");
            return false;
        }
    }

    /// <summary>The stored record, migrated if need be; null when there is none or it cannot be read.</summary>
    public static T? 读取<T>(string 键) where T : 存档基类, new()
    {
        if (!存档存在(键))
        {
            Log.Info($"[存档] 存档不存在: {键}");
            return null;
        }

        try
        {
            var 数据 = new T();
            填充并迁移(键, 数据);
            Log.Info($"[存档] 读取成功: {键}");
            return 数据;
        }
        catch (Exception 异常)
        {
            缓存.MarkUnreadable(键);
            标记存档损坏(键, 异常);
            return null;
        }
    }

    /// <summary>Returns whether the key was stored.</summary>
    public static bool 删除(string 键)
    {
        待合并保存.Remove(键);
        if (!缓存.Contains(键))
        {
            Log.Info($"[存档] 删除目标不存在: {键}");
            return false;
        }

        缓存.Delete(键);
        实例.请求延迟落盘();
        return true;
    }

    public static bool 存档存在(string 键)
    {
        完成待合并保存(键);
        return 缓存.Contains(键);
    }

    /// <summary>Deletes a file of the data folder.</summary>
    public static void 删除文件(string 文件名)
    {
        完成待合并保存();

        // A write that is under way would bring the save file back.
        结束写入();
        try
        {
            var 路径 = Path.Combine(Host.Current.DataFolder, 文件名);
            if (!File.Exists(路径))
                return;
            File.Delete(路径);
            Log.Info($"[存档] 删除文件成功: {文件名}");
        }
        catch (Exception 异常)
        {
            Log.Error($"[存档] 删除失败: {文件名} | {异常.Message}");
        }
    }

    public static IEnumerator 读取协程<T>(string 键, Action<T?>? 完成 = null) where T : 存档基类, new()
    {
        var 数据 = 读取<T>(键);
        yield return null;
        完成?.Invoke(数据);
    }

    /// <summary>Saves, and writes the file a frame later. The result says whether the record reached the disk.</summary>
    public static IEnumerator 保存协程<T>(string 键, T 数据, Action<bool>? 完成 = null) where T : 存档基类
    {
        var 已保存 = 保存(键, 数据);
        yield return null;
        if (已保存)
            实例.立即落盘();
        完成?.Invoke(已保存 && !有待落盘);
    }

    public static IEnumerator 删除协程(string 键, Action<bool>? 完成 = null)
    {
        var 已删除 = 删除(键);
        yield return null;
        完成?.Invoke(已删除);
    }

    public static void 标记存档损坏(string 读取目标, Exception 异常)
    {
        存档已损坏 = true;
        Log.Error($"[存档] {读取目标}无法读取，可能与当前版本不兼容 | {异常.Message}");
    }

    /// <summary>Tells the player if a read has failed, at most once a run.</summary>
    public static void 显示存档损坏提示()
    {
        if (!存档已损坏 || 已提示存档损坏)
            return;
        已提示存档损坏 = true;
        提示管理器.显示("存档已损坏", Color.Red, 损坏提示秒);
    }

    protected override IEnumerator 初始化子类()
    {
        已加载缓存 ??= 初始化缓存();
        yield break;
    }

    private static SaveFile 初始化缓存()
    {
        已加载缓存 = new SaveFile(Path.Combine(Host.Current.DataFolder, 存档文件名));
        try
        {
            已加载缓存.Load();
        }
        catch (Exception 异常)
        {
            标记存档损坏("存档文件", 异常);
        }
        return 已加载缓存;
    }

    private static void 填充并迁移(string 键, 存档基类 数据)
    {
        var 当前版本 = 数据.数据版本;
        缓存.Fill(键, 数据);
        var 存档版本 = 数据.数据版本;
        数据.数据版本 = 当前版本;
        if (存档版本 < 当前版本)
            数据.迁移(存档版本);
        数据.校验();
        数据.新建数据存档 = false;
        数据.读取时间 = 当前秒;
    }
}
