using Korvani.Desktop.Display;
using Korvani.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Korvani.Desktop.Input;

/// <summary>Feeds the window's mouse, touch screen and keyboard into the engine's input queue.</summary>
internal sealed class WindowInput(GameWindow window, InputQueue queue)
{
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), long> _fingers = [];
    private readonly MouseButton _mouse = new(queue, IsLeftButtonDown);
    private Vector2 _mousePixel;

    // Taken from the key events rather than from SDL's current state, which may be ahead of the click at hand.
    private bool _isControlHeld;

    public void Handle(in SDL_Event raw)
    {
        switch (raw.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when raw.button.Button == SDLButton.SDL_BUTTON_LEFT:
                OnButton(raw.button);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(MousePixel(raw.motion.x, raw.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.Scroll(new Vector2(raw.wheel.x, raw.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnFinger(raw.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                OnKey(raw.key);
                break;
            case SDL_EVENT_TEXT_INPUT when raw.text.GetText() is { } text:
                queue.Type(text);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                LetGo();
                break;
        }
    }

    /// <summary>
    /// Once a frame, after the window's events. The window is asked whether it has the mouse, and where its picture lies, only while
    /// the button may have been let go of unheard.
    /// </summary>
    public void AfterEvents()
    {
        if (_mouse.MayBeUnheard)
            _mouse.AfterEvents(window.HasMouseAndKeys ? InPicture(window.FramePicture, _mousePixel) : null, _isControlHeld);
    }

    private static unsafe bool IsLeftButtonDown() =>
        (SDL3.SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    // The releases of what is held now will not come to a window that has lost the mouse and the keys: so what it held is cancelled,
    // and a drag is dropped rather than put down where the window last saw it.
    private void LetGo()
    {
        _isControlHeld = false;
        _mouse.LetGo();
        foreach (var pointer in _fingers.Values)
            queue.Cancel(pointer);

        _fingers.Clear();
        queue.ReleaseAll();
    }

    private Vector2? InPicture(Vector2 pixel) => InPicture(window.Picture, pixel);

    private static Vector2? InPicture(Letterbox picture, Vector2 pixel) => picture.Contains(pixel) ? picture.ToScreen(pixel) : null;

    private Vector2 MousePixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    private void MoveMouse(Vector2 pixel)
    {
        _mousePixel = pixel;
        _mouse.Move(window.Picture.ToScreen(pixel));
    }

    private void OnButton(SDL_MouseButtonEvent button)
    {
        var pixel = MousePixel(button.x, button.y);
        MoveMouse(pixel);
        _mouse.Heard(button.down, InPicture(pixel), _isControlHeld);
    }

    private void OnFinger(SDL_TouchFingerEvent finger)
    {
        // A laptop's touch pad reports fingers too, but they move the mouse instead of touching the picture.
        if (SDL3.SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var id = (finger.touchID, finger.fingerID);
        var pixel = new Vector2(finger.x * window.Size.Width, finger.y * window.Size.Height);
        var position = window.Picture.ToScreen(pixel);
        if (finger.type == SDL_EVENT_FINGER_DOWN && window.Picture.Contains(pixel))
            queue.Press(_fingers[id] = queue.NewPointer(), position);

        if (!_fingers.TryGetValue(id, out var pointer))
            return;

        queue.Move(pointer, position);
        if (finger.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED)
        {
            queue.Release(pointer);
            _fingers.Remove(id);
        }
    }

    private void OnKey(SDL_KeyboardEvent stroke)
    {
        _isControlHeld = (stroke.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0;
        var key = KeyMap.ToKey(stroke.key);
        if (key == Key.None)
            return;

        if (key == Key.F11 && stroke.down && !stroke.repeat)
            window.ToggleFullScreen();

        if (stroke.down)
            queue.PressKey(key);
        else
            queue.ReleaseKey(key);
    }
}
