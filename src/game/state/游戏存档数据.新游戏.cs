/*
 * Fills a record with the starting state of a game. 初始化游戏存档 clears the separate concerns first,
 * then builds the backpack, hands out supplies, forms the team and only then refreshes the radio.
 * 槽位ID must be set beforehand, because the difficulty is copied from it.
 */
namespace Lastlamp.Game;

public sealed partial class 游戏存档数据
{
    private const string 初始地图id = "1";
    private const int 初始同伴人数 = 2;
    private const int 开局物资数量 = 5;

    /// <summary>Turns this record into day 0 of a game on its slot's difficulty. The item table must have loaded.</summary>
    public void 初始化游戏存档(bool 计算初始本周消耗)
    {
        新建数据存档 = false;
        难度等级 = 槽位ID;
        重置营地();
        重置伙食();
        重置袭击();
        重置奖励与目标();
        重置收支();
        重置商贸状态();

        // Each item row gets a backpack entry under its own key before 获得开局物资 adds to the stock.
        背包 = 数据表.字典<道具表数据>().ToDictionary(行 => 行.Key, 行 => new 物品数据(行.Value));
        获得开局物资();
        组建初始队伍();
        刷新电台信息();
        if (计算初始本周消耗)
            计算本周消耗();
    }

    public void 获得开局物资()
    {
        获得道具(获取道具ID("纯净水"), 开局物资数量);
        获得道具(获取道具ID("压缩饼干"), 开局物资数量);
    }

    private void 重置营地()
    {
        声望 = 0;
        游戏天数 = 0;
        游戏小时 = 0;
        当前所在地图id = 初始地图id;
        出发地图id = "";
        搜索进度 = 0;
        安全屋等级 = 1;
        安全屋生产进度字典 = [];
        建筑生产设置字典 = [];
        任务列表 = [];
        特殊任务刷新天数 = -1;
        委托周期 = -1;
        商队委托列表 = [];
        当前营地事件 = null;
        回收锁定装备ID = [];
    }

    private void 重置伙食()
    {
        士气 = 0;
        本月消耗 = "";
        一级饮食开关 = true;
        二级饮食开关 = 三级饮食开关 = 四级饮食开关 = 五级饮食开关 = 六级饮食开关 = 七级饮食开关 = false;
    }

    private void 重置袭击()
    {
        已经历袭击次数 = 0;
        待领取袭击结算 = null;
        地狱难度过渡中 = false;
        一般困难难度过渡中 = false;
        下次袭击天数 = 获取当前袭击间隔天数();
        下次袭击战力预告 = 是否开启尸潮来袭玩法 ? 计算难度袭击战力(0) : 0;
    }

    private void 重置奖励与目标()
    {
        每日补给领取时间 = 0;
        每日礼包下次领取时间 = 0;
        新手礼包已领取 = false;
        新手引导已完成 = false;
        已领取礼包码列表 = [];
        已领取里程碑 = [];
        成功清理尸潮次数 = 0;
        设置追踪目标(null);
    }

    private void 组建初始队伍()
    {
        角色自增ID = 0;
        所有角色 = [];
        // Sized to 出战位置数量, the length that 校验 insists on.
        出战角色ID列表 = new int[出战位置数量];
        保存阵容列表 = [];
        // The bound is inclusive: with 2 companions the positions are 0, 1 and 2, and 0 goes to
        // the protagonist. The cap check is off, so the housing limit can't turn the starting team
        // away.
        for (int 位置 = 0; 位置 <= 初始同伴人数; 位置++)
        {
            var 角色 = 位置 == 0 ? 流浪者扩展.生成初始主角() : 流浪者扩展.生成初始流浪者();
            添加角色(角色, 检查人数上限: false);
            出战(角色, 位置);
        }
    }
}
