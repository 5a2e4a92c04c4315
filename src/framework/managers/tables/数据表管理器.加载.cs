using System.Text.Json;

namespace Lastlamp.Framework;

// A table is a text asset of the form {"数据列表": [row, ...]}. Rows are counted from 0 in messages.
public sealed partial class 数据表管理器
{
    private const string 行类型后缀 = "数据";

    public static string 获取默认资源名(Type 类型) =>
        类型.Name.EndsWith(行类型后缀, StringComparison.Ordinal) ? 类型.Name[..^行类型后缀.Length] : 类型.Name;

    public static string 获取兼容资源名(Type 类型, string 默认资源名) => $"{类型.Name}SO" is var 名称 && 名称 != 默认资源名 ? 名称 : "";

    /// <summary>Loads the table of T. A load that fails is logged and leaves the table as it was.</summary>
    /// <param name="处理行">Called for each row that enters the table.</param>
    /// <param name="取主键">A row's key; by default its id.</param>
    /// <param name="资源名">By default the row type's name without its ending 数据.</param>
    public IEnumerator 加载数据<T>(Action<T>? 处理行 = null, Func<T, string?>? 取主键 = null, string? 资源名 = null) where T : 数据基类
    {
        资源名 = string.IsNullOrWhiteSpace(资源名) ? 获取默认资源名(typeof(T)) : 资源名.Trim();
        var 上下文 = new 加载上下文<T>(资源名, 获取兼容资源名(typeof(T), 资源名), 处理行, 取主键 ?? (行 => 行.id));
        yield return 加载SO(上下文);
        if (上下文.SO is not null && 读取数据列表<T>(上下文.资源名, 上下文.SO.Text) is { } 数据列表)
            构建字典(上下文, 数据列表);
    }

    private static IEnumerator 加载SO<T>(加载上下文<T> 上下文)
    {
        var 资源 = 资源管理器.实例;
        yield return 资源.加载协程<TextAsset>(上下文.资源名, 结果 => 上下文.SO = 结果);
        if (上下文.SO is not null)
            yield break;

        if (资源.资源存在(上下文.兼容资源名))
            yield return 资源.加载协程<TextAsset>(上下文.兼容资源名, 结果 => 上下文.SO = 结果);
        if (上下文.SO is null)
        {
            Log.Error($"[数据表管理] 未找到数据表：{上下文.资源名}");
            yield break;
        }
        Log.Warn($"[数据表管理] {typeof(T).Name} 未找到资源：{上下文.资源名}，已兼容加载：{上下文.兼容资源名}");
        上下文.资源名 = 上下文.兼容资源名;
    }

    private static List<T?>? 读取数据列表<T>(string 资源名, string 文本)
    {
        List<T?>? 数据列表 = null;
        try
        {
            using var 文档 = JsonDocument.Parse(文本);
            if (文档.RootElement.ValueKind != JsonValueKind.Object)
                return 失败("的 SO 为空");
            if (!文档.RootElement.TryGetProperty("数据列表", out var 所有行))
                return 失败("中没有找到 数据列表 字段");
            if (所有行.ValueKind != JsonValueKind.Array)
                return 失败(类型不匹配());

            数据列表 = [];
            foreach (var 行 in 所有行.EnumerateArray())
                数据列表.Add(行.Deserialize<T>(FieldJson.Strict));
            return 数据列表;
        }
        catch (JsonException 异常)
        {
            return 失败(数据列表 is null ? $"的 SO 为空 | {异常.Message}" : $"{类型不匹配()} | 第 {数据列表.Count} 行：{异常.Message}");
        }

        static string 类型不匹配() => $"的 数据列表 类型不匹配，应为 List<{typeof(T).Name}>";

        List<T?>? 失败(string 原因)
        {
            Log.Error($"[数据表管理] {资源名} {原因}");
            return null;
        }
    }

    private void 构建字典<T>(加载上下文<T> 上下文, List<T?> 数据列表) where T : 数据基类
    {
        var 资源名 = 上下文.资源名;
        var 新字典 = 全数据<T>();
        新字典.Clear();
        foreach (var (序号, 行) in 数据列表.Index())
        {
            if (行 is null)
                Log.Warn($"[数据表管理] {资源名} 第 {序号} 行为空，已跳过");
            else if (上下文.取主键(行)?.Trim() is not { Length: > 0 } 主键)
                Log.Error($"[数据表管理] {资源名} 第 {序号} 行主键为空，已跳过");
            else if (!新字典.TryAdd(主键, 行))
                Log.Error($"[数据表管理] {资源名} 主键重复：{主键}，第 {序号} 行已跳过");
            else
                上下文.处理行?.Invoke(行);
        }
    }

    private sealed record 加载上下文<T>(string 资源名, string 兼容资源名, Action<T>? 处理行, Func<T, string?> 取主键)
    {
        /// <summary>The name that the table was found under, once it has been.</summary>
        public string 资源名 { get; set; } = 资源名;

        /// <summary>The asset that holds the rows.</summary>
        public TextAsset? SO { get; set; }
    }
}
