namespace Lastlamp.Game;

public static partial class 界面件
{
    /// <summary>A survivor's portrait, one picture a layer. <see cref="头像视图.显示头像"/> fills it.</summary>
    public static Node 人像(string 名称, float 边长) =>
        叠放(头像视图.图层名.Select(图层 => 图片(图层).铺满())).名为(名称).大小(边长, 边长);
}

public static class 头像视图
{
    private static readonly (string 名称, Func<角色数据, string?> 资源名)[] 图层 =
    [
        ("身体", 角色 => 角色.头像身体),
        ("衣服", 角色 => 角色.头像衣服),
        ("脸", 角色 => 角色.头像脸),
        ("嘴巴", 角色 => 角色.头像嘴巴),
        ("眼睛", 角色 => 角色.头像眼睛),
        ("眉毛", 角色 => 角色.头像眉毛),
        ("头发", 角色 => 角色.头像头发),
        ("饰品", 角色 => 角色.头像饰品),
    ];

    /// <summary>From the bottom up.</summary>
    public static IEnumerable<string> 图层名 => 图层.Select(层 => 层.名称);

    /// <summary>Shows the survivor in a <see cref="界面件.人像"/>, or nobody.</summary>
    public static void 显示头像(this Node 人像, 角色数据? 角色)
    {
        foreach (var (名称, 资源名) in 图层)
            人像.Find(名称)!.Require<Image>().加载图像(角色 is null ? null : 资源名(角色));
    }
}
