using System.Diagnostics;
using SkiaSharp;

namespace Lastlamp.Engine;

/// <summary>How closely the pixels of a sprite must fit the size that it is drawn at.</summary>
internal enum Sharpness
{
    /// <summary>The size is changing: those of a nearby size will do.</summary>
    Near,

    /// <summary>The exact ones, though a busy frame may leave them to a later one.</summary>
    Soon,

    Now,
}

/// <summary>The pixels of sprites at the sizes they are shown at. When it is full, what was drawn longest ago is dropped.</summary>
internal static class RasterCache
{
    public const int MaxSide = 4096;
    private const long Budget = 64L << 20;

    // While a size is animated, pixels that are not too far off are stretched instead of drawing the sprite anew every frame.
    private const float MostEnlarged = 1.3f;
    private const float MostReduced = 0.45f;

    // A frame that has made this many rasters makes do with whatever pixels a sprite has, instead of making more.
    private const int BusyFrameRasters = 4;

    // A frame that has spent this long making pixels leaves the sprites that have none yet to other threads, and draws them once
    // those are done: a popup full of new pictures then opens without a stall, and they appear a frame or two later.
    private static readonly long MostTicksMadeInFrame = Stopwatch.Frequency / 4000;

    private static readonly Dictionary<Key, List<Raster>> Rasters = [];
    private static long bytes;
    private static long frame;
    private static int madeInFrame;
    private static long ticksMadeInFrame;

    // The pixels being made on other threads.
    private static readonly Dictionary<(Key Key, SKSizeI Size), Task<SKImage>> Making = [];

    /// <summary>Counts the times that pixels of another size were handed out for want of the exact ones.</summary>
    public static int StandIns { get; private set; }

    /// <summary>Counts pixels of another size that something else hands out.</summary>
    public static void NoteStandIn() => StandIns++;

    public static void BeginFrame()
    {
        frame++;
        madeInFrame = 0;
        ticksMadeInFrame = 0;
        if (Making.Count > 0)
            KeepMade();
    }

    /// <param name="dye">A colour that the pixels are multiplied by once and for all.</param>
    /// <returns>Null while the sprite's first pixels are being made on another thread: it is then drawn in a later frame.</returns>
    public static SKImage? Get(Sprite sprite, SKSizeI size, Sharpness sharpness, Color? dye = null)
    {
        var key = new Key(sprite, dye, null);
        var rasters = RastersOf(key);

        Raster? found = null;
        foreach (var raster in rasters)
        {
            if (raster.Size == size || (found is null && sharpness == Sharpness.Near && IsCloseEnough(raster.Size, size)))
                found = raster;
        }

        // A sprite that many cards show at once would be stretched for each of them in every busy frame: it is stretched once, into
        // pixels of the size it is shown at, which stand in until a quieter frame draws the exact ones.
        var busy = sharpness != Sharpness.Now && madeInFrame >= BusyFrameRasters;
        if (found is { Exact: false } && !busy && sharpness != Sharpness.Near)
        {
            Drop(rasters, found);
            found = null;
        }
        if (found is null && busy && rasters.Count > 0)
        {
            var nearest = rasters.FindLast(raster => raster.Exact) ?? rasters[^1];
            found = sharpness == Sharpness.Near ? nearest : Keep(rasters, new Raster(size, Stretch(nearest.Image, size)) { Exact = false });
        }
        if (found is null && sharpness == Sharpness.Soon && (ticksMadeInFrame >= MostTicksMadeInFrame || Making.ContainsKey((key, size))))
        {
            if (!Making.ContainsKey((key, size)))
                Making[(key, size)] = RasteriseElsewhere(sprite, size, dye);
            StandIns++;
            return null;
        }
        if (found is null)
        {
            madeInFrame++;
            var started = Stopwatch.GetTimestamp();
            found = Keep(rasters, new Raster(size, Rasterise(sprite, size, dye)));
            ticksMadeInFrame += Stopwatch.GetTimestamp() - started;
        }
        found.LastUsed = frame;
        if (found.Size != size || !found.Exact)
            StandIns++;
        return found.Image;
    }

    /// <summary>
    /// The pixels of a sliced sprite stretched to a size, from pixels of the sprite as a whole. They are made at once, since that
    /// costs what one stretched drawing does.
    /// </summary>
    public static SKImage GetSliced(Sprite sprite, SKImage whole, float border, SKSizeI size)
    {
        var rasters = RastersOf(new Key(sprite, null, new Slice(border, new SKSizeI(whole.Width, whole.Height))));
        foreach (var raster in rasters)
        {
            if (raster.Size == size)
            {
                raster.LastUsed = frame;
                return raster.Image;
            }
        }

        return Keep(rasters, new Raster(size, Stretch(whole, SliceCentre(whole, sprite, border), size))).Image;
    }

