using SDL;

namespace Marigold.Desktop;

/// <summary>Turns the window's mouse, touch and key events into the game's one pointer and its keys.</summary>
/// <remarks>The first finger down is the pointer; later fingers, and the mouse while a finger is down, change nothing.</remarks>
/// <param name="windowSize">The window's size in its own coordinates, which pointer positions use.</param>
sealed class InputReader(Func<Vector2> windowSize, Action toggleFullscreen)
{
    SDL_FingerID? finger;
    bool mouseHeld;

    // Where the pointer was last reported, which the game may not have reached yet.
    Vector2 lastPoint;

    public void Take(in SDL_Event happening)
    {
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                TakeButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when IsRealMouse(happening.motion.which) && finger is null:
                Finger.ReportMove(lastPoint = ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when finger is null && !mouseHeld:
                finger = happening.tfinger.fingerID;
                Finger.ReportDown(lastPoint = FingerPoint(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when happening.tfinger.fingerID == finger:
                Finger.ReportMove(lastPoint = FingerPoint(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when happening.tfinger.fingerID == finger:
                finger = null;
                Finger.ReportUp(lastPoint = FingerPoint(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                TakeKey(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGo();
                break;
        }
    }

    // Touches also arrive as mouse events, which would make a second pointer.
    static bool IsRealMouse(SDL_MouseID which) => which != SDL3.SDL_TOUCH_MOUSEID;

    static Key? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Back,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        _ => null,
    };

    void TakeButton(in SDL_MouseButtonEvent button)
    {
        if (!IsRealMouse(button.which) || button.button != SDL3.SDL_BUTTON_LEFT || finger is not null) return;
        var at = lastPoint = ToScreen(button.x, button.y);
        if (button.down && !mouseHeld) Finger.ReportDown(at);
        else if (!button.down && mouseHeld) Finger.ReportUp(at);
        mouseHeld = button.down;
    }

    void TakeKey(in SDL_KeyboardEvent key)
    {
        if (key.repeat) return;
        if (key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && key.down) toggleFullscreen();
        else if (KeyOf(key.scancode) is { } known) Keyboard.Report(known, key.down);
    }

    // A hold can't outlast the focus: the release would never come. It lets go where the pointer last went, after
    // the moves still waiting for the next frame, so that what is dragged arrives there first.
    void LetGo()
    {
        if (finger is not null || mouseHeld) Finger.ReportUp(lastPoint);
        (finger, mouseHeld) = (null, false);
        foreach (var key in Enum.GetValues<Key>()) Keyboard.Report(key, down: false);
    }

    Vector2 FingerPoint(in SDL_TouchFingerEvent touch) => ToScreen(touch.x * windowSize().X, touch.y * windowSize().Y);

    Vector2 ToScreen(float x, float y) => Screen.FromWindow(new(x, y), windowSize());
}
