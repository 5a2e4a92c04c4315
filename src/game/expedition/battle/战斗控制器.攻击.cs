/*
 * Runs a frame of combat from 更新攻击: each living unit tries a ranged attack on its nearest foe,
 * then a melee one, and a successful attempt records who struck whom. The dead are cleared only
 * after that loop, hostile survivors leaving a box of their gear and pack. The protagonist's death
 * is checked last.
 */
namespace Lastlamp.Game;

// Who attacks whom, and what the dead leave behind. The units resolve the attacks themselves.
public sealed partial class 战斗控制器
{
    private readonly Dictionary<战斗单位, 战斗单位> 最近攻击者字典 = [];

    /// <summary>
    /// The nearest living enemy in range, the earlier spawned of two equals. Zombies hunt all who live; hostile survivors ignore them.
    /// </summary>
    public 战斗单位? 获取最近敌对单位(战斗单位 自己, float 范围) => 自己.单位类型 switch
    {
        战斗单位类型.丧尸 => 获取丧尸最近目标(自己, 范围),
        战斗单位类型.敌对NPC => 查找最近单位(玩家阵营列表, 自己.位置, 范围),
        _ => 查找最近单位(敌对阵营列表, 自己.位置, 范围),
    };

    private 战斗单位? 获取丧尸最近目标(战斗单位 自己, float 范围) => 查找最近单位(活人列表, 自己.位置, 范围);

    private static 战斗单位? 查找最近单位(List<战斗单位> 候选, Vector2 位置, float 范围)
    {
        if (范围 <= 0)
            return null;

        // One float step above the squared range, so that the strict comparison still admits a
        // unit exactly at the limit: range 2 accepts a squared distance of 4.
        var 最近距离平方 = MathF.BitIncrement(范围 * 范围);
        战斗单位? 最近 = null;
        foreach (var 单位 in 候选)
        {
            var 距离平方 = Vector2.DistanceSquared(位置, 单位.位置);
            if (距离平方 < 最近距离平方 && !单位.已死亡)
                (最近, 最近距离平方) = (单位, 距离平方);
        }
        return 最近;
    }

    private void 更新攻击(float dt)
    {
        var 自动射击 = 上下文.战斗UI?.自动射击已开启 ?? true;
        foreach (var 单位 in 单位列表)
        {
            // With automatic fire off, the protagonist's melee is skipped here too.
            if (!单位.已死亡 && (自动射击 || 单位 != 玩家))
                单位攻击(单位, dt);
        }
        清理死亡单位();
        if (玩家.已死亡)
            撤离失败();
    }

    private void 单位攻击(战斗单位 单位, float dt)
    {
        var 目标 = 获取最近敌对单位(单位, 单位.远程射程);
        if (单位.尝试远程攻击(目标, dt))
        {
            记录攻击者(单位, 目标);
            上下文.战斗UI?.刷新战斗状态显示();
            return;
        }

        目标 = 获取最近敌对单位(单位, 战斗单位.近战接触半径);
        if (单位.尝试近战攻击(目标, dt))
            记录攻击者(单位, 目标);
    }

    private void 记录攻击者(战斗单位 攻击者, 战斗单位 目标)
    {
        if (!目标.已死亡)
            最近攻击者字典[目标] = 攻击者;
    }

    /// <summary>
    /// A dead or destroyed attacker is forgotten here, which sends the teammates back to the
    /// protagonist.
    /// </summary>
    private 战斗单位? 获取主角最近攻击者()
    {
        if (最近攻击者字典.GetValueOrDefault(玩家) is { IsDestroyed: false, 已死亡: false } 攻击者)
            return 攻击者;
        最近攻击者字典.Remove(玩家);
        return null;
    }

    private void 清理死亡单位()
    {
        for (var i = 敌对阵营列表.Count - 1; i >= 0; i--)
        {
            var 单位 = 敌对阵营列表[i];
            if (!单位.已死亡)
                continue;
            // The box needs the survivor's pack and position, so it comes before the removal.
            if (单位.单位类型 == 战斗单位类型.敌对NPC)
                创建敌人尸体盒(单位);
            移除敌对单位(单位);
        }
    }

    private void 创建敌人尸体盒(战斗单位 敌人)
    {
        var 掉落 = 生成敌人掉落(敌人);
        if (掉落.Count == 0)
            return;
        var 盒子 = 创建物资箱(1, 敌人.位置);
        盒子.Node.Name = "敌人盒子";
        // Fixed contents make 敌人可搜 refuse the box, so other survivors pass it by.
        盒子.设置固定搜索物资(掉落);
    }

    private List<物品数据> 生成敌人掉落(战斗单位 敌人)
    {
        List<物品数据> 掉落 = [];
        添加装备掉落(掉落, 敌人.角色?.近战武器);
        添加装备掉落(掉落, 敌人.角色?.远程武器);
        添加装备掉落(掉落, 敌人.角色?.防具);
        foreach (var 物品 in 敌人背包字典.GetValueOrDefault(敌人) ?? [])
            合并物品(掉落, 物品);
        return 掉落;
    }

    private static void 添加装备掉落(List<物品数据> 掉落, 道具表数据? 装备)
    {
        if (装备 is { 道具类型: not 道具类别.载具 })
            合并物品(掉落, new 物品数据(装备) { 数量 = 1 });
    }

    /// <summary>
    /// Raises the listed entry in place, 2 and 3 of one ID becoming 5; a new kind therefore goes in
    /// through 克隆物品, not as the passed object.
    /// </summary>
    private static void 合并物品(List<物品数据> 列表, 物品数据 物品)
    {
        if (列表.Find(项 => 项.道具ID == 物品.道具ID) is { } 同种)
            同种.数量 += 物品.数量;
        else
            列表.Add(物品.克隆物品());
    }
}
