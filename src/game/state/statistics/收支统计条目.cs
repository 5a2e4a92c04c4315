namespace Lastlamp.Game;

/// <summary>
/// The sum of one day's bookings for one survivor, source, category and resource.
/// The names and the order of the fields are the entry's stored form.
/// </summary>
public sealed class 收支统计条目
{
    public int 天数;

    /// <summary>0 stands for the camp as a whole.</summary>
    public int 角色ID;

    /// <summary>The survivor's name when the entry was made.</summary>
    public string 角色名 = "";

    public string 来源 = "";

    /// <summary>One of <see cref="收支类别"/>.</summary>
    public string 类别 = "";

    /// <summary>The item id of a stock entry, otherwise empty.</summary>
    public string 资源ID = "";

    public long 收入;
    public long 支出;
}

/// <summary>What a booking counts.</summary>
public static class 收支类别
{
    public const string 物资 = nameof(物资);
    public const string 声望 = nameof(声望);
    public const string 经验 = nameof(经验);
    public const string 受伤 = nameof(受伤);
    public const string 任务成功 = nameof(任务成功);
    public const string 任务失败 = nameof(任务失败);
}
