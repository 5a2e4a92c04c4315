/*
 * Moves, scales and turns nodes through one shared path. Each 属性 field pairs a getter and a setter
 * with an interpolation and a kind string, and the public methods complete the target value and
 * hand it to 属性.设置. That either writes the value directly or ends the tween with the same node and
 * kind and starts another through 过渡. The overloads for two dimensions or a single axis first read
 * the missing components from the node.
 */
namespace Lastlamp.Framework;

/// <summary>
/// Sets a node's placement at once or, given a time, animates it. An animation replaces the running one of the same property, whose
/// callback is dropped; setting at once leaves that one running. The two-dimensional forms keep z. A missing node is passed over.
/// </summary>
public static partial class 变换组件扩展
{
    /// <summary>
    /// A node keeps its plane position and its depth apart; the getter joins them into one vector
    /// and the setter splits it again, z going to WorldDepth.
    /// </summary>
    private static readonly 属性<Vector3> 世界坐标 = new("pos", Vector3.Lerp,
        t => new Vector3(t.Position, t.WorldDepth), (t, 值) => (t.Position, t.WorldDepth) = (值.AsVector2(), 值.Z));

    /// <summary>
    /// Its kind differs from that of the world position, so a local move does not end a running
    /// world move of the same node, or the reverse.
    /// </summary>
    private static readonly 属性<Vector3> 本地坐标 = new("lpos", Vector3.Lerp,
        t => new Vector3(t.LocalPosition, t.Depth), (t, 值) => (t.LocalPosition, t.Depth) = (值.AsVector2(), 值.Z));

    private static readonly 属性<Vector3> 缩放 = new("scale", Vector3.Lerp,
        t => new Vector3(t.Scale, t.DepthScale), (t, 值) => (t.Scale, t.DepthScale) = (值.AsVector2(), 值.Z));

    /// <summary>
    /// Slerp takes the shorter arc, so a target three quarters of a turn ahead is reached by a
    /// quarter turn backwards.
    /// </summary>
    private static readonly 属性<Quaternion> 世界旋转 = new("rot", Quaternion.Slerp, t => t.WorldRotation, (t, 值) => t.WorldRotation = 值);
    private static readonly 属性<Quaternion> 本地旋转 = new("lrot", Quaternion.Slerp, t => t.Rotation, (t, 值) => t.Rotation = 值);
    private static readonly 属性<Vector2> UI坐标 = new("uipos", Vector2.Lerp, t => t.AnchoredPosition, (t, 值) => t.AnchoredPosition = 值);

    /// <summary>The identity of one kind of animation of an object, for <see cref="Tween.KillAll"/>.</summary>
    public static object Id(this SceneObject t, string kind) => (t, kind);

    public static void 设置坐标(this Node? t, Vector3 目标, float 过渡时间 = 0, Action? 结束回调 = null) => 世界坐标.设置(t, 目标, 过渡时间, 结束回调);

