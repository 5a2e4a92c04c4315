namespace Lastlamp.Game;

// Colours, pulses and floating texts. They run in real time, whatever the game's speed.
public sealed partial class 主页角色卡片UI
{
    private const float 描边宽 = 0.2f;
    private const float 状态描边宽 = 0.1f;
    private const float 飘字停留时长 = 2;
    private const float 飘字淡出时长 = 1;
    private const float 血量飘字高度 = 30;
    private const float 经验飘字高度 = 40;

    private static readonly Color 可行色 = new(0.38f, 1, 0.52f);
    private static readonly Color 不可行色 = new(1, 0.35f, 0.35f);
    private static readonly Color 进度条失败色 = new(1, 0.42f, 0.42f);
    private static readonly 字色 绿字 = new(new Color(0.259f, 1, 0.31f), new Color(0.043f, 0.635f, 0.016f));
    private static readonly 字色 红字 = new(new Color(1, 0.227f, 0.227f), new Color(0.502f, 0, 0));

    private 卡片状态 当前状态 = 卡片状态.空位;
    private bool 医疗拖拽高亮中;

    private Label 名字 => 子<Label>("名字");

    private Label 状态文本 => 子<Label>("状态");

    private Image 头像框 => 子<Image>("头像框");

    public void 显示经验增加提示(int 经验值)
    {
        if (经验值 > 0)
            显示飘字(子("头像框"), 经验飘字高度, $"经验+{经验值}↑", 绿字);
    }

    public void 显示治疗提示(int 回复量)
    {
        if (回复量 > 0)
            显示飘字(子("血量"), 血量飘字高度, $"+{回复量}", 绿字);
    }

    /// <summary>Marks the card as one that the medicine held over it would help, or would not.</summary>
    public void 设置医疗拖拽高亮(bool 高亮显示, bool 可治疗)
    {
        const float 时长 = 0.12f;
        医疗拖拽高亮中 = 高亮显示 && 角色 is not null;
        if (!医疗拖拽高亮中)
        {
            刷新事件状态();
            return;
        }

        foreach (var (图形, 缩放) in new (Graphic, float)[] { (头像框, 1.08f), (名字, 1.06f) })
        {
            复位(图形, 图形.Color);
            图形.Node.TweenScale(缩放, 时长).Eased(Ease.OutBack).Unscaled();
            图形.TweenColor(可治疗 ? 可行色 : 不可行色, 时长).Unscaled();
        }
    }

    public void 播放治疗命中反馈(bool 成功)
    {
        复位(头像框, 当前状态.框色);
        if (成功)
            弹动(头像框.Node, 0.12f, 0.22f);
        else
            摇晃(头像框.Node, 12, 0.18f, 频率: 16);

        闪色(头像框, 成功 ? 可行色 : 不可行色, 0.08f).OnComplete(应用卡片状态视觉);
    }

    /// <summary>Ends the graphic's animations and leaves it in its place, at its own size, in this colour.</summary>
    private static void 复位(Graphic 图形, Color 颜色)
    {
        Tween.KillAll(图形.Node, complete: true);
        Tween.KillAll(图形);
        图形.Node.Scale = Vector2.One;
        图形.Color = 颜色;
    }

    private static void 呼吸(Node 节点, float 缩放, float 时长) =>
        节点.TweenScale(缩放, 时长).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true).Unscaled().LinkedTo(节点, killWhenInactive: true);

    private static void 弹动(Node 节点, float 幅度, float 时长) => 节点.PunchScale(new Vector2(幅度), 时长, vibrato: 1, elasticity: 0.5f).Unscaled();

    private static void 摇晃(Node 节点, float 幅度, float 时长, int 频率 = 18) => 节点.ShakePosition(new Vector2(幅度, 0), 时长, 频率).Unscaled();

    private static Tween 闪色(Graphic 图形, Color 颜色, float 时长) =>
        new Timeline().Then(图形.TweenColor(颜色, 时长)).Then(图形.TweenColor(图形.Color, 0.16f)).Unscaled().WithTarget(图形);

    private void 显示状态(卡片状态 状态)
    {
        当前状态 = 状态;
        状态文本.Text = 状态.文案;
        加载图像("状态图标", 状态.图标);
        子<Image>("在岗").EdgeColor = 状态.边色;
        (状态文本.OutlineColor, 状态文本.OutlineWidth) = (Color.Black, 状态描边宽);
        复位(状态文本, 状态.文案色);
        子<Animator>("进度条").播放状态(状态.条动画);
        应用卡片状态视觉();
    }

    /// <summary>The name and the portrait's frame belong to a highlight or a preview for as long as that lasts.</summary>
    private void 应用卡片状态视觉()
    {
        if (医疗拖拽高亮中 || 任务预览对象.Active)
            return;

        复位(名字, 当前状态.名字色);
        复位(头像框, 当前状态.框色);
        if (当前状态.呼吸 is var (缩放, 时长))
            呼吸(头像框.Node, 缩放, 时长);

        if (当前状态 == 卡片状态.重伤)
            呼吸(名字.Node, 1.05f, 0.45f);
    }

    private void 播放完成停顿反馈()
    {
        弹动(进度.Node, 0.08f, 0.16f);
        弹动(状态文本.Node, 0.08f, 0.16f);
    }

    // The grid places the card itself, so it is the face that moves.
    private void 播放结果反馈(bool 成功)
    {
        var 卡面 = 子("在岗");
        Tween.KillAll(卡面, complete: true);
        Tween.KillAll(状态文本.Node, complete: true);
        if (成功)
        {
            弹动(卡面, 0.05f, 0.2f);
            弹动(状态文本.Node, 0.08f, 0.2f);
            return;
        }

        摇晃(卡面, 18, 0.24f);
        摇晃(头像框.Node, 14, 0.2f);
        闪色(状态文本, 不可行色, 0.1f);
        闪色(进度, 进度条失败色, 0.1f);
    }

    private void 显示飘字(Node 锚点, float 高度, string 内容, 字色 颜色) => dc.取("飘字", Node, 飘字 =>
    {
        if (飘字 is null)
            return;

        Tween.KillAll(飘字);
        var 文本 = 飘字.GetBelow<Label>()!;
        颜色.写入(文本, 内容);

        // Kept within the card, or a neighbour or the screen's edge would cut a long text.
        float 余地 = Math.Max(0, Node.Width - 文本.PreferredWidth) / 2;
        var 位置 = Node.ToLocalPoint(锚点.WorldRect.Center);
        飘字.LocalPosition = new Vector2(Math.Clamp(位置.X, -余地, 余地), 位置.Y + 高度);

        var 画布组 = 飘字.Require<CanvasGroup>();
        画布组.Alpha = 1;
        画布组.TweenAlpha(0, 飘字淡出时长).Delayed(飘字停留时长).Unscaled().WithTarget(飘字).OnComplete(() => dc.还(飘字));
    });

    private readonly record struct 字色(Color 正色, Color 描边色)
    {
        public void 写入(Label 文本, string 内容) => (文本.Text, 文本.Color, 文本.OutlineColor, 文本.OutlineWidth) = (内容, 正色, 描边色, 描边宽);
    }
}
