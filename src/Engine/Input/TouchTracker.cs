namespace Korvani.Engine.Input;

/// <summary>Turns raw pointer events into each frame's touches.</summary>
internal sealed class TouchTracker
{
    private readonly Dictionary<long, Contact> _held = [];
    private readonly List<Contact> _waiting = [];
    private readonly List<Contact> _reported = [];

    public List<Touch> Touches { get; } = [];

    public bool MultiTouchEnabled { get; set; } = true;

    public bool IsDown(long pointer) => _waiting.Concat(_reported).Any(contact => contact.Pointer == pointer && contact.Touch.IsDown);

    public void Press(long pointer, Vector2 position, float radius)
    {
        End(pointer, TouchPhase.Ended);
        if (MultiTouchEnabled || _held.Count == 0)
            _waiting.Add(_held[pointer] = new Contact(pointer, position, radius));
    }

    public void Move(long pointer, Vector2 position)
    {
        if (_held.TryGetValue(pointer, out var contact))
            contact.Target = position;
    }

    public void End(long pointer, TouchPhase ending)
    {
        if (_held.Remove(pointer, out var contact))
            contact.Ending = ending;
    }

    public void CancelAll()
    {
        foreach (var pointer in _held.Keys)
            End(pointer, TouchPhase.Canceled);
    }

    public void Advance()
    {
        if (_waiting.Count == 0 && _reported.Count == 0)
            return;

        _reported.RemoveAll(static contact => !contact.Touch.IsDown);
        if (!MultiTouchEnabled)
            CancelExtraFingers();

        foreach (var contact in _reported)
            contact.Advance();

        AdmitWaiting();
        Touches.Clear();
        foreach (var contact in _reported)
            Touches.Add(contact.Touch);
    }

    private void CancelExtraFingers()
    {
        foreach (var extra in _reported.Skip(1).Where(static contact => contact.Ending is null))
            End(extra.Pointer, TouchPhase.Canceled);
    }

    // Strictly in order, so that the three feet of a figurine, or two quick clicks, never overtake each other.
    private void AdmitWaiting()
    {
        while (_waiting is [var next, ..] && !_reported.Exists(contact => !MultiTouchEnabled || contact.Pointer == next.Pointer))
        {
            next.Begin(FreeId());
            _reported.Add(next);
            _waiting.RemoveAt(0);
        }
    }

    // The lowest number that no touch down holds, found by a loop, where a query over the numbers ran the framework's code made over
    // them, compiled for a child's first touch.
    private int FreeId()
    {
        var id = 0;
        while (_reported.Exists(contact => contact.Touch.Id == id))
            id++;

        return id;
    }
}
