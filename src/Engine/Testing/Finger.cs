using Korvani.Engine.Drawing;
using Korvani.Engine.Input;

namespace Korvani.Engine.Testing;

/// <summary>
/// A simulated finger that feeds the same queue as the window. Positions are screen pixels, or for the "World" methods points
/// as the main camera shows them. Each move ends with the frame in which the game saw it.
/// For several fingers, make several and await them together.
/// </summary>
public sealed class Finger(PointerGroup touches)
{
    public Finger()
        : this(PointerGroup.Fingertip())
    {
    }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>How fast it slides, in screen widths a second.</summary>
    public float Speed { get; set; } = 0.75f;

    /// <summary>Three touches that move as one, or one for each foot given in millimetres from the middle.</summary>
    public static Finger Figurine(IEnumerable<Vector2>? feet = null) => new(PointerGroup.Figurine(feet));

    public static Vector2 ToScreen(Vector3 world) =>
        (Camera.Main ?? throw new InvalidOperationException("The scene has no camera.")).WorldToScreenPoint(world).XY();

    public Task Down(Vector2 at)
    {
        if (IsDown)
            throw new InvalidOperationException("The finger is down already.");

        IsDown = true;
        touches.Press(Position = OnScreen(at));
        return Seen();
    }

    /// <summary>Jumps to a point within one frame.</summary>
    public Task Move(Vector2 to)
    {
        if (!IsDown)
            throw new InvalidOperationException("The finger is not down.");

        touches.Move(Position = OnScreen(to));
        return Seen();
    }

    /// <summary>Glides to a point in a straight line, at <see cref="Speed"/>.</summary>
    public async Task Slide(Vector2 to)
    {
        while (Position != to)
            await Move(Vectors.MoveTowards(Position, to, Speed * Screen.Width * Time.UnscaledDeltaTime));
    }

    public async Task Up()
    {
        IsDown = false;
        touches.Release();
        do
            await Seen();
        while (touches.IsDown);
    }

    public async Task Tap(Vector2 at)
    {
        await Down(at);
        await Up();
    }

    public async Task Hold(Vector2 at, float seconds)
    {
        await Down(at);
        await Wait.RealSeconds(seconds);
        await Up();
    }

    /// <summary>Comes down on the first point, slides through the others and lifts at the last.</summary>
    public async Task Drag(params IReadOnlyList<Vector2> points)
    {
        await Down(points[0]);
        foreach (var point in points.Skip(1))
            await Slide(point);

        await Up();
    }

    public Task DownWorld(Vector3 at) => Down(ToScreen(at));

    public Task MoveWorld(Vector3 to) => Move(ToScreen(to));

    public Task SlideWorld(Vector3 to) => Slide(ToScreen(to));

    public Task TapWorld(Vector3 at) => Tap(ToScreen(at));

    public Task HoldWorld(Vector3 at, float seconds) => Hold(ToScreen(at), seconds);

    public Task DragWorld(params IEnumerable<Vector3> points) => Drag([.. points.Select(ToScreen)]);

    private static Vector2 OnScreen(Vector2 point) => point is { X: >= 0, Y: >= 0 } && point.X <= Screen.Width && point.Y <= Screen.Height
        ? point
        : throw new ArgumentOutOfRangeException(nameof(point), point, "No finger can touch a point off the screen.");

    private static Task Seen() => Wait.NextFrame(phase: FramePhase.EndOfFrame);
}
