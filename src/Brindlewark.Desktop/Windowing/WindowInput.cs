/*
 * Passes each SDL event to the host's input, with pointer positions turned into canvas units by
 * the window. Handle sorts the events and leaves key presses to Press, which deals with Escape,
 * pasting and the editing keys. FollowFocus compares the focused field with the one that typing
 * was last started for, and switches the system's text input to match; it has to run after
 * anything that may move the focus.
 */
using Brindlewark.Engine.Widgets;

namespace Brindlewark.Desktop.Windowing;

/// <summary>Turns the window's mouse and keyboard events into the engine's input.</summary>
internal sealed class WindowInput(NativeWindow window, GameHost host)
{
    private const SDL_Keymod PasteModifiers = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>
    /// Keys that edit rather than write. Other characters arrive as text input events, already
    /// shaped by the keyboard layout or input method.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, EditKey> EditKeys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = EditKey.Backspace,
        [SDL_Keycode.SDLK_DELETE] = EditKey.Delete,
        [SDL_Keycode.SDLK_LEFT] = EditKey.Left,
        [SDL_Keycode.SDLK_RIGHT] = EditKey.Right,
        [SDL_Keycode.SDLK_HOME] = EditKey.Home,
        [SDL_Keycode.SDLK_END] = EditKey.End,
        [SDL_Keycode.SDLK_RETURN] = EditKey.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = EditKey.Enter,
    };

    /// <summary>
    /// The field that text input was last started for, or null while it is off.
    /// </summary>
    private InputField? typingInto;
    /// <summary>
    /// Set by a press of Escape and cleared by its release, so that a release without a press here
    /// does nothing.
    /// </summary>
    private bool isBackKeyDown;

    public void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                host.Input.Move(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Input.Press(window.ToCanvas(e.button.x, e.button.y));
                // The press may have given a field the focus or taken it away.
                FollowFocus();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Input.Release(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                host.Input.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                host.Input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                host.Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                host.Input.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;

            // An input method that takes Escape for itself may still let the release through.
            case SDL_EventType.SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE && isBackKeyDown:
                isBackKeyDown = false;
                host.ReleaseBackKey();
                break;
        }
    }

    /// <summary>Keeps the system's text input on exactly while a field has the focus.</summary>
    public void FollowFocus()
    {
        if (host.Input.Focused == typingInto)
        {
            return;
        }

        // Stopped even when the focus goes straight from one field to another, so that typing
        // starts anew with the second field's area.
        window.StopTyping();
        typingInto = host.Input.Focused;
        if (typingInto is not null)
        {
            window.StartTyping(typingInto.Bounds);
        }
    }

    private void Press(SDL_KeyboardEvent key)
    {
        if (key.key == SDL_Keycode.SDLK_ESCAPE)
        {
            // Only noted here; the host hears of the key when it is released.
            isBackKeyDown = true;
        }
        else if (key.key == SDL_Keycode.SDLK_V && (key.mod & PasteModifiers) != 0)
        {
            // Either modifier is enough. A plain V falls through, matches no editing key and is
            // left to its text input event.
            host.Input.Type(SDL_GetClipboardText() ?? "");
        }
        else if (EditKeys.TryGetValue(key.key, out var edit))
        {
            host.Input.Key(edit);
        }
    }
}
