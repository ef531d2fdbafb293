/*
 * Sets up what the UI tests share, on top of the running app that TestHost provides: a main
 * camera, a canvas and one finger. Tests place elements under Root, turn canvas points into pixels
 * with At and let the app run while the finger moves.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Engine.Tests.UI;

/// <summary>A running app with a camera, a canvas and a finger.</summary>
internal sealed class UiStage : TestHost
{
    public UiStage()
    {
        Camera = Camera.CreateMain();
        Canvas = Canvas.Create();
        Finger = new Finger();
    }

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    public Finger Finger { get; }

    public UiRect Root => Canvas.UiRect;

    /// <summary>
    /// A distance equal to the tolerance passes, and one that is not a number fails, as the
    /// comparison is then false.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    /// <summary>The screen pixel of a point of the canvas.</summary>
    public Vector2 At(float x, float y) => Camera.WorldToScreenPoint(Canvas.Transform.TransformPoint(new Vector3(x, y, 0))).XY();

    /// <summary>
    /// The image is what lets a finger hit the rectangle.
    /// </summary>
    public UiRect Panel(string name, Vector2 size, Vector2 position = default, UiRect? parent = null) =>
        (parent ?? Root).Child(name, size, position).Add(new Image()).UiRect;

    public void Tap(UiRect rect) => Run(() => Finger.Tap(rect.ScreenCenter));
}
