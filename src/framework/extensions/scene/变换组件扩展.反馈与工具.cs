namespace Lastlamp.Framework;

public static partial class 变换组件扩展
{
    private const float 抖动比例 = 0.3f;

    /// <summary>Scales up and back within the time. A bounce that is already running goes on beside it.</summary>
    public static Tween? 弹跳(this Node? t, float 弹力 = 1.3f, float 时间 = 0.3f) =>
        t.IsAlive() ? 缩放.过渡(t, new Vector3(弹力), 时间 / 2).Eased(Ease.OutQuad).Looped(2, yoyo: true).WithId(t.Id("bounce")) : null;

    public static Tween? 抖动(this Node? t, float 强度 = 5, float 时间 = 0.3f) =>
        t.IsAlive() ? t.ShakePosition(new Vector2(强度 * 抖动比例), 时间, vibrato: 10, randomness: 90).WithId(t.Id("shake")) : null;

    /// <summary>Fades down and up again once a period, until the caller kills it.</summary>
    public static Tween? 呼吸闪烁(this CanvasGroup? cg, float 最小透明 = 0.3f, float 周期 = 1.2f) =>
        cg.IsAlive() ? cg.TweenAlpha(最小透明, 周期 / 2).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true).WithId(cg.Id("breath")) : null;

    public static void 清理子对象(this Node? 父对象) => 父对象.清空子对象();

    public static void 置零(this Node? t) => t.设置坐标(Vector3.Zero);

    public static void 置本地零(this Node? t) => t.设置本地坐标(Vector3.Zero);

    /// <summary>Turns the node's z axis towards the other node.</summary>
    public static void 朝向(this Node? t, Node? 目标)
    {
        if (t.IsAlive() && 目标.IsAlive())
            t.朝向(世界坐标.取(目标) - 世界坐标.取(t));
    }

    /// <summary>Turns the node's z axis along the direction, with its y axis as near to straight up as that allows.</summary>
    public static void 朝向(this Node? t, Vector3 方向)
    {
        var 俯仰 = MathF.Atan2(-方向.Y, float.Hypot(方向.X, 方向.Z));
        t.设置旋转(Quaternion.CreateFromYawPitchRoll(MathF.Atan2(方向.X, 方向.Z), 俯仰, 0));
    }

    /// <summary>The largest float when either is missing, so that a search for the nearest passes over it.</summary>
    public static float 距离(this Node? a, Node? b) => 沿轴距离(a, b, Vector3.One);

    /// <summary>Like <see cref="距离"/>, with y left out.</summary>
    public static float 平面距离(this Node? a, Node? b) => 沿轴距离(a, b, new Vector3(1, 0, 1));

    public static void 设置尺寸(this Node? rt, Vector2 尺寸) => rt.存活()?.SizeDelta = 尺寸;

    public static void 锚点铺满(this Node? rt) => rt.全屏();

    public static void 强制刷新布局(this Node? rt)
    {
        if (rt.IsAlive())
            Layout.Rebuild(rt);
    }

    /// <summary>The component on the direct child of that name; a name with slashes is a path.</summary>
    public static T? 子节点<T>(this Node? 父, string 名字) where T : class => 父.存活()?.Find(名字)?.Get<T>();

    /// <summary>Like <see cref="子节点"/> at any depth: at each level the named child is tried before the subtrees.</summary>
    public static T? 查找子节点<T>(this Node? 父, string 名字) where T : class
    {
        if (!父.IsAlive())
            return null;
        var 结果 = 父.子节点<T>(名字);
        for (var i = 0; 结果 is null && i < 父.Children.Count; i++)
            结果 = 父.Children[i].查找子节点<T>(名字);
        return 结果;
    }

    private static float 沿轴距离(Node? a, Node? b, Vector3 轴) =>
        a.IsAlive() && b.IsAlive() ? ((世界坐标.取(a) - 世界坐标.取(b)) * 轴).Length() : float.MaxValue;
}
