namespace Korvani.Episodes.E202.SortMachine;

/// <summary>The four ways a thing can be swiped, as the engine's unit vectors.</summary>
public static class SortMachineDirections
{
    /// <summary>The engine's vector equality: closer than this, squared, is the same.</summary>
    private const float SameSquared = 9.99999944e-11f;

    public static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SameSquared;

    public static MoveDirection Of(Vector3 direction) =>
        Enum.GetValues<MoveDirection>().FirstOrDefault(move => move != MoveDirection.None && Same(move.GetVector3(), direction),
            MoveDirection.None);

    /// <summary>A swipe taken to the axis it runs closest to; a swipe that did not move is none.</summary>
    public static Vector3 Snapped(Vector3 swipe) =>
        (MathF.Abs(swipe.X), MathF.Abs(swipe.Y)) switch
        {
            (0, 0) => Vector3.Zero,
            var (x, y) when x >= y => new Vector3(MathF.Sign(swipe.X), 0, 0),
            _ => new Vector3(0, MathF.Sign(swipe.Y), 0),
        };
}
