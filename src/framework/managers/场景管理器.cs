namespace Lastlamp.Framework;

/// <summary>Replaces the scene with another, one switch at a time. Progress is reported from 0 to 1, and not at all for a refusal.</summary>
public sealed class 场景管理器 : 单例基类<场景管理器>
{
    public bool 正在切换 { get; set; }

    public string 当前场景名称() => Scenes.ActiveName;

    public int 当前场景索引() => Scenes.ActiveIndex;

    public IEnumerator 切换场景(string? 场景名称, Action<float>? 进度回调 = null)
    {
        if (正在切换)
            Log.Warn($"[场景管理器] 正在切换场景，忽略请求：{场景名称}");
        else if (string.IsNullOrEmpty(场景名称))
            Log.Error("[场景管理器] 切换失败：场景名称为空");
        else
            yield return 等待加载(Scenes.Load(场景名称), $"[场景管理器] 切换失败：无法加载场景 {场景名称}", 进度回调);
    }

    public IEnumerator 切换场景(int 场景索引, Action<float>? 进度回调 = null)
    {
        if (正在切换)
            Log.Warn($"[场景管理器] 正在切换场景，忽略请求：{场景索引}");
        else if (场景索引 < 0 || 场景索引 >= Scenes.Count)
            Log.Error($"[场景管理器] 切换失败：场景索引无效 {场景索引}");
        else
            yield return 等待加载(Scenes.Load(场景索引), $"[场景管理器] 切换失败：无法加载场景索引 {场景索引}", 进度回调);
    }

    private IEnumerator 等待加载(SceneLoad? 加载, string 失败日志, Action<float>? 进度回调)
    {
        if (加载 is null)
        {
            Log.Error(失败日志);
            yield break;
        }

        // The caller's node may go with the old scene, and its routine with it; so the manager sees the switch through.
        正在切换 = true;
        Node.Persistent = true;
        yield return StartRoutine(报告进度(加载, 进度 => Log.Guard(() => 进度回调?.Invoke(进度))));
    }

    private IEnumerator 报告进度(SceneLoad 加载, Action<float> 报告)
    {
        报告(0);
        while (!加载.IsDone)
        {
            报告(加载.Progress);
            yield return null;
        }
        报告(1);
        正在切换 = false;
    }
}
