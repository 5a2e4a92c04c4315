/*
 * Settles a finished mission for 完成任务, which afterwards saves and shows the result. 任务结算 rolls the
 * chance, then either grants the rewards or takes HP. A recruitment that wins its roll still turns
 * into a failure if the newcomer cannot be added. The time of the last result sound is static, so
 * the cards share it.
 */
namespace Lastlamp.Game;

// The roll for a finished mission, and what it wins or costs.
public sealed partial class 主页角色卡片UI
{
    private const int 搜索任务飞行图标上限 = 3;
    private const float 招募飞行缩放 = 0.65f;
    private const float 招募飞行时长 = 0.3f;
    private const float 任务结果音效最小间隔 = 0.18f;
    private const float 任务结果音量 = 0.72f;
    private const int 任务结果音效优先级 = 10;

    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first sound passes the interval
    /// check.
    /// </summary>
    private static double 上次任务结果音效时间 = double.NegativeInfinity;

    static 主页角色卡片UI() => Stage.Resetting += () => 上次任务结果音效时间 = double.NegativeInfinity;

    private static void 播报(string 分类, string 内容, 角色数据 角色, int 优先级) => 主页消息UI.记录(cd, 分类, 内容, 角色.id, "", 0, 优先级);

    /// <summary>Of several cards that settle together, only the first is heard.</summary>
    private static void 播放结果音效(任务数据 任务, bool 成功)
    {
        string? 种类 = 任务.任务类型 switch
        {
            任务类别.搜索 => "搜索",
            任务类别.尸潮 => "尸潮",
            任务类别.招募 => "招募",
            _ => null,
        };
        // The time moves on only when a sound plays: with results at 0, 0.1 and 0.2 seconds, the
        // second is silent and the third is heard.
        if (种类 is null || Time.Unscaled - 上次任务结果音效时间 < 任务结果音效最小间隔)
            return;

        上次任务结果音效时间 = Time.Unscaled;
        yp.播放音效("任务_" + 种类 + (成功 ? "成功" : "失败"), "UI", 任务结果音量, 任务结果音效优先级);
    }

    /// <summary>Leaves the survivor without a mission, and critically injured if it took more HP than they had.</summary>
    private (bool 成功, int 扣血) 任务结算(游戏存档数据 存档, 角色数据 队员, 任务数据 任务)
    {
        using var 范围 = 存档.开始收支记录("道路任务", 队员.id);
        bool 成功 = 天赋效果.计算任务成功率(队员, 任务, 存档).触发结果();
        if (成功 && 任务 is { 任务类型: 任务类别.招募, 招募角色: { } 新成员 })
            成功 = 接纳新成员(存档, 队员, 新成员);

        // Comes after the recruitment step, so a newcomer who finds no room costs the survivor HP
        // like a lost roll.
        int 扣血 = 成功 ? 0 : 承受失败(队员, 任务);
        播放结果音效(任务, 成功);
        if (成功)
            发放奖励(存档, 队员, 任务);

        刷新数值显示();
        存档.记录收支(成功 ? 收支类别.任务成功 : 收支类别.任务失败, "", 1);
        清空任务(队员);
        // HP of exactly 0 is still healthy; only a negative value, such as -1, is a critical
        // injury.
        if (队员.血量 < 0)
            存档.角色进入重伤(队员);

        return (成功, 扣血);
    }

    private bool 接纳新成员(游戏存档数据 存档, 角色数据 队员, 角色数据 新成员)
    {
        // Room was checked when the mission was taken, but the shelter may have filled up since.
        if (存档.安全屋人数已满() || !存档.添加角色(新成员, 检查人数上限: true))
        {
            播报("招募", "安全屋人数已满，招募失败", 队员, 主页消息记录.重要优先级);
            return false;
        }

        播报("招募成功", 新成员.名字 + "加入了安全屋", 新成员, 主页消息记录.重要优先级);
        显示招募角色飞入角色按钮(新成员);
        return true;
    }

