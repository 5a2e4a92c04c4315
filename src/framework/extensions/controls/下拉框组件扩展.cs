/*
 * Wraps a dropdown's options, index, caption and change listeners in calls that need no null check
 * from the caller. Writes go through 存活() or an IsAlive test and do nothing without a live
 * dropdown; reads fall back to -1 or empty text.
 */
namespace Lastlamp.Framework;

/// <summary>A missing or destroyed dropdown is passed over.</summary>
public static class 下拉框组件扩展
{
    public static void 清空选项(this Dropdown? dpd)
    {
        if (!dpd.IsAlive())
            return;
        dpd.Options.Clear();
        dpd.Caption.Text = "";
    }

    public static void 添加选项(this Dropdown? dpd, string 文本, Sprite? 图标 = null) => dpd.存活()?.Options.Add(new Option(文本, 图标));

    /// <summary>
    /// A null array adds nothing, and the options made here carry no icon.
    /// </summary>
    public static void 添加选项(this Dropdown? dpd, string[]? 文本列表) => dpd.存活()?.Options.AddRange((文本列表 ?? []).Select(文本 => new Option(文本)));

    /// <summary>Replaces the options and leaves the caption as it was.</summary>
    public static void 设置选项(this Dropdown? dpd, List<string>? 列表)
    {
        if (!dpd.IsAlive() || 列表 is null)
            return;
        dpd.Options.Clear();
        dpd.添加选项([.. 列表]);
    }

    public static void 设置索引(this Dropdown? dpd, int 索引) => dpd.存活()?.Value = 索引;

    /// <summary>-1 when the dropdown is missing.</summary>
    public static int 取索引(this Dropdown? dpd) => dpd.存活()?.Value ?? -1;

    /// <summary>
    /// An index outside the options gives empty text: with three options, index 3 finds no element,
    /// as does the -1 of a missing dropdown.
    /// </summary>
    public static string 取选中文本(this Dropdown? dpd) => dpd.存活()?.Options.ElementAtOrDefault(dpd.取索引())?.Text ?? "";

    public static void 启用(this Dropdown? dpd) => dpd.存活()?.Interactable = true;

    public static void 禁用(this Dropdown? dpd) => dpd.存活()?.Interactable = false;

    public static void 变更监听(this Dropdown? dpd, Action<int>? 方法) => dpd.存活()?.Changed.替换(方法);

    public static void 添加变更监听(this Dropdown? dpd, Action<int>? 方法) => dpd.存活()?.Changed.追加(方法);

    public static void 清除变更监听(this Dropdown? dpd) => dpd.存活()?.Changed.Clear();
}
