namespace Lastlamp.Game;

/// <summary>A saved line-up, slot by slot.</summary>
public sealed class 阵容数据
{
    /// <summary>0 for an empty slot.</summary>
    public int[] 角色ID = [];

    /// <summary>The names when the line-up was saved, so that the dead can still be named.</summary>
    public string[] 角色名字 = [];
}
