/*
 * Reads and changes the main camera's position, rotation and lens through null checks on 主, so
 * callers need not wait for the set-up. The single-axis setters and 移动 read the whole position
 * through 坐标 and write it back through 设置坐标. The lens setters clamp their input instead of
 * rejecting it.
 */
namespace Lastlamp.Framework;

// While there is no camera, setters do nothing and getters give a neutral value.
public sealed partial class 相机管理器
{
    /// <summary>
    /// Lower limit for the half height and the near clip, and the least gap from near to far.
    /// </summary>
    private const float 最小距离 = 0.0001f;
    private const float 最小视野 = 1;
    private const float 最大视野 = 179;

    public Camera? 获取() => 主;

    public Node? 变换() => 主?.Node;

    /// <summary>
    /// Between LateUpdate and the next Update this includes the shake offset.
    /// </summary>
    public Vector3 坐标() => 主 is null ? Vector3.Zero : 世界坐标(主.Node);

    /// <summary>
    /// The node keeps X and Y apart from depth, hence two writes. A follow target moves the camera
    /// again in Update, and LateUpdate applies the bounds.
    /// </summary>
    public void 设置坐标(Vector3 v)
    {
        主?.Node.Position = v.AsVector2();
        主?.Node.WorldDepth = v.Z;
    }

    public float 获取x() => 坐标().X;

    public float 获取y() => 坐标().Y;

    public float 获取z() => 坐标().Z;

    public void 设置x(float v) => 设置坐标(坐标() with { X = v });

    public void 设置y(float v) => 设置坐标(坐标() with { Y = v });

    public void 设置z(float v) => 设置坐标(坐标() with { Z = v });

    public void 移动(Vector3 d) => 设置坐标(坐标() + d);

    public Quaternion 旋转() => 主?.Node.WorldRotation ?? Quaternion.Identity;

    public void 设置旋转(Quaternion q) => 主?.Node.WorldRotation = q;

    /// <summary>
    /// Derived from the quaternion, so the angles may differ from those set and still describe the
    /// same rotation.
    /// </summary>
    public Vector3 欧拉() => 旋转().ToEuler();

    public void 设置欧拉(Vector3 e) => 设置旋转(Geometry.FromEuler(e));

    public float 视野() => 主?.FieldOfView ?? 0;

    public void 设置视野(float f) => 主?.FieldOfView = Math.Clamp(f, 最小视野, 最大视野);

    public bool 正交() => 主?.Orthographic ?? false;

    public void 设置正交(bool v) => 主?.Orthographic = v;

    public float 正交大小() => 主?.HalfHeight ?? 0;

    public void 设置正交大小(float v) => 主?.HalfHeight = Math.Max(v, 最小距离);

    public float 近裁剪() => 主?.NearClip ?? 0;

    public void 设置近裁剪(float v) => 主?.NearClip = Math.Max(v, 最小距离);

    public float 远裁剪() => 主?.FarClip ?? 0;

    /// <summary>
    /// Measured against the near clip of this moment, so set the near one first. With near at 0.3,
    /// a request for 0.1 gives 0.3001.
    /// </summary>
    public void 设置远裁剪(float v) => 主?.FarClip = Math.Max(v, 近裁剪() + 最小距离);

    public Color 背景色() => 主?.Background ?? Color.Black;

    public void 设置背景色(Color c) => 主?.Background = c;

    /// <summary>The point lies as far before the camera as the camera is from z = 0: on that plane, if the camera is behind it.</summary>
    public Vector3 屏幕转世界(Vector2 屏幕坐标) => 主 is null ? Vector3.Zero : new(主.ScreenToWorld(屏幕坐标), 获取z() + Math.Abs(获取z()));

    public Vector2 世界转屏幕(Vector3 世界坐标) => 主?.WorldToScreen(世界坐标.AsVector2()) ?? Vector2.Zero;
}
