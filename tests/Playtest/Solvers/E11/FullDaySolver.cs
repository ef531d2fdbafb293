/*
 * Each call of Move makes at most one tap, chosen from the game's state as read at that moment, so
 * the solver remembers nothing between calls.
 */
using Korvani.Episodes.E11.FullDay;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Taps the hour that the clock shows, and once the view has widened, the clock tower.</summary>
public sealed class FullDaySolver : Solver<FullDayScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Tower")];

    public override string? NoWrongChoice =>
        "A walk through the day: the clock outlines the hour to tap, and a tap on any other number is no answer, which only wobbles.";

    public override async Task Move(Child child)
    {
        var game = child.The<FullDayGameController>();
        if (!game.IsInputEnabled)
            return;

        // AfterSpecialHour alone leads to the tower; every other state, including one added later,
        // falls through to tapping the current hour.
        if (game.CurrentGameState == FullDayGameController.GameStates.AfterSpecialHour)
            await child.Tap(child.Named("Clock tower"));
        else
            await child.Tap(game.FullDayClock.CurrentClockTime);
    }
}
