namespace Lastlamp.Framework;

/// <summary>A slow, endless pulse of the scale that draws the eye to a button.</summary>
public sealed class 按钮呼吸 : Component
{
    private Tween? 动画;

    /// <summary>Whether it starts pulsing whenever its node is shown.</summary>
    public bool 启用呼吸 { get; set; } = true;

    public float 呼吸倍率 { get; set; } = 1.05f;

    public float 周期秒 { get; set; } = 1;

    public void 播放呼吸()
    {
        停止呼吸();
        动画 = Node.TweenScale(呼吸倍率, 周期秒 / 2).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true);
    }

    public void 停止呼吸()
    {
        动画?.Kill();
        Node.Scale = Vector2.One;
    }

    public void 启用()
    {
        启用呼吸 = true;
        播放呼吸();
    }

    public void 禁用()
    {
        启用呼吸 = false;
        停止呼吸();
    }

    protected override void OnEnable()
    {
        if (启用呼吸)
            播放呼吸();
    }

    protected override void OnDisable() => 停止呼吸();
}
