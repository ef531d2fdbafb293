namespace Korvani.Engine.Input;

/// <summary>
/// The one way in for raw input: the window and the tests both feed it, on the main thread, in screen pixels. What is queued shows in
/// <see cref="TouchInput"/>, <see cref="Mouse"/> and <see cref="Keyboard"/> from the next frame on. A pointer is any number that tells
/// one finger from another.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Action> _events = new();
    private int _frame = Time.FrameCount;
    private long _lastPointer;
    private Vector2? _hover;

    public InputQueue() => Runtime.Current.Schedule(FramePhase.Input, CatchUp);

    public static InputQueue Current => Runtime.Current.Module<InputQueue>();

    /// <summary>Readers come through here, so it does not matter whether they tick before or after the queue.</summary>
    internal static InputQueue ThisFrame
    {
        get
        {
            var queue = Current;
            queue.CatchUp();
            return queue;
        }
    }

    internal TouchTracker Touches { get; } = new();

    internal KeyTracker Keys { get; } = new();

    internal Vector2 MousePosition { get; private set; }

    internal Vector2 WheelDelta { get; private set; }

    internal bool WantsText { get; set; }

    /// <summary>A pointer number that no other caller has.</summary>
    public long NewPointer() => ++_lastPointer;

    public void Press(long pointer, Vector2 position, float radius = 0) => _events.Enqueue(() => Touches.Press(pointer, position, radius));

    public void Move(long pointer, Vector2 position) => _events.Enqueue(() => Touches.Move(pointer, position));

    public void Release(long pointer) => _events.Enqueue(() => Touches.End(pointer, TouchPhase.Ended));

    public void Cancel(long pointer) => _events.Enqueue(() => Touches.End(pointer, TouchPhase.Canceled));

    /// <summary>The mouse moved without touching.</summary>
    public void Hover(Vector2 position) => _events.Enqueue(() => _hover = position);

    public void Scroll(Vector2 notches) => _events.Enqueue(() => WheelDelta += notches);

    /// <summary>For a key that is down already, this is a repeat.</summary>
    public void PressKey(Key key) => _events.Enqueue(() => Keys.Press(key));

    public void ReleaseKey(Key key) => _events.Enqueue(() => Keys.Release(key));

    public void Type(string text) => _events.Enqueue(() => Keys.Strokes.Add(new Keystroke(Key.None, text)));

    /// <summary>Cancels every touch and lifts every key, for when their own releases will never come.</summary>
    public void ReleaseAll()
    {
        _events.Enqueue(Touches.CancelAll);
        _events.Enqueue(Keys.ReleaseAll);
    }

    private void CatchUp()
    {
        if (_frame == Time.FrameCount)
            return;

        _frame = Time.FrameCount;
        WheelDelta = Vector2.Zero;
        Keys.BeginFrame();
        while (_events.TryDequeue(out var apply))
            apply();

        Touches.Advance();
        if (Touches.Touches is [var first, ..])
            MousePosition = first.Position;
        else if (_hover is { } hover)
            (MousePosition, _hover) = (hover, null);
    }
}
