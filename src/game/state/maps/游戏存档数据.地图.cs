namespace Lastlamp.Game;

public sealed partial class 游戏存档数据
{
    private const int 搜索耗油上限 = 8;

    /// <summary>Key of the city where the shelter stands. A key that is a positive number is also the city's level.</summary>
    public string 当前所在地图id = "";

    /// <summary>Key of the next expedition's battle map; empty while none is chosen.</summary>
    public string 出发地图id = "";

    /// <summary>Progress of the manual search towards an expedition, 0 to 1.</summary>
    public float 搜索进度;

    public 地图表数据? 当前所在地图 => 数据表.行<地图表数据>(当前所在地图id);
    public 搜打撤表数据? 出发地图 => 数据表.行<搜打撤表数据>(出发地图id);

    /// <summary>The city's key as a number; 0 when it is none.</summary>
    private int 当前所在地图编号 => int.TryParse(当前所在地图id, out int 编号) ? 编号 : 0;

    public int 获取当前所在地图等级() =>
        当前所在地图编号 > 0 ? 当前所在地图编号 : 当前城市战斗地图().FirstOrDefault(地图 => 地图.地图等级 > 0)?.地图等级 ?? 1;

    /// <summary>The battle maps of a level in table order; all of them for a level of 0 or less.</summary>
    public List<搜打撤表数据> 获取搜打撤地图候选列表(int 地图等级) =>
        [.. 数据表.全部<搜打撤表数据>().Where(地图 => 地图等级 <= 0 || 地图.地图等级 == 地图等级)];

    /// <summary>Draws the next expedition's map among those of the city's level, or among all when that level has none.</summary>
    public 搜打撤表数据? 随机记录出发地图()
    {
        var 候选 = 获取搜打撤地图候选列表(获取当前所在地图等级());
        if (候选.Count == 0)
            候选 = 获取搜打撤地图候选列表(0);

        候选.Sort((甲, 乙) => string.CompareOrdinal(甲.id, 乙.id));
        var 地图 = 候选.Count > 0 ? 候选[数学扩展.随机数(0, 候选.Count - 1)] : null;
        出发地图id = 地图?.id ?? "";
        return 地图;
    }

    public 搜打撤表数据? 确保出发地图() => 出发地图 ?? 随机记录出发地图();

    /// <summary>Fuel for one manual search in this city.</summary>
    public int 获取当前地图耗油() => Math.Clamp(当前城市战斗地图().FirstOrDefault()?.耗油倍率 ?? 1, 1, 搜索耗油上限);

    /// <summary>Fuel for a departure, on foot when the vehicle is null. Chooses the map when none is chosen yet.</summary>
    public int 获取出发耗油(道具表数据? 载具) => 整数运算.饱和((long)Math.Max(1, 载具?.耗油量 ?? 1) * Math.Max(1, 确保出发地图()?.耗油倍率 ?? 1));

    /// <summary>The first item with "油" in its name; empty when there is none.</summary>
    public string 获取油道具ID() => 数据表.全部<道具表数据>().FirstOrDefault(道具 => 道具.道具名称.Contains("油"))?.id ?? "";

    private IEnumerable<搜打撤表数据> 当前城市战斗地图()
    {
        string? 城市 = 当前所在地图?.地图名称;
        return string.IsNullOrWhiteSpace(城市) ? [] : 数据表.全部<搜打撤表数据>().Where(地图 => 地图.地图名称 == 城市);
    }
}
