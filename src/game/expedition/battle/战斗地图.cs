namespace Lastlamp.Game;

/// <summary>The root of the battle scene. It loads the map and what stands on it, and starts the controller.</summary>
public sealed partial class 战斗地图 : Component
{
    public const float 地图显示缩放 = 2;

    private readonly Template?[] 路障预制体 = new Template?[2];
    private readonly Sprite?[] 物资箱图片 = new Sprite?[战斗物资箱.最高等级 + 1];
    private Template? 场景单位预制体;
    private Template? 物资箱预制体;

    /// <summary>The map picture.</summary>
    public WorldSprite 地图渲染器 => Node.Find(nameof(战斗地图))!.Require<WorldSprite>();

    /// <summary>Starts the loading, which takes some frames the first time. Of all it loads, a battle needs only the units' template.</summary>
    public Routine 初始化(战斗上下文 上下文)
    {
        上下文.战斗地图 = this;
        Log.Info($"[战斗地图] 初始化：地图={上下文.地图数据?.地图名称 ?? "未知"}");
        return StartRoutine(启动战斗(上下文));
    }

    private static IEnumerator 加载图片(string 名称, string? 备用名称, Action<Sprite?> 回调)
    {
        Sprite? 图片 = null;
        yield return 资源管理器.实例.加载协程<Sprite>(名称, 结果 => 图片 = 结果);
        if (图片 is null && 备用名称 is not null)
            yield return 资源管理器.实例.加载协程<Sprite>(备用名称, 结果 => 图片 = 结果);
        回调(图片);
    }

    private IEnumerator 启动战斗(战斗上下文 上下文)
    {
        if (!string.IsNullOrWhiteSpace(上下文.地图数据?.id))
            yield return 加载地图贴图(上下文.地图数据.id);
        yield return 资源管理器.实例.加载协程<Template>("场景单位", 模板 => 场景单位预制体 = 模板);
        for (var 编号 = 1; 编号 <= 路障预制体.Length; 编号++)
            yield return 加载路障预制体(编号);
        yield return 资源管理器.实例.加载协程<Template>("物资箱", 模板 => 物资箱预制体 = 模板);
        for (var 等级 = 1; 等级 <= 战斗物资箱.最高等级; 等级++)
            yield return 加载物资箱图片(等级);

        if (场景单位预制体 is null)
            Log.Error("[战斗地图] 加载场景单位失败");
        else
            Node.GetOrAdd<战斗控制器>().初始化(上下文, 场景单位预制体, 物资箱预制体, 路障预制体, 物资箱图片, 搜索提示图片: null);
    }

    // Items' icons are named by their bare ids too, and one of those must not become the ground.
    private IEnumerator 加载地图贴图(string 地图ID) => 加载图片($"搜打撤18张图_{地图ID}", 数据表.道具(地图ID) is null ? 地图ID : null, 贴图 =>
    {
        地图渲染器.Sprite = 贴图;
        if (贴图 is null)
            Log.Warn($"[战斗地图] 地图贴图加载失败：{地图ID}");
        else
            Log.Info($"[战斗地图] 加载地图贴图：{贴图.Name}");
    });

    private IEnumerator 加载路障预制体(int 编号) => 资源管理器.实例.加载协程<Template>($"路障{编号}", 模板 =>
    {
        路障预制体[编号 - 1] = 模板;
        if (模板 is null)
            Log.Warn($"[战斗地图] 路障{编号} 预制体加载失败");
    });

    private IEnumerator 加载物资箱图片(int 等级) => 加载图片($"搜打撤物资箱_{等级}级物资箱", $"{等级}级物资箱", 图片 =>
    {
        物资箱图片[等级] = 图片;
        if (图片 is null)
            Log.Warn($"[战斗地图] {等级}级物资箱贴图加载失败");
    });
}
