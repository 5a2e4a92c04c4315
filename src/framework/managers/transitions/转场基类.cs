namespace Lastlamp.Framework;

/// <summary>The names of the transitions, which are also those of their layouts and classes.</summary>
public static class 转场名称
{
    public const string 黑幕转场 = "黑幕转场";
    public const string 全屏转场 = "全屏转场";
}

/// <summary>A panel that covers the screen in its first half and uncovers it in its second.</summary>
public abstract class 转场基类 : 面板基类
{
    public bool 后半段已播放 { get; private set; }

    public IEnumerator 播放前半段()
    {
        后半段已播放 = false;
        yield return 播放前半段动画();
    }

    /// <summary>Plays at most once after each first half.</summary>
    public IEnumerator 播放后半段()
    {
        if (后半段已播放)
            yield break;
        后半段已播放 = true;
        yield return 播放后半段动画();
    }

    protected virtual IEnumerator 播放前半段动画()
    {
        显示();
        yield break;
    }

    protected virtual IEnumerator 播放后半段动画()
    {
        隐藏();
        yield break;
    }
}

/// <summary>Covers and uncovers the screen at once, which is all that the base does.</summary>
public sealed class 全屏转场 : 转场基类;
