namespace Lastlamp.Game;

/// <summary>
/// Swells a text and flashes its colour, and always leaves it at its resting size and colour. The clock pulses several times a
/// second, so this stays on the text and is played again instead of being built from tweens each time.
/// </summary>
public sealed class 文本跳动 : Component, IUpdate
{
    private const float 数值跳动时长 = 0.22f;

    private float 涨起时长;
    private float 回落时长;
    private float 已播放;
    private float 峰值缩放;
    private Color 峰值颜色;

    /// <summary>Null while it is not playing.</summary>
    private Color? 原色;

    public static void 播放(Label 文本, float 目标缩放, Color 强调颜色, float 涨起时长 = 数值跳动时长 * 0.45f, float 回落时长 = 数值跳动时长 * 0.55f)
    {
        var 跳动 = 文本.Node.GetOrAdd<文本跳动>();
        跳动.复位();
        (跳动.涨起时长, 跳动.回落时长) = (涨起时长, 回落时长);
        (跳动.已播放, 跳动.峰值缩放, 跳动.峰值颜色, 跳动.原色) = (0, 目标缩放, 强调颜色, 文本.Color);
    }

    /// <summary>Ends a pulse at once. Call it before giving the text another resting colour.</summary>
    public static void 停止(Label 文本) => 文本.Node.Get<文本跳动>()?.复位();

    public void Update()
    {
        if (原色 is not { } 静止色)
            return;

        已播放 += Time.UnscaledDelta;
        if (已播放 >= 涨起时长 + 2 * 回落时长)
        {
            复位();
            return;
        }

        Node.Scale = new Vector2(float.Lerp(1, 峰值缩放, 进度(0, 涨起时长) - 进度(涨起时长, 回落时长)));
        Node.Require<Label>().Color = Color.Lerp(静止色, 峰值颜色, 进度(涨起时长, 涨起时长) - 进度(涨起时长 + 回落时长, 回落时长));
    }

    protected override void OnDisable() => 复位();

    private float 进度(float 起点, float 时长) => Ease.OutQuad.At(Math.Clamp((已播放 - 起点) / 时长, 0, 1));

    private void 复位()
    {
        if (原色 is not { } 静止色)
            return;

        Node.Require<Label>().Color = 静止色;
        Node.Scale = Vector2.One;
        原色 = null;
    }
}
