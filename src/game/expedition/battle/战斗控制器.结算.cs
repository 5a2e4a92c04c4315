namespace Lastlamp.Game;

// Writes the outcome into the saved game, once, and leads back home.
public sealed partial class 战斗控制器
{
    /// <summary>The source under which an expedition's loot and wounds are booked.</summary>
    public const string 收支来源 = "搜打撤";

    private const string 保底近战武器 = "44";
    private const string 保底防具 = "73";
    private const string 保底远程武器 = "58";
    private const string 保底载具 = "84";
    private const float 复盘提示秒数 = 2.5f;

    /// <summary>Clears the screen behind a transition, on the way out and on the way home.</summary>
    public static void 关闭转场外所有界面()
    {
        foreach (var 层级 in Enum.GetValues<UI层级>())
        {
            if (层级 != UI层级.转场)
                界面管理器.实例.关闭层级所有界面(层级);
        }
    }

    public void 撤离成功()
    {
        if (战斗结束)
            return;
        战斗结束 = true;
        提示("撤离成功");

        var 收获 = 物品数据.克隆物品列表(上下文.战斗背包);
        var 获得复盘加成 = 天赋效果.结算主角撤离复盘(获取主角(), 撤离成功: true, 收获);
        写回战斗背包(收获);
        完成结算(成功: true, 收获);
        if (获得复盘加成)
            提示管理器.显示("百万撤离！主角基础战力永久 +1", 复盘提示秒数);
    }

    public void 撤离失败()
    {
        if (战斗结束)
            return;
        战斗结束 = true;
        提示("撤离失败");

        if (获取主角() is { } 主角)
        {
            主角.血量 = -1;
            处理主角战败装备损失(主角);
            存档.角色进入重伤(主角);
        }
        上下文.战斗背包.Clear();
        完成结算(成功: false, null);
    }

    /// <summary>The result popup's confirm. It does nothing while a transition runs.</summary>
    public void 请求返回主页()
    {
        if (转场管理器.实例.是否转场中)
            return;
        转场管理器.实例.播放<游戏主页UI>(nameof(黑幕转场), 返回主页流程, 主页 =>
        {
            主页?.转场后初始化();
            主页?.更新重伤提醒状态();
        });
    }

    private void 完成结算(bool 成功, List<物品数据>? 收获列表)
    {
        结算队友撤离状态(成功);
        清理出发进度();
        保存当前存档();
        打开撤离UI(成功, 收获列表);
    }

    private void 写回战斗背包(List<物品数据> 收获)
    {
        using var 范围 = 存档.开始收支记录(收支来源, 获取主角()?.id ?? 0);
        foreach (var 物品 in 收获)
            存档.获得道具(物品.道具ID, 物品.数量);
    }

    /// <summary>Members who were never called have no unit, and so come home untouched.</summary>
    private void 结算队友撤离状态(bool 玩家撤离成功)
    {
        foreach (var 队友 in 玩家阵营列表.Where(单位 => 单位.单位类型 == 战斗单位类型.队友))
        {
            if (!玩家撤离成功 || 队友.已死亡 || !位于撤离点(队友.站位))
                存档.处理角色致命伤(队友.角色);
        }
    }

    private void 清理出发进度()
    {
        存档.出发地图id = "";
        存档.搜索进度 = 0;
    }

    private void 保存当前存档() => 存档管理器.保存(存档键(存档.槽位ID), 存档);

    private void 处理主角战败装备损失(角色数据 主角)
    {
        主角.近战武器ID = 扣除装备或替换(主角.近战武器ID, 保底近战武器);
        主角.防具ID = 扣除装备或替换(主角.防具ID, 保底防具);
        主角.远程武器ID = 扣除装备或替换(主角.远程武器ID, 保底远程武器);
        主角.载具ID = 扣除装备或替换(主角.载具ID, 保底载具);
    }

    /// <summary>A spare copy from the store takes the lost item's place; without one, the basic item does.</summary>
    private string 扣除装备或替换(string 当前装备ID, string 保底装备ID) => 存档.消耗道具(当前装备ID, 1) ? 当前装备ID : 保底装备ID;

    private void 打开撤离UI(bool 成功, List<物品数据>? 收获列表) =>
        界面管理器.实例.打开弹窗<撤离UI>(nameof(撤离UI), 弹窗 => 弹窗?.初始化(成功, 收获列表, 请求返回主页));

    // The transition hosts this routine: the controller is destroyed halfway through it.
    private IEnumerator 返回主页流程(Action<游戏主页UI> 返回主页)
    {
        游戏管理器.实例.更新(当前存档键, 存档);
        关闭转场外所有界面();
        Node.Destroy();

        游戏主页UI? 主页 = null;
        yield return 界面管理器.实例.打开面板协程<游戏主页UI>(nameof(游戏主页UI), 已打开 => 主页 = 已打开);
        if (主页 is null)
            yield break;
        返回主页(主页);
        yield return 主页.转场中初始化协程();
    }
}
