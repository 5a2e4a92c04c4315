namespace Lastlamp.Game;

// Paying for the trip, and changing from the camp to the battle behind the black screen.
public sealed partial class 出发弹窗
{
    private const string 战斗场景名 = "战斗场景";

    private void 点击出发()
    {
        if (转场管理器.实例.是否转场中)
            return;
        var 耗油 = 获取出发耗油();
        if (!存档.消耗道具(存档.获取油道具ID(), 耗油))
        {
            刷新出发消耗显示();
            提示管理器.显示("缺少油", 主题.提示秒数);
            return;
        }

        var 上下文 = 创建战斗上下文(耗油);
        Log.Info($"[出发弹窗] 出发：地图={上下文.地图数据?.地图名称 ?? "未知"}，人数={获取勾选人数()}，耗油={耗油}");
        存档管理器.保存(存档键(存档.槽位ID), 存档);
        转场管理器.实例.播放(转场名称.黑幕转场, () => 进入战斗流程(上下文));
    }

    private 战斗上下文 创建战斗上下文(int 本次耗油) => new()
    {
        存档 = 存档,
        地图数据 = 存档.确保出发地图(),
        出发角色ID列表 = [.. 已勾选角色ID集合],
        待支援角色ID列表 = [.. 已勾选角色ID集合.Where(id => 存档.获取角色(id) is { } 角色 && !是否主角(角色))],
        耗油量 = 本次耗油,
    };

    private IEnumerator 进入战斗流程(战斗上下文 上下文)
    {
        结束游戏暂停接管(暂停状态: false);
        战斗控制器.关闭转场外所有界面();
        yield return jm.打开面板协程<战斗UI>(nameof(战斗UI), 界面 => 界面?.初始化(上下文));
        yield return 创建战斗地图(上下文);
    }

    /// <summary>Ends when the map has loaded, so that the transition never opens on a half-built one.</summary>
    private static IEnumerator 创建战斗地图(战斗上下文 上下文)
    {
        Template? 模板 = null;
        yield return zy.加载协程<Template>(战斗场景名, 结果 => 模板 = 结果);
        if (模板 is null)
            Log.Error("[出发弹窗] 加载战斗地图失败");
        else
            yield return 模板.Instantiate(Stage.Root).GetOrAdd<战斗地图>().初始化(上下文);
    }
}
