using System.Runtime.CompilerServices;

namespace Lastlamp.Framework;

/// <summary>Puts sprites on images by asset name, so that a slow answer never replaces a newer one.</summary>
public static class 图像加载扩展
{
    private static readonly ConditionalWeakTable<Image, string> 最新请求 = [];

    /// <summary>
    /// Blanks the image and shows the sprite once it has loaded, unless the image has been asked for another since. A blank name
    /// only blanks it.
    /// </summary>
    public static void 加载图像(this Image? 图像, string? 资源名)
    {
        if (!图像.IsAlive())
            return;
        图像.IsIcon = true;
        图像.Sprite = null;
        图像.取消加载图像();
        if (string.IsNullOrWhiteSpace(资源名))
            return;

        最新请求.Add(图像, 资源名);
        资源管理器.实例.加载图片(资源名, 图片 =>
        {
            // A sprite that was assigned directly in the meantime is newer too.
            if (最新请求.TryGetValue(图像, out var 最新) && 最新 == 资源名)
                图像.Sprite ??= 图片;
        });
    }

    /// <summary>Drops the sprite that is still loading for the image, if any.</summary>
    public static void 取消加载图像(this Image 图像) => 最新请求.Remove(图像);
}
