namespace Lastlamp.Game;

// Equipment, and the power, speed and damage reduction that follow from it. Screens ask every frame, so nothing here allocates.
public sealed partial class 角色数据
{
    public const int 最高强化等级 = 20;

    private const float 偏好武器加成 = 0.5f;
    public const float 每名乘客加成 = 0.05f;

    public string 偏好武器ID = "";
    public string 近战武器ID = "";
    public string 远程武器ID = "";
    public string 防具ID = "";
    public string 载具ID = "";

    // An enhancement level belongs to the slot, not to the item in it.
    public int 近战武器强化等级;
    public int 远程武器强化等级;
    public int 防具强化等级;
    public int 载具强化等级;

    public 道具表数据? 偏好武器 => 数据表.道具(偏好武器ID);
    public 道具表数据? 近战武器 => 数据表.道具(近战武器ID);
    public 道具表数据? 远程武器 => 数据表.道具(远程武器ID);
    public 道具表数据? 防具 => 数据表.道具(防具ID);
    public 道具表数据? 载具 => 数据表.道具(载具ID);

    public int 强化战力加成 => 获取装备强化增益(近战武器) + 获取装备强化增益(远程武器);
    public int 强化速度加成 => 获取装备强化增益(载具);

    /// <summary>0 without a vehicle.</summary>
    public int 速度 => (int)MathF.Floor((1f + 天赋效果.获取速度加成(this)) * ((载具?.速度 ?? 0) + 强化速度加成));

    public int 获取装备强化等级(int 装备类型) => 装备类型 switch
    {
        装备槽位.近战武器 => 近战武器强化等级,
        装备槽位.远程武器 => 远程武器强化等级,
        装备槽位.防具 => 防具强化等级,
        装备槽位.载具 => 载具强化等级,
        _ => 0,
    };

    public void 设置装备强化等级(int 装备类型, int 强化等级)
    {
        强化等级 = Math.Clamp(强化等级, 0, 最高强化等级);
        switch (装备类型)
        {
            case 装备槽位.近战武器:
                近战武器强化等级 = 强化等级;
                break;
            case 装备槽位.远程武器:
                远程武器强化等级 = 强化等级;
                break;
            case 装备槽位.防具:
                防具强化等级 = 强化等级;
                break;
            case 装备槽位.载具:
                载具强化等级 = 强化等级;
                break;
        }
    }

    /// <summary>The row of a slot's enhancement level; null at level 0.</summary>
    public 强化表数据? 获取装备强化数据(int 装备类型)
    {
        int 强化等级 = 获取装备强化等级(装备类型);
        return 强化等级 > 0 ? 数据表.行<强化表数据>(强化等级.ToString()) : null;
    }

    /// <summary>The power that a weapon, or the speed that a vehicle, gains in this survivor's slot.</summary>
    public int 获取装备强化增益(道具表数据? 装备数据)
    {
        if (装备数据 is null || 装备数据.装备类型 == 装备槽位.防具 || 获取装备强化数据(装备数据.装备类型) is not { } 强化)
            return 0;

        return (int)MathF.Floor(强化.属性倍率 * (装备数据.装备类型 == 装备槽位.载具 ? 装备数据.速度 : 装备数据.战力));
    }

    public bool 是否偏好武器(道具表数据? 装备数据) => 装备数据 is not null && 是否偏好武器(装备数据.装备类型, 装备数据.id);

    public bool 是否偏好武器(物品数据? 物品) => 物品 is not null && 是否偏好武器(物品.装备类型, 物品.道具ID);

    public int 获取武器偏好战力加成(道具表数据? 装备数据) => 装备数据 is not null && 是否偏好武器(装备数据) ? 偏好加成(装备数据.战力) : 0;

    public int 获取武器偏好战力加成(物品数据? 物品) => 物品 is not null && 是否偏好武器(物品) ? 偏好加成(物品.战力) : 0;

    public int 获取武器偏好战力加成() => 获取武器偏好战力加成(近战武器) + 获取武器偏好战力加成(远程武器);

    public int 获取基础战力() => 等级 + (近战武器?.战力 ?? 0) + (远程武器?.战力 ?? 0) + 主角永久基础战力加成;

    /// <summary>What morale and passengers multiply power by.</summary>
    public float 获取环境系数(int 士气) => 士气 / 游戏存档数据.标准士气 + 每名乘客加成 * 车载人数;

    public int 战力(int 士气)
    {
        int 合计 = 获取基础战力() + 获取武器偏好战力加成() + 强化战力加成;
        int 倍乘后 = (int)MathF.Floor(获取环境系数(士气) * 合计 * (1f + 天赋效果.获取战力加成(this)));
        return 整数运算.饱和((long)倍乘后 + 天赋效果.获取固定战力加成(this));
    }

    public float 获取防具强化减伤() => 获取装备强化数据(装备槽位.防具)?.防具额外减伤 ?? 0f;

    public float 获取防具总减伤() => Math.Clamp((防具?.减伤 ?? 0f) + 获取防具强化减伤(), 0f, 1f);

    /// <summary>The damage that gets through the armour.</summary>
    public int 计算实际扣血(int 原扣血) => 原扣血 <= 0 ? 0 : Math.Max(0, 原扣血 - (int)MathF.Floor(获取防具总减伤() * 原扣血));

    private static int 偏好加成(int 武器战力) => (int)MathF.Floor(偏好武器加成 * 武器战力);

    private bool 是否偏好武器(int 装备类型, string 道具ID) => 装备槽位.是武器(装备类型) && !string.IsNullOrWhiteSpace(偏好武器ID) && 道具ID == 偏好武器ID;
}
