/*
 * Checks where the mouse points in the world and how a cursor drawn into the frame behaves. Both
 * tests place the pointer with Hover first, since the ray and the drawn cursor follow it.
 */
namespace Lastlamp.Tests;

public sealed class MouseExtensionTests : SceneTest
{
    /// <summary>
    /// The ray starts at the near plane, depth −10 + 1 = −9. Length 5 ends at −4, short of the
    /// shape at 2; from x = 0 it misses them all and ends at 91.
    /// </summary>
    [Theory]
    [InlineData(540, 100, 2)]
    [InlineData(540, 5, -4)]
    [InlineData(0, 100, 91)]
    public void The_ray_ends_on_the_nearest_shape_before_the_camera_or_at_its_length(float x, float length, float depth)
    {
        var camera = Node.Create("camera").Add(new Camera { NearClip = 1 });
        camera.Node.Depth = -10;
        foreach (var shapeDepth in (float[])[7, 2, -20])
            Node.Create("shape").Add<CircleShape>().Node.Depth = shapeDepth;

        Hover(x, 1080);
        Assert.Equal(depth, 输入扩展.鼠标世界坐标(camera, length).Z);
    }

    [Fact]
    public void A_cursor_drawn_in_the_frame_hangs_from_its_hot_spot_and_catches_no_click()
    {
        var plate = Plate(0, 0, 1000, 1000);
        输入扩展.设置鼠标图标(Sprite.Solid(Color.Red, new Vector2(100)), new Vector2(20, 20), CursorDrawing.InFrame);
        Hover(500, 500);
        // With its hot spot 20 in from the top left, the cursor covers x 480 to 580 and y 420 to
        // 520.
        AssertPixels((490, 510, 0xFF0000), (570, 430, 0xFF0000), (470, 500, 0xFFFFFF), (500, 530, 0xFFFFFF));
        Assert.Same(plate, Box.TopAt(new Vector2(500)));
        Assert.False(Input.Cursor.ShownBySystem);

        输入扩展.设置鼠标图标();
        AssertPixels((570, 430, 0xFFFFFF));
        Assert.True(Input.Cursor.ShownBySystem);
    }
}
