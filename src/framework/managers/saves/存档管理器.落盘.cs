namespace Lastlamp.Framework;

// When things are written: the saves of one frame are merged by key, and those of half a second share one write of the file.
// That write runs in the background. There is never more than one, so an older state cannot overtake a newer one.
public sealed partial class 存档管理器
{
    private static readonly Wait 落盘延迟 = Wait.RealSeconds(0.5f);
    private static readonly OrderedDictionary<string, 存档基类> 待合并保存 = [];
    private static bool 有待落盘;

    private Routine? 落盘协程;
    private Routine? 合并保存协程;

    /// <summary>Saves the record in the next frame, as it is then. Of several requests for one key, the last counts.</summary>
    public static void 请求合并保存<T>(string 键, T? 数据) where T : 存档基类
    {
        if (数据 is null)
            return;
        待合并保存[键] = 数据;
        实例.合并保存协程 ??= 实例.StartRoutine(实例.下一帧保存());
    }

    public static void 完成待合并保存()
    {
        while (待合并保存.Count > 0)
            完成待合并保存(待合并保存.GetAt(0).Key);
    }

    public static void 完成待合并保存(string 键)
    {
        if (待合并保存.Remove(键, out var 数据))
            保存(键, 数据);
    }

    public void 请求延迟落盘()
    {
        有待落盘 = true;
        落盘协程 ??= StartRoutine(延迟落盘());
    }

    /// <summary>Writes all changes and waits until they are on the disk. If that fails they stay pending for the next write.</summary>
    public void 立即落盘()
    {
        完成待合并保存();
        开始写入();
        结束写入();
    }

    void IAppListener.OnAppPause(bool paused)
    {
        if (paused)
            立即落盘();
    }

    void IAppListener.OnAppQuit() => 立即落盘();

    private static void 开始写入()
    {
        结束写入();
        if (!有待落盘)
            return;
        有待落盘 = false;
        缓存.BeginWrite();
    }

    /// <summary>Waits for the write that is under way, if any. What it failed to write is pending again.</summary>
    private static void 结束写入()
    {
        try
        {
            已加载缓存?.EndWrite();
        }
        catch (Exception 异常)
        {
            有待落盘 = true;
            Log.Error($"[存档] 写入文件失败: {异常.Message}");
        }
    }

    private static IEnumerator 等待写入()
    {
        while (缓存.IsWriting)
            yield return null;
        结束写入();
    }

    private IEnumerator 延迟落盘()
    {
        yield return 落盘延迟;
        yield return 等待写入();
        完成待合并保存();
        开始写入();

        // A change from now on is not in this write, and starts a delay of its own.
        落盘协程 = null;
        yield return 等待写入();
    }

    private IEnumerator 下一帧保存()
    {
        yield return null;
        合并保存协程 = null;
        完成待合并保存();
    }
}
