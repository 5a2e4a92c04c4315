namespace Lastlamp.Framework;

/// <summary>Shows short messages in bars that stack in the middle of the screen, the oldest on top. All of it runs in unscaled time.</summary>
public sealed partial class 提示管理器 : 单例基类<提示管理器>, ILateUpdate
{
    private const float 提示间距 = 8;
    private const float 文字上下留白 = 24;
    private const float 入场缩放 = 0.9f;
    private const float 入场秒 = 0.12f;
    private const float 移动秒 = 0.12f;
    private const float 淡出秒 = 0.18f;
    private const float 每字阅读秒 = 0.06f;
    private const float 最短阅读秒 = 2.5f;
    private const float 最长阅读秒 = 9;

    private readonly List<提示条数据> 提示列表 = [];
    private bool 提示位置待刷新;

    static 提示管理器() => Stage.Resetting += () => 主页提示接收 = null;

    /// <summary>Offered each toast's text, colour and seconds. When it returns true it has taken the toast over.</summary>
    public static Func<string, Color, float, bool>? 主页提示接收 { get; set; }

    public static void 显示(string? 内容, float 持续秒 = 2) => 实例.显示提示(内容, 持续秒);

    public static void 显示(string? 内容, Color 文字颜色, float 持续秒 = 2) => 实例.显示提示(内容, 持续秒, 文字颜色);

    public void 显示提示(string? 内容, float 持续秒 = 2) => 显示提示(内容, 持续秒, Color.White);

    /// <summary>The toast stays for the given time, or longer if its text takes longer to read. A blank text shows nothing.</summary>
    public void 显示提示(string? 内容, float 持续秒, Color 文字颜色)
    {
        if (string.IsNullOrWhiteSpace(内容) || (主页提示接收?.Invoke(内容, 文字颜色, 持续秒) ?? false) || 创建提示条() is not { } 条)
            return;
        条.文本.Text = 内容;
        条.文本.Color = 文字颜色;
        添加底板(条);
        适配提示条(条);
        提示列表.Add(条);
        提示位置待刷新 = true;

        条.画布组.Alpha = 0;
        条.画布组.TweenAlpha(1, 入场秒).Unscaled();
        条.对象.Scale = new Vector2(入场缩放);
        条.对象.TweenScale(1, 入场秒).Eased(Ease.OutBack).Unscaled();

        var 阅读秒 = Math.Clamp(内容.Length * 每字阅读秒, 最短阅读秒, 最长阅读秒);
        StartRoutine(隐藏提示协程(条, Math.Max(持续秒, 阅读秒)));
    }

    /// <summary>Takes the toasts that stand now off the screen before their time.</summary>
    public void 收起全部提示()
    {
        foreach (var 条 in 提示列表)
            条.对象.存活()?.Active = false;
        提示列表.Clear();
    }

    void ILateUpdate.LateUpdate()
    {
        if (!提示位置待刷新)
            return;
        提示位置待刷新 = false;
        刷新提示位置();
    }

    private void 适配提示条(提示条数据 条)
    {
        确保本帧布局();
        var (中心X, 宽度) = 计算横向位置(条.对象.Parent!);
        条.中心X = 中心X;
        条.文本.Wraps = true;
        条.文本.Overflow = Overflow.Spill;
        var 文字高度 = 条.文本.PreferredHeightFor(Math.Max(1, 宽度 - 文字边距.Total.X));
        条.对象.Size = new Vector2(宽度, Math.Max(提示条高度, MathF.Ceiling(文字高度) + 文字上下留白));
    }

    private IEnumerator 隐藏提示协程(提示条数据 条, float 停留秒)
    {
        yield return Wait.RealSeconds(停留秒);
        Tween.KillAll(条.画布组);

        // The fade also ends when the bar is destroyed along with its layer, so its place in the stack is always freed.
        yield return 条.画布组.TweenAlpha(0, 淡出秒).Unscaled();
        提示列表.Remove(条);
        条.对象.Destroy();
        提示位置待刷新 = true;
    }

    private void 刷新提示位置()
    {
        var 上边 = (Math.Max(0, 提示列表.Count - 1) * 提示间距 + 提示列表.Sum(条 => 条.对象.Height)) / 2;
        foreach (var 条 in 提示列表)
        {
            条.移动动画?.Kill();
            条.移动动画 = 条.对象.TweenAnchoredPosition(new Vector2(条.中心X, 上边 - 条.对象.Height / 2), 移动秒).Unscaled();
            上边 -= 条.对象.Height + 提示间距;
        }
    }
}
