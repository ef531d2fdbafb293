using Korvani.Episodes.E11.SnailRace;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>
/// Turns the snail's hand on to the salad, round the dial once more for each round that it was turned back this round, since the snail
/// eats only when the hand has gone more hours forwards than back.
/// </summary>
public sealed class SnailRaceSolver : Solver<SnailRaceScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<SnailRaceGame>();
        if (!game.IsWaitingForTheChild)
            return;

        var hours = (game.Items.SaladIndex - game.HandPlace + 12) % 12;
        while (game.HoursTurned + hours <= 0)
            hours += 12;
        await ClockMoves.TurnHourBy(child, game.Clock, hours);
    }

    /// <summary>
    /// The snail's hand turned on to a leaf, a stone or a flower round the dial, where the salad is not, nor where the round began.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<SnailRaceGame>();
        if (!game.IsWaitingForTheChild)
            return false;

        var others = Enumerable.Range(0, game.Items.Places.Count)
            .Where(place => place != game.Items.SaladIndex && place != game.HandPlace && place != game.StartPlace
                && game.Items.Places[place] is { Sprite: not null, SceneObject.ActiveInHierarchy: true })
            .ToList();
        if (others.Count == 0)
            return false;

        await ClockMoves.TurnHourBy(child, game.Clock, (Chance.Pick(others) - game.HandPlace + 12) % 12);
        return true;
    }
}
