/*
 * Answers by drawing a loop round one thinker in the crowd: the target in Move, a random reachable
 * other in MoveWrong. Both pass LoopRound the colliders to leave out, which are those of the
 * remaining thinkers and of the bug, and both do nothing unless the game is waiting for a loop.
 */
using Korvani.Episodes.E4.CaptureTheThinkers;

namespace Korvani.Playtest.Solvers.E4;

public sealed class CaptureTheThinkersSolver : Solver<CaptureTheThinkersScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.Backdrop(), Scenes.FindByName("Crowd")];

    /// <summary>
    /// The upper limit on the loop's size, shared by right and wrong moves so that both are drawn
    /// alike.
    /// </summary>
    private const float LargestLoop = 1.1f;

    public override float? IdleSeconds => 30;

    /// <summary>Draws a ring round the target thinker, small enough to leave out its neighbours and the bug.</summary>
    public override async Task Move(Child child)
    {
        var game = child.The<CaptureThinkersGameController>();
        if (!game.IsWaitingForLoop || game.TargetThinkerInCrowd is not { } target)
            return;

        // The cast gives the sequence the general Collider type that LoopRound is handed.
        var others = game.CurrentRoundThinkers.Where(thinker => thinker != target)
            .Select(thinker => (Collider)thinker.SceneObject.Get<CircleCollider>()!)
            .Append(game.ChaosBug!.SceneObject.Get<CircleCollider>()!);
        await child.LoopRound(target.SceneObject.Get<CircleCollider>()!, others, LargestLoop);
    }

    /// <summary>A ring round another thinker of the crowd than the one asked for.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<CaptureThinkersGameController>();
        if (!game.IsWaitingForLoop || game.TargetThinkerInCrowd is not { } target)
            return false;

        // Only thinkers within reach can be ringed by mistake; with none, the move reports that no
        // wrong choice was made.
        var crowd = game.CurrentRoundThinkers.Where(thinker => thinker != target && child.CanReach(thinker)).ToList();
        if (crowd.Count == 0)
            return false;

        var wrong = Chance.Pick(crowd);
        // The real target is now among those to leave out, so the loop is not meant to take it in
        // along with the wrong thinker.
        var others = game.CurrentRoundThinkers.Where(thinker => thinker != wrong)
            .Select(thinker => (Collider)thinker.SceneObject.Get<CircleCollider>()!)
            .Append(game.ChaosBug!.SceneObject.Get<CircleCollider>()!);
        await child.LoopRound(wrong.SceneObject.Get<CircleCollider>()!, others, LargestLoop);
        return true;
    }
}
