namespace Lastlamp.Framework;

/// <summary>A manager: a component on a node of its own, of which one instance serves the whole run.</summary>
public abstract class 单例基类<T> : Component where T : 单例基类<T>, new()
{
    private static T? 内实例;
    private bool 初始化中;

    static 单例基类() => Stage.Resetting += () => 内实例 = null;

    /// <summary>The live instance, found or created on demand, whether it has been initialised or not.</summary>
    public static T 实例 => 内实例.IsAlive() ? 内实例 : 内实例 = 查找或创建();

    public bool 已初始化 { get; private set; }

    /// <summary>Runs the manager's set-up once. A set-up that throws is logged and still counts as done.</summary>
    public IEnumerator 初始化协程()
    {
        while (初始化中)
            yield return null;
        if (已初始化)
            yield break;

        初始化中 = true;
        Node.Persistent = true;
        yield return 安全执行(初始化子类());
        已初始化 = true;
        初始化中 = false;
    }

    /// <summary>Runs the routine until it ends or one of its own steps throws, which is logged.</summary>
    public IEnumerator 安全执行(IEnumerator? 协程)
    {
        using var 清理 = 协程 as IDisposable;
        while (协程 is not null && 尝试推进(协程))
            yield return 协程.Current;
    }

    protected virtual IEnumerator 初始化子类()
    {
        yield break;
    }

    private static T 查找或创建() => Stage.Find<T>() ?? Node.Create(typeof(T).Name).Add<T>();

    private bool 尝试推进(IEnumerator 协程)
    {
        try
        {
            return 协程.MoveNext();
        }
        catch (Exception 异常)
        {
            Log.Error(异常, this);
            return false;
        }
    }
}
