namespace Lastlamp.Game;

// Medicine for the hurt, and a shot for the critically injured before their time runs out.
public sealed partial class 主页角色卡片UI
{
    private const float 救治图标缩放 = 1.5f;
    private const float 救治图标时长 = 0.5f;

    /// <summary>Revives the survivor with the weakest shot in stock that will do, or says which one is needed.</summary>
    public void 尝试点击救治重伤角色()
    {
        if (角色 is not { 健康: false } 伤员 || cd is not { } 存档)
            return;

        if (获取所需针剂(伤员) is not { } 所需)
        {
            提示管理器.显示("没有可用的恢复针", Color.Red, 主题.提示秒数);
            return;
        }

        if (获取可用救治针剂(伤员) is not { } 针剂 || !存档.消耗道具(针剂.id, 1))
        {
            主页.提示缺少急救针(所需.id);
            提示($"{伤员.名字}重伤，需{所需.道具名称}×1（库存{存档.获取道具数量(所需.道具名称)}）或更强针剂");
            return;
        }

        int 原血量 = 伤员.血量;
        治疗(伤员, 针剂.回血量);
        提示($"使用{针剂.道具名称}救回{伤员.名字}，血量{原血量}→{伤员.血量}/{伤员.血量上限}");
        合并保存游戏(存档);
    }

    /// <summary>Whether this kind of item would help the survivor, whatever its stock.</summary>
    public bool 可被医疗道具命中(物品数据? 道具) =>
        道具 is { 是医疗物品: true, 回血量: > 0 } && 角色 is { } 队员 && (队员.健康 ? 队员.血量 < 队员.血量上限 : 能用针剂医治(道具, out _));

    /// <summary>Whether the item is a shot that brings the survivor's HP back to 0 or more.</summary>
    public bool 能用针剂医治(物品数据? 道具, out string 所需针剂名称)
    {
        所需针剂名称 = (角色 is null ? null : 获取所需针剂(角色)?.道具名称) ?? "足够强度的恢复针";
        return 道具 is { 医疗类型: 医疗类别.重伤针剂 } && 道具.回血量 + 角色?.血量 >= 0;
    }

    /// <summary>Uses one of the item on the survivor and saves, or says why not.</summary>
    public bool 手动使用医疗道具(物品数据? 道具)
    {
        if (道具 is null || 角色 is not { } 队员)
            return false;

        if (道具.数量 > 0 && !可被医疗道具命中(道具))
        {
            说明无法治疗(队员, 道具);
            return false;
        }

        if (道具.数量 <= 0 || !cd!.消耗道具(道具.道具ID, 1))
        {
            提示("道具不足");
            return false;
        }

        int 回复量 = 治疗(队员, 道具.回血量);
        提示($"{队员.名字}使用{道具.道具名称}恢复了{回复量}点血量");
        保存游戏(cd);
        return true;
    }

    private static IEnumerable<道具表数据> 足够强的针剂(角色数据 伤员) =>
        游戏存档数据.重伤针剂道具ID列表.Select(数据表.道具).OfType<道具表数据>()
            .Where(针剂 => 针剂 is { 道具类型: 道具类别.医疗, 医疗类型: 医疗类别.重伤针剂 } && 针剂.回血量 + 伤员.血量 >= 0);

    private static 道具表数据? 获取所需针剂(角色数据 伤员) => 足够强的针剂(伤员).FirstOrDefault();

    private static 道具表数据? 获取可用救治针剂(角色数据 伤员) => 足够强的针剂(伤员).FirstOrDefault(针剂 => cd!.获取背包道具数量(针剂.id) > 0);

    private void 说明无法治疗(角色数据 队员, 物品数据 道具)
    {
        if (道具 is not { 是医疗物品: true, 回血量: > 0 })
            return;

        if (队员.健康)
        {
            提示(队员.名字 + "不需要治疗");
            return;
        }

        能用针剂医治(道具, out string 所需针剂名称);
        提示("需要使用" + 所需针剂名称 + "医治" + 队员.名字);
        if (获取所需针剂(队员) is { } 所需)
            主页.提示缺少急救针(所需.id);
    }

    /// <summary>Also ends a critical injury. Returns the HP gained.</summary>
    private int 治疗(角色数据 队员, int 回血量)
    {
        int 原血量 = 队员.血量;
        队员.血量 = Math.Min(队员.血量上限, 原血量 + 回血量);
        if (!队员.健康)
        {
            队员.健康 = true;
            清空任务(队员);
            取消旧结算();
        }

        int 回复量 = Math.Max(0, 队员.血量 - 原血量);
        刷新事件状态();
        显示治疗提示(回复量);
        主页.更新重伤提醒状态();
        return 回复量;
    }

    /// <summary>Pulses the shot that a tap would use or ask for over an injured survivor's portrait.</summary>
    private void 显示重伤救治图标(角色数据? 队员)
    {
        var 图标 = 子<Image>("重伤救治图标");
        var 针剂 = 队员 is { 健康: false } ? 获取可用救治针剂(队员) ?? 获取所需针剂(队员) : null;
        复位(图标, Color.White);
        图标.Node.Active = 针剂 is not null;
        if (针剂 is null)
            return;

        图标.加载图像(针剂.id);
        呼吸(图标.Node, 救治图标缩放, 救治图标时长);
    }

    private void 角色阵亡(角色数据 伤员)
    {
        cd!.结算角色重伤(伤员);
        刷新显示();
        主页.更新重伤提醒状态();
        合并保存游戏(cd);
    }
}
