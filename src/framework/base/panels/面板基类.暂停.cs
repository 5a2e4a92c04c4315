namespace Lastlamp.Framework;

// Any number of panels may hold the game clock. When the last lets go, it is as it was before the first took it.
public abstract partial class 面板基类
{
    private const string 暂停键 = "暂停";

    private static readonly HashSet<面板基类> 游戏暂停接管面板集合 = [];
    private static bool 首次接管前暂停状态;

    static 面板基类() => Stage.Resetting += 游戏暂停接管面板集合.Clear;

    /// <summary>Pauses the game until this panel is next hidden. It need not be shown yet.</summary>
    public void 接管游戏暂停()
    {
        if (游戏暂停接管面板集合.Count == 0)
            首次接管前暂停状态 = yx.获取(暂停键, false);
        游戏暂停接管面板集合.Add(this);
        yx.更新(暂停键, true);
    }

    /// <summary>Lets go and leaves the game in the given state, unless another panel still holds the pause.</summary>
    public void 结束游戏暂停接管(bool 暂停状态)
    {
        游戏暂停接管面板集合.Remove(this);
        yx.更新(暂停键, 游戏暂停接管面板集合.Count > 0 || 暂停状态);
    }

    /// <summary>Lets go, if this panel holds the pause.</summary>
    public void 释放游戏暂停接管()
    {
        if (游戏暂停接管面板集合.Contains(this))
            结束游戏暂停接管(首次接管前暂停状态);
    }
}
