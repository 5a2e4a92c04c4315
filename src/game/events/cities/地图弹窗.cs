/*
 * Offers up to eight cities as buttons and moves the save to the one clicked. 刷新地图按钮 reloads the
 * sorted list first, so that a button and its city share one index. 点击地图 checks the choice again,
 * then sets the city, updates trade, saves, raises the event and closes.
 */
namespace Lastlamp.Game;

/// <summary>Moves the camp to another city, if its reputation suffices.</summary>
public sealed partial class 地图弹窗 : 面板基类
{
    private const int 最大地图按钮数 = 8;

    private List<地图表数据> 地图列表 = [];

    public void 初始化()
    {
        接管游戏暂停();
        初始化脚本.刷新背景音乐();
        刷新地图按钮();
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("关闭", 关闭);
        foreach (var 索引 in Enumerable.Range(0, 最大地图按钮数))
            注册按钮(按钮名(索引), () => 点击地图(索引));
        yield break;
    }

    private static string 按钮名(int 索引) => $"图{索引 + 1}";

    /// <summary>
    /// Ordinal order goes by character codes, so an id "10" would stand before "2".
    /// </summary>
    private void 刷新地图列表() => 地图列表 = [.. 数据表.全部<地图表数据>().OrderBy(地图 => 地图.id, StringComparer.Ordinal)];

    private void 刷新地图按钮()
    {
        刷新地图列表();
        for (var 索引 = 0; 索引 < 最大地图按钮数; 索引++)
        {
            切换显示(按钮名(索引), 索引 < 地图列表.Count);
            if (索引 < 地图列表.Count && cd is { } 存档)
                显示地图(按钮名(索引), 地图列表[索引], 存档);
        }
    }

    private void 显示地图(string 名称, 地图表数据 地图, 游戏存档数据 存档)
    {
        var 是当前 = 地图.id == 存档.当前所在地图id;
        var 未解锁 = 存档.声望 < 地图.所需声望;
        // Only the current city's button is turned off. A locked one stays clickable, so that the
        // click can say how much reputation it takes.
        设置按钮可交互(名称, !是当前);
        设置文本($"{名称}文本", 地图.地图名称 + (是当前 ? "\n当前" : "") + (未解锁 ? $"\n声望{地图.所需声望}解锁" : ""));
        切换显示($"{名称}锁", 未解锁);
    }

    private void 点击地图(int 地图索引)
    {
        if (cd is not { } 存档 || 地图列表.ElementAtOrDefault(地图索引) is not { } 地图 || 地图.id == 存档.当前所在地图id)
        {
            刷新地图按钮();
            return;
        }
        if (存档.声望 < 地图.所需声望)
        {
            提示管理器.显示($"声望不足未解锁，需要{地图.所需声望}", 主题.提示秒数);
            return;
        }

        存档.当前所在地图id = 地图.id;
        存档.更新商贸状态();
        保存游戏(存档);
        sj.触发(事件名.游戏城市);
        提示管理器.显示($"已切换到{地图.地图名称}", 主题.提示秒数);
        关闭();
    }

    private void 关闭()
    {
        隐藏();
        初始化脚本.刷新背景音乐();
    }
}
