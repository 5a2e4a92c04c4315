namespace Lastlamp.Game;

/// <summary>A stack of items: a count with a snapshot of the item's row, which later changes to the table do not reach.</summary>
public sealed class 物品数据
{
    public string 道具ID = "";
    public string 道具名称 = "";
    public int 数量;
    public int 道具类型;
    public int 道具价值;
    public int 道具等级;
    public int 够几个人吃;
    public int 医疗类型;
    public int 回血量;
    public int 冷却;
    public int 装备类型;
    public int 等级限制;
    public int 战力;
    public float 减伤;
    public int 座位数;
    public int 速度;
    public int 经验;
    public int 加士气;

    public 物品数据()
    {
    }

    /// <summary>An empty stack of an item.</summary>
    public 物品数据(道具表数据 数据)
    {
        道具ID = 数据.id;
        道具名称 = 数据.道具名称;
        道具类型 = 数据.道具类型;
        道具价值 = 数据.道具价值;
        道具等级 = 数据.道具等级;
        够几个人吃 = 数据.够几个人吃;
        医疗类型 = 数据.医疗类型;
        回血量 = 数据.回血量;
        冷却 = 数据.冷却;
        装备类型 = 数据.装备类型;
        等级限制 = 数据.等级限制;
        战力 = 数据.战力;
        减伤 = 数据.减伤;
        座位数 = 数据.座位数;
        速度 = 数据.速度;
        经验 = 数据.经验;
        加士气 = 数据.加士气;
    }

    public bool 是食物 => 道具类型 == 道具类别.食物;
    public bool 是医疗物品 => 道具类型 == 道具类别.医疗;
    public bool 是装备 => 道具类型 == 道具类别.装备;
    public bool 是载具 => 道具类型 == 道具类别.载具;
    public bool 是经验道具 => 道具类型 == 道具类别.经验;
    public bool 是士气道具 => 道具类型 == 道具类别.士气;

    /// <summary>Copies of the stacks that hold something, in order; empty slots are left out.</summary>
    public static List<物品数据> 克隆物品列表(IEnumerable<物品数据?>? 列表) =>
        [.. (列表 ?? []).OfType<物品数据>().Where(物品 => 物品.数量 > 0).Select(物品 => 物品.克隆物品())];

    public 物品数据 克隆物品() => (物品数据)MemberwiseClone();

    public string 获取类型描述() => 道具类型 switch
    {
        道具类别.食物 => "食物",
        道具类别.医疗 => "医疗",
        道具类别.装备 => "装备",
        道具类别.载具 => "载具",
        道具类别.经验 => "经验",
        道具类别.士气 => "士气",
        _ => "其他",
    };

    public string 获取属性描述() => 道具类型 switch
    {
        道具类别.食物 => $"可供{够几个人吃}人食用",
        道具类别.医疗 => $"恢复{回血量}点血量",
        道具类别.装备 => 减伤 > 0 ? $"战力+{战力} 减伤{减伤 * 100:0.##}%" : $"战力+{战力}",
        道具类别.载具 => $"座位数:{座位数} 速度:{速度}",
        道具类别.经验 => $"经验+{经验}",
        道具类别.士气 => $"士气+{加士气}",
        _ => "",
    };
}
