namespace Lastlamp.Game;

/// <summary>Base of the game's table rows. Rows are shared: copy one before changing it.</summary>
public abstract class 表行数据 : 数据基类
{
    /// <summary>The sheet that the row was written in; the game never reads it.</summary>
    public string 所属页名 = "";
}

/// <summary>A table asset: its rows, in table order.</summary>
public abstract class 表容器<T> where T : 表行数据
{
    public List<T> 数据列表 = [];
}
