namespace Lastlamp.Game;

public sealed partial class 战斗单位
{
    private const float 命中半径 = 0.38f;
    private const float 头像边长 = 136;
    private const float 名称高度 = 88;

    // The base shows around and behind the portrait: it alone takes the zombies' green and the grey of the fallen.
    [Template("场景单位")]
    private static Node 布局() => 世界图("", "单位底座", 战斗排序.单位界面排序).调<WorldSprite>(底座 => 底座.Enabled = false)
        .带(new CircleShape { Radius = 命中半径 }).带<战斗单位>();

    private static Node 界面布局() => 世界画布("场景单位UI", 战斗排序.单位界面排序,
        叠放(
            框线(Color.White, 7, 68).名为("头像框").大小(头像边长, 头像边长),
            叠放(
                人像("头像", 122).位于(Align.Center, 0, -3),
                图片("丧尸遮罩", "丧尸覆层").大小(122, 122).位于(Align.Center, 0, -3)).名为("圆窗").大小(100, 100).带(new Mask { Round = true }),
            色块(Color.White, 11).名为("血条背景").大小(116, 22).位于(Align.Center, 0, -66).含(进度条("血条", 主题.苔, 16).名为("血槽").铺满(3)),
            色块(主题.淡字, 29).名为("武器").大小(58, 58).位于(Align.Center, 56, -28).含(框线(主题.墨, 4, 29).铺满(), 图片("远程武器图标").铺满(4)))
        .名为("棋子").大小(176, 160).带<Snapshot>(),
        文字("单位名称", 字样.强调, Align.Center).单行().高(44).位于(Align.Center, 0, 名称高度));

    private static Node 灯光布局() => 世界图("灯光", "提灯光晕", 战斗排序.灯光);

    // It stands on the name, so that a second line pushes the number up instead of covering that.
    private static Node 飘字布局(string 内容) => 文字("掉血飘字", 字样.强调, Align.Bottom, 内容).着色(Color.Red).描边()
        .大小(230, 100).位于(Align.Center, 0, 182).缩放为(1.6f).带(new Canvas(inWorld: true) { SortOrder = 战斗排序.飘字, CatchesPointer = false });
}
