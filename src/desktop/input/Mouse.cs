/*
 * Turns SDL's mouse events into pointer calls on Input, and carries the game's wishes for the
 * cursor back to SDL. The main loop passes events to Handle as they arrive and calls FollowGame
 * once in each frame it runs, after the stage has stepped. The look last asked for and the cursor
 * made for it are kept together, so a cursor is built only when the picture or hot spot changes.
 */
namespace Lastlamp.Desktop;

/// <summary>Reports the mouse to the engine, and gives the cursor the look that the game asks for.</summary>
internal sealed unsafe class Mouse(GameWindow window) : IDisposable
{
    private static readonly Vector2 OffScreen = new(-1);

    private (Sprite? Picture, Vector2 HotSpot) look;
    /// <summary>
    /// Null while the default cursor is in use.
    /// </summary>
    private SDL_Cursor* custom;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(happened.button) is { } pressed:
                // Moved first, so that the press counts where the click was, even with no motion
                // event before it.
                MoveTo(happened.button.x, happened.button.y);
                Input.Press(pressed);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button) is { } released:
                Input.Release(released);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                MoveTo(happened.wheel.mouse_x, happened.wheel.mouse_y);
                Input.TurnWheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                // Ends the hover. With a button held the mouse is captured, and its real position keeps coming.
                Input.MovePointer(OffScreen);
                break;
        }
    }

    /// <summary>To be called after every frame.</summary>
    public void FollowGame()
    {
        var cursor = Input.Cursor;
        if (cursor.ShownBySystem != SDL_CursorVisible())
            _ = cursor.ShownBySystem ? SDL_ShowCursor() : SDL_HideCursor();
        if (cursor.Locked != SDL_GetWindowRelativeMouseMode(window.Handle))
            SDL_SetWindowRelativeMouseMode(window.Handle, cursor.Locked);
        if (look == (cursor.Picture, cursor.HotSpot))
            return;

        look = (cursor.Picture, cursor.HotSpot);
        var previous = custom;
        custom = cursor.Picture is null ? null : CreateCursor(cursor.Picture, cursor.HotSpot);
        // The new cursor is set before the old one is destroyed. If none could be made the default
        // stands in, and there is no second try until the look changes.
        SDL_SetCursor(custom is null ? SDL_GetDefaultCursor() : custom);
        SDL_DestroyCursor(previous);
    }

    public void Dispose() => SDL_DestroyCursor(custom);

    private static SDL_Cursor* CreateCursor(Sprite sprite, Vector2 hotSpot)
    {
        using var picture = new SystemPicture(sprite, sprite.Size);
        // The picture is at the sprite's own size, so the hot spot needs no scaling; fractions are
        // cut off, 7.9 becoming 7.
        return SDL_CreateColorCursor(picture.Handle, (int)hotSpot.X, (int)hotSpot.Y);
    }

    private static PointerButton? ButtonOf(SDL_MouseButtonEvent happened) => happened.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    private void MoveTo(float x, float y) => Input.MovePointer(window.ToScreen(new Vector2(x, y)));
}
