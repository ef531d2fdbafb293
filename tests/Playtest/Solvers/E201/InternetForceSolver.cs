using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Episodes.E201.InternetForce;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>
/// Keeps a finger on the shield, as a child guarding Leo does, and looks at the piece that will reach Leo first. A spiky one: slides
/// the shield round to meet it. A bright one that the shield stands in the way of: slides the shield to the next spiky one, or to where
/// nothing comes from. Lifting the finger after every turn left it too slow for the hardest level, where the spiky pieces come thick.
/// </summary>
public sealed class InternetForceSolver : Solver<InternetForceScene>
{
    private const float Covers = 24;
    private const float Grip = 0.1f;

    /// <summary>How long a bright piece that the shield was slid round to meet may take to reach it.</summary>
    private const float SecondsToMeet = 3;

    public override float Pause => 0.05f;

    /// <summary>The one point comes with a full heart, which on the hardest level takes a few minutes of guarding.</summary>
    public override float Patience => 300;

    public override async Task Move(Child child)
    {
        if (!child.IsInputOn)
            return;

        var (middle, coming, face) = Look(child);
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

        await Slide(child, face, middle, wanted);
    }

    /// <summary>
    /// The shield slid round to meet the bright piece that will reach Leo first, and bounce it away as it should a spiky one. While no
    /// bright piece comes, as in the first round, which sends a spiky piece until one is bounced away, the shield guards as it should.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (!child.IsInputOn)
            return false;

        var (middle, coming, face) = Look(child);
        if (coming.FirstOrDefault(static piece => piece.IsPositive) is { } bright)
        {
            // Only a bright piece that the shield bounces away is a choice made: one that another piece knocks aside on its way, or
            // that reaches Leo before the shield is round, is none.
            var bounced = false;
            Action heard = () => bounced = true;
            bright.PositiveContentBounceEvent.AddListener(heard);
            await Slide(child, face, middle, AngleOf(At(bright) - middle));
            var until = Time.UnscaledElapsed + SecondsToMeet;
            await child.Until(() => bounced || bright.IsDespawned || Time.UnscaledElapsed > until);
            bright.PositiveContentBounceEvent.RemoveListener(heard);
            return bounced;
        }

        await Move(child);
        return false;
    }

    /// <summary>Leo's middle, the pieces on their way to him, the nearest first, and the shield's face.</summary>
    private static (Vector2 Middle, List<InternetForceContent> Coming, Collider Face) Look(Child child)
    {
        var leo = child.The<InternetForceLeo>();
        var middle = leo.Transform.Position.XY();
        var coming = child.All<InternetForceContent>()
            .Where(piece => !piece.IsDespawned && piece.SceneObject.ActiveInHierarchy
                && Vector2.Dot(piece.Direction.XY(), middle - At(piece)) > 0)
            .OrderBy(piece => Vector2.Distance(At(piece), middle))
            .ToList();
        return (middle, coming, leo.Shield.GetInChildren<Collider>()!);
    }

    /// <summary>Slides the shield round to that angle, keeping the finger on it; false where it covers that angle already.</summary>
    private static async Task<bool> Slide(Child child, Collider face, Vector2 middle, float wanted)
    {
        if (MathF.Abs(Maths.DeltaAngle(AngleOf(face.Transform.Position.XY() - middle), wanted)) < Covers / 2)
            return false;

        if (!child.IsPressing || !face.Get<DraggableEventProvider>()!.IsDragging)
        {
            await child.Press(face);
            await child.Wait(Grip);
        }

        await child.SlideTo(On(middle, wanted));
        return true;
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
        return new Vector3(middle.X - InternetForceScene.ShieldRadius * MathF.Sin(turn),
            middle.Y + InternetForceScene.ShieldRadius * MathF.Cos(turn), 0);
    }
}