    public static void 设置坐标(this Node? t, Vector2 目标, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置坐标(new Vector3(目标, t.WorldDepth), 过渡时间, 结束回调);

    public static void 设置本地坐标(this Node? t, Vector3 目标, float 过渡时间 = 0, Action? 结束回调 = null) => 本地坐标.设置(t, 目标, 过渡时间, 结束回调);

    public static void 设置本地坐标(this Node? t, Vector2 目标, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置本地坐标(new Vector3(目标, t.Depth), 过渡时间, 结束回调);

    public static void 设置缩放(this Node? t, Vector3 目标, float 过渡时间 = 0, Action? 结束回调 = null) => 缩放.设置(t, 目标, 过渡时间, 结束回调);

    public static void 设置缩放(this Node? t, Vector2 目标, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置缩放(new Vector3(目标, t.DepthScale), 过渡时间, 结束回调);

    public static void 设置旋转(this Node? t, Quaternion 目标, float 过渡时间 = 0, Action? 结束回调 = null) => 世界旋转.设置(t, 目标, 过渡时间, 结束回调);

    public static void 设置旋转(this Node? t, Vector3 欧拉角, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t.设置旋转(Geometry.FromEuler(欧拉角), 过渡时间, 结束回调);

    public static void 设置本地旋转(this Node? t, Quaternion 目标, float 过渡时间 = 0, Action? 结束回调 = null) => 本地旋转.设置(t, 目标, 过渡时间, 结束回调);

    public static void 设置本地旋转(this Node? t, Vector3 欧拉角, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t.设置本地旋转(Geometry.FromEuler(欧拉角), 过渡时间, 结束回调);

    public static void 设置UI坐标(this Node? t, Vector2 目标, float 过渡时间 = 0, Action? 结束回调 = null) => UI坐标.设置(t, 目标, 过渡时间, 结束回调);

    /// <summary>
    /// The whole local vector is animated, with y and z fixed at their values from this call. A
    /// timed 设置Y right after a timed 设置X therefore replaces it, and x stays where it was when 设置Y
    /// read it.
    /// </summary>
    public static void 设置X(this Node? t, float x, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置本地坐标(本地坐标.取(t) with { X = x }, 过渡时间, 结束回调);

    public static void 设置Y(this Node? t, float y, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置本地坐标(本地坐标.取(t) with { Y = y }, 过渡时间, 结束回调);

    public static void 设置Z(this Node? t, float z, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置本地坐标(本地坐标.取(t) with { Z = z }, 过渡时间, 结束回调);

    public static void 设置世界X(this Node? t, float x, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置坐标(世界坐标.取(t) with { X = x }, 过渡时间, 结束回调);

    public static void 设置世界Y(this Node? t, float y, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置坐标(世界坐标.取(t) with { Y = y }, 过渡时间, 结束回调);

    public static void 设置世界Z(this Node? t, float z, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置坐标(世界坐标.取(t) with { Z = z }, 过渡时间, 结束回调);

    public static void 设置缩放X(this Node? t, float x, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置缩放(缩放.取(t) with { X = x }, 过渡时间, 结束回调);

    public static void 设置缩放Y(this Node? t, float y, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置缩放(缩放.取(t) with { Y = y }, 过渡时间, 结束回调);

    public static void 设置缩放Z(this Node? t, float z, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置缩放(缩放.取(t) with { Z = z }, 过渡时间, 结束回调);

    public static void 设置UI坐标X(this Node? t, float x, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置UI坐标(UI坐标.取(t) with { X = x }, 过渡时间, 结束回调);

    public static void 设置UI坐标Y(this Node? t, float y, float 过渡时间 = 0, Action? 结束回调 = null) =>
        t?.设置UI坐标(UI坐标.取(t) with { Y = y }, 过渡时间, 结束回调);

    /// <summary>Something of a node that can be set or animated.</summary>
    private sealed record 属性<T>(string 种类, Func<T, T, float, T> 插值, Func<Node, T> 取, Action<Node, T> 写)
    {
        public void 设置(Node? t, T 目标, float 过渡时间, Action? 结束回调)
        {
            // The callback is not invoked either, so callers cannot count on it for a missing
            // node.
            if (!t.IsAlive())
                return;
            // A zero or negative time takes this branch, where the callback runs before the method
            // returns.
            if (过渡时间 <= 0)
            {
                写(t, 目标);
                结束回调?.Invoke();
                return;
            }

            var 标识 = t.Id(种类);
            // Must come before the new tween gets this identity, or the new one would be killed
            // along with the old.
            Tween.KillAll(标识);
            var 动画 = 过渡(t, 目标, 过渡时间).WithId(标识);
            if (结束回调 is not null)
                动画.OnComplete(结束回调);
        }

        /// <summary>
        /// Neither ends other tweens nor sets an identity. 弹跳 relies on this to run a scale tween
        /// under its own kind, which 设置缩放 does not replace.
        /// </summary>
        public Tween 过渡(Node t, T 目标, float 秒) => Tween.To(() => 取(t), 值 => 写(t, 值), 目标, 秒, 插值).WithTarget(t);
    }
}
