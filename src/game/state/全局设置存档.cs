namespace Lastlamp.Game;

/// <summary>The player's choices that belong to no single game.</summary>
public sealed class 全局设置存档 : 存档基类
{
    /// <summary>Music volume, 0 to 1.</summary>
    public float 总音量 = 0.5f;

    /// <summary>Sound-effect volume, 0 to 1.</summary>
    public float 系统音量 = 1f;

    public bool 音乐开关 = true;
    public bool 音效开关 = true;

    /// <summary>Game hours per real second: 1, 2, 4 or 8. Any other value is used as 1.</summary>
    public int 游戏倍速 = 1;

    /// <summary>Order of the roster screen's home-guard list; clamped to 0 to 3 when used.</summary>
    public int 守家角色排序方式;

    public bool 困难解锁;
    public bool 地狱解锁;
    public bool 新手引导已显示;
}
