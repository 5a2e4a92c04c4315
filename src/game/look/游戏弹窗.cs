namespace Lastlamp.Game;

/// <summary>A panel that leads on to other popups. Whatever arrives after it was hidden, redrawn or left for another game is dropped.</summary>
public abstract class 游戏弹窗 : 面板基类
{
    protected static void 提示(string? 内容) => 提示管理器.显示(内容, 主题.提示秒数);

    /// <summary>The popup of that class, if the player has it open.</summary>
    protected static T? 已打开的<T>() where T : 面板基类 => jm.获取脚本<T>(UI层级.弹窗) is { IsRunning: true, 仅在预热: false } 弹窗 ? 弹窗 : null;

    /// <summary>A popup that this one opened has closed, and may have changed what this one shows.</summary>
    protected virtual void 子弹窗关闭后() { }

    /// <summary>Opens the popup that is named like its class.</summary>
    protected void 打开子弹窗<T>(Action<T> 初始化) where T : 面板基类
    {
        var 仍有效 = 取凭据();
        jm.打开弹窗<T>(typeof(T).Name, 弹窗 =>
        {
            if (弹窗 is null || !仍有效())
            {
                弹窗?.隐藏();
                return;
            }
            初始化(弹窗);
            StartRoutine(等待关闭(弹窗));
        });

        IEnumerator 等待关闭(T 弹窗)
        {
            yield return 协程工具.等待条件(() => !弹窗.IsRunning);
            if (仍有效())
                子弹窗关闭后();
        }
    }

    /// <summary>Asks in the confirmation dialog. A dialog that cannot be shown counts as cancelled.</summary>
    protected void 确认(string 标题, string 内容, Action? 确定, Action? 取消 = null)
    {
        var 仍有效 = 取凭据();
        xw.开启协程(jm.打开弹窗协程<二次确定弹窗>(nameof(二次确定弹窗), 确认框 =>
        {
            if (确认框 is not null && 仍有效())
            {
                确认框.打开弹窗(标题, 内容, () => 回答(确定), () => 回答(取消));
                return;
            }
            回答(取消);
            确认框?.隐藏();
        }));

        void 回答(Action? 操作)
        {
            if (仍有效())
                操作?.Invoke();
        }
    }

    private Func<bool> 取凭据()
    {
        var (原令牌, 存档) = (令牌, cd);
        return () => IsRunning && 令牌 == 原令牌 && cd == 存档;
    }
}
