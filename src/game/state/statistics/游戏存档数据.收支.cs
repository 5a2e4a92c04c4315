namespace Lastlamp.Game;

public sealed partial class 游戏存档数据
{
    private const int 收支保留天数 = 7;

    /// <summary>The day of the first booking; -1 before it.</summary>
    public int 收支开始天数 = -1;

    /// <summary>The entries of today and the six days before it, oldest first.</summary>
    public List<收支统计条目> 近七天收支 = [];

    private readonly Dictionary<string, 收支统计条目> 收支索引 = [];
    private string? 收支来源;
    private int 收支角色;
    private int 索引天数 = -1;
    private int 索引条数 = -1;

    /// <summary>Files bookings under a source and a survivor (0 for the camp) until the scope is disposed. Scopes nest.</summary>
    public 收支记录范围 开始收支记录(string 来源, int 角色ID = 0)
    {
        var 范围 = new 收支记录范围(this);
        收支来源 = 来源;
        收支角色 = 角色ID;
        return 范围;
    }

    /// <summary>Books one change. A negative survivor id and a null source each mean the open scope's.</summary>
    public void 记录收支(string 类别, string? 资源ID, long 变化, int 角色ID = -1, string? 来源 = null)
    {
        if (变化 == 0)
            return;

        清理过期收支();
        if (收支开始天数 < 0)
            收支开始天数 = 游戏天数;

        var 条目 = 取今日收支条目(角色ID < 0 ? 收支角色 : 角色ID, 来源 ?? 收支来源 ?? "其它", 类别, 资源ID ?? "");
        if (变化 > 0)
        {
            条目.收入 = 整数运算.饱和加(条目.收入, 变化);
        }
        else
        {
            条目.支出 = 整数运算.饱和加(条目.支出, 变化 == long.MinValue ? long.MaxValue : -变化);
        }
    }

    /// <summary>Drops the entries outside the last seven days.</summary>
    public void 清理过期收支()
    {
        if (索引天数 == 游戏天数 && 索引条数 == 近七天收支.Count)
            return;

        近七天收支.RemoveAll(项 => 项.天数 <= 游戏天数 - 收支保留天数 || 项.天数 > 游戏天数);
        收支索引.Clear();
        foreach (var 项 in 近七天收支)
            收支索引[收支键(项.天数, 项.角色ID, 项.来源, 项.类别, 项.资源ID)] = 项;

        索引天数 = 游戏天数;
        索引条数 = 近七天收支.Count;
    }

    /// <summary>The item's name for a stock entry, otherwise the category.</summary>
    public string 获取收支资源名(收支统计条目 项) => 项.类别 == 收支类别.物资 ? 数据表.道具名称(项.资源ID, 项.资源ID) : 项.类别;

    private static string 收支键(int 天数, int 角色ID, string 来源, string 类别, string 资源ID) => $"{天数}|{角色ID}|{来源}|{类别}|{资源ID}";

    private 收支统计条目 取今日收支条目(int 角色ID, string 来源, string 类别, string 资源ID)
    {
        string 键 = 收支键(游戏天数, 角色ID, 来源, 类别, 资源ID);
        if (收支索引.TryGetValue(键, out var 条目))
            return 条目;

        条目 = new 收支统计条目
        {
            天数 = 游戏天数,
            角色ID = 角色ID,
            角色名 = 获取角色(角色ID)?.名字 ?? "营地",
            来源 = 来源,
            类别 = 类别,
            资源ID = 资源ID,
        };
        近七天收支.Add(条目);
        收支索引[键] = 条目;
        索引条数 = 近七天收支.Count;
        return 条目;
    }

    private void 重置收支()
    {
        近七天收支 = [];
        收支开始天数 = -1;
        索引条数 = -1;
    }

    /// <summary>An open recording scope. Disposing it brings back the source and the survivor that it replaced.</summary>
    public sealed class 收支记录范围 : IDisposable
    {
        private readonly string? 原来源;
        private readonly int 原角色;
        private 游戏存档数据? 存档;

        internal 收支记录范围(游戏存档数据 存档)
        {
            this.存档 = 存档;
            原来源 = 存档.收支来源;
            原角色 = 存档.收支角色;
        }

        public void Dispose()
        {
            if (存档 is null)
                return;

            存档.收支来源 = 原来源;
            存档.收支角色 = 原角色;
            存档 = null;
        }
    }
}
