using SkiaSharp;

namespace Lastlamp.Engine;

/// <summary>
/// The pixels of a canvas, kept from one frame to the next: where its nodes look as they did, they are copied instead of drawn.
/// A screen under a popup then costs one copy, and a button that fades on it the drawing of the button's rectangle. Only a canvas
/// that covers the screen is worth it: one that does not holds little, which costs less to draw than all its pixels to copy.
/// </summary>
internal sealed class StillPixels
{
    // Pixels that a node's drawing may touch outside its extent, by smoothing its edges.
    private const int Smoothing = 2;

    // Beyond this share of the canvas, drawing all of it is as quick.
    private const float MostRedrawn = 0.6f;

    // How long a canvas that does not cover the screen is drawn straight away before it is tried again.
    private const int FramesUncovered = 300;

    private readonly SKRegion changed = new();

    // Where the last drawing had to make do without a sprite's exact pixels: drawn again in the next frame.
    private readonly SKRegion standIns = new();
    private readonly Painter offscreen;
    private List<Part> parts = [];
    private List<Part> lastParts = [];
    private readonly HashSet<Node> drawnNow = [];
    private readonly HashSet<Node> drawnBefore = [];
    private (Matrix3x2 View, Rect Visible, SKSizeI Size) lastPass;
    private SKSurface? surface;
    private bool kept;
    private int uncovered;

    public StillPixels() => offscreen = new Painter { StandInPixels = standIns };

    /// <summary>Draws the canvas's node as <paramref name="draw"/> would, onto the painter's canvas.</summary>
    public void Draw(Painter painter, Node node, float alpha, Action<Painter, Node, float> draw)
    {
        if (uncovered > 0)
        {
            uncovered--;
            draw(painter, node, alpha);
            return;
        }

        (parts, lastParts) = (lastParts, parts);
        parts.Clear();
        var pass = (painter.View, painter.Visible, painter.DeviceSize);
        var known = Collect(painter, node, alpha) && pass == lastPass;
        lastPass = pass;

        // What changes over much of the canvas is drawn straight away. Otherwise the pixels are kept, and only what changed is drawn anew.
        var whole = new SKRectI(0, 0, pass.DeviceSize.Width, pass.DeviceSize.Height);
        var changedArea = known ? Changed(whole) : Whole(whole);
        if (!standIns.IsEmpty)
        {
            changedArea += (long)standIns.Bounds.Width * standIns.Bounds.Height;
            changed.Op(standIns, SKRegionOperation.Union);
            standIns.SetEmpty();
        }
        var moving = changedArea > MostRedrawn * whole.Width * whole.Height;
        if (moving)
        {
            kept = false;
            draw(painter, node, alpha);
            return;
        }
        if (!kept)
            Whole(whole);
        if (!changed.IsEmpty)
            Redraw(painter, node, alpha, draw);
        painter.Copy(surface!);
    }

    public void Dispose()
    {
        surface?.Dispose();
        changed.SetEmpty();
        standIns.SetEmpty();
        (surface, kept, uncovered) = (null, false, 0);
        parts.Clear();
        lastParts.Clear();
        drawnNow.Clear();
        drawnBefore.Clear();
    }

