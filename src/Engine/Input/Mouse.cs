namespace Korvani.Engine.Input;

/// <summary>The first touch seen as a mouse with one button, and the wheel.</summary>
public static class Mouse
{
    /// <summary>In screen pixels: the first touch, or else where the pointer was last seen.</summary>
    public static Vector2 Position => InputQueue.ThisFrame.MousePosition;

    public static bool IsHeld => First is { IsDown: true };

    public static bool WasPressed => First is { Phase: TouchPhase.Began };

    public static bool WasReleased => First is { IsDown: false };

    /// <summary>Notches turned in this frame; y is positive away from the user.</summary>
    public static Vector2 Wheel => InputQueue.ThisFrame.WheelDelta;

    private static Touch? First => TouchInput.Touches is [var first, ..] ? first : null;
}
