/*
 * Sorts lists, arrays and dictionary pairs by a key or by the elements themselves. The overloads
 * without a selector pass null to the keyed ones, and 升序 turns that into a plain comparison of the
 * elements. Descending order is the ascending sort reversed, so both directions share one
 * comparison.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Lastlamp.Framework;

// Lists and arrays are sorted in place; a dictionary gives a new list of its pairs. No sort is stable.
public static partial class 集合扩展
{
    [return: NotNullIfNotNull(nameof(列表))]
    public static List<T>? 排序升序<T>(this List<T>? 列表) => 列表.排序升序<T, T>(null);

    [return: NotNullIfNotNull(nameof(列表))]
    public static List<T>? 排序降序<T>(this List<T>? 列表) => 列表.排序降序<T, T>(null);

    [return: NotNullIfNotNull(nameof(数组))]
    public static T[]? 排序升序<T>(this T[]? 数组) => 数组.排序升序<T, T>(null);

    [return: NotNullIfNotNull(nameof(数组))]
    public static T[]? 排序降序<T>(this T[]? 数组) => 数组.排序降序<T, T>(null);

    [return: NotNullIfNotNull(nameof(列表))]
    public static List<T>? 排序升序<T, TKey>(this List<T>? 列表, Func<T, TKey>? keySelector)
    {
        // A null list gives an empty span, so nothing is sorted and null is returned. The span
        // covers the list's own storage, so a selector must not add to the list or remove from it.
        CollectionsMarshal.AsSpan(列表).Sort(升序(keySelector));
        return 列表;
    }

    [return: NotNullIfNotNull(nameof(列表))]
    public static List<T>? 排序降序<T, TKey>(this List<T>? 列表, Func<T, TKey>? keySelector)
    {
        列表.排序升序(keySelector)?.Reverse();
        return 列表;
    }

    [return: NotNullIfNotNull(nameof(数组))]
    public static T[]? 排序升序<T, TKey>(this T[]? 数组, Func<T, TKey>? keySelector)
    {
        数组.AsSpan().Sort(升序(keySelector));
        return 数组;
    }

    [return: NotNullIfNotNull(nameof(数组))]
    public static T[]? 排序降序<T, TKey>(this T[]? 数组, Func<T, TKey>? keySelector)
    {
        // The span makes the reversal act on the array itself; LINQ's Reverse would give a new
        // sequence and leave the array ascending. 3, 1, 2 becomes 1, 2, 3 and then 3, 2, 1.
        数组.排序升序(keySelector).AsSpan().Reverse();
        return 数组;
    }

    /// <summary>With no selector the pairs keep the dictionary's order.</summary>
    [return: NotNullIfNotNull(nameof(字典))]
    public static List<KeyValuePair<TKey, TValue>>? 排序升序<TKey, TValue, TOrder>(
        this Dictionary<TKey, TValue>? 字典, Func<KeyValuePair<TKey, TValue>, TOrder>? selector) where TKey : notnull =>
        selector is null ? 字典?.ToList() : 字典?.ToList().排序升序(selector);

    /// <summary>With no selector the pairs keep the dictionary's order.</summary>
    [return: NotNullIfNotNull(nameof(字典))]
    public static List<KeyValuePair<TKey, TValue>>? 排序降序<TKey, TValue, TOrder>(
        this Dictionary<TKey, TValue>? 字典, Func<KeyValuePair<TKey, TValue>, TOrder>? selector) where TKey : notnull =>
        selector is null ? 字典?.ToList() : 字典?.ToList().排序降序(selector);

    /// <summary>
    /// With no selector TKey plays no part, and T must be comparable or the sort throws when it
    /// compares two elements. A selector runs twice per comparison, so keep it cheap and its keys
    /// constant during the sort.
    /// </summary>
    private static Comparison<T> 升序<T, TKey>(Func<T, TKey>? 取键) =>
        取键 is null ? Comparer<T>.Default.Compare : (a, b) => Comparer<TKey>.Default.Compare(取键(a), 取键(b));
}
