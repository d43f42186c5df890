using SDL;

namespace Marigold.Tests;

/// <summary>The window's events, fed to the reader as SDL would hand them over, and what the game then sees.</summary>
public class InputReaderTests : StageTest
{
    static readonly SDL_MouseID Mouse = (SDL_MouseID)1;

    Vector2 window = new(1600, 900);
    readonly InputReader reader;
    readonly List<string> heard = [];

    public InputReaderTests() => reader = new(() => window, () => heard.Add("fullscreen"));

    /// <summary>Notes what reaches its node, and where the pointer was when a drag ended.</summary>
    sealed class Handle(List<string> heard) : Component, IPressHandler, IReleaseHandler, IClickHandler, IDragHandler
    {
        public void OnPress() => heard.Add($"{Node.Name}.press");

        public void OnRelease() => heard.Add($"{Node.Name}.release");

        public void OnClick() => heard.Add($"{Node.Name}.click");

        public void OnDragBegin() => heard.Add($"{Node.Name}.dragbegin");

        public void OnDrag() { }

        public void OnDragEnd() => heard.Add($"{Node.Name}.dragend at {Finger.Position.X:0},{Finger.Position.Y:0}");
    }

    Node ShowHandles()
    {
        var canvas = Show(Box("A", -400).Sized(300, 300).With(new Handle(heard)), Box("B", 400).Sized(300, 300).With(new Handle(heard)));
        heard.Clear();
        return canvas;
    }

    /// <summary>The window point where a screen point is drawn, worked out from the bars rather than with the game's own sums.</summary>
    Vector2 Drawn(Vector2 screenPoint)
    {
        var scale = Math.Min(window.X / 1920, window.Y / 1080);
        var bars = (window - new Vector2(1920, 1080) * scale) / 2;
        return new(bars.X + screenPoint.X * scale, window.Y - bars.Y - screenPoint.Y * scale);
    }

    void Take(SDL_Event happening)
    {
        reader.Take(happening);
        Host.Step();
    }

    SDL_Event Button(Vector2 screenPoint, bool down, SDL_MouseID? which = null)
    {
        var at = Drawn(screenPoint);
        var happening = new SDL_Event { type = (uint)(down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP) };
        happening.button.which = which ?? Mouse;
        happening.button.button = (byte)SDL3.SDL_BUTTON_LEFT;
        happening.button.down = down;
        (happening.button.x, happening.button.y) = (at.X, at.Y);
        return happening;
    }

