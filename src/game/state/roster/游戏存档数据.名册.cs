using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Game;

public sealed partial class 游戏存档数据
{
    public const int 出战位置数量 = 12;

    /// <summary>Asks <see cref="出战"/> for the first free slot.</summary>
    public const int 首个空位 = -1;

    /// <summary>The survivor id in each line-up slot; 0 for a free one.</summary>
    public int[] 出战角色ID列表 = new int[出战位置数量];

    /// <summary>The roster by id. Rules meet its members in ascending id order.</summary>
    public SortedList<int, 角色数据> 所有角色 = [];

    /// <summary>The last id handed out; ids are never reused.</summary>
    public int 角色自增ID;

    /// <summary>The roster's members, for a <c>foreach</c> that must not allocate.</summary>
    public 成员枚举器 成员 => new(所有角色);

    public static bool 角色可参与成员计算([NotNullWhen(true)] 角色数据? 角色) => 角色 is { 健康: true };

    /// <summary>The member with that id, or null.</summary>
    public 角色数据? 获取角色(int 角色ID) => 所有角色.TryGetValue(角色ID, out var 角色) ? 角色 : null;

    /// <summary>The protagonist, whatever their health.</summary>
    public 角色数据? 获取主角() => 所有角色.Values.FirstOrDefault(角色 => 角色.拥有天赋(天赋名.主角));

    public int 获取当前成员数量() => 所有角色.Count;

    public int 获取安全屋人数上限() => 汇总已解锁建筑(建筑类别.人数上限, 建筑 => 建筑.提供人数上限);

    public bool 安全屋人数已满() => 获取当前成员数量() >= 获取安全屋人数上限();

    /// <summary>Gives the survivor the next id and a place in the roster.</summary>
    public bool 添加角色(角色数据? 角色, bool 检查人数上限)
    {
        if (角色 is null || (检查人数上限 && 安全屋人数已满()))
            return false;

        角色.id = ++角色自增ID;
        所有角色[角色.id] = 角色;
        return true;
    }

    /// <summary>Dismissal or death: frees the survivor's slot, passengers and seat.</summary>
    public void 移除角色(角色数据? 角色)
    {
        if (角色 is null)
            return;

        if (角色.出战中)
            下场(角色);

        清空角色车载分配(角色);
        清除角色被车载分配(角色.id);
        所有角色.Remove(角色.id);
    }

    /// <summary>Takes a survivor who holds no slot out of any vehicle and into a slot, when there is one.</summary>
    public void 出战(角色数据? 角色, int 索引)
    {
        if (角色 is null)
            return;

        清除角色被车载分配(角色.id);
        int 位置 = 索引 == 首个空位 ? Array.IndexOf(出战角色ID列表, 0) : 索引;
        if (位置 >= 0 && 位置 < 出战角色ID列表.Length)
        {
            出战角色ID列表[位置] = 角色.id;
            角色.出战(位置);
        }
    }

    /// <summary>Withdraws a survivor: frees the slot and the passengers, and cancels the mission.</summary>
    public void 下场(角色数据? 角色)
    {
        if (角色 is null)
            return;

        清空角色车载分配(角色);

        // Found by id, not by 出战位置: that is 0 as well for someone who was never deployed.
        if (Array.IndexOf(出战角色ID列表, 角色.id) is >= 0 and var 位置)
            出战角色ID列表[位置] = 0;

        角色.下场();
    }

    /// <summary>The deployed, healthy members in slot order.</summary>
    public List<角色数据> 获取出战成员列表() => [.. 出战角色ID列表.Distinct().Select(获取角色).OfType<角色数据>().Where(角色 => 角色.健康出战)];
}
