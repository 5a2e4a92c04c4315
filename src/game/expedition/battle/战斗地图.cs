namespace Lastlamp.Game;

/// <summary>The root of the battle scene. It loads the map and what stands on it, and starts the controller.</summary>
public sealed partial class 战斗地图 : Component
{
    public const float 地图显示缩放 = 2;

    /// <summary>The map picture.</summary>
    public WorldSprite 地图渲染器 => Node.Find(nameof(战斗地图))!.Require<WorldSprite>();

    /// <summary>The battle is running when this returns, so the transition never opens on a half-built map.</summary>
    public void 初始化(战斗上下文 上下文)
    {
        上下文.战斗地图 = this;
        Log.Info($"[战斗地图] 初始化：地图={上下文.地图数据?.地图名称 ?? "未知"}");
        加载地图贴图(上下文.地图数据?.id);
        启动战斗(上下文);
    }

    private static Template 加载预制体(string 名称) =>
        资源管理器.实例.立刻加载<Template>(名称) ?? throw new InvalidOperationException($"[战斗地图] 加载{名称}失败");

    private static Sprite? 加载物资箱图片(int 等级)
    {
        var 图片 = 资源管理器.实例.立刻加载<Sprite>($"搜打撤物资箱_{等级}级物资箱") ?? 资源管理器.实例.立刻加载<Sprite>($"{等级}级物资箱");
        if (图片 is null)
            Log.Warn($"[战斗地图] {等级}级物资箱贴图加载失败");
        return 图片;
    }

    private void 加载地图贴图(string? 地图ID)
    {
        if (string.IsNullOrWhiteSpace(地图ID))
            return;

        地图渲染器.Sprite = 资源管理器.实例.立刻加载<Sprite>($"搜打撤18张图_{地图ID}");
        if (地图渲染器.Sprite is { } 贴图)
            Log.Info($"[战斗地图] 加载地图贴图：{贴图.Name}");
        else
            Log.Warn($"[战斗地图] 地图贴图加载失败：{地图ID}");
    }

    private void 启动战斗(战斗上下文 上下文)
    {
        var 物资箱图片 = new Sprite?[战斗物资箱.最高等级 + 1];
        for (var 等级 = 1; 等级 <= 战斗物资箱.最高等级; 等级++)
            物资箱图片[等级] = 加载物资箱图片(等级);

        Node.GetOrAdd<战斗控制器>().初始化(上下文, 加载预制体("场景单位"), 加载预制体("物资箱"), [加载预制体("路障1"), 加载预制体("路障2")], 物资箱图片);
    }
}
