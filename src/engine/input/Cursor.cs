namespace Lastlamp.Engine;

/// <summary>Who draws a cursor's picture: the system, or the game as a part of each frame, which also scales it with the screen.</summary>
public enum CursorDrawing { Automatic, InFrame }

/// <summary>How the game wants the mouse cursor. The window reads it every frame.</summary>
public sealed class Cursor
{
    /// <summary>Of a cursor that is drawn in the frame: above everything.</summary>
    public const int SortOrder = int.MaxValue;

    private DrawnCursor? drawn;

    public bool Visible { get; set; } = true;

    public bool Locked { get; set; }

    /// <summary>Null for the system's arrow.</summary>
    public Sprite? Picture { get; private set; }

    /// <summary>The point of the picture that points, from its top left corner.</summary>
    public Vector2 HotSpot { get; private set; }

    /// <summary>The system has to show a cursor, since the frame has none in it.</summary>
    public bool ShownBySystem => Visible && drawn is null;

    public void SetPicture(Sprite? picture, Vector2 hotSpot, CursorDrawing drawing)
    {
        (Picture, HotSpot) = (picture, hotSpot);
        drawn?.Node.DestroyNow();
        drawn = picture is not null && drawing == CursorDrawing.InFrame ? DrawnCursor.Create(picture, hotSpot) : null;
    }

    private sealed class DrawnCursor(Image image) : Component, ILateUpdate
    {
        public static DrawnCursor Create(Sprite picture, Vector2 hotSpot)
        {
            var node = Node.Create(nameof(Cursor));
            node.Persistent = true;
            node.Size = picture.Size;
            node.Pivot = new Vector2(hotSpot.X, picture.Size.Y - hotSpot.Y) / picture.Size;
            node.Add(new Canvas { SortOrder = SortOrder, CatchesPointer = false });
            return node.Add(new DrawnCursor(node.Add(new Image { Sprite = picture, Enabled = false })));
        }

        public void LateUpdate()
        {
            Node.Position = Input.PointerPosition;
            image.Enabled = Input.Cursor.Visible && Screen.Bounds.Contains(Input.PointerPosition);
        }
    }
}
