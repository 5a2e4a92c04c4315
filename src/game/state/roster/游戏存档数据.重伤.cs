namespace Lastlamp.Game;

// A critical injury ends after its countdown in death, or in revival for the protagonist.
public sealed partial class 游戏存档数据
{
    public const float 重伤持续小时 = 72f;

    private const float 复活休息小时 = 8f;

    public static readonly string[] 重伤针剂道具ID列表 = ["39", "40", "41", "42", "43"];

    public void 角色进入重伤(角色数据? 角色)
    {
        if (角色 is null)
            return;

        修正重伤血量(角色);
        角色.当前任务 = null;
        角色.健康 = false;
        角色.任务进度 = 0;
        角色.任务进度上限 = 重伤持续小时;
    }

    /// <summary>Raises negative HP far enough for the strongest injury shot to bring it back to 0.</summary>
    public void 修正重伤血量(角色数据? 角色)
    {
        if (角色 is not { 血量: < 0 })
            return;

        int 最大回血量 = 获取最大重伤针剂回血量();
        int 下限 = 最大回血量 > 0 ? Math.Max(角色数据.最低血量, -最大回血量) : 角色数据.最低血量;
        角色.血量 = Math.Max(角色.血量, 下限);
    }

    public int 获取最大重伤针剂回血量()
    {
        int 最大回血量 = 0;
        foreach (string 道具ID in 重伤针剂道具ID列表)
        {
            if (数据表.道具(道具ID) is { 道具类型: 道具类别.医疗, 医疗类型: 医疗类别.重伤针剂 } 针剂)
                最大回血量 = Math.Max(最大回血量, 针剂.回血量);
        }

        return 最大回血量;
    }

    /// <summary>Kills a survivor and answers true, unless the protagonist's halo makes the wound a critical injury.</summary>
    public bool 处理角色致命伤(角色数据? 角色)
    {
        if (角色 is null)
            return false;

        if (!角色.拥有天赋(天赋名.主角光环))
        {
            移除角色(角色);
            return true;
        }

        if (角色.健康)
        {
            角色.血量 = -1;
            角色进入重伤(角色);
        }

        return false;
    }

    /// <summary>Revives or removes a survivor whose countdown has run out; false for anyone else.</summary>
    public bool 结算角色重伤(角色数据? 角色)
    {
        if (角色 is not { 健康: false, 任务进度: >= 重伤持续小时 })
            return false;

        if (!天赋效果.可以主角光环复活(角色))
        {
            移除角色(角色);
            return true;
        }

        角色.当前任务 = null;
        角色.健康 = true;
        角色.血量 = 1;
        角色.任务进度 = 0;
        角色.任务进度上限 = 复活休息小时;
        return true;
    }

    /// <summary>Advances every injury's countdown; true when someone revived or died. Runs every frame.</summary>
    public bool 推进重伤进度(float 小时增量)
    {
        if (小时增量 <= 0)
            return false;

        // Backwards, because a death takes the member out of the list.
        bool 有结算 = false;
        for (int i = 所有角色.Count - 1; i >= 0; i--)
        {
            var 角色 = 所有角色.GetValueAtIndex(i);
            if (!角色.健康)
            {
                角色.任务进度上限 = 重伤持续小时;
                角色.任务进度 += 小时增量;
                有结算 |= 结算角色重伤(角色);
            }
        }

        return 有结算;
    }
}
