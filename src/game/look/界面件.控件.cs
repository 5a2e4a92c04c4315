/*
 * Builds the controls that take input: a text field, a dropdown, a slider, a tick box and a
 * selectable card. Each method first composes the visible pieces, then hands them by reference to
 * the component it attaches, which drives them from there. The name goes on the outermost node.
 */
namespace Lastlamp.Game;

public static partial class 界面件
{
    private const float 控件高 = 88;

    private static readonly 板样 输入底 = new(主题.夜, 12, 主题.边线, 3);

    public static Node 输入栏(string 名称, string 占位, int 最多字数 = 0)
    {
        var 光标 = 色块(主题.灯).大小(3, 44).位于(Align.Left).先隐藏();
        // Rich text is off so that typed tags show as plain characters, and wrapping is off to
        // keep the entry on one line, cut at the mask.
        var 内容 = 文字("").含(光标).铺满().调<Label>(字 => (字.RichText, 字.Wraps, 字.AutoSize) = (false, false, false));
        var 提示 = 标签(占位, 字样.说明).单行().铺满();
        var 输入 = new SharpTextField
        {
            Display = 内容.Require<Label>(),
            Placeholder = 提示.Require<Label>(),
            Caret = 光标,
            MaxLength = 最多字数,
        };
        var 画布组 = new CanvasGroup();
        // One alpha on the group fades hint, text and caret together while the field is disabled.
        输入.StateShown.Add(状态 => 画布组.Alpha = 状态 == ControlState.Disabled ? 主题.禁用透明度 : 1);
        return 叠放(叠放(提示, 内容).带<Mask>().铺满(new Insets(24, 8))).名为(名称).衬底(输入底).高(控件高).带(画布组).带(输入);
    }

    public static Node 选择栏(string 名称, params IEnumerable<string> 选项)
    {
        var 当前 = 文字("").单行().撑宽();
        var 下拉 = new SharpDropdown
        {
            Caption = 当前.Require<Label>(),
            BuildList = () => 竖排().内距(8).间距(4).衬底(板样.窗体 with { 圆角 = 主题.圆角 }).随内容高(),
            BuildRow = (项, 已选) => 按键("", 项.Text, 已选 ? 键样.主要 : 键样.安静).名为(项.Text).高(控件高),
        };
        下拉.Options.AddRange(选项.Select(项 => new Option(项)));
        // Index 0 needs the options, so this comes after they are added.
        下拉.SetQuietly(0);
        return 横排(当前, 小图标("下", 36).着色(主题.灯)).内距(24, 8).名为(名称).衬底(输入底).高(控件高).带(下拉);
    }

    public static Node 滑杆(string 名称)
    {
        const float 钮径 = 56;
        // Insets of 56 / 2 = 28 leave room for half the knob at either end, and (88 - 24) / 2 = 32
        // leaves a bar 24 high.
        var 槽 = 进度条("", 主题.灯).铺满(new Insets(钮径 / 2, (控件高 - 24) / 2));
        var 钮 = 色块(主题.正文, 钮径 / 2).调<Image>(图 => (图.EdgeColor, 图.EdgeWidth) = (主题.墨, 4)).大小(钮径, 钮径);
        return 叠放(槽.含(钮)).名为(名称).衬底(板样.透明).高(控件高)
            .带(new Slider { Bar = 槽.Children[0].Get<Image>(), Knob = 钮, Face = 钮.Get<Image>() });
    }

    /// <summary>A box to tick, with a caption named like it plus 文本.</summary>
    public static Node 勾选项(string 名称, string 文案)
    {
        var 勾 = 图片("", "图标_勾").着色(主题.灯).铺满(6);
        var 框 = 叠放(勾).衬底(输入底).大小(56, 56);
        return 横排(框, 文字($"{名称}文本", 内容: 文案)).名为(名称).衬底(板样.透明).高(控件高)
            .带(new Toggle { Mark = 勾, Face = 框.Get<Image>() });
    }

    /// <summary>Makes a toggle of any arrangement of pieces: a card that gets a lamp-coloured ring while it is on.</summary>
    public static Node 作选择卡(this Node 节点, string 名称)
    {
        var 环 = 框线(主题.灯).铺满();
        return 节点.含(环).名为(名称).衬底(板样.卡片).带(new Toggle { Mark = 环 });
    }
}
