namespace Lastlamp.Engine;

/// <summary>Looks straight at the world, with y up, and shows it in a part of the screen beneath the interface.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    static Camera() => Stage.Resetting += Running.Clear;

    /// <summary>The one that draws: the first running camera whose node has <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Node.Tag == MainTag);

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>Where it draws, in fractions of the screen.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Color Background { get; set; } = Color.Black;

    // The world is flat, so these four are kept for whoever asks and change nothing that is drawn.
    public bool Orthographic { get; set; } = true;

    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    public Rect ScreenRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    public float Aspect => ScreenRect.Width / ScreenRect.Height;

    /// <summary>The part of the world that it sees.</summary>
    public Rect View => Rect.Around(Node.Position, new Vector2(Aspect, 1) * 2 * HalfHeight);

    internal Matrix3x2 WorldToScreenMatrix => new(Zoom, 0, 0, Zoom, WorldToScreen(Vector2.Zero).X, WorldToScreen(Vector2.Zero).Y);

    private float Zoom => ScreenRect.Height / (2 * HalfHeight);

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.Position) * Zoom + ScreenRect.Center;

    public Vector2 ScreenToWorld(Vector2 point) => (point - ScreenRect.Center) / Zoom + Node.Position;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