    /// <summary>Notes the look and the pixels of every node that the canvas draws, in order.</summary>
    /// <returns>False when a graphic cannot tell how it looks.</returns>
    private bool Collect(Painter painter, Node node, float alpha)
    {
        alpha *= Canvas.AlphaOf(node);
        if (alpha <= 0)
            return true;

        var look = new HashCode();
        look.Add(alpha);
        look.Add(node.ToWorld);
        look.Add(node.Rect);
        var bounds = default(Rect?);
        if (node.Snapshot is { Enabled: true } || node.Mask is { Enabled: true })
        {
            look.Add(node.Snapshot is { Enabled: true });
            look.Add(node.Mask?.Round);
            bounds = node.Rect;
        }
        if (node.Graphic is { Enabled: true } graphic)
        {
            if (graphic.Look is not { } own)
                return false;
            look.Add(own);
            look.Add(graphic.Color);
            look.Add(graphic.Tint);
            bounds = bounds?.Union(graphic.Extent) ?? graphic.Extent;
        }
        parts.Add(new Part(node, look.ToHashCode(), bounds is { } drawn ? PixelsOf(drawn.Transform(node.ToWorld * painter.View)) : default));

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Canvas.BelongsHere(node.Children[i]) && !Collect(painter, node.Children[i], alpha))
                return false;
        }
        return true;
    }

    private static SKRectI PixelsOf(Rect rect) => Painter.Outside(rect.Inflate(Smoothing));

    private bool SameNodes()
    {
        if (parts.Count != lastParts.Count)
            return false;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Node != lastParts[i].Node)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Gathers the pixels of the nodes that look different from the last frame, where they were and where they are, and of those
    /// that came or went, and returns about how many they are. Two small changes far apart are two small areas, not the rectangle
    /// around both. When nodes have changed their order, all is drawn anew.
    /// </summary>
    private long Changed(SKRectI whole)
    {
        changed.SetEmpty();
        var area = 0L;
        if (SameNodes())
        {
            for (var i = 0; i < parts.Count; i++)
            {
                if (parts[i].Look != lastParts[i].Look)
                    area += Add(parts[i].Pixels) + Add(lastParts[i].Pixels);
            }
            return area;
        }

        drawnNow.Clear();
        drawnBefore.Clear();
        foreach (var part in parts)
            drawnNow.Add(part.Node);
        foreach (var part in lastParts)
            drawnBefore.Add(part.Node);
        for (int now = 0, before = 0; now < parts.Count || before < lastParts.Count;)
        {
            if (now < parts.Count && before < lastParts.Count && parts[now].Node == lastParts[before].Node)
            {
                if (parts[now].Look != lastParts[before].Look)
                    area += Add(parts[now].Pixels) + Add(lastParts[before].Pixels);
                (now, before) = (now + 1, before + 1);
            }
            else if (now < parts.Count && !drawnBefore.Contains(parts[now].Node))
                area += Add(parts[now++].Pixels);
            else if (before < lastParts.Count && !drawnNow.Contains(lastParts[before].Node))
                area += Add(lastParts[before++].Pixels);
            else
                return Whole(whole);
        }
        return area;

        long Add(SKRectI pixels)
        {
            pixels.Intersect(whole);
            if (pixels.IsEmpty)
                return 0;
            changed.Op(pixels, SKRegionOperation.Union);
            return (long)pixels.Width * pixels.Height;
        }
    }

    private long Whole(SKRectI whole)
    {
        changed.SetRect(whole);
        return (long)whole.Width * whole.Height;
    }

    /// <summary>Draws the changed pixels anew.</summary>
    private void Redraw(Painter painter, Node node, float alpha, Action<Painter, Node, float> draw)
    {
        var size = painter.DeviceSize;
        if (surface is null || surface.Canvas.DeviceClipBounds.Size != size)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            Whole(new SKRectI(0, 0, size.Width, size.Height));
        }

        var canvas = surface.Canvas;
        var area = changed.Bounds;
        canvas.Save();
        canvas.ClipRegion(changed);
        canvas.Clear(SKColors.Transparent);
        Matrix3x2.Invert(painter.View, out var toWorld);
        var region = new Rect(area.Left, area.Top, area.Width, area.Height).Transform(toWorld);
        offscreen.Begin(canvas, painter.View, painter.Visible.Intersect(region), changed);
        draw(offscreen, node, alpha);
        offscreen.End();
        canvas.Restore();

        kept = true;
        if (area.Width == size.Width && area.Height == size.Height && !CoversAll())
            (kept, uncovered) = (false, FramesUncovered);
    }

    private bool CoversAll()
    {
        using var pixels = surface!.PeekPixels();
        return pixels.ComputeIsOpaque();
    }

    private readonly record struct Part(Node Node, int Look, SKRectI Pixels);
}
