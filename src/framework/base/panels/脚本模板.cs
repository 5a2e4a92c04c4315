namespace Lastlamp.Framework;

/// <summary>A panel to copy from: all twelve hooks, in the order in which they run.</summary>
public sealed class 脚本模板 : 面板基类
{
    protected override void 面板唤醒() { }

    protected override void 面板启用() { }

    protected override void 订阅事件() { }

    protected override IEnumerator 面板启动() => base.面板启动();

    protected override IEnumerator 面板启动流程() => base.面板启动流程();

    protected override IEnumerator 预加载界面() => 协程工具.空;

    protected override IEnumerator 面板启动后() => 协程工具.空;

    protected override void 后台预加载() => base.后台预加载();

    protected override IEnumerator 后台预加载界面() => 协程工具.空;

    protected override void 取消事件() { }

    protected override void 面板禁用() { }

    protected override void 面板销毁() { }
}
