namespace Lastlamp.Game;

// A deployed, healthy member drives, and home guards ride along, each with one driver at most.
// Passenger lists go stale as members are hurt or change vehicles, so every query repairs the driver's list first.
public sealed partial class 游戏存档数据
{
    public int 获取角色载具座位上限(角色数据? 角色) => Math.Max(0, 角色?.载具?.座位数 ?? 0);

    public void 清空角色车载分配(角色数据? 载具角色) => 载具角色?.车载角色id列表.Clear();

    /// <summary>Takes a survivor out of every vehicle.</summary>
    public void 清除角色被车载分配(int 角色ID)
    {
        foreach (var 角色 in 成员)
            角色.车载角色id列表.RemoveAll(乘客ID => 乘客ID == 角色ID);
    }

    public bool 是否被其它出战角色载具分配(int 角色ID, 角色数据? 当前载具角色)
    {
        foreach (var 司机 in 成员)
        {
            if (司机 != 当前载具角色 && 司机.健康出战 && 司机.车载角色id列表.Contains(角色ID))
                return true;
        }

        return false;
    }

    /// <summary>Keeps, in their order, the passengers who may still ride and for whom there is a seat.</summary>
    public void 修正角色车载分配(角色数据? 载具角色)
    {
        if (载具角色 is null)
            return;

        var 乘客 = 载具角色.车载角色id列表;
        int 座位 = 可用座位(载具角色);
        int 保留数 = 0;
        for (int i = 0; i < 乘客.Count && 保留数 < 座位; i++)
        {
            int 乘客ID = 乘客[i];
            bool 已保留 = 乘客.IndexOf(乘客ID, 0, 保留数) >= 0;
            if (!已保留 && 获取角色(乘客ID) is { 健康守家: true } && !是否被其它出战角色载具分配(乘客ID, 载具角色))
                乘客[保留数++] = 乘客ID;
        }

        乘客.RemoveRange(保留数, 乘客.Count - 保留数);
    }

    /// <summary>How many home guards ride with nobody, however few seats this driver has.</summary>
    public int 获取当前角色可分配守家人数(角色数据? 载具角色)
    {
        修正角色车载分配(载具角色);
        return 获取未分配守家角色列表().Count;
    }

    public int 获取已分配车载守家人数()
    {
        HashSet<int> 乘客 = [];
        foreach (var 司机 in 所有角色.Values.Where(角色 => 角色.健康出战))
        {
            修正角色车载分配(司机);
            乘客.UnionWith(司机.车载角色id列表);
        }

        return 乘客.Count;
    }

    /// <summary>The home guards who ride with nobody, in ascending id order.</summary>
    public List<角色数据> 获取未分配守家角色列表()
    {
        var 乘客 = 所有角色.Values.Where(角色 => 角色.健康出战).SelectMany(司机 => 司机.车载角色id列表).ToHashSet();
        return [.. 所有角色.Values.Where(角色 => 角色.健康守家 && !乘客.Contains(角色.id))];
    }

    public int 获取当前角色最大可调车载人数(角色数据? 载具角色)
    {
        if (载具角色 is null)
            return 0;

        int 空闲人数 = 获取当前角色可分配守家人数(载具角色);
        return Math.Min(可用座位(载具角色), 空闲人数 + 载具角色.车载人数);
    }

    /// <summary>Drops passengers from the end or takes on free home guards, and returns how many ride now.</summary>
    public int 设置车载人数(角色数据? 载具角色, int 目标人数)
    {
        if (载具角色 is null)
            return 0;

        修正角色车载分配(载具角色);
        var 乘客 = 载具角色.车载角色id列表;
        int 目标 = Math.Clamp(目标人数, 0, 可用座位(载具角色));
        if (乘客.Count >= 目标)
        {
            乘客.RemoveRange(目标, 乘客.Count - 目标);
        }
        else
        {
            乘客.AddRange(获取未分配守家角色列表().Take(目标 - 乘客.Count).Select(角色 => 角色.id));
        }

        return 乘客.Count;
    }

    private int 可用座位(角色数据 载具角色) => 载具角色.健康出战 ? 获取角色载具座位上限(载具角色) : 0;

    /// <summary>A member's power, counting only the passengers who may still ride.</summary>
    private int 获取修正后战力(角色数据 角色)
    {
        if (角色.出战中)
            修正角色车载分配(角色);

        return Math.Max(0, 角色.战力(士气));
    }
}
