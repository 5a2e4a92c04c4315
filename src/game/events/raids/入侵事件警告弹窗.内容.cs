/*
 * Builds the sections of the forecast and of the raid report, which the popup passes to 显示页面. The
 * report reads the settlement handed to it, and several parts appear only when it has data for
 * them. The forecast reads 当前存档 instead and falls back on fixed texts without a save. Building the
 * supply section also fills 补给按钮列表, so it has an effect beyond the nodes it returns.
 */
namespace Lastlamp.Game;

// What the two pages say, from top to bottom.
public sealed partial class 入侵事件警告弹窗
{
    private static readonly Color 强调色 = new(1, 0.8f, 0.4f);
    private static readonly Color 柔和色 = new(0.9f, 0.92f, 0.94f);
    private static readonly Color 收获色 = new(0.55f, 0.95f, 0.65f);
    private static readonly Color 警告色 = new(1, 0.48f, 0.4f);
    private static readonly Color 奖励色 = new(0.75f, 1, 0.8f);
    private static readonly Color 损失标题色 = new(0.95f, 0.7f, 0.65f);
    private static readonly Color 损失正文色 = new(0.98f, 0.87f, 0.82f);

    private IEnumerable<Node> 预告内容() =>
    [
        小节("下次袭击", "袭击", 强调色,
            段落(当前存档?.获取袭击防守预告() ?? "暂无袭击情报"),
            注释("防守 = 全体健康成员战力 + 建筑战力。\n健康的出战、守家成员都计入；重伤成员不计入。\n抢劫只算健康出战队员，道路任务按执行者个人战力结算。")),
        小节("守住就有收获", "礼包", 强调色,
            段落("每波获得基础战利品，存活参战成员获得经验。\n防守越充分，额外物资与补给越丰厚。\n战后可从生活、医疗、装备补给中任选一份。")),
        小节("关键波次目标", "目标", 强调色,
            关键奖励预告(当前存档?.已经历袭击次数 ?? 0, 当前存档?.获取下个袭击关键奖励预告() ?? ""),
            注释("防守达到敌方1.5倍：优秀防守\n防守达到敌方2倍：完美防守，免除袭击医疗损失\n医疗实际消耗按整件道具结算；物资不足仍有减员风险。")),
    ];

    private IEnumerable<Node> 战报内容(袭击结算数据 结算) =>
    [
        小节(或(结算.防守评级, "袭击结束"), "袭击", 强调色, 战况(结算)),
        小节("战利品已入库", "仓库", 收获色, 战利品(结算)),
        .. 补给(结算),
        小节("下一目标", "目标", 强调色, 关键奖励预告(结算.波次, 或(结算.下个关键奖励预告, "继续加固安全屋，准备下一次袭击。"))),
        小节("损失与治疗", "重伤", 损失标题色, 注释(string.Join('\n', 损失说明(结算))).着色(损失正文色)),
    ];

    private static IEnumerable<Node> 战况(袭击结算数据 结算)
    {
        // Added as long, so that large values do not wrap before 饱和 receives the sum:
        // 2,000,000,000 twice makes 4,000,000,000, more than an int can hold.
        var 防守战力 = 整数运算.饱和((long)结算.成员总战力 + 结算.安全屋建筑战力);
        yield return 段落($"敌方战力 {结算.袭击战力}  /  防守战力 {防守战力}\n成员贡献 {结算.成员总战力}  ·  建筑贡献 {结算.安全屋建筑战力}");
        yield return 注释(获取战况说明(结算));
        if (结算.阵亡成员列表.Count > 0)
            yield return 段落($"医疗不足，{结算.阵亡成员列表.Count}名成员阵亡。详细损失见下方。").着色(警告色);
    }

    /// <summary>
    /// The rating has to match one of the three names exactly; any other text, an empty one
    /// included, gets the last description.
    /// </summary>
    private static string 获取战况说明(袭击结算数据 结算) => 结算.防守评级 switch
    {
        "完美防守" => "充足的防守力量压制了敌人，本次无需消耗医疗物资。",
        "优秀防守" => "防线占据优势，减少了医疗消耗，并缴获更多补给。",
        "稳守阵地" => "守卫队挡住了正面冲击，保住了生活物资，部分成员需要治疗。",
        _ => "防线承受了较大压力。战后回收了少量物资，建议补充医疗并加强防御。",
    };

    private static IEnumerable<Node> 战利品(袭击结算数据 结算)
    {
        (string 名称, List<袭击奖励物品数据> 列表)[] 各组 =
            [("基础战利品", 结算.基础奖励列表), ($"表现奖励 +{结算.表现加成百分比}%", 结算.表现奖励列表), ("关键波次奖励", 结算.关键奖励列表)];
        // A group without items is left out together with its heading.
        foreach (var (名称, 列表) in 各组.Where(组 => 组.列表.Count > 0))
        {
            yield return 段落(名称).着色(奖励色);
            yield return 奖励格(列表, 奖励色);
        }
        if (结算.获得经验人数 > 0)
            yield return 注释($"{结算.获得经验人数}名存活参战成员获得经验，共 +{结算.成员经验总计}").着色(收获色);
    }

    private IEnumerable<Node> 补给(袭击结算数据 结算)
    {
        // Either the packs to choose from, or the one already taken, or no section at all:
        // ElementAtOrDefault gives null for an index outside the list, such as -1.
        if (有待领补给)
            yield return 小节("额外补给 · 三选一", "礼包", 强调色, [注释("选择一份补给，再点击下方领取。"), .. 结算.补给选项列表.Select(创建补给按钮)]);
        else if (结算.补给选项列表.ElementAtOrDefault(结算.已选补给索引) is { } 已选)
            yield return 小节($"已领取 · {已选.名称}", "礼包", 奖励色, 奖励格(已选.物品列表, 奖励色));
    }

    /// <summary>
    /// The icon is worked out from the number of waves completed, while the text comes from the
    /// caller, so both have to speak of the same next wave.
    /// </summary>
    private static Node 关键奖励预告(int 已完成波次, string 说明) =>
        道具行(袭击奖励规则.获取关键奖励道具ID(袭击奖励规则.获取下个关键波次(已完成波次)), 说明, Color.White);

    private static IEnumerable<string> 损失说明(袭击结算数据 结算) =>
    [
        .. 物资损失("生活物资", 结算.损失消耗品列表),
        .. 物资损失("医疗消耗", 结算.损失医疗物资列表),
        结算.阵亡成员列表.Count > 0 ? "因医疗不足阵亡：" : "无人阵亡",
        .. 结算.阵亡成员列表.Select(成员 => $"  {成员.名字}  Lv.{成员.等级}"),
        .. 结算.光环重伤成员列表.Select(成员 => $"{成员.名字}触发主角光环，转为重伤，72小时后以1点血复活。"),
    ];

    /// <summary>
    /// An empty list gives a single line saying that nothing was deducted. Otherwise a heading
    /// comes first and each item gets its own line, so two items make three lines.
    /// </summary>
    private static IEnumerable<string> 物资损失(string 名称, List<袭击损失物品数据> 列表) =>
        [列表.Count == 0 ? $"{名称}：未扣除" : $"{名称}：", .. 列表.Select(物品 => $"  {物品.道具名称} ×{物品.数量}")];

    /// <summary>
    /// Null and empty text are replaced; text of spaces alone is kept.
    /// </summary>
    private static string 或(string 文本, string 替代) => string.IsNullOrEmpty(文本) ? 替代 : 文本;
}
