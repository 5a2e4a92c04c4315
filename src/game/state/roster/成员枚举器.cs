namespace Lastlamp.Game;

/// <summary>Walks a roster with <c>foreach</c> without allocating, which the sorted list's own enumerator does.</summary>
public struct 成员枚举器(SortedList<int, 角色数据> 名册)
{
    private int 索引 = -1;

    public readonly 角色数据 Current => 名册.GetValueAtIndex(索引);

    public readonly 成员枚举器 GetEnumerator() => this;

    public bool MoveNext() => ++索引 < 名册.Count;
}
