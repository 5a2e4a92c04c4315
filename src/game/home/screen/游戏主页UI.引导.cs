namespace Lastlamp.Game;

// What the two tutorials need of the home screen.
public sealed partial class 游戏主页UI
{
    private bool 已检查开局引导;

    public 新手实操引导UI? 当前实操引导 { get; set; }

    private bool 正在打开新手引导 { get; set; }

    /// <summary>Gives a new player the hands-on tutorial. No meal popup opens before this has run.</summary>
    private IEnumerator 黑屏准备开局引导()
    {
        var 凭据 = 取凭据();
        try
        {
            yield return null;
            if (凭据.有效)
                yield return 打开新手引导协程(自动弹出: true);
        }
        finally
        {
            if (凭据.有效)
                已检查开局引导 = true;
        }
    }

    private void 新手引导() => StartRoutine(打开新手引导协程(自动弹出: false));

    // STUB
    private static IEnumerator 打开新手引导协程(bool 自动弹出)
    {
        yield break;
    }

    private void 重置引导()
    {
        if (当前实操引导.IsAlive())
            当前实操引导.隐藏();

        当前实操引导 = null;
        正在打开新手引导 = false;
        已检查开局引导 = false;
    }
}
