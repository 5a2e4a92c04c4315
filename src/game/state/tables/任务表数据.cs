namespace Lastlamp.Game;

/// <summary>A kind of road mission. The fields named after cities are its weight in each city's draw.</summary>
public sealed class 任务表数据 : 表行数据
{
    public string 任务名称 = "";

    /// <summary>A <see cref="任务类别"/> code.</summary>
    public int 任务类型;

    public int 任务等级;

    /// <summary>Power at which success is certain.</summary>
    public int 任务难度;

    /// <summary>Game hours, before the survivor's speed divides them.</summary>
    public int 任务耗时;

    public int 任务声望;
    public string 任务奖励道具id = "";

    /// <summary>A number or a range, read by <see cref="范围文本"/>.</summary>
    public string 奖励数量 = "";

    /// <summary>Damage on failure, before armour.</summary>
    public int 任务扣血;

    public float 村庄;
    public float 城镇;
    public float 市区;
    public float 三线城市;
    public float 二线城市;
    public float 一线城市;
    public float 特殊地点1;
    public float 特殊地点2;
}

public sealed class 任务表数据SO : 表容器<任务表数据>;
