namespace Lastlamp.Game;

/// <summary>One stack of an item, on the pooled template "道具".</summary>
public sealed class 道具UI : 面板基类
{
    public const string 模板名 = "道具";

    private Action<物品数据, 道具UI>? 点击回调;

    public 物品数据? 绑定物品 { get; private set; }

    /// <summary>Shows the item, unselected. Without one, the frame stays and is empty.</summary>
    public void 初始化(物品数据? 物品, Action<物品数据, 道具UI>? 点击回调)
    {
        绑定物品 = 物品;
        this.点击回调 = 点击回调;
        设置选中(false);
        if (物品 is not null)
        {
            Node.显示道具(物品.道具ID, 物品.道具等级, $"{物品.数量}");
            return;
        }
        加载图像("图标", null);
        设置文本("数量", "");
    }

    /// <summary>A selected slot cannot be clicked again.</summary>
    public void 设置选中(bool 选中) => 设置按钮可交互("选中", !选中);

    protected override void 面板唤醒() => 注册按钮("选中", 点击选中);

    [Template(模板名)]
    private static Node 布局()
    {
        var 格 = 道具格();
        var 选中 = 叠放().衬底(板样.透明).作可选图("选中").调<Button>(按钮 => 按钮.Face = 格.Find("底板")!.Get<Image>());

        // The ring alone is lost on a gold frame.
        选中.Children[^1].含(勾选角标(44).位于(Align.TopRight));
        return 格.含(选中.铺满()).带<道具UI>();
    }

    private void 点击选中()
    {
        if (绑定物品 is not null)
            点击回调?.Invoke(绑定物品, this);
    }
}
