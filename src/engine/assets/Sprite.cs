using SkiaSharp;
using Svg.Skia;

namespace Lastlamp.Engine;

/// <summary>A vector picture. It is turned into pixels for the sizes it is shown at.</summary>
public sealed class Sprite
{
    /// <summary>How many of a sprite's pixels make one unit of the camera's world.</summary>
    public const float PixelsPerUnit = 100;

    // The parser keeps static tables that are not safe to fill from two threads.
    private static readonly Lock Parsing = new();

    internal Sprite(string name, string path) : this(name, Parse(path)) { }

    internal Sprite(string name, SKPicture picture)
    {
        Name = name;
        Picture = picture;
        Size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
    }

    public string Name { get; }

    /// <summary>The size it was drawn at, in its own pixels.</summary>
    public Vector2 Size { get; }

    public Vector2 WorldSize => Size / PixelsPerUnit;

    public SKPicture Picture { get; }

    /// <summary>A rectangle of one colour.</summary>
    public static Sprite Solid(Color color, Vector2 size)
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = color.ToSkia() };
        var bounds = SKRect.Create(size.X, size.Y);
        recorder.BeginRecording(bounds).DrawRect(bounds, paint);
        return new Sprite(color.ToHex(), recorder.EndRecording());
    }

    /// <summary>A part of the picture as a sprite of its own. The part is given in fractions from the bottom left corner.</summary>
    public Sprite Cut(Rect part)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(part.Width * Size.X, part.Height * Size.Y));
        canvas.DrawPicture(Picture, -part.X * Size.X, (part.Top - 1) * Size.Y);
        return new Sprite(Name, recorder.EndRecording());
    }

    public override string ToString() => Name;

    private static SKPicture Parse(string path)
    {
        try
        {
            // The loader owns the picture and would dispose it, so it is left to the collector along with its document.
            lock (Parsing)
                return new SKSvg().Load(path) ?? throw new InvalidDataException("The file draws nothing.");
        }
        catch (System.Xml.XmlException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }
}
