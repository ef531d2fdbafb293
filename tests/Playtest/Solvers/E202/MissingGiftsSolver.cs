/*
 * Each move looks up the nearest present again and makes one drag towards it, or only waits while
 * input is off or there is none.
 */
using Korvani.Episodes.E202.MissingGifts;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Drags Flexi to the nearest present still hidden, as the glowing fireflies show.</summary>
public sealed class MissingGiftsSolver : Solver<MissingGiftsScene>
{
    public override string? NoWrongChoice =>
        "A search with nothing to choose: Flexi dragged about finds a present when she comes close to one, and the fireflies "
        + "show the way, so that random drags find them.";

    public override async Task Move(Child child)
    {
        var help = child.The<MissingGiftsHelp>();
        if (!child.IsInputOn || help.Nearest is not { } gift)
        {
            await child.Wait(0.2f);
            return;
        }

        // The drag ends 0.8 above the present's own position: for one at height 1, at 1.8.
        await child.Drag(help.Tracker.Character, gift.Position + new Vector3(0, 0.8f, 0));
        await child.Wait(0.3f);
    }
}
