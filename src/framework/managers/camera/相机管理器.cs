namespace Lastlamp.Framework;

/// <summary>Owns the main camera and the one audio listener, and makes the camera follow, shake and keep within bounds.</summary>
public sealed partial class 相机管理器 : 单例基类<相机管理器>, IUpdate, ILateUpdate
{
    private AudioListener? 主监听器;
    private Node? 跟随目标;
    private Vector3 跟随偏移;
    private float 跟随平滑;
    private Rect? 边界范围;
    private Routine? 震屏协程;
    private Vector2 震屏偏移;
    private Vector2 已应用震屏偏移;

    /// <summary>The main camera; null before the set-up and once it has been destroyed.</summary>
    public Camera? 主 { get => field.IsAlive() ? field : null; private set; }

    /// <summary>The smoothing is the share of the remaining way that is covered per second; at 0 the camera snaps.</summary>
    public void 设置跟随(Node? 目标, Vector3 偏移 = default, float 平滑 = 0)
    {
        跟随目标 = 目标;
        跟随偏移 = 偏移;
        跟随平滑 = Math.Max(0, 平滑);
    }

    public void 取消跟随() => 设置跟随(null);

    /// <summary>Keeps the camera's centre inside the rectangle. A shake may still take it outside.</summary>
    public void 设置边界(Rect 范围) => 边界范围 = 范围;

    public void 取消边界() => 边界范围 = null;

    /// <summary>Shakes within that radius for that many unscaled seconds, in place of a shake that is running.</summary>
    public void 震屏(float 强度, float 时间)
    {
        震屏协程?.Stop();
        震屏协程 = StartRoutine(震动(强度, 时间));
    }

    void IUpdate.Update()
    {
        if (主 is null)
            return;
        if (主监听器.IsAlive())
            主监听器.Enabled = true;
        else
            确保唯一监听器();

        if (已应用震屏偏移 != Vector2.Zero)
            主.Node.Position -= 已应用震屏偏移;
        已应用震屏偏移 = Vector2.Zero;

        if (跟随目标.IsAlive())
            设置坐标(Vector3.Lerp(坐标(), 世界坐标(跟随目标) + 跟随偏移, 跟随平滑 > 0 ? Math.Min(跟随平滑 * Time.Delta, 1) : 1));
    }

    void ILateUpdate.LateUpdate()
    {
        if (主 is null)
            return;
        var 位置 = 主.Node.Position;
        if (边界范围 is { } 边界)
            位置 = new Vector2(位置.X.限制范围(边界.X, 边界.Right), 位置.Y.限制范围(边界.Y, 边界.Top));
        主.Node.Position = 位置 + 震屏偏移;
        已应用震屏偏移 = 震屏偏移;
    }

    protected override IEnumerator 初始化子类()
    {
        var 相机 = Camera.Main ?? new Node("主相机") { Tag = Camera.MainTag }.Add(new Camera { Background = Color.Black });
        相机.Node.SetParent(Node);
        主 = 相机;
        确保唯一监听器();
        Scenes.Loaded += 确保唯一监听器;
        yield return null;
    }

    protected override void OnDestroy() => Scenes.Loaded -= 确保唯一监听器;

    private static Vector3 世界坐标(Node 节点) => new(节点.Position, 节点.WorldDepth);

    private void 确保唯一监听器()
    {
        if (主 is null)
            return;
        主监听器 = 主.Node.GetOrAdd<AudioListener>();
        foreach (var 监听器 in Stage.Root.GetAllBelow<AudioListener>())
            监听器.Enabled = 监听器 == 主监听器;
    }

    private IEnumerator 震动(float 强度, float 时间)
    {
        for (var 已过 = 0f; 已过 < 时间; 已过 += Time.UnscaledDelta)
        {
            震屏偏移 = Random.Shared.NextInCircle() * 强度;
            yield return null;
        }
        震屏偏移 = Vector2.Zero;
    }
}
