namespace Lastlamp.Game;

public static partial class 界面件
{
    public const float 道具格边长 = 144;

    /// <summary>An item in its frame, made of "底板", "图标" and "数量". <see cref="道具视图"/> fills it.</summary>
    public static Node 道具格(float 边长 = 道具格边长)
    {
        var 图标 = 图片("图标");
        (图标.AnchorMin, 图标.AnchorMax) = (new Vector2(0.1f), new Vector2(0.9f));
        return 叠放(
            背景图("底板", 道具视图.道具框名(1)),
            图标,
            文字("数量", 字样.角标, Align.BottomRight).描边().单行().调<Label>(字 => 字.MinSize = 16).贴底(8, 36, 10)).大小(边长, 边长);
    }
}

/// <summary>How an item looks wherever it is shown.</summary>
public static class 道具视图
{
    public static string 道具框名(int 道具等级) => $"道具框{Math.Clamp(8 - 道具等级, 1, 7):0000}";

    /// <summary>Value and tier, then each attribute that the item has, one a line.</summary>
    public static string 获取物品属性文本(物品数据 物品)
    {
        (float 值, string 行)[] 可选属性 =
        [
            (物品.够几个人吃, $"耐吃度：{物品.够几个人吃}"),
            (物品.加士气, $"士气：{物品.加士气}"),
            (物品.回血量, $"回血：{物品.回血量}"),
            (物品.冷却, $"冷却：{物品.冷却}"),
            (物品.等级限制, $"装备等级限制：{物品.等级限制}"),
            (物品.战力, $"战力：{物品.战力}"),
            (物品.减伤, $"减伤：{物品.减伤:P0}"),
            (物品.速度, $"速度：{物品.速度}"),
            (物品.座位数, $"座位：{物品.座位数}"),
            (物品.经验, $"经验：{物品.经验}"),
        ];
        string[] 各行 = [$"价值：{物品.道具价值}", $"等级：{物品.道具等级}级", .. 可选属性.Where(项 => 项.值 > 0).Select(项 => 项.行)];
        return string.Join('\n', 各行);
    }

    /// <summary>Sets all three parts of a <see cref="界面件.道具格"/>. Without an id the frame is empty.</summary>
    public static void 显示道具(this Node 道具格, string? 道具ID, int 道具等级, string 数量 = "")
    {
        道具格.Find("底板")!.Require<Image>().加载图像(道具框名(道具等级));
        道具格.Find("图标")!.Require<Image>().加载图像(道具ID);
        道具格.Find("数量")!.Require<Label>().Text = 数量;
    }
}
