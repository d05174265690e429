/*
 * Passes SDL events on to the runtime's pointer input and to the text field that has the focus.
 * Pointer positions go through ToStage first. FollowFocus is separate from the events: it compares
 * the stage's focus with the last known state, and switches SDL's text input to match.
 */
using SDL;
using static SDL.SDL3;

namespace Velmor.Desktop;

/// <summary>
/// Turns the window's events into the engine's. SDL reports the first finger on a touch screen as the left button.
/// </summary>
internal sealed unsafe class WindowInput(Runtime runtime, SDL_Window* window)
{
    private bool isTyping;

    public void Handle(in SDL_Event happened)
    {
        var pointer = runtime.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Press(ToStage(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release(ToStage(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(ToStage(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes become one amount. SDL counts y as positive away from the user, so a
                // notch up with x at 0 gives -1.
                pointer.Wheel(ToStage(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.x - happened.wheel.y);
                break;
            // The matching release may never arrive after these, so a press in progress is given
            // up.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE
                or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                pointer.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                runtime.Stage.Focus?.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                runtime.Stage.Focus?.Backspace();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                // Enter only drops the focus; the next FollowFocus then stops text input.
                Runtime.Guard(runtime.Stage, static stage => stage.Focus = null);
                break;
        }
    }

    /// <summary>Keys are read only while a text field has the focus.</summary>
    public void FollowFocus()
    {
        // The pattern binds tighter than the inequality, so this compares two booleans and SDL is
        // called only on a change.
        if (isTyping != runtime.Stage.Focus is not null)
        {
            isTyping = !isTyping;
            _ = isTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    private Vector2 ToStage(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // SDL gives mouse positions in window coordinates, while the viewport is built from
        // pixels. At a density of 2, x = 100 becomes pixel 200. Size and density are read on each
        // call, so a resize needs no handling here.
        return new Viewport(width, height).ToStage(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
    }
}
