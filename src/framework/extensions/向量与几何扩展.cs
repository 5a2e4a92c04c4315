namespace Lastlamp.Framework;

/// <summary>Distances, angles and directions from one point to another. Angles are in degrees and ignore z.</summary>
public static class 向量与几何扩展
{
    private const float 最小距离 = 1e-5f;

    public static float 向量距离(this Vector2 起点, Vector2 终点) => Vector2.Distance(起点, 终点);

    public static float 向量距离(this Vector3 起点, Vector3 终点) => Vector3.Distance(起点, 终点);

    public static float 计算角度(this Vector2 起点, Vector2 终点) => (终点 - 起点).Degrees();

    public static float 计算角度(this Vector3 起点, Vector3 终点) => 起点.AsVector2().计算角度(终点.AsVector2());

    /// <summary>A unit vector, or zero when the points coincide.</summary>
    public static Vector2 计算方向(this Vector2 起点, Vector2 终点) => (终点 - 起点).Normalized();

    /// <inheritdoc cref="计算方向(Vector2, Vector2)"/>
    public static Vector3 计算方向(this Vector3 起点, Vector3 终点) => 起点.向量距离(终点) > 最小距离 ? Vector3.Normalize(终点 - 起点) : Vector3.Zero;

    /// <summary>The direction, turned on by one frame at that many degrees a second.</summary>
    public static Vector2 计算旋转角度(this Vector2 起点, Vector2 终点, float 旋转速度) => Geometry.Direction(起点.计算角度(终点) + Time.Delta * 旋转速度);

    /// <inheritdoc cref="计算旋转角度(Vector2, Vector2, float)"/>
    public static Vector3 计算旋转角度(this Vector3 起点, Vector3 终点, float 旋转速度) => new(起点.AsVector2().计算旋转角度(终点.AsVector2(), 旋转速度), 0);
}
