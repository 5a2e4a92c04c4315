/*
 * Checks which presses of Escape the desktop keyboard turns into the back key: SDL events go
 * through Keyboard.Handle, and one step of the box makes the outcome readable in
 * Input.BackPressed.
 */
using Lastlamp.Desktop;
using SDL;

namespace Lastlamp.Tests;

public sealed class KeyboardTests : EngineTest
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Escape_is_the_back_key_unless_it_repeats_or_has_just_ended_a_composition(bool repeats, bool composed, bool goesBack)
    {
        var keyboard = new Keyboard(window: null!);
        if (composed)
        {
            // The empty text ends the composition, and no step runs before Escape, so both fall in
            // the same frame.
            keyboard.Compose("ying");
            keyboard.Compose("");
        }

        var escape = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_ESCAPE, repeat = repeats };
        keyboard.Handle(new SDL_Event { key = escape });
        Box.Step();

        Assert.Equal(goesBack, Input.BackPressed);
    }
}
