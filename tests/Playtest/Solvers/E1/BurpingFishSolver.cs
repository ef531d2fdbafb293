/*
 * Plays one step per call, chosen from the state of the scene: a fish is tapped, the tickle line
 * is traced, or a burped syllable is dragged to its gap. MoveWrong hands the first two to Move and
 * errs only at the third, where a wrong gap exists.
 */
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
        else if (Bubble(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>A burped syllable goes into its gap in the word; any fish may be chosen and the tickle is traced as before.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (child.Model<BurpingFishModel>().MayChooseFish || child.Find<TransientTracingView>(line => !line.IsTutorialPlaying) is not null
            || Bubble(child) is not { } choice)
        {
            await Move(child);
            return false;
        }

        return await choice.TakeWrong(child, Chance);
    }

    private static Choice? Bubble(Child child)
    {
        // Solved pieces and those scaled below 1 are passed over, which leaves no choice for this
        // call.
        if (child.Find<PuzzlePieceView>(piece => !piece.IsSolved && piece.Transform.LocalScale.X >= 1) is not { } bubble)
            return null;

        var gaps = child.All<PuzzleSlotView>().FindAll(slot => !slot.IsSolved);
        // First throws if no unsolved slot carries the bubble's syllable. When two do, the first
        // is the target and the other is not listed as wrong.
        return Choice.Bring(bubble, gaps.First(slot => slot.Syllable == bubble.Syllable),
            gaps.Where(slot => slot.Syllable != bubble.Syllable));
    }
}
