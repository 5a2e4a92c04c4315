using SkiaSharp;

namespace Lastlamp.Engine;

/// <summary>
/// Draws its node and all below it as one picture, cut to the node's rectangle. The picture is made anew only when a sprite, a
/// text, a colour, a fill or a switch in it changes, so it suits what is shown many times over and whose parts do not move.
/// </summary>
public sealed class Snapshot : Component
{
    private static readonly Painter Offscreen = new() { AlwaysSharp = true };

    private SKImage? image;
    private SKSizeI imageSize;
    private SKSizeI lastSize;
    private int imageLook;

    internal void Draw(Painter painter, float alpha)
    {
        var rect = Node.Rect;
        if (!painter.Enter(Node, rect))
            return;

        // While the size is animated, the pixels that there are get stretched.
        var size = painter.PixelSize(rect.Size);
        var wanted = image is null || painter.AlwaysSharp || size == lastSize ? size : imageSize;
        lastSize = size;
        var look = LookOf(Node);
        if (image is null || wanted != imageSize || look != imageLook)
        {
            image?.Dispose();
            (image, imageSize, imageLook) = (Render(rect, wanted), wanted, look);
        }
        if (imageSize != size)
            RasterCache.NoteStandIn();
        painter.DrawPixels(image, rect, size, Color.White.WithAlpha(alpha));
    }

    protected override void OnDisable()
    {
        image?.Dispose();
        image = null;
    }

    private static int LookOf(Node node)
    {
        var look = node.Graphic switch
        {
            Image { Enabled: true } picture => HashCode.Combine(picture.Color, picture.Sprite, picture.FillAmount),
            Label { Enabled: true } label => HashCode.Combine(label.Color, label.Text),
            _ => 0,
        };
        for (var i = 0; i < node.Children.Count; i++)
            look = HashCode.Combine(look, node.Children[i].Active ? LookOf(node.Children[i]) : 0);
        return look;
    }

    private SKImage Render(Rect rect, SKSizeI size)
    {
        Matrix3x2.Invert(Node.ToWorld, out var toLocal);
        var toPixels = Matrix3x2.CreateTranslation(-rect.X, -rect.Top)
            * Matrix3x2.CreateScale(size.Width / rect.Width, -size.Height / rect.Height);
        using var bitmap = new SKBitmap(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            Offscreen.Begin(canvas, toLocal * toPixels, Node.WorldRect);
            Canvas.DrawContent(Offscreen, Node, alpha: 1);
            Offscreen.End();
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
