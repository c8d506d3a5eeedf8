using SDL;
using static SDL.SDL3;

namespace Wondertrails.Desktop.Windowing;

/// <summary>Passes the window's mouse and key events on to the engine's input queue.</summary>
/// <remarks>
/// Touch needs nothing of its own: SDL reports the first finger as the mouse and leaves out the others.
/// </remarks>
internal sealed unsafe class InputReader(Window window)
{
    private Vector2 position;

    /// <summary>The window was minimised in mid-press, and has not been told of the release.</summary>
    private bool hasMissedRelease;

    public void Read(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMove(position = window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerDown(position = window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                position = window.ToScreen(happened.button.x, happened.button.y);
                if (hasMissedRelease)
                {
                    // The press of a quick tap, which SDL left out and no frame came between to find.
                    InputQueue.PointerDown(position);
                    hasMissedRelease = false;
                }

                InputQueue.PointerUp(position);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.PointerUp(position);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                InputQueue.PointerUp(position);
                hasMissedRelease = IsPressed(SDL_GetMouseState(null, null));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                ReadKey(happened.key);
                break;
        }
    }

    /// <summary>SDL reports no press of a button that it believes to be down, so that one is looked for.</summary>
    public void ReadUnreportedPress()
    {
        if (hasMissedRelease && SDL_GetMouseFocus() is not null && IsPressed(SDL_GetGlobalMouseState(null, null)))
        {
            InputQueue.PointerDown(position);
            hasMissedRelease = false;
        }
    }

    private static bool IsPressed(SDL_MouseButtonFlags buttons) =>
        buttons.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK);

    private static void ReadKey(in SDL_KeyboardEvent press)
    {
        // With Alt it is no command: some keyboards type letters with both.
        var isCommand = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        switch (press.key)
        {
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat:
                InputQueue.KeyDown(Key.Escape);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat:
                InputQueue.KeyDown(Key.Enter);
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                InputQueue.KeyDown(Key.Backspace);
                break;
            case SDL_Keycode.SDLK_V when isCommand && Keyboard.WantsText:
                InputQueue.Text(SDL_GetClipboardText() ?? "");
                break;
        }
    }
}
