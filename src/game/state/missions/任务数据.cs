namespace Lastlamp.Game;

/// <summary>A road mission: on the road until a survivor takes it, then that survivor's until it is settled.</summary>
public sealed class 任务数据
{
    private const int 搜索图标数量 = 4;

    public string 任务类名 = "";
    public string 任务ID = "";
    public string 任务名称 = "";

    /// <summary>A <see cref="任务类别"/> code.</summary>
    public int 任务类型;

    public int 任务等级;
    public int 任务难度;
    public int 任务耗时;
    public int 任务声望;
    public string 任务奖励道具id = "";

    /// <summary>The row's text, from which <see cref="奖励数量值"/> was rolled.</summary>
    public string 奖励数量 = "";

    public int 任务扣血;
    public 角色数据? 招募角色;
    public int 奖励数量值;
    public float 任务坐标x;
    public float 任务坐标y;
    public string 搜索任务图标名称 = "";

    /// <summary>0 for an ordinary mission; the mission's type once it is special.</summary>
    public int 特殊任务类型;

    public string 特殊额外奖励ID = "";
    public int 特殊额外奖励数量;

    public 任务数据()
    {
    }

    /// <summary>Copies a row and rolls its reward or its recruit. A reward text without a number pays nothing.</summary>
    public 任务数据(任务表数据 数据)
    {
        任务ID = 数据.id;
        任务名称 = 数据.任务名称;
        任务类型 = 数据.任务类型;
        任务等级 = 数据.任务等级;
        任务难度 = 数据.任务难度;
        任务耗时 = 数据.任务耗时;
        任务声望 = 数据.任务声望;
        任务奖励道具id = 数据.任务奖励道具id;
        奖励数量 = 数据.奖励数量;
        任务扣血 = 数据.任务扣血;
        switch (任务类型)
        {
            case 任务类别.招募:
                任务类名 = "招募任务";
                招募角色 = 流浪者扩展.生成招募流浪者(任务等级);
                break;
            case 任务类别.尸潮:
                任务类名 = "尸潮任务";
                范围文本.尝试解析(奖励数量, out 奖励数量值, out _);
                break;
            case 任务类别.搜索:
                任务类名 = "搜索任务";
                奖励数量值 = 范围文本.随机取值(奖励数量, 0);
                搜索任务图标名称 = 随机搜索任务图标名称();
                break;
        }
    }

    public string 使用图标 => 任务类型 == 任务类别.招募 ? "招募任务图标" : "尸潮任务图标";
    public string 任务显示名称 => 任务类型 == 任务类别.招募 ? 非空或(招募角色?.名字, "招募") : 任务名称;
    public 道具表数据? 任务奖励道具 => 数据表.道具(任务奖励道具id);

    internal string 接应对象 => 非空或(招募角色?.名字, "幸存者");

    public static string 随机搜索任务图标名称() => $"000{数学扩展.随机数(1, 搜索图标数量)}";

    /// <summary>A search's icon, drawn on first use if it has none; empty for other missions.</summary>
    public string 获取搜索任务图标名称()
    {
        if (任务类型 != 任务类别.搜索)
            return "";

        if (string.IsNullOrEmpty(搜索任务图标名称))
            搜索任务图标名称 = 随机搜索任务图标名称();

        return 搜索任务图标名称;
    }

    /// <summary>The line that says what a survivor is doing on this mission.</summary>
    public string 获取执行提示(string? 角色名字) => 非空或(角色名字, "队员") + 任务类型 switch
    {
        任务类别.招募 => "正在接应" + 接应对象,
        任务类别.尸潮 => "正在清理" + 非空或(任务名称, $"{任务等级}级尸潮"),
        任务类别.搜索 => "正在搜索" + 非空或(任务名称, "附近建筑"),
        _ => "正在执行任务",
    };

    private static string 非空或(string? 文本, string 替代) => string.IsNullOrWhiteSpace(文本) ? 替代 : 文本;
}
