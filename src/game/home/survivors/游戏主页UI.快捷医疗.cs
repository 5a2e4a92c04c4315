namespace Lastlamp.Game;

// Four medicines lie ready to be dragged onto a survivor's card.
public sealed partial class 游戏主页UI
{
    private const float 医疗数量跳动缩放 = 1.12f;
    private const float 缺药提醒缩放 = 1.15f;
    private const float 缺药提醒时长 = 0.12f;
    private const int 缺药提醒次数 = 4;

    private static readonly string[] 快捷医疗道具ID列表 = [道具编号.创可贴, 道具编号.绷带, 道具编号.医疗包, 道具编号.医疗箱];

    private 主页角色卡片UI? 当前拖拽医疗目标;
    private bool 当前拖拽医疗目标可治疗;

    // Found once: an icon is not below its slot while it is dragged, and the hours go on meanwhile.
    private 快捷医疗槽[] 快捷医疗槽列表 => field ??= [.. 快捷医疗道具ID列表.Select((道具ID, i) => new 快捷医疗槽(道具ID, 子($"道具{i + 1}")))];

    public void 更新快捷医疗道具显示()
    {
        foreach (var 槽 in 快捷医疗槽列表)
            刷新快捷医疗道具槽(槽);
    }

    /// <summary>Says which medicine is lacking, and pulses its slot if it has one.</summary>
    public void 提示缺少急救针(string 道具ID)
    {
        提示管理器.显示("缺少" + 数据表.道具名称(道具ID, "恢复针"), Color.Red, 主题.提示秒数);
        if (获取快捷医疗道具槽(道具ID) is not { } 节点)
            return;

        Tween.KillAll(节点);
        节点.Scale = Vector2.One;
        节点.TweenScale(缺药提醒缩放, 缺药提醒时长).Looped(缺药提醒次数, yoyo: true).Unscaled();
    }

    private static int 获取重伤角色数量() => cd?.所有角色.Values.Count(角色 => !角色.健康) ?? 0;

    /// <summary>The stack in the bag, or an empty one; null for an item that the table lacks.</summary>
    private static 物品数据? 获取快捷医疗物品(string 道具ID) =>
        cd?.背包.GetValueOrDefault(道具ID) ?? (数据表.道具(道具ID) is { } 道具 ? new 物品数据(道具) : null);

    private Node? 获取快捷医疗道具槽(string 道具ID) => Array.Find(快捷医疗槽列表, 槽 => 槽.道具ID == 道具ID)?.节点;

    private void 配置快捷医疗道具()
    {
        foreach (var 槽 in 快捷医疗槽列表)
        {
            槽.图标.CatchesPointer = true;
            槽.图标.Node.绑定拖拽方法(_ => 结束拖拽快捷医疗道具(), 指针 => 更新拖拽快捷医疗目标(槽.道具ID, 指针), 指针 =>
            {
                // First, because putting the highlight out redraws the card and would cut the feedback of the drop short.
                结束拖拽快捷医疗道具();
                尝试拖拽使用快捷医疗道具(槽.道具ID, 指针);
                return false;
            });
        }

        更新快捷医疗道具显示();
    }

    private void 刷新快捷医疗道具槽(快捷医疗槽 槽)
    {
        var 物品 = 获取快捷医疗物品(槽.道具ID);
        int 数量 = 物品?.数量 ?? 0;
        槽.节点.Require<Image>().加载图像(道具视图.道具框名(物品?.道具等级 ?? 1));
        槽.图标.加载图像(槽.道具ID);
        槽.数量.Text = $"{数量}";
        播放数字变化反馈(槽.数量, "快捷医疗_" + 槽.道具ID, 数量, 医疗数量跳动缩放);
    }

    private void 更新拖拽快捷医疗目标(string 道具ID, PointerEvent 指针)
    {
        var 卡片 = 获取拖拽命中角色卡片(指针);
        bool 可治疗 = 卡片?.可被医疗道具命中(获取快捷医疗物品(道具ID)) ?? false;
        if (卡片 == 当前拖拽医疗目标 && 可治疗 == 当前拖拽医疗目标可治疗)
            return;

        结束拖拽快捷医疗道具();
        (当前拖拽医疗目标, 当前拖拽医疗目标可治疗) = (卡片, 可治疗);
        卡片?.设置医疗拖拽高亮(高亮显示: true, 可治疗);
    }

    private void 结束拖拽快捷医疗道具()
    {
        当前拖拽医疗目标?.设置医疗拖拽高亮(高亮显示: false, 当前拖拽医疗目标可治疗);
        (当前拖拽医疗目标, 当前拖拽医疗目标可治疗) = (null, false);
    }

    private void 尝试拖拽使用快捷医疗道具(string 道具ID, PointerEvent 指针)
    {
        if (获取拖拽命中角色卡片(指针) is not { } 卡片)
            return;

        bool 成功 = 卡片.手动使用医疗道具(获取快捷医疗物品(道具ID));
        卡片.播放治疗命中反馈(成功);
        if (成功)
            更新快捷医疗道具显示();
    }

    private sealed record 快捷医疗槽(string 道具ID, Node 节点)
    {
        public Image 图标 { get; } = 节点.查找子对象("图标")!.Require<Image>();

        public Label 数量 { get; } = 节点.查找子对象("数量")!.Require<Label>();
    }
}
