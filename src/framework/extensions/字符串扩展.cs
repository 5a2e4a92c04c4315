namespace Lastlamp.Framework;

/// <summary>Random texts, and random numbers from texts such as "2-5".</summary>
public static class 字符串扩展
{
    private const string 字母表 = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int 最大长度 = 32;

    private static readonly Random _随机 = new();

    /// <summary>From 1 to 32 digits and letters. It leaves the game's generator alone.</summary>
    public static string 随机字符串(this int 长度) => _随机.GetString(字母表, Math.Clamp(长度, 1, 最大长度));

    /// <summary>Uniform between the two numbers, both included; 0 when the text is no range.</summary>
    public static int 随机整数(this string? 范围) => 解析范围(范围, out int a, out int b) ? 数学扩展.随机数(a, b) : 0;

    /// <inheritdoc cref="随机整数"/>
    public static float 随机浮点(this string? 范围) => 解析范围(范围, out float a, out float b) ? 数学扩展.随机数(a, b) : 0;

    private static bool 解析范围<T>(string? 范围, out T a, out T b) where T : struct, IParsable<T>
    {
        a = b = default;
        return 范围?.Split('-') is [var 前, var 后, ..] && T.TryParse(前, Host.Culture, out a) && T.TryParse(后, Host.Culture, out b);
    }
}
