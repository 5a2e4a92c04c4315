using SkiaSharp;

namespace Lastlamp.Tests;

/// <summary>An engine test with a canvas over the screen, and a few ways to fill it and look at it.</summary>
public abstract class SceneTest : EngineTest
{
    protected SceneTest()
    {
        Page = Node.Create("Page");
        Canvas.CoverScreen(Page);
    }

    protected Node Page { get; }

    /// <summary>What has happened so far, in order.</summary>
    protected List<string> Trace { get; } = [];

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected static void AssertNear(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min);
        AssertNear(expected.Size, actual.Size);
    }

    /// <summary>A node at a distance from the bottom left corner of its parent, by default the page.</summary>
    protected Node Place(float x, float y, float width, float height, Node? parent = null)
    {
        var node = Node.Create("Node", parent ?? Page).Pin(Vector2.Zero);
        node.AnchoredPosition = new Vector2(x, y);
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Like <see cref="Place"/>, with a white image that the pointer can hit.</summary>
    protected Node Plate(float x, float y, float width, float height, Node? parent = null) =>
        Place(x, y, width, height, parent).Add<Image>().Node;

    /// <summary>A view of 400 × 500 at the screen's bottom left corner.</summary>
    protected ScrollView ScrollOver(float contentHeight)
    {
        var view = Plate(0, 0, 400, 500);
        view.Add<Mask>();
        var content = Node.Create("Content", view).Pin(Vector2.UnitY);
        content.Size = new Vector2(400, contentHeight);
        return view.Add(new ScrollView { Content = content });
    }

    protected void Hover(float x, float y)
    {
        Input.MovePointer(new Vector2(x, y));
        Box.Step();
    }

    /// <summary>Asserts the whole trace, its entries joined by spaces, and empties it.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Trace));
        Trace.Clear();
    }

    /// <summary>Draws a frame and compares points of the screen with colours written 0xRRGGBB.</summary>
    protected void AssertPixels(params (float X, float Y, int Rgb)[] expected)
    {
        const int rounding = 2;
        using var picture = Box.Capture();
        foreach (var (x, y, rgb) in expected)
        {
            var pixel = Renderer.ToPixel(new Vector2(x, y), picture.Width, picture.Height);
            var (wanted, found) = (new SKColor((uint)rgb), picture.GetPixel((int)pixel.X, (int)pixel.Y));
            int[] errors = [wanted.Red - found.Red, wanted.Green - found.Green, wanted.Blue - found.Blue];
            Assert.True(errors.Max(Math.Abs) <= rounding, $"Expected #{rgb:x6} at ({x}, {y}), found {found}.");
        }
    }

    /// <summary>Asserts that, once warmed up, the action allocates no managed memory.</summary>
    protected static void AssertAllocatesNothing(Action action)
    {
        for (var i = 0; i < 5; i++)
            action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            action();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
