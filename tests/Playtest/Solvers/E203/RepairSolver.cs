using Korvani.Episodes.E203.Repair;

namespace Korvani.Playtest.Solvers.E203;

/// <summary>Drags the tile whose letter mends the open sign into its gap.</summary>
public sealed class RepairSolver : Solver<RepairScene>
{
    public override async Task Move(Child child)
    {
        var street = child.The<RepairStreet>();
        if (!street.IsWaitingForLetter || street.Current is not { } sign)
        {
            await child.Wait(0.3f);
            return;
        }

        var answer = street.Gameplay.CorrectLetter?.RuntimeValue;
        var tile = child.Find<RepairLetterContainer>(tile => tile.SceneObject.ActiveInHierarchy && !tile.IsGiggling && tile.Letter?.RuntimeValue == answer);
        if (tile is not null)
            await child.Drag(tile, sign.Zone);
    }
}
