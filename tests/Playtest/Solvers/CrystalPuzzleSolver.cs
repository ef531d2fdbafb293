/*
 * Lays the puzzle's next shard at its own place until none is left, then taps a reward if nothing
 * has been chosen yet; right and wrong moves share one choice, built afresh from the puzzle's
 * state.
 */
using Korvani.Common.Configs.Crystals;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Playtest.Solvers;

public sealed class CrystalPuzzleSolver : Solver<CrystalPuzzleScene>
{
    public override async Task Move(Child child)
    {
        var puzzle = child.The<CrystalPuzzle>();
        if (Piece(puzzle) is { } choice)
            await choice.TakeRight(child);
        else if (!puzzle.HasChosen && child.Find<CrystalRewardPrefab>() is { } reward)
            await child.Tap(reward);
    }

    /// <summary>A shard is laid at the place of another shard still missing, and floats back; any crystal may be chosen.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        // With one shard left, Others is empty, so the right move is played and false returned.
        if (Piece(child.The<CrystalPuzzle>()) is { Others.Count: > 0 } choice)
            return await choice.TakeWrong(child, Chance);

        await Move(child);
        return false;
    }

    /// <summary>
    /// Null once NextPiece is null, which sends Move on to the reward.
    /// </summary>
    private static Choice? Piece(CrystalPuzzle puzzle) => puzzle.NextPiece is { } piece
        ? Choice.Bring(piece, piece.Place, puzzle.Pieces.Where(other => other != piece && !other.IsPlaced)
            .Select(static other => (Place)other.Place))
        : null;
}
