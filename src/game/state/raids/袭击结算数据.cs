namespace Lastlamp.Game;

/// <summary>The result of one raid. The game keeps it until a supply pack is claimed.</summary>
public sealed class 袭击结算数据
{
    /// <summary>Counted from 1.</summary>
    public int 波次;

    public string 防守评级 = "";
    public int 表现加成百分比;
    public int 预计医疗损失价值;
    public int 预计消耗品损失价值;
    public int 获得经验人数;
    public int 成员经验总计;
    public string 下个关键奖励预告 = "";
    public bool 补给已领取;
    public int 已选补给索引 = -1;
    public List<袭击奖励物品数据> 基础奖励列表 = [];
    public List<袭击奖励物品数据> 表现奖励列表 = [];
    public List<袭击奖励物品数据> 关键奖励列表 = [];
    public List<袭击补给选项数据> 补给选项列表 = [];
    public string 袭击名称 = "";
    public string 难度名称 = "";
    public int 袭击战力;
    public int 成员总战力;
    public int 安全屋建筑战力;
    public List<袭击损失物品数据> 损失消耗品列表 = [];
    public List<袭击损失物品数据> 损失医疗物资列表 = [];
    public List<袭击阵亡成员数据> 阵亡成员列表 = [];

    /// <summary>Those whom the protagonist's halo saved from a fatal wound.</summary>
    public List<袭击阵亡成员数据> 光环重伤成员列表 = [];

    public bool 是否无损失 => 损失消耗品列表.Count + 损失医疗物资列表.Count + 阵亡成员列表.Count + 光环重伤成员列表.Count == 0;
}

public sealed class 袭击损失物品数据
{
    public string 道具ID = "";
    public string 道具名称 = "";
    public int 数量;

    /// <summary>Of all the pieces taken.</summary>
    public int 价值;
}

public sealed class 袭击阵亡成员数据
{
    public int 角色ID;
    public string 名字 = "";
    public int 等级;
}

public sealed class 袭击奖励物品数据
{
    public string 道具ID = "";
    public string 道具名称 = "";
    public int 数量;
    public int 装备等级限制;

    public string 显示文本 => $"{道具名称} ×{数量}" + (装备等级限制 > 0 ? $"（Lv.{装备等级限制}可用）" : "");
}

public sealed class 袭击补给选项数据
{
    public string 名称 = "";
    public List<袭击奖励物品数据> 物品列表 = [];
}
