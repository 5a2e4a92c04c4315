using SkiaSharp;

namespace Lastlamp.Engine;

/// <summary>Coloured triangles in a node's own space.</summary>
public sealed class Mesh
{
    private readonly List<SKPoint> points = [];
    private readonly List<SKColor> colors = [];
    private readonly List<ushort> corners = [];

    /// <summary>Returns the new vertex's index.</summary>
    public int AddVertex(Vector2 position, Color color)
    {
        points.Add(new SKPoint(position.X, -position.Y));
        colors.Add(color.ToSkia());
        return points.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => corners.AddRange((ushort)a, (ushort)b, (ushort)c);

    public void AddRect(Rect rect, Color color)
    {
        var first = AddVertex(rect.Min, color);
        AddVertex(new Vector2(rect.X, rect.Top), color);
        AddVertex(rect.Max, color);
        AddVertex(new Vector2(rect.Right, rect.Y), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    internal SKVertices? ToSkia() =>
        corners.Count == 0 ? null : SKVertices.CreateCopy(SKVertexMode.Triangles, [.. points], null, [.. colors], [.. corners]);
}

/// <summary>A graphic that builds its own triangles. Their colours are multiplied by the graphic's.</summary>
public abstract class MeshGraphic : Graphic
{
    private SKVertices? vertices;
    private Rect? builtFor;

    /// <summary>Has <see cref="Build"/> called again before the next drawing, as a change of size does.</summary>
    public void InvalidateMesh() => builtFor = null;

    protected abstract void Build(Mesh mesh);

    internal override void Draw(Painter painter, Color color)
    {
        if (builtFor != Node.Rect)
            Rebuild();
        if (vertices is not null)
            painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, painter.Fill(color));
    }

    private void Rebuild()
    {
        builtFor = Node.Rect;
        var mesh = new Mesh();
        Log.Guard(() => Build(mesh), this);
        vertices?.Dispose();
        vertices = mesh.ToSkia();
    }
}
