/*
 * Carries out a robbery of the caravan on the card: 不讲武德 previews it and may refuse, 打开抢劫确认 asks,
 * and 确定不讲武德 settles, saves, opens the result and removes the card.
 */
namespace Lastlamp.Game;

// A robbery: the odds, the question, the result.
public sealed partial class 电台信息UI
{
    private void 不讲武德()
    {
        if (!可操作 || cd is not { } 存档)
            return;
        var 预览 = 存档.预览电台不讲武德(交易数据);
        if (预览.无法执行原因.Length > 0)
            提示(预览.无法执行原因);
        else
            打开抢劫确认(存档, 交易数据, 预览);
    }

    private void 打开抢劫确认(游戏存档数据 存档, 电台交易信息数据 数据, 不讲武德结算数据 预览)
    {
        // Turns both buttons off through 可操作 while the question is open; either answer clears it
        // again.
        设置等待确认(true);
        确认("抢劫确认", 电台文案.获取抢劫确认内容(数据, 预览, 存档.商贸恶名), () => 确定不讲武德(存档, 数据), () => 设置等待确认(false));
    }

    private void 设置等待确认(bool 等待)
    {
        等待抢劫确认 = 等待;
        更新交易按钮状态();
    }

    private void 确定不讲武德(游戏存档数据 存档, 电台交易信息数据 数据)
    {
        设置等待确认(false);
        var 结算 = 存档.结算电台不讲武德(数据);
        if (!结算.已执行)
        {
            提示(结算.无法执行原因);
            return;
        }

        保存游戏(存档);
        sj.触发(事件名.游戏声望);
        jm.获取脚本<游戏主页UI>(UI层级.面板)?.刷新全部角色卡片();
        jm.打开弹窗<不讲武德弹窗>(nameof(不讲武德弹窗), 弹窗 => 弹窗?.初始化(结算));
        移除自身卡片();
    }
}