    /// <summary>Returns the HP lost.</summary>
    private int 承受失败(角色数据 队员, 任务数据 任务)
    {
        int 原血量 = 队员.血量;
        // 扣血 returns the damage that got through, so with 任务扣血 at 10 and a return of 7, the armour
        // is credited with 3.
        int 抵挡 = Math.Max(0, 任务.任务扣血 - 队员.扣血(任务.任务扣血));
        int 损失 = Math.Max(0, 原血量 - 队员.血量);
        string 内容 = $"{队员.名字}任务失败：损失{损失}血量，防具抵挡{抵挡}";
        if (队员.血量 < 0)
            播报(消息分类.重伤, 内容 + "，已重伤，点击头像救治", 队员, 主页消息记录.重要优先级);
        else
            播报("失败", 内容, 队员, 主页消息记录.仅记录优先级);

        if (损失 > 0)
            显示飘字(子("血量"), 血量飘字高度, $"-{损失}", 红字);

        return 损失;
    }

    private void 发放奖励(游戏存档数据 存档, 角色数据 队员, 任务数据 任务)
    {
        if (任务 is { 特殊额外奖励ID.Length: > 0, 特殊额外奖励数量: > 0 })
        {
            存档.获得道具(任务.特殊额外奖励ID, 任务.特殊额外奖励数量);
            播报("特殊任务", $"{队员.名字}完成紧急救援，获得创可贴 ×{任务.特殊额外奖励数量}", 队员, 主页消息记录.重要优先级);
        }

        存档.增加声望值(任务.任务声望);
        sj.触发(事件名.游戏声望);
        if (任务.任务类型 == 任务类别.搜索)
            获得搜索奖励(存档, 队员, 任务);
        else if (任务.任务类型 == 任务类别.尸潮)
            结算尸潮经验(存档, 队员, 任务);
    }

    private void 获得搜索奖励(游戏存档数据 存档, 角色数据 队员, 任务数据 任务)
    {
        if (任务 is not { 任务奖励道具: { } 道具, 奖励数量值: > 0 and var 数量 })
            return;

        存档.获得道具(道具.id, 数量);
        主页消息UI.记录(存档, 消息分类.搜索, $"{队员.名字}搜集获得：{道具.道具名称}x{数量}", 队员.id, 道具.道具名称, 数量, 主页消息记录.普通优先级);
        主页.播放搜索奖励飞入背包(道具.id, 数量, 获取任务飞行点().Position, null, 搜索任务飞行图标上限);
    }

    private void 结算尸潮经验(游戏存档数据 存档, 角色数据 队员, 任务数据 任务)
    {
        // Multiplied as long, because 100,000 × 50,000 would overflow an int; 饱和 then brings the
        // product back to int. A mission without a reward item gives 0.
        int 经验 = 整数运算.饱和((long)Math.Max(0, 任务.奖励数量值) * Math.Max(0, 任务.任务奖励道具?.经验 ?? 0));
        显示经验增加提示(队员.增加经验(经验, 存档, 触发教师天赋: true, 任务.任务奖励道具id));
        if (存档.成功清理尸潮次数 < long.MaxValue)
            存档.成功清理尸潮次数++;
    }

    /// <summary>
    /// The details open when the flight completes, or at once if no icon could be had. The icon is
    /// given back on kill rather than on completion, so a flight cut short returns it too. At
    /// double game speed the 0.3 seconds become 0.15.
    /// </summary>
    private void 显示招募角色飞入角色按钮(角色数据 新成员) => dc.取(飞行图标.头像模板名, 主页.Node, 图标 =>
    {
        if (图标 is null)
        {
            显示详情(新成员, 新成员: true);
            return;
        }

        飞行图标.装扮成新成员(图标, 新成员);
        图标.Position = 获取任务飞行点().Position;
        图标.Scale = new Vector2(招募飞行缩放);
        图标.TweenPosition(主页.获取角色按钮().WorldRect.Center, 招募飞行时长).Eased(Ease.InQuad).LinkedTo(图标, killWhenInactive: true)
            .OnComplete(() => 显示详情(新成员, 新成员: true)).OnKill(() => dc.还(图标))
            .TimeScale = 设置弹窗.获取当前游戏倍速();
    });
}
