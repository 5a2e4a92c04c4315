namespace Lastlamp.Game;

/// <summary>What one weekly meal ate, and how it went down.</summary>
public sealed class 每周伙食结算数据
{
    public string 消耗说明 = "";
    public string 结果说明 = "";
    public List<每周伙食消耗项数据> 消耗列表 = [];

    public void 添加消耗(物品数据? 物品, int 消耗数量)
    {
        if (物品 is not null && 消耗数量 > 0)
            消耗列表.Add(new() { 道具ID = 物品.道具ID, 道具名称 = 物品.道具名称, 道具等级 = 物品.道具等级, 数量 = 消耗数量 });
    }
}

public sealed class 每周伙食消耗项数据
{
    public string 道具ID = "";
    public string 道具名称 = "";
    public int 道具等级;
    public int 数量;
}
