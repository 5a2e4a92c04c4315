namespace Lastlamp.Game;

/// <summary>The backdrops of the eight cities.</summary>
public static class 城市图
{
    /// <summary>In the order of the cities' ids, from "1".</summary>
    public static readonly IReadOnlyList<string> 资源名 = ["1村庄", "2城镇", "3市区", "4三线城市", "5二线城市", "6一线城市", "7特殊一", "8特殊二"];

    /// <summary>The band of a backdrop that holds its skyline, in fractions from the bottom left.</summary>
    public static readonly Rect 天际线 = new(0, 0.325f, 1, 0.2f);
}
