namespace Lastlamp.Framework;

// The back key presses the way out of the topmost popup.
public sealed partial class 界面管理器 : IUpdate
{
    private static readonly UI层级[] 拦截返回键的层级 = [UI层级.转场, UI层级.过场, UI层级.引导];
    private static readonly string[] 返回按钮名称 = ["取消", "关闭按钮", "关闭", "返回"];

    /// <summary>The topmost thing that the player sees on the layer. A panel that is only being warmed up does not count.</summary>
    public Node? 获取最上层界面(UI层级 层级)
    {
        var 所有界面 = 获取层级根(层级)?.Children ?? [];
        for (var i = 所有界面.Count - 1; i >= 0; i--)
        {
            if (所有界面[i].ActiveInHierarchy && 所有界面[i].Get<面板基类>() is not { 仅在预热: true })
                return 所有界面[i];
        }
        return null;
    }

    void IUpdate.Update()
    {
        if (Input.BackPressed)
            处理返回键();
    }

    private void 处理返回键()
    {
        if (拦截返回键的层级.Any(层级 => 获取最上层界面(层级) is not null) || 获取最上层界面(UI层级.弹窗) is not { } 弹窗)
            return;
        var 所有按钮 = 弹窗.GetAllBelow<Button>(includeInactive: false);
        var 返回按钮 = 返回按钮名称.SelectMany(名称 => 所有按钮.Where(按钮 => 按钮.Node.Name == 名称)).FirstOrDefault();
        if (返回按钮 is { Interactable: true })
            返回按钮.Clicked.Invoke();
    }
}
