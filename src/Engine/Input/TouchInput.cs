namespace Korvani.Engine.Input;

/// <summary>The fingers on the screen in this frame. The mouse is one of them.</summary>
public static class TouchInput
{
    /// <summary>Oldest first, including those that lift in this frame. The list is reused: copy what you keep.</summary>
    public static IReadOnlyList<Touch> Touches => InputQueue.ThisFrame.Touches.Touches;

    public static int Count => Touches.Count;

    /// <summary>While off, fingers that come down beside the first are ignored; switching it off cancels those already down.</summary>
    public static bool MultiTouchEnabled
    {
        get => InputQueue.Current.Touches.MultiTouchEnabled;
        set => InputQueue.Current.Touches.MultiTouchEnabled = value;
    }
}
