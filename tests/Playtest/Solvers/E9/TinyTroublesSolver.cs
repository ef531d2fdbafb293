using Korvani.Episodes.E9.TinyTroubles;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Slides the lens onto the nearest flea and keeps it there until the flea hops, as often as the level
/// has fleas and lives.</summary>
public sealed class TinyTroublesSolver : Solver<TinyTroublesScene>
{
    public override string? NoWrongChoice =>
        "A chase with the lens and no choice in it: a flea that stays under the lens long enough loses a life and jumps away, "
        + "and the lens moved about at random comes upon the fleas.";

    public override async Task Move(Child child)
    {
        var game = child.The<TinyTroublesController>();
        if (!game.IsSearching || !game.Lens.IsShown)
            return;

        var lens = game.Lens.Transform.Position;
        if (game.CurrentFleas.Where(flea => !flea.IsJumping).MinBy(flea => Vector3.Distance(flea.Transform.Position, lens)) is not { } flea)
            return;

        await child.Press(lens);
        await child.SlideTo(flea.Transform.Position);
        await child.Wait(flea.TimeToJumpAway + 0.4f);
        await child.Lift();
    }
}
