namespace Lastlamp.Game;

public sealed partial class 战斗地图
{
    // The markers stand beside the picture, not under it, so that its scale does not change their radius.
    [Template("战斗场景")]
    private static Node 布局() => 叠放(
        世界图(nameof(战斗地图), null, 战斗排序.地图).缩放为(地图显示缩放),
        撤离标记(1, 文字高度: 104).含(夜色("地图边缘", new Vector2(地图显示缩放, 1))),
        撤离标记(2, 文字高度: -116).含(夜色("地图侧边", new Vector2(1, 地图显示缩放))),
        撤离标记(3, 文字高度: -116).含(夜色("地图边缘", new Vector2(地图显示缩放, -1))),
        撤离标记(4, 文字高度: -116).含(夜色("地图侧边", new Vector2(-1, 地图显示缩放)))).带<战斗地图>();

    private static Node 撤离标记(int 编号, float 文字高度) => 世界图($"撤离点{编号}", "撤离点", 战斗排序.撤离点).含(
        世界画布("", 战斗排序.撤离点, 标签("撤离点", 字样.小标题, Align.Center).着色(主题.苔.Shaded(1.3f)).描边()
            .大小(160, 56).位于(Align.Center, 0, 文字高度)));

    /// <summary>The camera looks past the map's edges; this fades the ground into the dark there.</summary>
    private static Node 夜色(string 图名, Vector2 缩放)
    {
        var 渐变 = 世界图("", 图名, 战斗排序.地图 + 1);
        渐变.Scale = 缩放;
        return 渐变;
    }
}
