/*
 * Holds the key state that InputQueue fills once a frame, calling BeginFrame before it applies the
 * queued events; Held lasts across frames, the other collections for one.
 */
namespace Korvani.Engine.Input;

/// <summary>The keys and the typing of the current frame.</summary>
internal sealed class KeyTracker
{
    public HashSet<Key> Held { get; } = [];

    public HashSet<Key> Pressed { get; } = [];

    public HashSet<Key> Released { get; } = [];

    public List<Keystroke> Strokes { get; } = [];

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
        Strokes.Clear();
    }

    public void Press(Key key)
    {
        // Add returns false for a key already down, so a repeat gives another stroke but no second
        // press.
        if (Held.Add(key))
            Pressed.Add(key);

        Strokes.Add(new Keystroke(key, "", Held.Contains(Key.Control)));
    }

    public void Release(Key key)
    {
        if (Held.Remove(key))
            Released.Add(key);
    }

    public void ReleaseAll()
    {
        Released.UnionWith(Held);
        Held.Clear();
    }
}
