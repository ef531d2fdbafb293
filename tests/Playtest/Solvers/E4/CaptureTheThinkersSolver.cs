using Korvani.Episodes.E4.CaptureTheThinkers;

namespace Korvani.Playtest.Solvers.E4;

public sealed class CaptureTheThinkersSolver : Solver<CaptureTheThinkersScene>
{
    private const int Corners = 20;
    private const float LargestLoop = 1.1f;

    public override float? IdleSeconds => 30;

    /// <summary>Draws a ring round the target thinker, small enough to leave out its neighbours and the bug.</summary>
    public override async Task Move(Child child)
    {
        var game = child.The<CaptureThinkersGameController>();
        if (!game.IsWaitingForLoop || game.TargetThinkerInCrowd is not { } target)
            return;

        var hit = target.SceneObject.Get<CircleCollider>()!;
        var center = target.Transform.Position.XY() + hit.Offset;
        var others = game.CurrentRoundThinkers.Where(thinker => thinker != target).Select(thinker => (Collider)thinker.SceneObject.Get<CircleCollider>()!)
            .Append(game.ChaosBug!.SceneObject.Get<CircleCollider>()!);
        var room = others.Min(other => Vector2.Distance(other.ClosestPoint(center), center));
        var radius = Math.Min(LargestLoop, (hit.Radius + room) / 2);
        var ring = Places.Ring(Corners, center, radius);
        await child.Stroke(ring.Append(ring[0]).Append(ring[1]));
    }
}
