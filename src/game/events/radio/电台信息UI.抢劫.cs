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
        {
            提示管理器.显示(预览.无法执行原因, 主题.提示秒数);
            return;
        }
        等待抢劫确认 = true;
        更新交易按钮状态();
        xw.开启协程(打开抢劫确认(存档, 预览));
    }

    private IEnumerator 打开抢劫确认(游戏存档数据 存档, 不讲武德结算数据 预览)
    {
        var 卡片令牌 = 令牌;
        return jm.打开弹窗协程<二次确定弹窗>(nameof(二次确定弹窗), 确认框 =>
        {
            if (确认框 is not null && 令牌 == 卡片令牌 && cd == 存档)
            {
                确认框.打开弹窗("抢劫确认", 电台文案.获取抢劫确认内容(交易数据, 预览, 存档.商贸恶名), () => 回答(动手: true), () => 回答(动手: false));
                return;
            }
            回答(动手: false);
            确认框?.隐藏();
        });

        void 回答(bool 动手)
        {
            if (令牌 != 卡片令牌)
                return;
            等待抢劫确认 = false;
            更新交易按钮状态();
            if (动手 && cd == 存档)
                确定不讲武德(存档);
        }
    }

    private void 确定不讲武德(游戏存档数据 存档)
    {
        var 结算 = 存档.结算电台不讲武德(交易数据);
        if (!结算.已执行)
        {
            提示管理器.显示(结算.无法执行原因, 主题.提示秒数);
            return;
        }

        保存游戏(存档);
        sj.触发(事件名.游戏声望);
        jm.获取脚本<游戏主页UI>(UI层级.面板)?.刷新全部角色卡片();
        jm.打开弹窗<不讲武德弹窗>(nameof(不讲武德弹窗), 弹窗 => 弹窗?.初始化(结算));
        移除自身卡片();
    }
}
