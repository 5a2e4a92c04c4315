/*
 * Holds the fixed table of long-term goals and looks them up by ID. Each entry pairs a category,
 * which selects the progress figure to compare, with the target to reach and the material it pays.
 */
namespace Lastlamp.Game;

/// <summary>A long-term goal that pays building material once.</summary>
public sealed class 里程碑数据(string ID, string 名称, string 类别, long 目标, int 奖励)
{
    public const string 生存 = nameof(生存);
    public const string 建设 = nameof(建设);
    public const string 交易 = nameof(交易);
    public const string 尸潮 = nameof(尸潮);

    /// <summary>
    /// The save records claimed goals by these IDs, so a changed ID would make its reward claimable
    /// again.
    /// </summary>
    public static readonly IReadOnlyList<里程碑数据> 全部 =
    [
        new("生存7", "站稳脚跟", 生存, 7, 3),
        new("生存30", "度过首月", 生存, 30, 10),
        new("生存100", "百日营地", 生存, 100, 30),
        new("建设5", "安身之所", 建设, 5, 5),
        new("建设10", "稳定家园", 建设, 10, 10),
        new("建设20", "废土据点", 建设, 20, 30),
        new("交易500000", "初识商路", 交易, 500_000, 10),
        new("交易2500000", "可靠伙伴", 交易, 2_500_000, 30),
        new("交易10000000", "商贸支柱", 交易, 10_000_000, 60),
        new("尸潮20", "清理街区", 尸潮, 20, 5),
        new("尸潮100", "坚实防线", 尸潮, 100, 15),
        new("尸潮500", "尸潮克星", 尸潮, 500, 30),
    ];

    public readonly string ID = ID;
    public readonly string 名称 = 名称;
    public readonly string 类别 = 类别;
    public readonly long 目标 = 目标;
    public readonly int 建材奖励 = 奖励;

    /// <summary>
    /// Gives null for a null or unknown ID.
    /// </summary>
    public static 里程碑数据? 查找(string? ID) => 全部.FirstOrDefault(里程碑 => 里程碑.ID == ID);
}
