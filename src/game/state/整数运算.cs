namespace Lastlamp.Game;

/// <summary>The integer arithmetic of the rules: results saturate instead of overflowing.</summary>
public static class 整数运算
{
    /// <summary>The nearest value that fits 32 bits.</summary>
    public static int 饱和(long 值) => int.CreateSaturating(值);

    /// <summary>Adds a non-negative amount, stopping at the 64-bit maximum.</summary>
    public static long 饱和加(long 值, long 增量) => 值 > long.MaxValue - 增量 ? long.MaxValue : 值 + 增量;

    /// <summary>Division of a non-negative number, rounded up.</summary>
    public static long 向上整除(long 被除数, long 除数) => (被除数 + 除数 - 1) / 除数;

    /// <summary>A percentage of a non-negative number, rounded up.</summary>
    public static int 百分比向上取整(int 值, int 百分比) => 饱和(向上整除((long)值 * 百分比, 100));

    /// <summary>Whether a sum would not fit 32 bits.</summary>
    public static bool 会溢出(int 值, long 增量) => 值 + 增量 > int.MaxValue;
}
