/*
 * Times one frame drawn with bare Skia calls into the surface that Frame also draws on, with no
 * game launched. Run calls it as "floor", and OverLimit multiplies its median by MostPopupFrames
 * to judge the popups. Drawing more or less here therefore moves that limit.
 */
using SkiaSharp;

namespace Lastlamp.Tools;

public sealed partial class Bench
{
    /// <summary>The yardstick of this machine: 72 rounded cards, each with a cached icon and two lines of text, straight from Skia.</summary>
    private void Floor()
    {
        const int columns = 6, rows = 12, side = 90, iconSide = 48;
        Assets.AddFolder(Sandbox.AssetFolder);
        var sprite = Assets.Load<Sprite>(道具编号.医疗箱)!;
        using var iconSurface = SKSurface.Create(new SKImageInfo(iconSide, iconSide));
        // One factor serves both axes and makes the picture 48 pixels wide: a sprite 96 wide is
        // halved.
        iconSurface.Canvas.Scale(iconSide / sprite.Size.X);
        iconSurface.Canvas.DrawPicture(sprite.Picture);
        using var icon = iconSurface.Snapshot();

        using var font = new SKFont(SKFontManager.Default.MatchCharacter(null, ["zh-CN"], '营'), 14);
        using var card = new SKPaint { IsAntialias = true, Color = new SKColor(0x31, 0x3A, 0x43) };
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };

        Report("floor.frame_ms", Median(Sample(600, () =>
        {
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Black);
            for (var i = 0; i < columns * rows; i++)
            {
                // Card 13 lands in column 1, row 2, at (90, 180); the grid fills the 540 by 1080
                // surface exactly.
                var (x, y) = (i % columns * side, i / columns * side);
                canvas.DrawRoundRect(x + 2, y + 2, side - 4, side - 4, 8, 8, card);
                canvas.DrawImage(icon, x + 21, y + 2, SKSamplingOptions.Default);
                canvas.DrawText("营地的医生", x + 10, y + 62, SKTextAlign.Left, font, ink);
                canvas.DrawText("战力 1234", x + 10, y + 80, SKTextAlign.Left, font, ink);
            }
        })));
    }
}
