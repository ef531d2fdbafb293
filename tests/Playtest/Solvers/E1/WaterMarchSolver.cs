/*
 * Leads water along the rivers one step per call: an open stroke is traced to its end, and
 * otherwise a river whose selector is active is tapped.
 */
using Korvani.Common.Gameplay.Tracing;
using Korvani.Episodes.E1.WaterMarch;
using Korvani.Episodes.E1.WaterMarch.River;

namespace Korvani.Playtest.Solvers.E1;

public sealed class WaterMarchSolver : Solver<WaterMarchScene>
{
    public override string? NoWrongChoice =>
        "The child leads the water along each river, in any order: every river ends at a word, and each word reached is spoken "
        + "and breaks into its syllables.";

    public override async Task Move(Child child)
    {
        var game = child.Model<WaterMarchModel>();
        if (!game.IsReady.Value || !game.InputIsAllowed || game.HelpIsBeingPlayed)
            return;

        // Tracing comes first, so another river is tapped only when the tracing is hidden or has
        // no current stroke left.
        if (child.Model<TracingModel>().Visible.Value && child.The<TracingView>().CurrentStroke is { } stroke)
            await child.TraceRest(stroke);
        else if (child.Find<RiverView>(river => river.RiverSelector.ActiveSelf) is { } dry)
            await child.Tap(dry.RiverSelector);
    }
}
