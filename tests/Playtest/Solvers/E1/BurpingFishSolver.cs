using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Words.Puzzle;
using Korvani.Episodes.E1.BurpingFish;

namespace Korvani.Playtest.Solvers.E1;

public sealed class BurpingFishSolver : Solver<BurpingFishScene>
{
    public override float Pause => 1.5f;

    public override async Task Move(Child child)
    {
        if (child.Model<BurpingFishModel>().MayChooseFish && child.Find<FishView>(fish => child.CanReach(fish)) is { } waiting)
            await child.Tap(waiting);
        else if (child.Find<TransientTracingView>(line => !line.IsTutorialPlaying) is { } tickle)
            await child.TraceRest(tickle.Stroke);
        else if (child.Find<PuzzlePieceView>(piece => !piece.IsSolved && piece.Transform.LocalScale.X >= 1) is { } bubble)
            await child.Drag(bubble, child.The<PuzzleSlotView>(slot => !slot.IsSolved && slot.Syllable == bubble.Syllable));
    }
}
