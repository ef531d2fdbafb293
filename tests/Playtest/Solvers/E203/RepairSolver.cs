/*
 * Pairs the current sign's gap with a tile carrying the missing letter, and offers nothing unless
 * the street waits for a letter and such a tile is free.
 */
using Korvani.Episodes.E203.Repair;

namespace Korvani.Playtest.Solvers.E203;

/// <summary>Drags the tile whose letter mends the open sign into its gap.</summary>
public sealed class RepairSolver : Solver<RepairScene>
{
    protected override Choice? Choose(Child child)
    {
        var street = child.The<RepairStreet>();
        if (!street.IsWaitingForLetter || street.Current is not { } sign)
            return null;

        var answer = street.Gameplay.CorrectLetter?.RuntimeValue;
        var tiles = child.All<RepairLetterContainer>().FindAll(tile => tile.SceneObject.ActiveInHierarchy && !tile.IsGiggling);
        // A spare tile with the answer's letter is never listed as wrong, even when its
        // IsCorrectLetter is false.
        return tiles.Find(tile => tile.Letter?.RuntimeValue == answer) is { } right
            ? Choice.BringTo(sign.Zone, right, tiles.Where(tile => !tile.IsCorrectLetter && tile.Letter?.RuntimeValue != answer))
            : null;
    }
}
