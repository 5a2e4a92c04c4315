/*
 * Keeps the chosen difficulty, its save and the locks on the cards in step. 刷新存档选择 first updates
 * the unlocks, then the cards, and last selects the easiest difficulty. Every selection ends in
 * 选中存档, which sets the save that the title's buttons act on.
 */
namespace Lastlamp.Game;

// Each card stands for one difficulty and its own saved game.
public sealed partial class 开始游戏UI
{
    private const int 难度数量 = 4;
    private const float 锁定透明度 = 0.2f;

    private int 当前选中难度 = -1;
    private 游戏存档数据? 当前选择存档数据;

    private static string 卡片名(int 难度) => $"卡片{难度 + 1}";

    private static bool 已解锁(int 难度) => 难度 switch
    {
        游戏难度.困难 => sz?.困难解锁 ?? false,
        游戏难度.地狱 => sz?.地狱解锁 ?? false,
        _ => true,
    };

    private void 刷新存档选择()
    {
        同步生存天数难度解锁();
        刷新难度卡片解锁状态();
        // Forgets the old choice, or 选择难度 would make its card clickable again even if it is now
        // locked.
        当前选中难度 = -1;
        选择难度(游戏难度.简单);
    }

    private void 同步生存天数难度解锁()
    {
        var 设置 = sz ?? new 全局设置存档();
        var 解锁困难 = !设置.困难解锁 && 已生存足够天数(游戏难度.一般);
        var 解锁地狱 = !设置.地狱解锁 && 已生存足够天数(游戏难度.困难);
        if (!解锁困难 && !解锁地狱)
            return;
        // Holds in both cases: enough days on 困难 open 地狱, and 困难 must not stay locked below it.
        设置.困难解锁 = true;
        设置.地狱解锁 |= 解锁地狱;
        保存全局设置(设置);
    }

    /// <summary>
    /// A missing save and one not yet begun both count as too few days.
    /// </summary>
    private bool 已生存足够天数(int 难度) => yx.获取<游戏存档数据>(存档键(难度)) is { 新建数据存档: false, 游戏天数: >= 游戏存档数据.难度解锁天数 };

    private void 刷新难度卡片解锁状态()
    {
        for (var 难度 = 0; 难度 < 难度数量; 难度++)
            设置难度卡片解锁状态(卡片名(难度), 已解锁(难度));
    }

    private void 设置难度卡片解锁状态(string 卡片名称, bool 已解锁)
    {
        子<CanvasGroup>(卡片名称).Alpha = 已解锁 ? 1 : 锁定透明度;
        子<Image>(卡片名称).Color = 已解锁 ? Color.White : Color.Black;
        设置按钮可交互(卡片名称, 已解锁);
    }

    private void 选择难度(int 难度)
    {
        if (当前选中难度 >= 0)
            设置按钮可交互(卡片名(当前选中难度), true);
        当前选中难度 = 难度;
        // The chosen card is disabled until another is chosen.
        设置按钮可交互(卡片名(难度), false);

        var 键 = 存档键(难度);
        if (yx.获取<游戏存档数据>(键) is { } 存档)
        {
            Log.Info($"[选择难度] 从内存读取: {键}, 槽位ID={存档.槽位ID}");
            选中存档(存档);
        }
        else
        {
            Log.Info($"[选择难度] 创建新存档对象: {键}");
            换成空存档();
        }
    }

    private void 点击删除存档() => xw.开启协程(打开删除存档确认协程());

    private IEnumerator 打开删除存档确认协程() =>
        jm.打开弹窗协程<二次确定弹窗>(nameof(二次确定弹窗), 弹窗 => 弹窗?.打开弹窗("提示", "真的要删除当前存档吗？", 删除存档, null));

    private void 删除存档()
    {
        var 键 = 存档键(当前选中难度);
        存档管理器.删除(键);
        换成空存档();
        Log.Info($"[删除存档] 已删除: {键}");
    }

    /// <summary>
    /// Puts the blank save in yx only; 存档管理器 stores it once a new game begins.
    /// </summary>
    private void 换成空存档()
    {
        var 存档 = new 游戏存档数据 { 槽位ID = 当前选中难度, 难度等级 = 当前选中难度 };
        yx.更新(存档键(当前选中难度), 存档);
        选中存档(存档);
    }

    private void 选中存档(游戏存档数据 存档)
    {
        当前选择存档数据 = 存档;
        更新按钮状态(存档);
    }

    private void 更新按钮状态(游戏存档数据 存档)
    {
        切换显示("新建游戏", 存档.新建数据存档);
        切换显示("继续游戏", !存档.新建数据存档);
        切换显示("删除存档", !存档.新建数据存档);
    }
}
