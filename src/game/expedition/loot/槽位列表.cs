namespace Lastlamp.Game;

/// <summary>Lists of items by slot, in which null is an empty slot and the empty slots at the end may be left out.</summary>
internal static class 槽位列表
{
    public static void 补齐列表长度(this List<物品数据?> 列表, int 长度)
    {
        while (列表.Count < 长度)
            列表.Add(null);
    }

    public static void 修剪列表尾部空位(this List<物品数据?> 列表)
    {
        while (列表 is [.., null])
            列表.RemoveAt(列表.Count - 1);
    }
}
