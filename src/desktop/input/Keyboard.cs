namespace Lastlamp.Desktop;

/// <summary>Reports keys and text to the engine, and keeps the input method on for as long as a text field is being edited.</summary>
internal sealed unsafe class Keyboard(GameWindow window)
{
    private TextField? field;
    private (Vector2 Corner, Vector2 Size, float Caret) area;
    private bool composing;

    // Some input methods end the composition first and then pass on the key that ended it.
    private bool composedThisFrame;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                Press(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                SetComposing(false);
                Input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    public void Compose(string draft)
    {
        SetComposing(draft.Length > 0);
        Input.Compose(draft);
    }

    /// <summary>To be called after every frame.</summary>
    public void FollowGame()
    {
        composedThisFrame = false;
        var edited = Input.Focus as TextField;
        if (edited is not null)
            PlaceCandidates(edited);
        if (edited == field)
            return;

        // Stopping also drops a half-made composition, which must not turn up in the next field.
        field = edited;
        composing = false;
        SDL_StopTextInput(window.Handle);
        if (edited is not null)
            SDL_StartTextInput(window.Handle);
    }

    private static Key? KeyOf(SDL_KeyboardEvent pressed) => pressed.key switch
    {
        SDL_Keycode.SDLK_ESCAPE when !pressed.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !pressed.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (pressed.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (pressed.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };

    private void Press(Key key)
    {
        if (composedThisFrame && !composing)
            return;
        Input.PressKey(key);
        if (composing && key == Key.Escape)
            SDL_ClearComposition(window.Handle);
    }

    private void SetComposing(bool now)
    {
        composedThisFrame |= composing;
        composing = now;
    }

    /// <summary>Tells the input method where the field and its caret are, so that its list of candidates opens beside them.</summary>
    private void PlaceCandidates(TextField edited)
    {
        var bounds = edited.Node.WorldRect;
        var box = Rect.Between(window.FromScreen(bounds.Min), window.FromScreen(bounds.Max));
        var wanted = (box.Min, box.Size, window.FromScreen(edited.Caret.Position).X - box.X);
        if (wanted == area)
            return;
        area = wanted;
        var rect = new SDL_Rect { x = (int)box.X, y = (int)box.Y, w = (int)box.Width, h = (int)box.Height };
        SDL_SetTextInputArea(window.Handle, &rect, (int)area.Caret);
    }
}
