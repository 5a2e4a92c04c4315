using System.Globalization;

namespace Lastlamp.Framework;

/// <summary>Chance, limits, rounding, colours, dates and the frame clock.</summary>
public static class 数学扩展
{
    // As many steps between 0 and 1 as a float can tell apart everywhere.
    private const int 浮点档数 = 1 << 24;

    /// <summary>Uniform, with both ends included.</summary>
    public static int 随机数(this int 最小值, int 最大值) =>
        (int)Host.Current.Random.NextInt64(Math.Min(最小值, 最大值), Math.Max(最小值, 最大值) + 1L);

    /// <summary>Uniform, with both ends included.</summary>
    public static float 随机数(this float 最小值, float 最大值) => (float)double.Lerp(最小值, 最大值, (double)随机数(0, 浮点档数) / 浮点档数);

    /// <summary>True with that chance in percent.</summary>
    public static bool 触发结果(this int 触发概率) => 触发概率 >= 随机数(1, 100);

    /// <summary>True with that chance, from 0 to 1.</summary>
    public static bool 触发结果(this float 触发概率) => 随机数(0f, 1f) <= 触发概率;

    public static bool 在范围内(this int 值, int 最小值, int 最大值) => 最小值 <= 值 && 值 <= 最大值;

    public static bool 在范围内(this float 值, float 最小值, float 最大值) => 最小值 <= 值 && 值 <= 最大值;

    /// <summary>Clamps, testing the lower limit first. The limits may cross.</summary>
    public static float 限制范围(this float 值, float 最小值, float 最大值) => 值 < 最小值 ? 最小值 : Math.Min(值, 最大值);

    /// <inheritdoc cref="限制范围(float, float, float)"/>
    public static double 限制范围(this double 值, double 最小值, double 最大值) => 值 < 最小值 ? 最小值 : Math.Min(值, 最大值);

    /// <summary>Clamps. Where the limits cross, the lower one wins.</summary>
    public static float 范围(this float 值, float 最小, float 最大) => Math.Max(Math.Min(值, 最大), 最小);

    /// <inheritdoc cref="范围(float, float, float)"/>
    public static int 范围(this int 值, int 最小, int 最大) => Math.Max(Math.Min(值, 最大), 最小);

    public static int 绝对值(this int 值) => Math.Abs(值);

    public static float 绝对值(this float 值) => Math.Abs(值);

    public static int 最大值(this int 值, params int[] 其他值) => 其他值.Aggregate(值, Math.Max);

    public static float 最大值(this float 值, params float[] 其他值) => 其他值.Aggregate(值, Math.Max);

    public static int 最小值(this int 值, params int[] 其他值) => 其他值.Aggregate(值, Math.Min);

    public static float 最小值(this float 值, params float[] 其他值) => 其他值.Aggregate(值, Math.Min);

    public static float 幂(this float 数字, float 幂) => MathF.Pow(数字, 幂);

    public static int 幂(this int 数字, int 幂) => (int)MathF.Pow(数字, 幂);

    public static float 平方根(this float 数字) => MathF.Sqrt(数字);

    public static int 平方根(this int 数字) => (int)MathF.Sqrt(数字);

    /// <summary>The nearest integer; halves go to the even neighbour.</summary>
    public static int 四舍五入(this float 数字) => (int)MathF.Round(数字);

    public static int 向上取整(this float 数字) => (int)MathF.Ceiling(数字);

    public static int 向下取整(this float 数字) => (int)MathF.Floor(数字);

    public static int 四舍五入(this int 数字) => 数字;

    public static int 向上取整(this int 数字) => 数字;

    public static int 向下取整(this int 数字) => 数字;

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a #, but takes the alpha given. Anything else is black.</summary>
    public static Color 颜色(this string? 代码, float 透明度 = 1)
    {
        var 数位 = 代码 is ['#', .. var 其余] ? 其余 : 代码 ?? "";
        if (数位.Length is 3 or 4)
            数位 = string.Concat(数位.Select(字符 => new string(字符, 2)));
        var 有效 = 数位.Length is 6 or 8 && 数位.All(char.IsAsciiHexDigit);
        return (有效 ? Color.Hex(int.Parse(数位[..6], NumberStyles.HexNumber)) : Color.Black).WithAlpha(透明度);
    }

    public static Color 随机颜色() => new(随机数(0f, 1f), 随机数(0f, 1f), 随机数(0f, 1f));

    public static DateTime 添加天数(this DateTime 日期, int 天数) => 日期.AddDays(天数);

    public static DateTime 添加小时(this DateTime 日期, double 小时) => 日期.AddHours(小时);

    public static DateTime 添加分钟(this DateTime 日期, double 分钟) => 日期.AddMinutes(分钟);

    public static DateTime 添加秒数(this DateTime 日期, double 秒数) => 日期.AddSeconds(秒数);

    public static DateTime 添加毫秒(this DateTime 日期, double 毫秒) => 日期.AddMilliseconds(毫秒);

    public static DateTime 添加月份(this DateTime 日期, int 月份) => 日期.AddMonths(月份);

    public static DateTime 添加年份(this DateTime 日期, int 年份) => 日期.AddYears(年份);

    /// <summary>The local date and time.</summary>
    public static DateTime 当前时间() => Host.Current.Clock.GetLocalNow().DateTime;

    public static void 设置时间缩放(float 缩放) => Time.Scale = 缩放;

    public static float 游戏帧率() => 1 / Time.UnscaledDelta;

    public static void 设置游戏帧率(int 帧率) => Screen.TargetFrameRate = 帧率;

    public static void 退出应用程序() => Host.Current.RequestQuit();
}
