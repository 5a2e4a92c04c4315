namespace Lastlamp.Game;

/// <summary>Keys of the item rows that the rules name.</summary>
public static class 道具编号
{
    public const string 纯净水 = "1";
    public const string 压缩饼干 = "5";
    public const string 普通套餐 = "15";
    public const string 精品套餐 = "16";
    public const string 豪华套餐 = "17";
    public const string 创可贴 = "35";
    public const string 绷带 = "36";
    public const string 医疗包 = "37";
    public const string 医疗箱 = "38";
    public const string 普通食材 = "110";
    public const string 优质食材 = "111";
    public const string 奢侈食材 = "112";
    public const string 载具零件 = "113";
    public const string 武器零件 = "114";
    public const string 防具零件 = "115";
    public const string 建材 = "117";
    public const string 黄金 = "119";

    /// <summary>Whether a table cell names an item: cells that name none are blank or "0".</summary>
    public static bool 已填写(string? 道具ID) => !string.IsNullOrWhiteSpace(道具ID) && 道具ID != "0";
}