    /// <summary>The middle of a sliced sprite's pixels: what is stretched.</summary>
    public static SKRectI SliceCentre(SKImage whole, Sprite sprite, float border)
    {
        var (x, y) = ((int)(border * whole.Width / sprite.Size.X), (int)(border * whole.Height / sprite.Size.Y));
        return new SKRectI(x, y, whole.Width - x, whole.Height - y);
    }

    // Apart, since a lambda that captured the arguments of the caller would cost that an allocation at every call.
    private static Task<SKImage> RasteriseElsewhere(Sprite sprite, SKSizeI size, Color? dye) => Task.Run(() => Rasterise(sprite, size, dye));

    /// <summary>Keeps the pixels that other threads have finished. Those that failed are made again when next asked for.</summary>
    private static void KeepMade()
    {
        foreach (var ((key, size), making) in Making.Where(entry => entry.Value.IsCompleted).ToList())
        {
            Making.Remove((key, size));
            if (making.IsCompletedSuccessfully && RastersOf(key) is var rasters && !rasters.Exists(raster => raster.Size == size))
                Keep(rasters, new Raster(size, making.Result));
            else if (making.IsCompletedSuccessfully)
                making.Result.Dispose();
        }
    }

    private static List<Raster> RastersOf(Key key)
    {
        if (!Rasters.TryGetValue(key, out var rasters))
            Rasters[key] = rasters = [];
        return rasters;
    }

    private static bool IsCloseEnough(SKSizeI have, SKSizeI want) =>
        (float)want.Width / have.Width is >= MostReduced and <= MostEnlarged
        && (float)want.Height / have.Height is >= MostReduced and <= MostEnlarged;

    private static SKImage Rasterise(Sprite sprite, SKSizeI size, Color? dye)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size.Width / sprite.Size.X, size.Height / sprite.Size.Y);
            canvas.DrawPicture(sprite.Picture);
            if (dye is { } color)
                canvas.DrawColor(color.ToSkia(), SKBlendMode.Modulate);
        }

        // A backdrop that is known to be opaque is copied to the screen instead of being blended into it.
        using var pixels = bitmap.PeekPixels();
        if (pixels.ComputeIsOpaque())
            return SKImage.FromPixelCopy(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static Raster Keep(List<Raster> rasters, Raster raster)
    {
        raster.LastUsed = frame;
        rasters.Add(raster);
        MakeRoom(raster.Bytes);
        return raster;
    }

    private static void Drop(List<Raster> rasters, Raster raster)
    {
        rasters.Remove(raster);
        bytes -= raster.Bytes;
        raster.Image.Dispose();
    }

    private static SKImage Stretch(SKImage pixels, SKSizeI size)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(pixels, SKRect.Create(size.Width, size.Height), new SKSamplingOptions(SKFilterMode.Linear));
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKImage Stretch(SKImage whole, SKRectI centre, SKSizeI size)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImageNinePatch(whole, centre, SKRect.Create(size.Width, size.Height), SKFilterMode.Linear);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static void MakeRoom(long needed)
    {
        bytes += needed;
        if (bytes <= Budget)
            return;

        // What is on the screen stays even beyond the budget; dropping it would mean drawing it anew in every frame.
        var unused = Rasters.Values.SelectMany(list => list.Select(raster => (list, raster)))
            .Where(entry => entry.raster.LastUsed < frame - 1).OrderBy(entry => entry.raster.LastUsed).ToList();
        foreach (var (list, raster) in unused.TakeWhile(_ => bytes > Budget * 3 / 4))
        {
            list.Remove(raster);
            bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
        foreach (var (key, _) in Rasters.Where(entry => entry.Value.Count == 0).ToList())
            Rasters.Remove(key);
    }

    /// <summary>A sprite's pixels, multiplied by a dye, or those of a sliced sprite stretched from pixels of the whole of it.</summary>
    private readonly record struct Key(Sprite Sprite, Color? Dye, Slice? Slice);

    private readonly record struct Slice(float Border, SKSizeI Whole);

    private sealed class Raster(SKSizeI size, SKImage image)
    {
        public SKSizeI Size => size;

        public SKImage Image => image;

        public long Bytes => 4L * size.Width * size.Height;

        /// <summary>False for pixels stretched from another size, which stand in for the exact ones.</summary>
        public bool Exact { get; init; } = true;

        public long LastUsed { get; set; }
    }
}
