/*
 * Turns SDL's mouse, finger, key and text events into calls on the input queue. The window's loop
 * passes in each event it does not handle itself, with the current viewport, which converts
 * positions to display pixels with y up. A press that begins outside the game's part of the window
 * is dropped whole, while an accepted one is followed wherever it goes until its release. The
 * mouse flag and the finger table carry that decision from one event to the next.
 */
using Pellory.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Pellory.Desktop.Windowing;

/// <summary>Reports a window's mouse, fingers and keys to the <see cref="InputQueue"/>.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// Holds a finger from its accepted start until it ends or is canceled. The device is part of
    /// the key, so equal finger IDs on two devices stay apart.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingers = [];
    /// <summary>
    /// Raised before each use, so the first finger gets MouseFinger + 1 and none shares the mouse's
    /// number.
    /// </summary>
    private int _lastFinger = Touch.MouseFinger;
    /// <summary>
    /// True only between an accepted left press and its release.
    /// </summary>
    private bool _mouseIsDown;

    public WindowInput()
    {
        // Each device is heard once, as what it is; a pen passes for the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        // The click that brings the window into focus also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux()) X11Echoes.Suppress();
    }

    public unsafe void Report(in SDL_Event e, Viewport view)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION: MoveMouse(view.ToDisplay(new(e.motion.x, e.motion.y)), view); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ClickMouse(e.button.down, view.ToDisplay(new(e.button.x, e.button.y)), view);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE: InputQueue.MouseLeft(); break;
            case SDL_EVENT_MOUSE_WHEEL: InputQueue.Wheel(e.wheel.y); break;
            case SDL_EVENT_FINGER_DOWN: ReportFinger(e.tfinger, TouchPhase.Began, view); break;
            case SDL_EVENT_FINGER_MOTION: ReportFinger(e.tfinger, TouchPhase.Moved, view); break;
            case SDL_EVENT_FINGER_UP: ReportFinger(e.tfinger, TouchPhase.Ended, view); break;
            case SDL_EVENT_FINGER_CANCELED: ReportFinger(e.tfinger, TouchPhase.Canceled, view); break;
            // A key that KeyAt does not know fails the guard and is dropped. Repeats of a held key
            // are reported apart from its first press.
            case SDL_EVENT_KEY_DOWN when KeyAt(e.key.scancode) is { } key:
                if (e.key.repeat) InputQueue.KeyRepeated(key);
                else InputQueue.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is { } key: InputQueue.KeyUp(key); break;
            case SDL_EVENT_TEXT_INPUT: InputQueue.TextTyped(PtrToStringUTF8(e.text.text) ?? ""); break;
        }
    }

    /// <summary>
    /// Scancodes stand for places on the keyboard, not letters: on a French layout the key marked Z
    /// gives Key.W. Typed characters come from the text events instead.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_O => Key.O,
        SDL_SCANCODE_P => Key.P,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_R => Key.R,
        SDL_SCANCODE_F => Key.F,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_RETURN => Key.Return,
        SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_SCANCODE_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS => Key.Equals,
        SDL_SCANCODE_COMMA => Key.Comma,
        SDL_SCANCODE_PERIOD => Key.Period,
        SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
        SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LGUI => Key.LeftCommand,
        SDL_SCANCODE_RGUI => Key.RightCommand,
        _ => null,
    };

    // A trackpad reports its fingers too, but they are the mouse.
    private static bool IsScreen(SDL_TouchID device) => SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// A drag goes on being reported outside the game's part; with the button up, the bars count as
    /// having left.
    /// </summary>
    private void MoveMouse(Vector2 position, Viewport view)
    {
        if (_mouseIsDown || view.Contains(position)) InputQueue.MouseMoved(position);
        else InputQueue.MouseLeft();
    }

    // A press must begin on the game; it may end anywhere.
    private void ClickMouse(bool down, Vector2 position, Viewport view)
    {
        // The release of a dropped press is dropped too, because the flag was never set.
        if (down ? !view.Contains(position) : !_mouseIsDown) return;
        _mouseIsDown = down;
        InputQueue.MouseButton(down, position);
    }

    private void ReportFinger(in SDL_TouchFingerEvent touch, TouchPhase phase, Viewport view)
    {
        var id = (touch.touchID, touch.fingerID);
        // SDL gives fingers as fractions of the window. In an upright 1280 x 800 window of density
        // 1, (0.5, 0.25) is the point (640, 200), and so display pixel (225, 600).
        var position = view.ToDisplay(new Vector2(touch.x, touch.y) * view.WindowPoints);
        // Only here can a finger enter the table, so one that starts in the bars or on a trackpad
        // has its later events dropped below.
        if (phase == TouchPhase.Began && view.Contains(position) && IsScreen(touch.touchID)) _fingers.TryAdd(id, ++_lastFinger);
        if (!_fingers.TryGetValue(id, out int finger)) return;
        InputQueue.Finger(finger, phase, position);
        // Removed only after its end is reported; if the system uses the ID again, that touch gets
        // a new number.
        if (phase is TouchPhase.Ended or TouchPhase.Canceled) _fingers.Remove(id);
    }
}
