/*
 * Fills the weekly meal popup from the texts and the list it is given, with default wording where
 * a text is blank. The table picture follows the safehouse level. Foods are laid over the icons
 * already in the container, so those beyond the last icon are not shown, and disabling the panel
 * empties the icons.
 */
namespace Lastlamp.Game;

/// <summary>Shows what the camp ate this week, on a table that grows with the safehouse.</summary>
public sealed partial class 每周伙食弹窗 : 面板基类
{
    private const int 食物图标显示上限 = 10;

    public void 初始化(string? 消耗说明, string? 结果说明, List<每周伙食消耗项数据>? 消耗列表)
    {
        接管游戏暂停();
        设置文本("标题", "每周伙食");
        设置文本("消耗说明", string.IsNullOrWhiteSpace(消耗说明) ? "本周消耗：5烤肉盖饭，5汉堡，6大锅肉汤" : 消耗说明);
        设置文本("结果说明", string.IsNullOrWhiteSpace(结果说明)
            ? $"食物非常美味，队员们受到极大鼓舞\n士气 +{cd?.士气 ?? 0}    战力 *{cd?.战力加成 ?? 0:P0}"
            : 结果说明);
        刷新桌子显示();
        刷新食物图标(消耗列表 ?? []);
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("关闭按钮", 隐藏);
        yield break;
    }

    protected override void 面板禁用() => 刷新食物图标([]);

    /// <summary>No table below level 8, then a better one every ten levels.</summary>
    private static string? 获取桌子图片名(int 安全屋等级) => 安全屋等级 < 8 ? null : $"桌子{Math.Min(5, (安全屋等级 + 2) / 10)}";

    private void 刷新桌子显示()
    {
        // Level 8 gives (8 + 2) / 10 = 1, level 18 gives 2, and from level 48 on it stays at 5.
        // Without a save the level counts as 0, which means no table.
        var 图片名 = 获取桌子图片名(cd?.安全屋等级 ?? 0);
        切换显示("桌子", 图片名 is not null);
        切换显示("地铺", 图片名 is null);
        加载图像("桌子", 图片名);
    }

    private void 刷新食物图标(List<每周伙食消耗项数据> 消耗列表)
    {
        // The sort is stable, so the shuffle decides only the order among foods of equal grade.
        var 食物 = 消耗列表.Where(项 => !string.IsNullOrWhiteSpace(项.道具ID)).ToList().打乱().OrderByDescending(项 => 项.道具等级).ToList();
        var 食物对象列表 = 子("食物图标容器").Children;
        for (var i = 0; i < 食物对象列表.Count; i++)
        {
            食物对象列表[i].Active = i < 食物.Count;
            食物对象列表[i].Require<Image>().加载图像(i < 食物.Count && zy.资源存在(食物[i].道具ID) ? 食物[i].道具ID : null);
        }
    }
}
