using Korvani.Episodes.E10.RecaptureNumbers;

namespace Korvani.Playtest.Solvers.E10;

public sealed class RecaptureNumbersSolver : Solver<RecaptureNumbersScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Backgrounds")];

    private const float LargestLoop = 1.2f;

    public override float? IdleSeconds => 25;

    /// <summary>The one point comes after the tens: ten rounds with a curtain between each.</summary>
    public override float Patience => 300;

    /// <summary>Draws a ring round the next free figure of the asked number, small enough to leave out its
    /// neighbours and the bug.</summary>
    public override async Task Move(Child child)
    {
        var game = child.The<RecaptureNumbersGameController>();
        if (!game.IsWaitingForLoop || !child.IsInputOn)
            return;

        var target = game.SpawnedReqNumbers.First(figure => !game.CircledReqNumbers.Contains(figure));
        var others = game.SpawnedNumbers.Where(figure => figure != target)
            .Select(figure => (Collider)figure.SceneObject.Get<CircleCollider>()!)
            .Append(game.ChaosBug!.SceneObject.Get<CircleCollider>()!);
        await child.LoopRound(target.SceneObject.Get<CircleCollider>()!, others, LargestLoop);
    }

    /// <summary>Draws a ring round a figure of another number than the one asked for.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<RecaptureNumbersGameController>();
        if (!game.IsWaitingForLoop || !child.IsInputOn)
            return false;

        var strangers = game.SpawnedNumbers.Where(figure => !game.SpawnedReqNumbers.Contains(figure) && child.CanReach(figure)).ToList();
        if (strangers.Count == 0)
            return false;

        var target = Chance.Pick(strangers);
        var others = game.SpawnedNumbers.Where(figure => figure != target)
            .Select(figure => (Collider)figure.SceneObject.Get<CircleCollider>()!)
            .Append(game.ChaosBug!.SceneObject.Get<CircleCollider>()!);
        await child.LoopRound(target.SceneObject.Get<CircleCollider>()!, others, LargestLoop);
        return true;
    }
}
