/*
 * Lets one block of pixels serve as both a Skia canvas and an SDL surface, so that what is drawn
 * through Canvas can be read through Handle without a copy.
 */
using SkiaSharp;

namespace Lastlamp.Desktop;

/// <summary>Pixels that Skia draws and SDL reads: a frame, an icon or a cursor.</summary>
internal sealed unsafe class SystemPicture : IDisposable
{
    private readonly SKBitmap bitmap;

    public SystemPicture(SKSizeI size, SKAlphaType alpha)
    {
        bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, alpha);
        Canvas = new SKCanvas(bitmap);
        // Points into the bitmap's memory, so Dispose destroys the surface before the bitmap.
        Handle = SDL_CreateSurfaceFrom(size.Width, size.Height, SDL_PIXELFORMAT_BGRA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetSurfaceBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
    }

    public SystemPicture(Sprite sprite, Vector2 size) : this(new SKSizeI((int)size.X, (int)size.Y), SKAlphaType.Unpremul)
    {
        Canvas.Clear(SKColors.Transparent);
        // A sprite 64 wide asked for at 128 is drawn at twice its size.
        Canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        Canvas.DrawPicture(sprite.Picture);
    }

    public SKCanvas Canvas { get; }

    public SDL_Surface* Handle { get; }

    public SKSizeI Size => bitmap.Info.Size;

    public void Dispose()
    {
        SDL_DestroySurface(Handle);
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
