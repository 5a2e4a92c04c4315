using System.Text.RegularExpressions;

namespace Lastlamp.Game;

/// <summary>Reads the tables' range texts: one whole number, or two with anything but digits between them ("3到5").</summary>
public static partial class 范围文本
{
    /// <summary>The bounds in ascending order; false, with both 0, for a text without digits.</summary>
    public static bool 尝试解析(string? 文本, out int 最小值, out int 最大值)
    {
        var 首个 = 数字串().Match(文本 ?? "");
        if (!首个.Success)
        {
            最小值 = 最大值 = 0;
            return false;
        }

        var 次个 = 首个.NextMatch();
        int 甲 = 读取(首个);
        int 乙 = 次个.Success ? 读取(次个) : 甲;
        最小值 = Math.Min(甲, 乙);
        最大值 = Math.Max(甲, 乙);
        return true;
    }

    /// <summary>A uniform draw from the range, both ends included, or the default for a text without digits.</summary>
    public static int 随机取值(string? 文本, int 默认值) => 尝试解析(文本, out int 最小值, out int 最大值) ? 数学扩展.随机数(最小值, 最大值) : 默认值;

    private static int 读取(Match 匹配) => int.TryParse(匹配.ValueSpan, out int 值) ? 值 : int.MaxValue;

    [GeneratedRegex("[0-9]+")]
    private static partial Regex 数字串();
}
