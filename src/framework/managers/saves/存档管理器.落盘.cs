namespace Lastlamp.Framework;

// When things are written: the saves of one frame are merged by key, and those of half a second share one write of the file.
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

    /// <summary>Writes all changes now. If that fails they stay pending for the next write.</summary>
    public void 立即落盘()
    {
        完成待合并保存();
        if (!有待落盘)
            return;
        try
        {
            缓存.Write();
            有待落盘 = false;
        }
        catch (Exception 异常)
        {
            Log.Error($"[存档] 写入文件失败: {异常.Message}");
        }
    }

    void IAppListener.OnAppPause(bool paused)
    {
        if (paused)
            立即落盘();
    }

    void IAppListener.OnAppQuit() => 立即落盘();

    private IEnumerator 延迟落盘()
    {
        yield return 落盘延迟;
        立即落盘();
        落盘协程 = null;
    }

    private IEnumerator 下一帧保存()
    {
        yield return null;
        合并保存协程 = null;
        完成待合并保存();
    }
}
