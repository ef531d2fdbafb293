using Korvani.Episodes.E201.InternetForce;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>
/// Looks at the piece that will reach Leo first. A spiky one: turns the shield, along its circle round Leo, to meet it. A bright one
/// that the shield stands in the way of: turns the shield to the next spiky one, or to where nothing comes from.
/// </summary>
public sealed class InternetForceSolver : Solver<InternetForceScene>
{
    private const float Covers = 24;
    private const float StepDegrees = 20;

    public override float Pause => 0.05f;

    public override async Task Move(Child child)
    {
        if (!child.IsInputOn)
            return;

        var leo = child.The<InternetForceLeo>();
        var middle = leo.Transform.Position.XY();
        var coming = child.All<InternetForceContent>()
            .Where(piece => !piece.IsDespawned && piece.SceneObject.ActiveInHierarchy && Vector2.Dot(piece.Direction.XY(), middle - At(piece)) > 0)
            .OrderBy(piece => Vector2.Distance(At(piece), middle))
            .ToList();
        var face = leo.Shield.GetInChildren<Collider>()!;
        var now = AngleOf(face.Transform.Position.XY() - middle);
        var kind = coming.Where(static piece => piece.IsPositive).Select(piece => AngleOf(At(piece) - middle)).ToList();
        var spiky = coming.Where(piece => !piece.IsPositive && !kind.Any(angle => Near(angle, AngleOf(At(piece) - middle)))).ToList();
        float wanted;
        if (spiky.Count > 0)
            wanted = AngleOf(At(spiky[0]) - middle);
        else if (kind.Any(angle => Near(angle, now)))
            wanted = Clearest(kind);
        else
            return;

        var turn = Maths.DeltaAngle(now, wanted);
        if (MathF.Abs(turn) < Covers / 2)
            return;

        var steps = (int)MathF.Ceiling(MathF.Abs(turn) / StepDegrees);
        var path = Enumerable.Range(0, steps + 1).Select(step => (Place)On(middle, now + turn * step / steps)).ToList();
        path[0] = face;
        await child.Stroke(path);
    }

    private static Vector2 At(InternetForceContent piece) => piece.Transform.Position.XY();

    private static bool Near(float angle, float other) => MathF.Abs(Maths.DeltaAngle(angle, other)) < Covers * 1.5f;

    /// <summary>The angle, counted anticlockwise from straight up, that is furthest from every bright piece on its way.</summary>
    private static float Clearest(List<float> kind)
    {
        float[] candidates = [180, 150, -150, 120, -120, 90, -90, 60, -60];
        return candidates.MaxBy(angle => kind.Min(other => MathF.Abs(Maths.DeltaAngle(angle, other))));
    }

    private static float AngleOf(Vector2 offset) => Vectors.SignedAngle(Vector2.UnitY, offset);

    private static Vector3 On(Vector2 middle, float degrees)
    {
        var turn = degrees * MathF.PI / 180;
        return new Vector3(middle.X - InternetForceScene.ShieldRadius * MathF.Sin(turn), middle.Y + InternetForceScene.ShieldRadius * MathF.Cos(turn), 0);
    }
}
