namespace Lastlamp.Game;

public sealed partial class 战斗地图
{
    // The markers stand beside the picture, not under it, so that its scale does not change their radius.
    [Template("战斗场景")]
    private static Node 布局() => 叠放(
        世界图(nameof(战斗地图), null, 战斗排序.地图).缩放为(地图显示缩放),
        撤离标记(1, 文字位置: new(0, 104)).含(夜色(朝向: 1)),
        撤离标记(2, 文字位置: new(-44, -108)),
        撤离标记(3, 文字位置: new(0, -108)).含(夜色(朝向: -1)),
        撤离标记(4, 文字位置: new(44, -108))).带<战斗地图>();

    private static Node 撤离标记(int 编号, Vector2 文字位置) => 世界图($"撤离点{编号}", "撤离点", 战斗排序.撤离点).含(
        世界画布("", 战斗排序.撤离点名称, 标签("撤离点", 字样.小标题, Align.Center).着色(主题.苔.Shaded(1.3f)).描边()
            .大小(140, 56).位于(Align.Center, 文字位置.X, 文字位置.Y)));

    /// <summary>The camera looks past the map's top and bottom; this fades the ground into the dark there.</summary>
    private static Node 夜色(int 朝向)
    {
        var 渐变 = 世界图("", "地图边缘", 战斗排序.地图 + 1);
        渐变.Scale = new Vector2(地图显示缩放, 朝向);
        return 渐变;
    }
}
