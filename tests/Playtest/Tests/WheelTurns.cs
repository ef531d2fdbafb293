namespace Korvani.Playtest.Tests;

/// <summary>Turns a wheel of the edge of the screen by its rim, as far as a finger can take it.</summary>
internal static class WheelTurns
{
    /// <summary>
    /// Comes down on the rim between two neighbouring buttons, a little inside them, and slides round the screen's middle by the degrees,
    /// which is how such a wheel follows a finger.
    /// </summary>
    public static async Task Turn(this Child child, UiRect wheel, UiRect button, UiRect neighbour, float degrees)
    {
        var hub = wheel.ScreenCenter;
        var between = (button.ScreenCenter + neighbour.ScreenCenter) / 2;
        var press = hub + (between - hub) * 0.9f;
        var middle = Screen.Size / 2;
        var from = press - middle;
        var turn = float.DegreesToRadians(degrees);
        var to = new Vector2(from.X * MathF.Cos(turn) - from.Y * MathF.Sin(turn), from.X * MathF.Sin(turn) + from.Y * MathF.Cos(turn));
        await child.Press(Place.OnScreen(press));
        await child.SlideTo(Place.OnScreen(middle + Vector2.Normalize(to) * MathF.Min(from.Length(), Screen.Size.Y * 0.45f)));
        await child.Lift();
    }
}
