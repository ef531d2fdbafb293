using Korvani.Episodes.E11.FullDay;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Taps the hour that the clock shows, and once the view has widened, the clock tower.</summary>
public sealed class FullDaySolver : Solver<FullDayScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Tower")];

    public override string? WhyGuessingMayWin =>
        "A number other than the hour that the clock shows only wobbles, and costs nothing: taps at random come to each hour in turn.";

    public override async Task Move(Child child)
    {
        var game = child.The<FullDayGameController>();
        if (!game.IsInputEnabled)
            return;

        if (game.CurrentGameState == FullDayGameController.GameStates.AfterSpecialHour)
            await child.Tap(child.Named("Clock tower"));
        else
            await child.Tap(game.FullDayClock.CurrentClockTime);
    }

    /// <summary>Taps a number of the clock that is neither the hour it shows nor one already seen, which wobbles as a no.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<FullDayGameController>();
        if (!game.IsInputEnabled || game.CurrentGameState == FullDayGameController.GameStates.AfterSpecialHour)
            return false;

        var shown = game.FullDayClock.CurrentClockTime;
        return await Choice.Tap(shown, game.FullDayClock.ClockNumbers.Where(number => !game.IsOpen(number)
            && number.SceneObject.ActiveInHierarchy)).TakeWrong(child, Chance);
    }
}
