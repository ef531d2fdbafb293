using Korvani.Common.Configs.Crystals;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Playtest.Solvers;

public sealed class CrystalPuzzleSolver : Solver<CrystalPuzzleScene>
{
    public override async Task Move(Child child)
    {
        var puzzle = child.The<CrystalPuzzle>();
        if (puzzle.NextPiece is { } piece)
            await child.Drag(piece, piece.Place);
        else if (!puzzle.HasChosen && child.Find<CrystalRewardPrefab>() is { } reward)
            await child.Tap(reward);
    }
}
