namespace Lastlamp.Game;

public sealed partial class 角色数据
{
    /// <summary>Talent names by slot; a blank entry is an empty slot.</summary>
    public List<string> 天赋列表 = [];

    /// <summary>The talents on offer in training.</summary>
    public List<string> 培训候选天赋列表 = [];

    /// <summary>The talents without the empty slots.</summary>
    public IEnumerable<string> 已有天赋 => 天赋列表.Where(天赋 => !string.IsNullOrWhiteSpace(天赋));

    public int 天赋数量
    {
        get
        {
            var 数量 = 0;
            foreach (var 天赋 in 天赋列表)
            {
                if (!string.IsNullOrWhiteSpace(天赋))
                    数量++;
            }
            return 数量;
        }
    }

    public string 所有天赋文本 => string.Join(' ', 已有天赋);

    public bool 拥有天赋(string? 天赋名称) => !string.IsNullOrWhiteSpace(天赋名称) && 天赋列表.Contains(天赋名称);

    public bool 确保培训候选天赋列表(int 候选数量) => 补全培训候选天赋列表(候选数量, null);

    /// <summary>
    /// Drops the candidates that cannot be learnt and draws new ones up to the count, avoiding the excluded names
    /// while enough others remain. True when the list changed.
    /// </summary>
    public bool 补全培训候选天赋列表(int 候选数量, List<string>? 排除候选)
    {
        候选数量 = Math.Max(0, 候选数量);
        bool 有变化 = 移除无效培训候选(候选数量);
        if (培训候选天赋列表.Count >= 候选数量)
            return 有变化;

        var 天赋池 = 天赋数据.获取所有天赋名称().FindAll(天赋 => 可以学习(天赋) && !培训候选天赋列表.Contains(天赋));
        var 优先池 = 天赋池.FindAll(天赋 => 排除候选?.Contains(天赋) != true);
        if (优先池.Count >= 候选数量)
            天赋池 = 优先池;

        while (培训候选天赋列表.Count < 候选数量 && 天赋池.Count > 0)
        {
            培训候选天赋列表.Add(天赋数据.抽出天赋(天赋池));
            有变化 = true;
        }

        return 有变化;
    }

    /// <summary>
    /// Draws a new list of candidates; keeps the old one and answers false when nothing is left to learn.
    /// The old list object is not touched, so a caller may put it back.
    /// </summary>
    public bool 刷新培训候选天赋列表(int 候选数量)
    {
        var 原候选 = 培训候选天赋列表;
        培训候选天赋列表 = [];
        if (补全培训候选天赋列表(候选数量, 原候选))
            return true;

        培训候选天赋列表 = 原候选;
        return false;
    }

    private bool 可以学习(string 天赋) => 天赋数据.是普通天赋(天赋) && !拥有天赋(天赋);

    private bool 移除无效培训候选(int 候选数量)
    {
        int 原数量 = 培训候选天赋列表.Count;
        for (int i = 原数量 - 1; i >= 0; i--)
        {
            string 天赋 = 培训候选天赋列表[i];
            if (i >= 候选数量 || !可以学习(天赋) || 培训候选天赋列表.IndexOf(天赋) < i)
                培训候选天赋列表.RemoveAt(i);
        }

        return 培训候选天赋列表.Count != 原数量;
    }
}
