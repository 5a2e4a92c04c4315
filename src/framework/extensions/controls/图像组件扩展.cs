namespace Lastlamp.Framework;

/// <summary>A missing or destroyed image is passed over. Colour, showing and the pointer work alike for every graphic.</summary>
public static class 图像组件扩展
{
    public static void 设置颜色(this Graphic? img, Color 颜色) => img.存活()?.Color = 颜色;

    public static void 设置透明度(this Graphic? img, float 透明度) => img.存活()?.Alpha = 透明度;

    /// <summary>Enables the component; its node is left as it is.</summary>
    public static void 显示(this Graphic? img) => img.存活()?.Enabled = true;

    /// <summary>Disables the component; its node stays active.</summary>
    public static void 隐藏(this Graphic? img) => img.存活()?.Enabled = false;

    public static void 启用射线检测(this Graphic? img) => img.设置射线检测(true);

    public static void 禁用射线检测(this Graphic? img) => img.设置射线检测(false);

    public static void 设置射线检测(this Graphic? img, bool 启用) => img.存活()?.CatchesPointer = 启用;

    public static void 设置精灵(this Image? img, Sprite? 精灵) => img.存活()?.Sprite = 精灵;

    public static void 设置填充方式(this Image? img, FillMethod 方式, int 起点 = 0)
    {
        if (img.IsAlive())
            (img.FillMethod, img.FillOrigin) = (方式, 起点);
    }

    /// <summary>Clamped to 0..1.</summary>
    public static void 设置填充值(this Image? img, float 值) => img.存活()?.FillAmount = 值;

    public static float 获取填充值(this Image? img) => img.存活()?.FillAmount ?? 0;

    public static void 设置保留比例(this Image? img, bool 保留) => img.存活()?.KeepAspect = 保留;

    public static void 设置充满(this Image? img, bool 充满) => img.存活()?.FillCenter = 充满;

    public static void 设置材质(this Image? img, Material? 材质) => img.存活()?.Material = 材质;

    public static void 设置纹理(this CroppedImage? img, Sprite? 纹理) => img.存活()?.Picture = 纹理;

    public static void 设置UV(this CroppedImage? img, Rect uv) => img.存活()?.Crop = uv;
}
