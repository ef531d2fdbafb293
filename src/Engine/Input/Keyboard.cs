namespace Korvani.Engine.Input;

/// <summary>The keys and the typing of this frame.</summary>
public static class Keyboard
{
    /// <summary>This frame's text and key presses, repeats included, in the order in which a text field must apply them.</summary>
    public static IReadOnlyList<Keystroke> Strokes => Keys.Strokes;

    /// <summary>A text field sets this while it has the focus; only then does the window compose text.</summary>
    public static bool WantsText
    {
        get => InputQueue.Current.WantsText;
        set => InputQueue.Current.WantsText = value;
    }

    private static KeyTracker Keys => InputQueue.ThisFrame.Keys;

    /// <summary>Also true for a key that went down and up again within this frame.</summary>
    public static bool IsHeld(Key key) => Keys.Held.Contains(key) || WasPressed(key);

    public static bool WasPressed(Key key) => Keys.Pressed.Contains(key);

    public static bool WasReleased(Key key) => Keys.Released.Contains(key);
}
