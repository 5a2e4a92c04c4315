/*
 * Reads and changes a text field and manages the callbacks on its Changed and EditEnded signals. A
 * destroyed field is first turned into null by 存活, so that ?. skips the write and a getter falls
 * back to a default. 清空 and 取文本安全 go through 设置文本 and 取文本 and share that handling.
 */
namespace Lastlamp.Framework;

/// <summary>A missing or destroyed text field is passed over.</summary>
public static class 输入框组件扩展
{
    public static void 设置文本(this TextField? inp, string? 内容) => inp.存活()?.Text = 内容 ?? "";

    public static string 取文本(this TextField? inp) => inp.存活()?.Text ?? "";

    /// <summary>
    /// Text made only of white space comes back empty.
    /// </summary>
    public static string 取文本安全(this TextField? inp) => inp.取文本().Trim();

    public static void 清空(this TextField? inp) => inp.设置文本("");

    /// <summary>Only a placeholder that is a plain label is changed.</summary>
    public static void 设置占位(this TextField? inp, string 占位) => (inp.存活()?.Placeholder as PlainLabel).设置文本(占位);

    public static void 启用(this TextField? inp) => inp.存活()?.Interactable = true;

    public static void 禁用(this TextField? inp) => inp.存活()?.Interactable = false;

    public static void 只读(this TextField? inp, bool 只读) => inp.存活()?.ReadOnly = 只读;

    /// <summary>
    /// Standard is also the answer for a missing field.
    /// </summary>
    public static ContentKind 内容类型(this TextField? inp) => inp.存活()?.ContentKind ?? ContentKind.Standard;

    public static void 设置验证(this TextField? inp, Validation 验证) => inp.存活()?.Validation = 验证;

    public static void 设置输入类型(this TextField? inp, InputKind 类型) => inp.存活()?.InputKind = 类型;

    /// <summary>Limits the number of characters; 0 for no limit.</summary>
    public static void 设置行数(this TextField? inp, int 限制) => inp.存活()?.MaxLength = 限制;

    public static void 聚焦(this TextField? inp) => inp.存活()?.BeginEditing();

    public static void 取消聚焦(this TextField? inp) => inp.存活()?.EndEditing();

    /// <summary>
    /// A null callback leaves the present listeners in place, so use 清除监听 to remove them; that
    /// empties EditEnded as well.
    /// </summary>
    public static void 变更监听(this TextField? inp, Action<string>? 方法) => inp.存活()?.Changed.替换(方法);

    public static void 提交监听(this TextField? inp, Action<string>? 方法) => inp.存活()?.EditEnded.替换(方法);

    public static void 清除监听(this TextField? inp)
    {
        if (!inp.IsAlive())
            return;
        inp.Changed.Clear();
        inp.EditEnded.Clear();
    }
}
