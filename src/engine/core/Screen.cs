namespace Lastlamp.Engine;

/// <summary>
/// The play area. Whatever the window's size, it measures 1080 × 2160 units from its bottom left corner, so pointer positions
/// and the world positions of interface nodes are in the same units.
/// </summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 2160;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part that no notch or system bar covers: in a window, all of it.</summary>
    public static Rect SafeArea => Bounds;

    /// <summary>The most frames a second that the game wants.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool KeepAwake { get; set; }

    /// <summary>The game wants the whole display. The host grants it where that is a handheld's, and keeps a window on a desk.</summary>
    public static bool FullScreen { get; set; }
}
