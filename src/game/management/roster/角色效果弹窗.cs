namespace Lastlamp.Game;

/// <summary>Where a survivor's numbers come from, and what each talent is doing.</summary>
public sealed class 角色效果弹窗 : 管理列表弹窗
{
    /// <summary>For the attribute rows, in the order in which <see cref="角色效果明细"/> lists them before the talents.</summary>
    private static readonly string[] 属性图标 = ["战力", "近战", "士气", "速度", "防具", "经验"];

    private 角色数据? 角色;
    private bool 仅天赋;

    public void 初始化(角色数据 成员)
    {
        角色 = 成员;
        准备("属性与天赋明细", "显示当前真实计算结果。天赋“已启用”表示满足身份条件，事件型效果仍需到达触发时机。");
        刷新();
    }

    protected override void 刷新()
    {
        if (!有效 || 角色 is null)
            return;
        配置筛选(仅天赋 ? "仅看天赋" : "属性与天赋");
        配置操作(三: "刷新明细");
        显示条目([.. 角色效果明细.获取(角色, 浏览存档, 仅天赋).Index()], (int 行, (int 索引, 效果明细条目 条目) 项) => 显示效果(行, 项.索引, 项.条目));
        设置文本("汇总", $"{角色.名字} · {(角色.健康 ? "健康" : "重伤")} · {(角色.出战中 ? "出战中" : "守家中")}\n"
            + $"当前战力 {角色.战力(浏览存档.士气)} · 当前速度 {角色.速度}");
    }

    protected override void 筛选一()
    {
        仅天赋 = !仅天赋;
        从首页刷新();
    }

    protected override void 操作三() => 刷新();

    [Template]
    private static Node 布局() => 列表布局("天赋", 空时: "还没有天赋").带<角色效果弹窗>();

    private void 显示效果(int 行, int 索引, 效果明细条目 条目)
    {
        设置行(行, 条目.名称, 条目.说明);
        设置行图标(行, 仅天赋 || 索引 >= 属性图标.Length ? "天赋" : 属性图标[索引]);
    }
}
