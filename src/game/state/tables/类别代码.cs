namespace Lastlamp.Game;

/// <summary>Values of <see cref="道具表数据.道具类型"/>.</summary>
public static class 道具类别
{
    public const int 食物 = 1;
    public const int 医疗 = 2;
    public const int 装备 = 3;
    public const int 载具 = 4;
    public const int 经验 = 5;
    public const int 士气 = 6;
}

/// <summary>Values of <see cref="道具表数据.医疗类型"/>.</summary>
public static class 医疗类别
{
    public const int 治疗 = 1;
    public const int 重伤针剂 = 2;
}

/// <summary>Values of <see cref="道具表数据.装备类型"/>, which also number a survivor's equipment slots.</summary>
public static class 装备槽位
{
    public const int 近战武器 = 1;
    public const int 远程武器 = 2;
    public const int 防具 = 3;
    public const int 载具 = 4;

    public static bool 是武器(int 装备类型) => 装备类型 is 近战武器 or 远程武器;
}

/// <summary>Values of <see cref="安全屋表数据.类型"/>.</summary>
public static class 建筑类别
{
    public const int 人数上限 = 1;
    public const int 生产 = 2;
    public const int 加工 = 3;
    public const int 娱乐 = 4;
    public const int 防御 = 5;
    public const int 电台 = 6;

    public static bool 有产出(int 类型) => 类型 is 生产 or 加工;
}

/// <summary>Values of <see cref="任务表数据.任务类型"/>.</summary>
public static class 任务类别
{
    public const int 搜索 = 1;
    public const int 尸潮 = 2;
    public const int 招募 = 3;
}

/// <summary>Difficulty levels, which are also the save slots.</summary>
public static class 游戏难度
{
    public const int 简单 = 0;
    public const int 一般 = 1;
    public const int 困难 = 2;
    public const int 地狱 = 3;
}
