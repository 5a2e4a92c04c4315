using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Framework;

/// <summary>The values that the running game shares, by name. Nothing here reaches the disk.</summary>
public sealed class 游戏管理器 : 单例基类<游戏管理器>
{
    /// <summary>The event that every <see cref="更新"/> fires, with the key.</summary>
    public const string 数据变更 = "游戏数据变更";

    private readonly Dictionary<string, object?> 数据字典 = [];
    private readonly Dictionary<string, Type> 数据类型字典 = [];

    public void 更新<T>(string 键, T 值)
    {
        数据字典[键] = 值;
        数据类型字典[键] = typeof(T);
        事件管理器.实例.触发(数据变更, 键);
    }

    /// <summary>The stored value, or the default when there is none or it is of another type.</summary>
    [return: NotNullIfNotNull(nameof(默认值))]
    public T? 获取<T>(string 键, T? 默认值 = default) => 尝试获取<T>(键, out var 值) ? 值 : 默认值;

    public bool 尝试获取<T>(string 键, [MaybeNullWhen(false)] out T 结果)
    {
        if (数据字典.GetValueOrDefault(键) is T 值)
        {
            结果 = 值;
            return true;
        }
        结果 = default;
        return false;
    }

    public void 移除(string 键)
    {
        数据字典.Remove(键);
        数据类型字典.Remove(键);
    }

    public void 清空数据()
    {
        数据字典.Clear();
        数据类型字典.Clear();
    }

    /// <summary>The type under which the value was last stored.</summary>
    public Type? 获取类型(string 键) => 数据类型字典.GetValueOrDefault(键);

    public bool 包含(string 键) => 数据字典.ContainsKey(键);
}
