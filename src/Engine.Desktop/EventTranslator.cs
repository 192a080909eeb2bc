/*
 * Each SDL event goes through Translate, which picks a handler by type and returns at most one
 * input event, or null to have it dropped. Pointer and wheel positions pass through toScreen,
 * while typed characters come from text events and only editing keys from key presses. The one
 * state kept between calls is whether the left button is down, so events must be passed in the
 * order they arrived.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Engine.Desktop;

/// <summary>Turns SDL's events into the engine's. Touches arrive as mouse events.</summary>
/// <param name="toScreen">Maps a point of the window to screen units.</param>
internal sealed class EventTranslator(Func<Vector2, Vector2> toScreen)
{
    /// <summary>
    /// Negative on both axes, so it lies outside the screen, whose units run from zero to
    /// Screen.Size.
    /// </summary>
    private static readonly Vector2 OffScreen = -Screen.Size;

    /// <summary>
    /// Set from left press to release or cancel. Meanwhile a mouse leave is dropped, so a drag past
    /// the window's edge does not jump to OffScreen.
    /// </summary>
    private bool held;

    /// <summary>Null for an event that the engine has no use for.</summary>
    public InputEvent? Translate(in SDL_Event source) =>
        source.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => At(InputKind.PointerMove, source.motion.x, source.motion.y),
            SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Button(source.button),
            SDL_EVENT_MOUSE_WHEEL => At(InputKind.Wheel, source.wheel.mouse_x, source.wheel.mouse_y) with
            {
                Scroll = source.wheel.y,
            },
            SDL_EVENT_WINDOW_MOUSE_LEAVE when !held => new InputEvent(InputKind.PointerMove, OffScreen),
            SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED => Cancel(),
            SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Text) { Text = source.text.GetText() },
            SDL_EVENT_KEY_DOWN => Key(source.key),
            _ => null,
        };

    private static InputEvent? Key(in SDL_KeyboardEvent press)
    {
        bool mac = OperatingSystem.IsMacOS();
        bool shift = (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

        // Control with Alt is how Windows reports AltGr, which types characters.
        bool command =
            (press.mod & (mac ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;

        // The first matching arm wins: Control+Shift+Insert copies, since the command arm stands
        // before the shift one. A plain A, C, X or V falls through to null and arrives as text
        // instead.
        EditKey? key = press.key switch
        {
            SDLK_A when command => EditKey.SelectAll,
            SDLK_C or SDLK_INSERT when command => EditKey.Copy,
            SDLK_X when command => EditKey.Cut,
            SDLK_V when command => EditKey.Paste,
            SDLK_INSERT when shift => EditKey.Paste,
            SDLK_LEFT => mac && command ? EditKey.Home : EditKey.Left,
            SDLK_RIGHT => mac && command ? EditKey.End : EditKey.Right,
            SDLK_HOME => EditKey.Home,
            SDLK_END => EditKey.End,
            SDLK_BACKSPACE => EditKey.Backspace,
            SDLK_DELETE => shift && !mac ? EditKey.Cut : EditKey.Delete,
            SDLK_RETURN or SDLK_KP_ENTER => EditKey.Enter,
            SDLK_ESCAPE => EditKey.Escape,
            _ => null,
        };
        return key is null ? null : new InputEvent(InputKind.Key) { Key = key.Value, Shift = shift };
    }

    private InputEvent? Button(in SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return null;

        held = button.down;
        return At(held ? InputKind.PointerDown : InputKind.PointerUp, button.x, button.y);
    }

    private InputEvent Cancel()
    {
        // The release may never reach a window that lost focus, and a stale true would go on
        // suppressing mouse leaves.
        held = false;
        return new InputEvent(InputKind.PointerCancel);
    }

    private InputEvent At(InputKind kind, float x, float y) => new(kind, toScreen(new Vector2(x, y)));
}
