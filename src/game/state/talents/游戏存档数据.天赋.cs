namespace Lastlamp.Game;

// The talents that act by themselves as the clock runs.
public sealed partial class 游戏存档数据
{
    private const int 声望天赋间隔天数 = 100;

    /// <summary>Every hour the first holder of each healing talent treats the members in that talent's band of HP.</summary>
    public void 执行自动治疗天赋()
    {
        using var 范围 = 开始收支记录("自动治疗");
        自动使用医疗道具(天赋效果.获取首个全队天赋角色(this, 天赋名.主任医师), 道具编号.医疗箱, 0.01f, 0.25f, 包含上限: true);
        自动使用医疗道具(天赋效果.获取首个全队天赋角色(this, 天赋名.医生), 道具编号.医疗包, 0.25f, 0.5f, 包含上限: false);
        自动使用医疗道具(天赋效果.获取首个全队天赋角色(this, 天赋名.高级护士), 道具编号.绷带, 0.5f, 0.75f, 包含上限: false);
        自动使用医疗道具(天赋效果.获取首个全队天赋角色(this, 天赋名.护士), 道具编号.创可贴, 0.75f, 0.99f, 包含上限: true);
    }

    /// <summary>One healer's round: one item for each member in the band whom it would not heal fully, while stock lasts.</summary>
    public void 自动使用医疗道具(角色数据? 治疗角色, string 道具ID, float 最小比例, float 最大比例, bool 包含上限)
    {
        if (治疗角色 is null || 数据表.道具(道具ID) is not { 回血量: > 0 } 道具)
            return;

        foreach (var 伤员 in 成员)
        {
            if (!伤员.健康 || 伤员.血量 <= 0 || (long)伤员.血量 + 道具.回血量 >= 伤员.血量上限)
                continue;

            float 比例 = (float)伤员.血量 / 伤员.血量上限;
            if (比例 < 最小比例 || 比例 > 最大比例 || (比例 == 最大比例 && !包含上限))
                continue;

            if (!消耗道具(道具ID, 1))
                return;

            伤员.血量 += 道具.回血量;
            播报(消息分类.治疗, $"天赋治疗：{伤员.名字}使用{道具.道具名称}，恢复{道具.回血量}血", 伤员.id, 道具.回血量);
            事件管理器.实例.触发(事件名.天赋治疗表现, new 天赋治疗表现数据(治疗角色.id, 伤员.id, 道具ID, 道具.回血量));
        }
    }

    /// <summary>The gatherers go first, so that what they bring can be cooked the same day.</summary>
    public void 执行每日资源天赋()
    {
        using var 范围 = 开始收支记录("每日天赋");
        List<string> 结算文本 = [];
        每日获得道具(天赋名.拾荒, 道具编号.建材, 1, 结算文本);
        每日获得道具(天赋名.农民, 道具编号.普通食材, 1, 结算文本);
        每日获得道具(天赋名.农科专业, 道具编号.优质食材, 1, 结算文本);
        每日获得道具(天赋名.农业教授, 道具编号.奢侈食材, 1, 结算文本);
        每日制作食物(天赋名.厨师, 道具编号.普通食材, 道具编号.普通套餐, 结算文本);
        每日制作食物(天赋名.高级厨师, 道具编号.优质食材, 道具编号.精品套餐, 结算文本);
        每日制作食物(天赋名.特级厨师, 道具编号.奢侈食材, 道具编号.豪华套餐, 结算文本);
        if (结算文本.Count > 0)
            播报("每日天赋", "每日天赋：" + string.Join("，", 结算文本));
    }

    public void 每日获得道具(string 天赋名称, string 道具ID, int 单次数量, List<string> 结算文本) =>
        结算每日天赋(天赋名称, null, 道具ID, 单次数量, 结算文本);

    public void 每日制作食物(string 天赋名称, string 消耗道具ID, string 产出道具ID, List<string> 结算文本) =>
        结算每日天赋(天赋名称, 消耗道具ID, 产出道具ID, 1, 结算文本);

    /// <summary>On every hundredth day the famous members raise the reputation by their percentage, and by at least 1.</summary>
    public void 执行百日声望天赋()
    {
        int 百分比 = 天赋效果.获取百日声望百分比(this);
        if (游戏天数 <= 0 || 游戏天数 % 声望天赋间隔天数 != 0 || 百分比 == 0 || 声望 <= 0)
            return;

        using var 范围 = 开始收支记录("声望天赋");
        int 增加量 = 增加声望值(整数运算.饱和(Math.Max(1, (long)百分比 * 声望 / 100)));
        if (增加量 > 0)
        {
            播报("声望天赋", $"声望天赋：声望+{增加量}");
            事件管理器.实例.触发(事件名.游戏声望);
        }
    }

    /// <summary>Each holder brings in the product, using up one piece of the ingredient when there is one to use.</summary>
    private void 结算每日天赋(string 天赋名称, string? 原料ID, string 产品ID, int 单次数量, List<string> 结算文本)
    {
        if (单次数量 <= 0 || 数据表.道具(产品ID) is not { } 产品)
            return;

        long 总数 = 0;
        foreach (var 角色 in 天赋效果.获取全队天赋角色列表(this, 天赋名称))
        {
            if (原料ID is not null && !消耗道具(原料ID, 1))
                break;

            获得道具(产品ID, 单次数量);
            总数 += 单次数量;
            事件管理器.实例.触发(事件名.天赋道具获得表现, new 天赋道具获得表现数据(角色.id, 产品ID, 单次数量));
        }

        if (总数 > 0)
            结算文本.Add($"{产品.道具名称}+{总数}");
    }
}
