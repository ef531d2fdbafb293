namespace Korvani.Engine.UI;

/// <summary>A finger, or the mouse wheel, as the UI sees it. Positions are screen pixels.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Notches of the wheel; y is positive away from the user.</summary>
    public Vector2 ScrollDelta { get; init; }

    /// <summary>The front-most object under the finger when it came down.</summary>
    public SceneObject? Pressed { get; init; }

    public bool IsDragging { get; internal set; }
}
