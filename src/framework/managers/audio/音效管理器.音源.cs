/*
 * Keeps idle sources for reuse, so that a sound can start without a new node. 取源 hands a source
 * out; 归还 takes a sound off the active list and passes its source to 收起, which puts it on the
 * stack. A per-frame callback, registered at set-up, returns finished sounds, drops expired
 * cooldowns and trims the stack.
 */
namespace Lastlamp.Framework;

// The pool of sources.
public sealed partial class 音效管理器
{
    /// <summary>
    /// Applied when trimming, so the stack may be larger in between.
    /// </summary>
    private const int 空闲容量 = 128;
    private const float 修剪间隔 = 5;

    private readonly Stack<AudioSource> 空闲 = [];
    private double 上次修剪;

    private Node 根 => field ??= Node.Create("音效管理", Node);

    /// <summary>Loads the clip and adds that many idle sources.</summary>
    public void 预热(string 名称, int 数量) => 获取或加载(名称, 片段 =>
    {
        for (var i = 0; 片段 is not null && i < 数量; i++)
            收起(创建源());
    });

    protected override IEnumerator 初始化子类()
    {
        _ = 根;
        行为管理器.实例.添加普通帧事件(帧);
        yield return null;
    }

    private void 帧()
    {
        归还符合的(static 声音 => !声音.源.IsAlive() || !(声音.已暂停 || 声音.源.IsPlaying));
        foreach (var (名称, 时刻) in 音效冷却)
        {
            if (时刻 <= Time.Unscaled)
                音效冷却.Remove(名称);
        }
        if (Time.Unscaled - 上次修剪 >= 修剪间隔)
            修剪();
    }

    private void 修剪()
    {
        上次修剪 = Time.Unscaled;
        while (空闲.Count > 空闲容量)
            空闲.Pop().Node.Destroy();
    }

    private AudioSource 创建源() => Node.Create("音效源", 根).Add<AudioSource>();

    private AudioSource 取源()
    {
        // An idle source that has been destroyed is dropped and a new one made.
        var 源 = 空闲.TryPop(out var 闲置) && 闲置.IsAlive() ? 闲置 : 创建源();
        源.Node.Active = true;
        return 源;
    }

    private void 归还符合的(Predicate<播放中> 条件)
    {
        // Runs backwards because 归还 removes the entry, which shifts only those already tested.
        for (var i = 活跃.Count - 1; i >= 0; i--)
        {
            if (条件(活跃[i]))
                归还(i);
        }
    }

    private void 归还(int 序号)
    {
        var 声音 = 活跃[序号];
        活跃.RemoveAt(序号);
        // Must fall together with the list, since 可播放 holds this count against the layer's cap.
        声音.层.正在播放--;
        if (声音.源.IsAlive())
            收起(声音.源);
    }

    private void 收起(AudioSource 源)
    {
        源.Clip = null;
        源.Node.SetParent(根);
        源.Node.Active = false;
        空闲.Push(源);
    }
}