    SDL_Event Motion(Vector2 screenPoint, SDL_MouseID? which = null)
    {
        var at = Drawn(screenPoint);
        var happening = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_MOUSE_MOTION };
        happening.motion.which = which ?? Mouse;
        (happening.motion.x, happening.motion.y) = (at.X, at.Y);
        return happening;
    }

    SDL_Event Touch(SDL_EventType type, long finger, Vector2 screenPoint)
    {
        var at = Drawn(screenPoint) / window;
        var happening = new SDL_Event { type = (uint)type };
        happening.tfinger.fingerID = (SDL_FingerID)(ulong)finger;
        (happening.tfinger.x, happening.tfinger.y) = (at.X, at.Y);
        return happening;
    }

    static SDL_Event Happening(SDL_EventType type) => new() { type = (uint)type };

    static SDL_Event KeyDown(SDL_Scancode code)
    {
        var happening = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_KEY_DOWN };
        (happening.key.scancode, happening.key.down) = (code, true);
        return happening;
    }

    [Fact]
    public void ASecondFingerOrTheMouseDuringATouchChangesNothing()
    {
        var canvas = ShowHandles();
        var (a, b) = (HeadlessHost.Centre(canvas.Find("A")!), HeadlessHost.Centre(canvas.Find("B")!));
        var between = (a + b) / 2;

        Take(Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, a));
        Take(Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, b));
        Take(Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, 2, between));
        Take(Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 2, b));
        // The mouse while a finger is down, and the mouse events that SDL makes out of touches.
        Take(Button(b, down: true));
        Take(Motion(between));
        Take(Button(b, down: false));
        Take(Motion(b, SDL3.SDL_TOUCH_MOUSEID));
        Take(Button(b, down: true, SDL3.SDL_TOUCH_MOUSEID));
        Assert.Equal(["A.press"], heard);
        Assert.Equal(a, Finger.Position);

        Take(Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, 1, between));
        Take(Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 1, between));
        Host.Step();
        Assert.Equal(["A.press", "A.dragbegin", "A.release", $"A.dragend at {between.X:0},{between.Y:0}"], heard);

        // And a finger while the mouse is held is as nothing.
        heard.Clear();
        Take(Button(b, down: true));
        Take(Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 3, a));
        Take(Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 3, a));
        Take(Button(b, down: false));
        Assert.Equal(["B.press", "B.release", "B.click"], heard);
        Assert.False(Finger.IsDown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LosingTheFocusMidDragLetsGoWhereThePointerLastWentAndLeavesNothingHeld(bool byTouch)
    {
        var canvas = ShowHandles();
        var (a, b) = (HeadlessHost.Centre(canvas.Find("A")!), HeadlessHost.Centre(canvas.Find("B")!));
        Take(byTouch ? Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 7, a) : Button(a, down: true));
        Take(KeyDown(SDL_Scancode.SDL_SCANCODE_ESCAPE));

        // The moves and the lost focus arrive together, before the game's next frame.
        foreach (var step in new[] { 0.25f, 0.5f, 0.75f })
            reader.Take(byTouch ? Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, 7, Vector2.Lerp(a, b, step)) : Motion(Vector2.Lerp(a, b, step)));
        reader.Take(Happening(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST));
        Host.Step(3);
        var last = Vector2.Lerp(a, b, 0.75f);
        Assert.Equal(["A.press", "A.dragbegin", "A.release", $"A.dragend at {last.X:0},{last.Y:0}"], heard);
        Assert.False(Finger.IsDown || Keyboard.IsDown(Key.Back));

        // The release that comes later, elsewhere, and moves of the hold that was let go, are as nothing.
        heard.Clear();
        Take(byTouch ? Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, 7, b) : Motion(b));
        Take(byTouch ? Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 7, b) : Button(b, down: false));
        Assert.Empty(heard);
        Assert.False(Finger.IsDown);

        // And the next press works as ever.
        Take(Button(b, down: true));
        Take(Button(b, down: false));
        Assert.Equal(["B.press", "B.release", "B.click"], heard);
    }

    [Theory]
    [InlineData(1600, 900)]  // 16:9
    [InlineData(1200, 900)]  // 4:3, bars above and below
    [InlineData(2100, 900)]  // 21:9, bars at the sides
    [InlineData(480, 270)]   // the smallest window
    [InlineData(480, 900)]   // far taller than wide
    public void AResizedWindowKeepsTheScreenLetterboxedAndThePointerOnWhatItShows(int width, int height)
    {
        var canvas = ShowHandles();
        window = new(width, height);
        var a = HeadlessHost.Centre(canvas.Find("A")!);
        Take(Button(a, down: true));
        Take(Button(a, down: false));
        Assert.Equal(["A.press", "A.release", "A.click"], heard);
        AssertNear(a, Finger.Position, 0.5f);

        if (width * 9 == height * 16) return;

        // A press on a bar is off the screen and reaches nothing.
        heard.Clear();
        var bar = width * 9 > height * 16 ? new Vector2(-20, a.Y) : new Vector2(a.X, -20);
        Take(Button(bar, down: true));
        Take(Button(bar, down: false));
        Assert.Empty(heard);

        // The drawing fills the middle and leaves the bars in their own soft colour.
        var shot = Renderer.Capture(width, height);
        Pixel At(Vector2 screenPoint)
        {
            var point = Drawn(screenPoint);
            return shot[(int)point.X, height - 1 - (int)point.Y];
        }
        Assert.Equal(new Pixel(0xFF, 0xF3, 0xDC, 0xFF), At(bar));
        Assert.Equal(Pixel.From(Palette.Coral), At(a));
    }
}
