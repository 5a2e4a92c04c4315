using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Lastlamp.Framework;

/// <summary>Shuffles, random picks, deep copies and sorts. No container gives no result.</summary>
public static partial class 集合扩展
{
    /// <summary>Shuffles in place.</summary>
    [return: NotNullIfNotNull(nameof(集合))]
    public static List<T>? 打乱<T>(this List<T>? 集合)
    {
        if (集合 is null)
            return null;
        for (var i = 集合.Count - 1; i > 0; i--)
        {
            var j = 数学扩展.随机数(0, i);
            (集合[i], 集合[j]) = (集合[j], 集合[i]);
        }
        return 集合;
    }

    /// <summary>A new list of the pairs, shuffled.</summary>
    [return: NotNullIfNotNull(nameof(字典))]
    public static List<KeyValuePair<TKey, TValue>>? 打乱<TKey, TValue>(this Dictionary<TKey, TValue>? 字典) where TKey : notnull =>
        字典?.ToList().打乱();

    public static bool 随机返回<T>(this IReadOnlyList<T>? 列表, [MaybeNullWhen(false)] out T 返回数据)
    {
        if (列表 is not { Count: > 0 })
        {
            返回数据 = default;
            return false;
        }
        返回数据 = 列表[数学扩展.随机数(0, 列表.Count - 1)];
        return true;
    }

    /// <summary>Picks uniformly among the elements that match.</summary>
    public static bool 随机返回<T>(this IReadOnlyList<T>? 列表, Func<T, bool>? 条件, [MaybeNullWhen(false)] out T 返回数据) =>
        (条件 is null ? 列表 : 列表?.Where(条件).ToList()).随机返回(out 返回数据);

    public static bool 随机返回<TKey, TValue>(this Dictionary<TKey, TValue>? 字典, out KeyValuePair<TKey, TValue> 返回数据)
        where TKey : notnull => 字典.随机返回(null, out 返回数据);

    public static bool 随机返回<TKey, TValue>(
        this Dictionary<TKey, TValue>? 字典, Func<KeyValuePair<TKey, TValue>, bool>? 条件, out KeyValuePair<TKey, TValue> 返回数据)
        where TKey : notnull => (字典?.ToList()).随机返回(条件, out 返回数据);

    /// <summary>A copy of what the JSON form carries, which is the public fields; all else is as newly constructed.</summary>
    [return: NotNullIfNotNull(nameof(原数据))]
    public static T? 深拷贝<T>(this T? 原数据) =>
        原数据 is null ? default : (T)JsonSerializer.Deserialize(FieldJson.Write(原数据), 原数据.GetType(), FieldJson.Lenient)!;

    [return: NotNullIfNotNull(nameof(列表))]
    public static List<T>? 深拷贝列表<T>(this List<T>? 列表) => 列表?.ConvertAll(元素 => 元素.深拷贝()!);

    [return: NotNullIfNotNull(nameof(数组))]
    public static T[]? 深拷贝数组<T>(this T[]? 数组) => 数组?.Select(元素 => 元素.深拷贝()!).ToArray();

    /// <summary>Copies the values and keeps the keys.</summary>
    [return: NotNullIfNotNull(nameof(字典))]
    public static Dictionary<TKey, TValue>? 深拷贝字典<TKey, TValue>(this Dictionary<TKey, TValue>? 字典) where TKey : notnull =>
        字典?.ToDictionary(项 => 项.Key, 项 => 项.Value.深拷贝()!, 字典.Comparer);
}
