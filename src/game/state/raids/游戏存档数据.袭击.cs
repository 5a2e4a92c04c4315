namespace Lastlamp.Game;

// When raids come, how strong they are, and how strong the defence is.
public sealed partial class 游戏存档数据
{
    public const int 首次尸潮来袭天数 = 30;
    public const int 尸潮来袭间隔天数 = 30;

    /// <summary>Strength compounds up to this wave, and grows by a fixed step after it.</summary>
    private const int 复利增长波数 = 30;

    private const int 过渡期增长上限 = 125;

    public static readonly IReadOnlyList<袭击波次配置> 剧情袭击配置列表 =
    [
        new("废土探路者", 1, 尸潮来袭间隔天数),
        new("饥饿拾荒队", 2, 尸潮来袭间隔天数),
        new("夜行掠夺者", 4, 尸潮来袭间隔天数),
        new("破门暴徒", 7, 尸潮来袭间隔天数),
        new("铁皮车队", 11, 尸潮来袭间隔天数),
        new("黑市佣兵", 16, 尸潮来袭间隔天数),
        new("断墙军团", 22, 尸潮来袭间隔天数),
        new("血雾围城", 30, 尸潮来袭间隔天数),
        new("旧日武装", 40, 尸潮来袭间隔天数),
        new("终末审判", 55, 尸潮来袭间隔天数),
    ];

    public static readonly int[] 一般前十波战力 = [20, 30, 45, 65, 90, 120, 160, 210, 270, 350];
    public static readonly int[] 困难前十波战力 = [30, 45, 65, 95, 135, 190, 260, 350, 460, 600];
    public static readonly int[] 地狱前十波战力 = [40, 65, 100, 150, 220, 320, 450, 620, 850, 1150];

    /// <summary>Raids settled so far, and so the index of the coming wave.</summary>
    public int 已经历袭击次数;

    /// <summary>The day of the coming raid; 0 or less while none is scheduled.</summary>
    public int 下次袭击天数;

    /// <summary>The coming raid's strength, fixed once it is known; 0 or less before that.</summary>
    public int 下次袭击战力预告;

    // A game migrated from the older, weaker curve climbs to the present one gradually while its flag is set.
    public bool 地狱难度过渡中;
    public bool 一般困难难度过渡中;

    public bool 是否开启尸潮来袭玩法 => 难度等级 > 游戏难度.简单;

    private bool 使用难度曲线 => 难度等级 is >= 游戏难度.一般 and <= 游戏难度.地狱;

    private int 声望袭击战力 => Math.Max(1, 声望 / 100);

    private (float 间隔, float 战力) 袭击难度系数 => 难度等级 switch
    {
        游戏难度.简单 => (1.25f, 0.75f),
        游戏难度.困难 => (0.8f, 1.35f),
        游戏难度.地狱 => (0.6f, 1.75f),
        _ => (1f, 1f),
    };

    private (int[] 前十波, int 增长百分比) 袭击难度曲线 => 难度等级 switch
    {
        游戏难度.一般 => (一般前十波战力, 105),
        游戏难度.困难 => (困难前十波战力, 108),
        _ => (地狱前十波战力, 112),
    };

    public static int 按百分比增长战力(int 战力, int 百分比) => 整数运算.百分比向上取整(Math.Max(1, 战力), 百分比);

    public 袭击波次配置 获取当前袭击配置() => 已经历袭击次数 < 剧情袭击配置列表.Count
        ? 剧情袭击配置列表[Math.Max(0, 已经历袭击次数)]
        : new($"循环袭击 {已经历袭击次数 - 剧情袭击配置列表.Count + 1}", 声望袭击战力, 尸潮来袭间隔天数);

    public int 修正袭击间隔(int 基础间隔) => Math.Max(1, (int)MathF.Round(袭击难度系数.间隔 * 基础间隔));

    public int 修正袭击战力(int 基础战力) => Math.Max(1, (int)MathF.Round(袭击难度系数.战力 * 基础战力));

    public int 获取当前袭击间隔天数() => 修正袭击间隔(获取当前袭击配置().袭击间隔);

    /// <summary>Schedules a raid when none is.</summary>
    public void 修正下次袭击天数()
    {
        if (下次袭击天数 <= 0)
            下次袭击天数 = Math.Max(首次尸潮来袭天数, 获取当前袭击间隔天数());
    }

    public int 获取尸潮来袭剩余天数()
    {
        if (!是否开启尸潮来袭玩法)
            return 0;

        修正下次袭击天数();
        return Math.Max(0, 下次袭击天数 - 游戏天数);
    }

    public int 获取当前袭击战力()
    {
        if (!使用难度曲线)
            return 获取基础曲线袭击战力();

        if (下次袭击战力预告 <= 0)
            下次袭击战力预告 = 计算难度袭击战力(0);

        return 下次袭击战力预告;
    }

    /// <summary>The coming wave's strength, given the last wave's or 0. Ends a migrated game's transition once it catches up.</summary>
    public int 计算难度袭击战力(int 上波战力)
    {
        int 战力 = 计算曲线战力(上波战力);
        ref bool 过渡中 = ref 难度等级 == 游戏难度.地狱 ? ref 地狱难度过渡中 : ref 一般困难难度过渡中;
        if (上波战力 <= 0 || !过渡中)
            return 战力;

        int 上限 = 按百分比增长战力(上波战力, 过渡期增长上限);
        过渡中 = 上限 < 战力;
        return Math.Min(上限, 战力);
    }

    /// <summary>The power of all healthy members, deployed or not.</summary>
    public int 获取成员总战力()
    {
        long 总战力 = 0;
        foreach (var 角色 in 成员)
            总战力 += 角色.健康 ? 获取修正后战力(角色) : 0;

        return 整数运算.饱和(总战力);
    }

    public int 获取防守总战力() => 整数运算.饱和((long)获取成员总战力() + 获取安全屋建筑战力());

    /// <summary>Settles and announces a raid that is due. An unclaimed supply pack holds it off.</summary>
    public void 尝试触发袭击()
    {
        if (是否开启尸潮来袭玩法 && 待领取袭击结算 is null && 获取尸潮来袭剩余天数() == 0)
            事件管理器.实例.触发(事件名.尸潮来袭, 结算本次袭击());
    }

    /// <summary>The wave's own strength under the difficulty's factor, without the difficulty's curve.</summary>
    private int 获取基础曲线袭击战力() => 修正袭击战力(获取当前袭击配置().袭击战力);

    private int 计算曲线战力(int 上波战力)
    {
        var (前十波, 增长) = 袭击难度曲线;
        int 波次 = Math.Max(0, 已经历袭击次数) + 1;
        if (波次 <= 前十波.Length)
            return 前十波[波次 - 1];

        int 基准 = 前十波[^1];
        for (int i = 前十波.Length; i < Math.Min(波次, 复利增长波数); i++)
            基准 = 按百分比增长战力(基准, 增长);

        int 声望下限 = 修正袭击战力(声望袭击战力);
        int 下限 = Math.Max(基准, 声望下限);
        if (波次 <= 复利增长波数)
            return 上波战力 > 0 ? Math.Max(下限, 按百分比增长战力(上波战力, 增长)) : 下限;

        long 步长 = Math.Max(整数运算.百分比向上取整(基准, 增长 - 100), 整数运算.百分比向上取整(声望下限, 1));
        return 整数运算.饱和(上波战力 > 0 ? 上波战力 + 步长 : 下限 + 步长 * (波次 - 复利增长波数));
    }
}
