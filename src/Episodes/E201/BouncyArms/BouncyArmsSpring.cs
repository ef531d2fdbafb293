namespace Korvani.Episodes.E201.BouncyArms;

/// <summary>Draws an arm as a coiled spring from its ceiling mount to its hand, with as many coils however far it is pulled.</summary>
public sealed class BouncyArmsSpring : Behaviour
{
    private const int Coils = 9;

    public required Transform From { get; set; }
    public required Transform To { get; set; }
    public required LineRenderer Line { get; set; }
    public float Width { get; set; } = 0.35f;

    protected override void OnLateUpdate()
    {
        var (from, to) = (From.Position.XY(), To.Position.XY());
        var along = to - from;
        var across = along.Length() > 1e-4f ? Vector2.Normalize(new Vector2(-along.Y, along.X)) * Width : Vector2.Zero;
        var points = new List<Vector3> { from.ToVector3() };
        for (var coil = 1; coil < Coils * 2; coil++)
            points.Add((from + along * coil / (Coils * 2f) + across * (coil % 2 == 0 ? -1 : 1)).ToVector3());
        points.Add(to.ToVector3());
        Line.SetPositions(points);
    }
}
