namespace Lastlamp.Game;

/// <summary>Dims everything but a few rectangles, each framed in yellow, and can let the pointer through them.</summary>
public sealed class 实操引导遮罩 : MeshGraphic
{
    private const int 最多焦点 = 4;
    private const float 框宽 = 4;

    private static readonly Color 框色 = Color.Bytes(255, 214, 116);

    private readonly List<Rect> 焦点 = [];
    private bool 允许穿透;

    public Color 暗色 { get; init; } = 主题.遮罩;

    /// <summary>The rectangles are in the mask's own space.</summary>
    public void 设置焦点(ReadOnlySpan<Rect> 区域, bool 穿透)
    {
        允许穿透 = 穿透;
        区域 = 区域[..Math.Min(区域.Length, 最多焦点)];
        if (区域.SequenceEqual(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(焦点)))
            return;
        焦点.Clear();
        焦点.AddRange(区域);
        InvalidateMesh();
    }

    public override bool IsHitBy(Vector2 point) => !(允许穿透 && 在焦点内(Node.ToLocalPoint(point))) && base.IsHitBy(point);

    /// <summary>The edges of the rectangles cut the mask into cells, each of which is wholly lit or wholly dim.</summary>
    protected override void Build(Mesh mesh)
    {
        var (横线, 竖线) = (切线(Layout.Horizontal), 切线(Layout.Vertical));
        for (var 列 = 1; 列 < 横线.Count; 列++)
        {
            for (var 行 = 1; 行 < 竖线.Count; 行++)
            {
                var 格 = Rect.Between(new Vector2(横线[列 - 1], 竖线[行 - 1]), new Vector2(横线[列], 竖线[行]));
                if (!在焦点内(格.Center))
                    mesh.AddRect(格, 暗色);
            }
        }

        foreach (var 内 in 焦点)
        {
            var 外 = 内.Inflate(框宽);
            mesh.AddRect(外 with { Height = 框宽 }, 框色);
            mesh.AddRect(外 with { Y = 内.Top, Height = 框宽 }, 框色);
            mesh.AddRect(内 with { X = 外.X, Width = 框宽 }, 框色);
            mesh.AddRect(内 with { X = 内.Right, Width = 框宽 }, 框色);
        }
    }

    private List<float> 切线(int 轴)
    {
        var 全部 = Node.Rect;
        var 各边 = 焦点.Append(全部).SelectMany(区域 => (float[])[区域.Min[轴], 区域.Max[轴]]);
        return [.. 各边.Select(位置 => Math.Clamp(位置, 全部.Min[轴], 全部.Max[轴])).Distinct().Order()];
    }

    private bool 在焦点内(Vector2 点)
    {
        foreach (var 区域 in 焦点)
        {
            if (区域.ContainsHalfOpen(点))
                return true;
        }
        return false;
    }
}
