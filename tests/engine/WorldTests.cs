/*
 * Checks how a camera shows world objects on the screen, how clicks reach a button in the world,
 * and how segments meet shapes. The constructor places the tagged main camera that the drawing and
 * clicking tests rely on, and At makes the node for each thing in the world.
 */
namespace Lastlamp.Tests;

public sealed class WorldTests : SceneTest
{
    private readonly Camera camera;

    // The upper half of the screen shows ten units each way around (20, 30), so one unit is 108 of the screen's.
    public WorldTests()
    {
        camera = At(20, 30).Add(new Camera { Viewport = new Rect(0, 0.5f, 1, 0.5f) });
        camera.Node.Tag = Camera.MainTag;
    }

    [Fact]
    public void The_camera_maps_the_world_into_its_viewport_with_y_up()
    {
        // One unit right and two up of the viewport's centre (540, 1620) is 540 + 108 = 648 and
        // 1620 + 216 = 1836.
        AssertNear(new Vector2(648, 1836), camera.WorldToScreen(new Vector2(21, 32)));
        AssertNear(new Vector2(15, 25), camera.ScreenToWorld(new Vector2(0, 1080)));
    }

    [Fact]
    public void Sprites_are_drawn_by_sort_order_inside_the_viewport_and_under_the_screen()
    {
        // Made before the green square but sorted above it. A sprite of 100 pixels is one unit
        // wide, here x 594 to 702 on the screen.
        Square(21, 32, Color.Red, pixels: 100).SortOrder = 9000;
        Square(20, 30, Color.Green, pixels: 2000);
        var far = Square(40, 30, Color.White, pixels: 100);
        Plate(640, 1830, 16, 16);

        AssertPixels((600, 1880, 0xFF0000), (585, 1880, 0x00FF00), (648, 1836, 0xFFFFFF), (540, 1090, 0x00FF00), (540, 1070, 0x000000));
        Assert.DoesNotContain(far, Layer.Visible());
    }

    [Fact]
    public void A_button_in_the_world_is_drawn_and_clicked_unless_the_screen_covers_it()
    {
        var sign = At(21, 32).Add(new Canvas(inWorld: true)).Node;
        (sign.Size, sign.Scale) = (new Vector2(100), new Vector2(0.01f));
        Plate(0, 0, 100, 100, sign).Add<Button>().Clicked.Add(() => Trace.Add("click"));
        AssertPixels((600, 1880, 0xFFFFFF), (585, 1880, 0x000000));

        Box.ClickAt(new Vector2(648, 1836));
        // Covers the point just clicked, so the second click must not reach the button.
        Plate(600, 1800, 100, 100);
        Box.ClickAt(new Vector2(648, 1836));
        AssertTrace("click");
    }

    [Theory]
    [InlineData(0, 0, 10, 0, new float[] { 2, 7 })]
    [InlineData(10, 0, 0, 0, new float[] { 1, 6 })]
    [InlineData(0, 0, 6.9f, 0, new float[] { 2 })]
    [InlineData(0, 1.5f, 10, 1.5f, new float[] { 7 })]
    [InlineData(3, 0.5f, 3, 0.5f, new float[] { 0 })]
    [InlineData(5, 0, 5, 9, new float[] { })]
    public void A_segment_meets_running_shapes_nearest_first(float fromX, float fromY, float toX, float toY, float[] distances)
    {
        var gone = At(5, 0).Add<CircleShape>();
        // Turned by 90 degrees, the box spans x 7 to 9 and y −2 to 2, which is why the segment at
        // y = 1.5 meets it at 7 but misses the circle. It is made before the nearer circle, so the
        // hits need sorting. The circle spans x 2 to 4, and a segment starting inside it hits at
        // distance 0.
        At(8, 0).Add(new BoxShape { Size = new Vector2(4, 2) }).Node.Angle = 90;
        At(3, 0).Add<CircleShape>().Node.Scale = new Vector2(2);
        gone.Node.Active = false;

        List<ShapeHit> hits = [];
        Shape.Cast(new Vector2(fromX, fromY), new Vector2(toX, toY), hits);
        Assert.Equal(distances, hits.Select(hit => MathF.Round(hit.Distance, 3)));
    }

    private static Node At(float x, float y)
    {
        var node = Node.Create("Thing");
        node.Position = new Vector2(x, y);
        return node;
    }

    private static WorldSprite Square(float x, float y, Color color, float pixels) =>
        At(x, y).Add(new WorldSprite { Sprite = Sprite.Solid(color, new Vector2(pixels)) });
}
