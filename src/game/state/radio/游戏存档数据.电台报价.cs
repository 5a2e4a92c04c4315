namespace Lastlamp.Game;

// Making up the caravans' offers.
public sealed partial class 游戏存档数据
{
    public const string 黄金道具ID = 道具编号.黄金;

    private const int 黄金默认价值 = 50_000;
    private const int 商队收购百分比 = 60;
    private const int 商队出售百分比 = 125;
    private const int 建材订单价值 = 100_000;
    private const int 建材订单势力人数 = 10;
    private const int 建材订单最大规模 = 3;

    /// <summary>Three ordinary offers, then one that may be of building material, then one that may be big and from a partner.</summary>
    public void 刷新电台交易信息()
    {
        更新商贸状态();
        int 大单规模 = 电台交易规则.获取大单规模(商贸最高声望, 安全屋等级, 游戏天数);
        bool 有建材订单 = 电台交易规则.大单已开放(安全屋等级, 游戏天数) && !高级商队停供;
        bool 有合作货源 = 商贸恶名 < 电台交易规则.合作暂停恶名 && 电台交易规则.获取合作等级(商贸累计成交价值) > 1;
        电台交易信息列表 =
        [
            .. Enumerable.Range(0, 电台每日信息数量 - 2).Select(_ => 生成电台交易信息(合作货源: false, 1, 建材订单: false)),
            生成电台交易信息(合作货源: false, 有建材订单 ? Math.Min(建材订单最大规模, 大单规模) : 1, 有建材订单),
            生成电台交易信息(有合作货源, 大单规模, 建材订单: false),
        ];
    }

    /// <summary>One offer. A partner sells only the better tiers; an empty offer stands in when the table has nothing to draw.</summary>
    public 电台交易信息数据 生成电台交易信息(bool 合作货源, int 规模倍率, bool 建材订单)
    {
        var 配置 = 按权重抽取字典数据(数据表.字典<交易表数据>(), 行 => 获取交易权重(行, 合作货源));
        if (配置 is null)
            return 合作货源 ? 生成电台交易信息(合作货源: false, 规模倍率, 建材订单) : new 电台交易信息数据();

        int 规模 = 电台交易规则.限制规模(规模倍率);
        int 稀有等级 = 获取前期电台稀有等级(配置.稀有等级);
        var 货物 = 建材订单 ? 数据表.道具(道具编号.建材) : 抽取电台交易道具(稀有等级);
        var 信息 = new 电台交易信息数据
        {
            交易表ID = 配置.id,
            规模倍率 = 规模,
            交易类型 = 建材订单 || 合作货源 ? 电台交易信息数据.出售 : 数学扩展.随机数(电台交易信息数据.收购, 电台交易信息数据.出售),
            稀有等级 = 建材订单 && 货物 is not null ? 货物.道具等级 : 稀有等级,
            交易价值 = 整数运算.饱和((long)规模 * 获取前期电台交易价值(建材订单 ? 建材订单价值 : 配置.交易价值)),
            势力人数 = 获取前期势力人数(建材订单 ? 建材订单势力人数 : 配置.势力人数),
        };
        填写报价(信息, 货物);
        固定商队护卫(信息);
        return 信息;
    }

    /// <summary>Sets a caravan's guards from the camp's present standing, unless they are set already.</summary>
    public void 固定商队护卫(电台交易信息数据? 信息)
    {
        if (信息 is { 护卫战力: <= 0 })
        {
            int 基础战力 = 电台交易规则.计算护卫战力(信息.势力人数, 信息.稀有等级, 安全屋等级, 商贸最高地图等级, 商贸最高声望, 商贸恶名, 是前期);
            信息.护卫战力 = 电台交易规则.计算规模护卫战力(基础战力, 信息.实际规模倍率);
        }
    }

    public bool 是否可作为电台交易道具(道具表数据? 道具) =>
        道具 is { 道具价值: > 0, 道具类型: >= 道具类别.食物 and <= 道具类别.载具, id: not 黄金道具ID, 道具名称: not "黄金" };

    /// <summary>Random goods of a tier, or of a lower one when that tier has none.</summary>
    public 道具表数据? 抽取电台交易道具(int 稀有等级) =>
        数据表.随机道具(道具 => 是否可作为电台交易道具(道具) && 道具.道具等级 == 稀有等级)
        ?? 数据表.随机道具(道具 => 是否可作为电台交易道具(道具) && 道具.道具等级 <= 稀有等级);

    public int 计算电台道具数量(int 交易价值, int 道具价值) => (int)整数运算.向上整除(Math.Max(1, 交易价值), Math.Max(1, 道具价值));

    public int 获取黄金价值() => 数据表.道具(黄金道具ID) is { 道具价值: > 0 } 黄金 ? 黄金.道具价值 : 黄金默认价值;

    public string 获取黄金道具ID() => 黄金道具ID;

    private static int 限制黄金数量(decimal 数量) => (int)Math.Clamp(数量, 1, int.MaxValue);

    private float 获取交易权重(交易表数据 配置, bool 合作货源)
    {
        bool 被排除 = 配置.稀有等级 >= 电台交易规则.高级稀有等级 ? 高级商队停供 : 合作货源;
        return 被排除 ? 0 : 配置.交易刷出率;
    }

    private void 填写报价(电台交易信息数据 信息, 道具表数据? 货物)
    {
        // In decimal, since value × count × percentage can pass 64 bits.
        decimal 单价 = Math.Max(1, 货物?.道具价值 ?? 1);
        decimal 百倍金价 = 100m * 获取黄金价值();
        int 数量 = 计算电台道具数量(信息.交易价值, (int)单价);
        if (信息.是收购信息)
        {
            int 够换一金的数量 = int.CreateSaturating(Math.Ceiling(百倍金价 / (商队收购百分比 * 单价)));
            信息.提供道具ID = 货物?.id ?? "";
            信息.提供数量 = Math.Max(数量, 够换一金的数量);
            信息.获得道具ID = 黄金道具ID;
            信息.获得数量 = 限制黄金数量(Math.Floor(单价 * 信息.提供数量 * 商队收购百分比 / 百倍金价));
        }
        else
        {
            信息.提供道具ID = 黄金道具ID;
            信息.提供数量 = 限制黄金数量(Math.Ceiling(单价 * 数量 * 商队出售百分比 / 百倍金价));
            信息.获得道具ID = 货物?.id ?? "";
            信息.获得数量 = 数量;
        }
    }
}
