namespace Lastlamp.Framework;

/// <summary>A row of a data table. Its public fields are the table's columns.</summary>
public abstract class 数据基类
{
    public string id = "";
}
