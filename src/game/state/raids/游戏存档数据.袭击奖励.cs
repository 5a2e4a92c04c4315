namespace Lastlamp.Game;

// What a raid pays: loot and experience at once, and one of three supply packs when the player has chosen.
public sealed partial class 游戏存档数据
{
    private static readonly (string 名称, int 道具类型)[] 袭击补给种类 =
        [("生活物资", 道具类别.食物), ("医疗补给", 道具类别.医疗), ("装备补给", 道具类别.装备)];

    /// <summary>Fills a result's reward lists and supply packs from its wave and bonus, without paying anything.</summary>
    /// <exception cref="InvalidOperationException">The item table cannot supply one of them.</exception>
    public void 准备袭击奖励(袭击结算数据 结算)
    {
        var 道具列表 = 数据表.全部<道具表数据>();
        int 基础预算 = 袭击奖励规则.获取基础奖励预算(结算.波次);
        结算.基础奖励列表 = 袭击奖励规则.生成物资奖励(道具列表, 道具类别.食物, 基础预算);
        结算.表现奖励列表 = 袭击奖励规则.生成物资奖励(道具列表, 道具类别.食物, 基础预算 * 结算.表现加成百分比 / 100);

        if (袭击奖励规则.获取关键奖励道具ID(结算.波次) is { Length: > 0 } 关键ID)
        {
            var 关键道具 = 数据表.道具(关键ID) ?? throw new InvalidOperationException("袭击关键奖励道具缺失：" + 关键ID);
            结算.关键奖励列表.Add(袭击奖励规则.创建奖励(关键道具, 1));
        }

        int 补给预算 = 袭击奖励规则.获取补给预算(结算.波次, 结算.表现加成百分比);
        foreach (var (名称, 道具类型) in 袭击补给种类)
        {
            var 物品列表 = 袭击奖励规则.生成物资奖励(道具列表, 道具类型, 补给预算);
            if (物品列表.Count == 0)
                throw new InvalidOperationException("袭击补给配置为空：" + 名称);

            结算.补给选项列表.Add(new 袭击补给选项数据 { 名称 = 名称, 物品列表 = 物品列表 });
        }

        if (结算.基础奖励列表.Count == 0)
            throw new InvalidOperationException("袭击基础战利品配置为空");
    }

    public void 发放袭击物品(List<袭击奖励物品数据> 奖励列表)
    {
        using var 范围 = 开始收支记录("袭击奖励");
        foreach (var 奖励 in 奖励列表)
            获得道具(奖励.道具ID, 奖励.数量);
    }

    /// <summary>Pays one of the pending raid's packs and saves. If the save fails, the pack is taken back and stays claimable.</summary>
    public bool 领取袭击补给(int 波次, int 选项索引)
    {
        if (待领取袭击结算 is not { 补给已领取: false } 结算 || 结算.波次 != 波次)
            return false;

        var 补给 = 结算.补给选项列表.ElementAtOrDefault(选项索引)?.物品列表;
        if (补给 is not { Count: > 0 } || !补给.All(奖励 => 奖励.数量 > 0 && 确保背包道具存在(奖励.道具ID, out _)))
            return false;

        var 原库存 = 补给.ConvertAll(奖励 => (奖励.道具ID, 数量: 获取背包道具数量(奖励.道具ID)));
        发放袭击物品(补给);
        结算.已选补给索引 = 选项索引;
        结算.补给已领取 = true;
        待领取袭击结算 = null;
        if (保存游戏(this))
            return true;

        原库存.ForEach(项 => 背包[项.道具ID].数量 = 项.数量);
        结算.已选补给索引 = -1;
        结算.补给已领取 = false;
        待领取袭击结算 = 结算;
        return false;
    }

    public string 获取下个袭击关键奖励预告()
    {
        int 波次 = 袭击奖励规则.获取下个关键波次(已经历袭击次数);
        string 道具ID = 袭击奖励规则.获取关键奖励道具ID(波次);
        var 奖励 = new 袭击奖励物品数据 { 道具名称 = 数据表.道具名称(道具ID, "装备补给"), 数量 = 1, 装备等级限制 = 数据表.道具(道具ID)?.等级限制 ?? 0 };
        return $"第{波次}波必得 {奖励.显示文本} · 还差{波次 - 已经历袭击次数}波";
    }

    private void 发放袭击经验(袭击结算数据 结算)
    {
        int 经验 = 袭击奖励规则.获取成员经验(结算.波次, 结算.表现加成百分比);
        foreach (var 角色 in 所有角色.Values.Where(角色 => 角色.健康))
        {
            结算.获得经验人数++;
            结算.成员经验总计 += 角色.增加经验(经验, 存档: null, 触发教师天赋: false, "");
        }
    }
}
