namespace Lastlamp.Framework;

/// <summary>A missing or destroyed animator is passed over.</summary>
public static class 动画扩展
{
    /// <summary>The blend lasts a fraction of the state's length, not seconds.</summary>
    public static void 播放状态(this Animator? 动画, string 状态名, float 过渡时间 = 0.15f, int 层 = 0) => 动画.存活()?.CrossFade(状态名, 过渡时间, 层);

    public static bool 当前状态是(this Animator? 动画, string 状态名, int 层 = 0) => 动画.IsAlive() && 动画.Current(层).Name == 状态名;

    /// <summary>True for a missing animator, so that a wait for it ends.</summary>
    public static bool 动画播放完毕(this Animator? 动画, string 状态名, int 层 = 0) =>
        !动画.IsAlive() || (动画.当前状态是(状态名, 层) && 动画.Current(层).Progress >= 1);
}
