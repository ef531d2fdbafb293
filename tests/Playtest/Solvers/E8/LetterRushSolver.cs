using Korvani.Episodes.E8.LetterRush;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Drags the wanted letter, in the word's own case, from whichever boat carries it nearest the middle, onto the board.</summary>
public sealed class LetterRushSolver : Solver<LetterRushScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong letter dropped on the word box bursts and is counted, with negative feedback at every third and a "
        + "demonstration at every fifth, at no other cost; the word waits for its next letter, which the passing boats keep "
        + "bringing.";

    /// <summary>Letters this far from the middle are on the screen for the whole drag.</summary>
    private const float Reach = 7.5f;

    public override async Task Move(Child child)
    {
        var game = child.The<LetterRushGameController>();
        if (!game.IsRoundRunning)
            return;
        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    protected override Choice? Choose(Child child)
    {
        var game = child.The<LetterRushGameController>();
        var near = game.CurrentBoats.SelectMany(boat => boat.DraggableLetters)
            .Where(tile => tile.SceneObject.ActiveInHierarchy && MathF.Abs(tile.Position.X) < Reach && child.CanReach(tile))
            .OrderBy(tile => MathF.Abs(tile.Position.X))
            .ToList();
        return game.IsRoundRunning && near.Find(tile => tile.Value == game.TargetLetter) is { } letter
            ? Choice.BringTo(((Place)game.WordUIBox).Aimed(), letter,
                near.Where(tile => !string.Equals(tile.Value, game.TargetLetter, StringComparison.OrdinalIgnoreCase)))
            : null;
    }
}
