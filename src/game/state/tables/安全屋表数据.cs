namespace Lastlamp.Game;

/// <summary>One safehouse building.</summary>
public sealed class 安全屋表数据 : 表行数据
{
    public string 家具名称 = "";

    /// <summary>Safehouse level from which the building stands.</summary>
    public int 安全屋等级;

    /// <summary>A <see cref="建筑类别"/> code.</summary>
    public int 类型;

    public int 升级消耗建材数;
    public int 提供人数上限;

    /// <summary>Game hours per batch, before the safehouse level speeds it up.</summary>
    public int 生产周期;

    public string 产出道具id = "";
    public int 产出道具数量;
    public string 消耗道具id = "";
    public int 消耗道具数量;
    public int 娱乐士气;
    public int 建筑战力;
}

public sealed class 安全屋表数据SO : 表容器<安全屋表数据>;
