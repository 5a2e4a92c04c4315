namespace Lastlamp.Game;

/// <summary>
/// Covers the game for as long as a real video lasts, grants the reward and closes; closed early, it grants none. It is no panel, since opening one
/// could hide the popup that waits for the reward, and it holds the keyboard so that the back key does not reach that popup either.
/// </summary>
internal sealed partial class 倒计时卡(激励播放监听 监听, Label 秒数, Image 进度) : Component, IUpdate, IKeyboardTarget
{
    // Seconds, as long as a short rewarded video.
    private const float 时长 = 15;

    private float 已看;
    private int 显示的秒数;
    private bool 已关闭;

    public static 倒计时卡 打开(激励播放监听 监听)
    {
        var 根 = Node.Create(nameof(倒计时卡));
        根.Persistent = true;
        Canvas.CoverScreen(根).SortOrder = Cursor.SortOrder - 1;
        var 卡 = 布局(根, 监听);
        卡.刷新();
        Input.Focus = 卡;
        监听.已展示();
        return 卡;
    }

    public void Update()
    {
        已看 += Time.UnscaledDelta;
        刷新();
        if (已看 < 时长)
            return;
        监听.已播完();
        监听.奖励到达(验证通过: true);
        关闭();
    }

    public void 关闭()
    {
        if (已关闭)
            return;
        已关闭 = true;
        if (Input.Focus == this)
            Input.Focus = null;
        Node.Active = false;
        Node.Destroy();
        监听.已关闭();
    }

    public void 放弃()
    {
        监听.已跳过();
        关闭();
    }

    public bool OnKey(Key key)
    {
        if (key == Key.Escape)
            放弃();
        return true;
    }

    /// <summary>A click beside the play area takes the keyboard away, so it is taken back.</summary>
    public void OnFocusLost()
    {
        if (!已关闭)
            Input.Focus = this;
    }

    private void 刷新()
    {
        进度.FillAmount = Math.Min(1, 已看 / 时长);
        var 剩余 = Math.Max(1, (int)MathF.Ceiling(时长 - 已看));
        if (剩余 == 显示的秒数)
            return;
        显示的秒数 = 剩余;
        秒数.Text = $"{剩余}";
    }
}
