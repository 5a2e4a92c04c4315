namespace Lastlamp.Game;

/// <summary>Swapping and enhancing a survivor's equipment. The caller saves.</summary>
public static class 装备规则
{
    public static 道具表数据? 获取装备(this 角色数据 角色, int 装备类型) => 数据表.道具(装备ID(角色, 装备类型));

    /// <summary>Copies of the item that the next step uses up: one from +0, and n from +n.</summary>
    public static int 获取强化消耗数量(int 当前强化等级) => Math.Clamp(当前强化等级, 1, 角色数据.最高强化等级);

    public static 强化表数据? 获取下级强化(this 角色数据 角色, int 装备类型) => 数据表.行<强化表数据>($"{角色.获取装备强化等级(装备类型) + 1}");

    /// <summary>Spends the copies and rolls for the next level. Null, with nothing spent, when there are too few.</summary>
    public static bool? 尝试强化(this 游戏存档数据 存档, 角色数据 角色, 道具表数据 装备, 强化表数据 下级)
    {
        var 等级 = 角色.获取装备强化等级(装备.装备类型);
        if (!存档.消耗道具(装备.id, 获取强化消耗数量(等级)))
            return null;
        var 成功 = 数学扩展.随机数(0f, 1f) <= 下级.成功率;
        if (成功)
            角色.设置装备强化等级(装备.装备类型, 等级 + 1);
        return 成功;
    }

    /// <summary>Why the survivor cannot take the item from the store for that slot; empty when they can.</summary>
    public static string 获取不可替换原因(this 游戏存档数据 存档, 角色数据 角色, int 装备类型, 道具表数据 候选)
    {
        var 等级上限 = 天赋效果.获取可装备等级上限(角色);
        var 旧装备ID = 装备ID(角色, 装备类型);
        if (候选.装备类型 != 装备类型)
            return $"只能替换{装备文案.类型名(装备类型)}装备";
        if (等级上限 < 候选.等级限制)
            return $"需Lv.{候选.等级限制}，当前可装备Lv.{等级上限}";
        if (旧装备ID == 候选.id)
            return "当前已装备同款";
        if (存档.获取背包道具数量(候选.id) < 1)
            return "背包道具不足";
        return 存档.获取背包道具数量(旧装备ID) == int.MaxValue ? "旧装备库存已满，无法放回" : "";
    }

    /// <summary>Swaps the item for the one that is worn, which goes back to the store. The slot's enhancement is lost.</summary>
    public static bool 尝试替换装备(this 游戏存档数据 存档, 角色数据 角色, 道具表数据 新装备)
    {
        using var 记录 = 存档.开始收支记录("更换装备", 角色.id);
        if (!存档.消耗道具(新装备.id, 1))
            return false;

        ref var 所穿 = ref 装备ID(角色, 新装备.装备类型);
        if (!string.IsNullOrWhiteSpace(所穿))
            存档.获得道具(所穿, 1);
        所穿 = 新装备.id;
        角色.设置装备强化等级(新装备.装备类型, 0);
        if (新装备.装备类型 == 装备槽位.载具)
            存档.修正角色车载分配(角色);
        return true;
    }

    private static ref string 装备ID(角色数据 角色, int 装备类型)
    {
        switch (装备类型)
        {
            case 装备槽位.近战武器:
                return ref 角色.近战武器ID;
            case 装备槽位.远程武器:
                return ref 角色.远程武器ID;
            case 装备槽位.防具:
                return ref 角色.防具ID;
            default:
                return ref 角色.载具ID;
        }
    }
}
