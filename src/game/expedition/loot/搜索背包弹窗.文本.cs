/*
 * Fills the popup's labels from the current battle state when called. Callers must therefore
 * refresh after changing a list, as 移动物品 does. Only the hint keeps itself current, through a
 * routine that polls until the search ends.
 */
using static Lastlamp.Game.搜索背包槽位类型;

namespace Lastlamp.Game;

// What the popup says: the backpack's summary, the chosen item's details and the state of the search.
public sealed partial class 搜索背包弹窗
{
    private static readonly string[] 搜索中文本 = ["搜索中", "搜索中.", "搜索中..", "搜索中..."];
    private static readonly Wait 搜索提示间隔 = Wait.RealSeconds(0.35f);

    private Routine? 搜索提示协程;

    /// <summary>
    /// A negative price counts as 0 and a quantity below 1 as 1; the product is taken in long.
    /// </summary>
    private long 计算总价值() => 上下文.战斗背包.OfType<物品数据>().Sum(物品 => (long)Math.Max(0, 物品.道具价值) * Math.Max(1, 物品.数量));

    private void 刷新背包摘要(bool 注明空格)
    {
        var 数量 = 统计物品数量(战斗背包);
        var 容量 = 获取格子上限();
        设置文本("背包总价值", $"价值：{计算总价值()}");
        if (!注明空格)
            设置文本("背包物品数量", $"{数量}/{容量}");
        else if (数量 < 容量)
            设置文本("背包物品数量", $"{数量}/{容量}（空{容量 - 数量}格）");
        else
            设置文本("背包物品数量", $"<color=#FF8060>{数量}/{容量} 已满</color>");
    }

    private void 选择物品(搜索背包位置? 位置)
    {
        var 物品 = 位置 is null ? null : 获取物品(位置.Value);
        var 操作 = 位置?.槽位类型 == 战斗背包 ? "双击丢弃（放回物资箱）" : "双击拾取";
        设置文本("物品名", 物品?.道具名称);
        设置文本("物品属性", 物品 is null ? "" : $"{道具视图.获取物品属性文本(物品)}\n{操作}");
        切换显示("未选物品", 物品 is null);
    }

    private void 刷新全捡按钮() => 切换显示("一键全捡", !上下文.正在搜索物资 && 统计物品数量(搜索结果) > 0);

    private void 刷新提示()
    {
        // Without this, two routines would write the hint in turn.
        搜索提示协程?.Stop();
        搜索提示协程 = StartRoutine(搜索提示动画());
    }

    private IEnumerator 搜索提示动画()
    {
        // With no search running, the loop is skipped and the closing message comes at once.
        for (var 步 = 0; 上下文.正在搜索物资; 步++)
        {
            设置文本("提示", $"{搜索中文本[步 % 搜索中文本.Length]} {上下文.已揭示搜索物资数量}/{上下文.搜索物资数量}");
            yield return 搜索提示间隔;
        }
        设置文本("提示", 获取搜索状态提示());
    }

    private string 获取搜索状态提示()
    {
        if (上下文.当前搜索物资箱 is null)
            return "靠近物资箱进行搜索";
        // Comes before the backpack test, so an emptied crate is reported even when the pack is
        // full.
        if (统计物品数量(搜索结果) == 0)
            return "已收取完毕，可双击物品放回";
        return 查找空槽位(战斗背包) is null ? "背包已满，可拖动物品交换" : "搜索完成，双击收取或一键全捡";
    }
}
