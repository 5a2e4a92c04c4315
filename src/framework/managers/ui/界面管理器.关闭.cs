namespace Lastlamp.Framework;

// Closing hides a panel and keeps it for the next opening; after destroying, the next opening builds it anew.
public sealed partial class 界面管理器
{
    public void 关闭界面(string 名称, UI层级 层级) => 关闭(获取界面对象(名称, 层级), 层级);

    public void 关闭当前界面(UI层级 层级) => 关闭(获取当前界面(层级), 层级);

    /// <summary>Hides everything on the layer, but leaves its current panel on record.</summary>
    public void 关闭层级所有界面(UI层级 层级)
    {
        foreach (var 界面 in 层级所有界面(层级))
            界面.Active = false;
    }

    public void 关闭所有界面()
    {
        foreach (var 层级 in 所有层级)
            关闭层级所有界面(层级);
    }

    public void 销毁界面(string 名称, UI层级 层级) => 销毁(获取界面对象(名称, 层级), 名称, 层级);

    public void 销毁当前界面(UI层级 层级)
    {
        if (获取当前界面(层级) is { } 界面)
            销毁(界面, 界面.Name, 层级);
    }

    public void 销毁层级所有界面(UI层级 层级)
    {
        foreach (var 界面 in 层级所有界面(层级))
            丢弃(界面);
        清理层级缓存(层级);
    }

    public void 销毁所有界面()
    {
        foreach (var 层级 in 所有层级)
            销毁层级所有界面(层级);
    }

    public void 清理层级缓存(UI层级 层级)
    {
        var 前缀 = 生成键("", 层级);
        foreach (var 键 in 界面缓存字典.Keys.Where(键 => 键.StartsWith(前缀, StringComparison.Ordinal)).ToList())
            界面缓存字典.Remove(键);
    }

    // A copy, because a panel that is hidden may open or close others.
    private Node[] 层级所有界面(UI层级 层级) => [.. 获取层级根(层级)?.Children ?? []];

    private void 关闭(Node? 界面, UI层级 层级)
    {
        if (界面 is null)
            return;

        // Forgotten first: hiding may open another panel, which is then the current one.
        忘记当前界面(界面, 层级);
        界面.Active = false;
    }

    private void 销毁(Node? 界面, string 名称, UI层级 层级)
    {
        界面缓存字典.Remove(生成键(名称, 层级));
        if (界面 is null)
            return;
        忘记当前界面(界面, 层级);
        丢弃(界面);
    }

    private void 忘记当前界面(Node 界面, UI层级 层级)
    {
        if (获取当前界面(层级) == 界面)
            当前界面字典.Remove(层级);
    }

    // Destruction waits for the end of the frame, and until then no opening may find the doomed panel on its layer.
    private void 丢弃(Node 界面)
    {
        界面.Active = false;
        界面.SetParent(Node);
        界面.Destroy();
    }
}
