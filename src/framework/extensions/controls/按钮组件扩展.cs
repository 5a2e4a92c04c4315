/*
 * Binds a button's clicks and pointer moments and sets its look, tolerating a missing button
 * throughout. Clicks go to the button's own Clicked list and may stack, while pointer moments go
 * through a PointerRelay that holds one callback per moment. Adding a click here also ensures the
 * button has its sound component.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Framework;

/// <summary>A missing button or callback changes nothing. Colours and sprites go to the image on the button's own node.</summary>
public static class 按钮组件扩展
{
    /// <summary>A sound component that is added here clicks but is silent on hover; one that was there is left as it is.</summary>
    [return: NotNullIfNotNull(nameof(btn))]
    public static 按钮音效? 确保按钮音效(this Button? btn) =>
        btn.IsAlive() ? btn.Node.Get<按钮音效>() ?? btn.Node.Add(new 按钮音效 { 悬停音效 = "" }) : null!;

    public static void 启用(this Button? btn) => btn.设置启用(true);

    public static void 禁用(this Button? btn) => btn.设置启用(false);

    public static void 设置启用(this Button? btn, bool 启用) => btn.存活()?.Interactable = 启用;

    public static bool 可交互(this Button? btn) => btn.存活()?.Interactable ?? false;

    public static void 变灰(this Button? btn)
    {
        btn.禁用();
        btn.设置颜色(Color.Gray);
    }

    /// <summary>
    /// Writes plain white, not the colour the image had before 变灰, so a tinted image loses its
    /// tint.
    /// </summary>
    public static void 还原颜色(this Button? btn)
    {
        btn.启用();
        btn.设置颜色(Color.White);
    }

    /// <summary>Replaces the click listeners.</summary>
    public static void 点击(this Button? btn, Action? 方法)
    {
        // Returning before the clear keeps the existing listeners when the callback is null; 清除点击
        // is the call that removes them.
        if (方法 is null)
            return;
        // Empties the whole list, including a listener that a panel bound through 注册按钮.
        btn.清除点击();
        btn.添加点击(方法);
    }

    public static void 添加点击(this Button? btn, Action? 方法)
    {
        if (!btn.IsAlive() || 方法 is null)
            return;
        btn.确保按钮音效();
        btn.Clicked.Add(方法);
    }

    public static void 清除点击(this Button? btn) => btn.存活()?.Clicked.Clear();

    public static void 滑入(this Button? btn, Action? 方法) => 绑定指针(btn, PointerMoment.Enter, 方法);

    public static void 滑出(this Button? btn, Action? 方法) => 绑定指针(btn, PointerMoment.Exit, 方法);

    public static void 按下(this Button? btn, Action? 方法) => 绑定指针(btn, PointerMoment.Down, 方法);

    public static void 抬起(this Button? btn, Action? 方法) => 绑定指针(btn, PointerMoment.Up, 方法);

    public static void 设置颜色(this Button? btn, Color 颜色) => 自身图像(btn).设置颜色(颜色);

    public static void 设置透明度(this Button? btn, float 透明度) => 自身图像(btn).设置透明度(透明度);

    public static void 设置精灵(this Button? btn, Sprite? 精灵) => 自身图像(btn).设置精灵(精灵);

    public static void 禁用过渡(this Button? btn) => btn.存活()?.Feedback = Feedback.None;

    public static void 颜色过渡(this Button? btn, Color 正常, Color 高亮, Color 按下, Color 禁用, float 淡入秒 = 0.1f)
    {
        if (!btn.IsAlive())
            return;
        btn.Feedback = Feedback.Tint;
        btn.Tints = new StateTints(正常, 高亮, 按下, 禁用, 淡入秒);
    }

    public static void 精灵过渡(this Button? btn, Sprite? 正常, Sprite? 高亮, Sprite? 按下, Sprite? 禁用)
    {
        if (!btn.IsAlive())
            return;
        btn.Feedback = Feedback.SpriteSwap;
        btn.Sprites = new StateSprites(高亮, 按下, 禁用);
        // StateSprites has no entry for the normal state, so that sprite is set on the image
        // itself.
        btn.设置精灵(正常);
    }

    private static Image? 自身图像(Button? btn) => btn.存活()?.Node.Get<Image>();

    private static void 绑定指针(Button? btn, PointerMoment 时机, Action? 方法)
    {
        // Assigning by key means a second callback for the same moment replaces the first, unlike
        // 添加点击.
        if (方法 is not null)
            btn.获取或添加组件<PointerRelay>()?.Callbacks[时机] = 方法;
    }
}
