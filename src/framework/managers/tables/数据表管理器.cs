namespace Lastlamp.Framework;

/// <summary>
/// The fixed game data: for each row type its table by key, and any named lists that callers fill. Rows are shared and must not be
/// changed; the lookups with 新 in their names hand out deep copies. A table that has not been loaded is empty.
/// </summary>
public sealed partial class 数据表管理器 : 单例基类<数据表管理器>
{
    private const string 全数据名 = "全数据";

    private readonly Dictionary<(Type 行类型, string 名称), object> 表缓存 = [];

    /// <summary>The whole table by key, in table order. It stays the same object when the table is loaded again.</summary>
    public Dictionary<string, T> 全数据<T>() where T : 数据基类 => 字典<T>(全数据名) ?? [];

    /// <summary>The dictionary of that name, made if need be; null when the name is a list's.</summary>
    public Dictionary<string, T>? 字典<T>(string 名称) where T : 数据基类 => 集合<T, Dictionary<string, T>>(名称, "不是字典");

    /// <summary>The list of that name, made if need be; null when the name is a dictionary's.</summary>
    public List<T>? 列表<T>(string 名称) where T : 数据基类 => 集合<T, List<T>>(名称, "不是列表");

    public void 加入列表<T>(string 名称, T? 数据) where T : 数据基类
    {
        if (数据 is not null)
            列表<T>(名称)?.Add(数据);
    }

    public List<T> 列表数据<T>(string 表名, Func<T, bool>? 判断条件 = null) where T : 数据基类 => 筛选(列表<T>(表名) ?? [], 判断条件);

    public List<T> 新列表数据<T>(string 表名, Func<T, bool>? 判断条件 = null) where T : 数据基类 => 列表数据(表名, 判断条件).深拷贝列表();

    public T? 随机列表数据<T>(string 表名, Func<T, bool>? 判断条件 = null) where T : 数据基类 => 随机一行(列表数据(表名, 判断条件));

    public T? 随机新列表数据<T>(string 表名, Func<T, bool>? 判断条件 = null) where T : 数据基类 => 随机列表数据(表名, 判断条件).深拷贝();

    /// <summary>The row with that key, white space around it ignored.</summary>
    public T? 字典数据<T>(string? key) where T : 数据基类 => string.IsNullOrWhiteSpace(key) ? null : 全数据<T>().GetValueOrDefault(key.Trim());

    public T? 新字典数据<T>(string? key) where T : 数据基类 => 字典数据<T>(key).深拷贝();

    /// <summary>A new list of the matching rows, in table order.</summary>
    public List<T> 字典数据<T>(Func<T, bool>? 判断条件 = null) where T : 数据基类 => 筛选(全数据<T>().Values, 判断条件);

    public List<T> 新字典数据<T>(Func<T, bool>? 判断条件 = null) where T : 数据基类 => 字典数据(判断条件).深拷贝列表();

    public T? 随机字典数据<T>(Func<T, bool>? 判断条件 = null) where T : 数据基类 => 随机一行(字典数据(判断条件));

    public T? 随机新字典数据<T>(Func<T, bool>? 判断条件 = null) where T : 数据基类 => 随机字典数据(判断条件).深拷贝();

    private static List<T> 筛选<T>(IEnumerable<T> 所有行, Func<T, bool>? 判断条件) =>
        [.. 所有行.Where(行 => 行 is not null && (判断条件?.Invoke(行) ?? true))];

    private static T? 随机一行<T>(List<T> 候选) where T : class => 候选.随机返回(out var 行) ? 行 : null;

    private TCollection? 集合<T, TCollection>(string 名称, string 不符说明) where TCollection : class, new()
    {
        if (!表缓存.TryGetValue((typeof(T), 名称), out var 已有))
            表缓存[(typeof(T), 名称)] = 已有 = new TCollection();
        if (已有 is not TCollection)
            Log.Error($"[数据表管理] {typeof(T).Name} 的 [{名称}] {不符说明}");
        return 已有 as TCollection;
    }
}
