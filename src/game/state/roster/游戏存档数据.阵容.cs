/*
 * Stores line-ups by number and restores one in two steps. 预览阵容 fits a saved line-up to today's
 * roster and returns a slot array, changing nothing. 应用出战阵容 checks that array afresh, since
 * members may be hurt or gone by then, and only then lets 重排出战位置 alter the deployment.
 */
namespace Lastlamp.Game;

public sealed partial class 游戏存档数据
{
    public const int 保存阵容数量 = 3;

    /// <summary>The saved line-ups by number; null where none is saved.</summary>
    public List<阵容数据?> 保存阵容列表 = [];

    public 阵容数据? 获取保存阵容(int 槽位) => 保存阵容列表.ElementAtOrDefault(槽位);

    public void 保存当前阵容(int 槽位)
    {
        if (槽位 is < 0 or >= 保存阵容数量)
            return;

        while (保存阵容列表.Count < 保存阵容数量)
            保存阵容列表.Add(null);

        // Names are saved beside the ids so that the preview can still name someone who has left
        // the roster.
        保存阵容列表[槽位] = new 阵容数据
        {
            角色ID = [.. 出战角色ID列表],
            角色名字 = [.. 出战角色ID列表.Select(角色ID => 获取角色(角色ID)?.名字 ?? "")],
        };
    }

    /// <summary>The slots as a line-up would fill them today, with a text that says who stands where and what is cancelled.</summary>
    public int[] 预览阵容(阵容数据? 阵容, out string 说明)
    {
        阵容 ??= new 阵容数据();
        var 目标 = new int[出战角色ID列表.Length];
        List<string> 各行 = [];
        for (int i = 0; i < Math.Min(目标.Length, 阵容.角色ID.Length); i++)
        {
            int 角色ID = 阵容.角色ID[i];
            if (获取角色(角色ID) is { 健康: true } 角色 && !目标.Contains(角色ID))
            {
                目标[i] = 角色ID;
                各行.Add($"位置{i + 1}：{角色.名字}");
            }
            else if (角色ID > 0)
            {
                string 名字 = 阵容.角色名字.ElementAtOrDefault(i) is { Length: > 0 } 保存的名字 ? 保存的名字 : $"角色{角色ID}";
                各行.Add($"位置{i + 1}：{名字}缺席或重伤，保留空位");
            }
        }

        foreach (int 角色ID in 出战角色ID列表.Except(目标))
        {
            if (获取角色(角色ID) is { 当前任务: { } 任务 } 角色)
                各行.Add($"下场将取消：{角色.名字}的{任务.任务显示名称}");
        }

        各行.Add("留队成员保留任务进度；下场成员取消任务，车载分配按新阵容调整。");
        说明 = string.Join('\n', 各行) + '\n';
        return 目标;
    }

    /// <summary>Rebuilds the deployment from a preview. Those who stay in the line-up keep their missions.</summary>
    public bool 应用出战阵容(int[]? 目标, out string 原因)
    {
        if (目标 is null || 目标.Length != 出战角色ID列表.Length)
            return 拒绝("阵容已变化，请重新预览", out 原因);

        int[] 上场ID = [.. 目标.Where(角色ID => 角色ID != 0)];
        if (上场ID.Distinct().Count() != 上场ID.Length || !上场ID.All(角色ID => 角色可参与成员计算(获取角色(角色ID))))
            return 拒绝("阵容成员状态已变化，请重新预览", out 原因);

        if (上场ID.Length == 0)
            return 拒绝("没有可出战的阵容成员", out 原因);

        // Passes a copy, because 下场 zeroes slots in the live array, which the caller may have
        // handed in.
        重排出战位置([.. 目标]);
        // Passengers are repaired only once everyone is placed, as a former home guard may now
        // hold a slot and can no longer ride.
        foreach (int 角色ID in 上场ID)
            修正角色车载分配(所有角色[角色ID]);

        原因 = "";
        return true;
    }

    private void 重排出战位置(int[] 目标)
    {
        // Taken before the slots are overwritten, to tell those who stay from newcomers.
        var 原阵容 = 出战角色ID列表.ToHashSet();
        // Withdrawals precede the copy because 下场 looks up the slot by id in the old array.
        foreach (var 角色 in 所有角色.Values.Where(角色 => 角色.出战中 && !目标.Contains(角色.id)))
            下场(角色);

        目标.CopyTo(出战角色ID列表, 0);
        for (int i = 0; i < 目标.Length; i++)
        {
            var 角色 = 获取角色(目标[i]);
            if (角色 is { 出战中: true } && 原阵容.Contains(角色.id))
            {
                角色.出战位置 = i;
            }
            else
            {
                // Newcomers also leave any vehicle here; a free slot's 0 finds nobody, and 出战
                // ignores null.
                出战(角色, i);
            }
        }
    }
}
