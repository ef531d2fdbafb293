using Korvani.Episodes.E8.LetterRush;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Drags the wanted letter, in the word's own case, from whichever boat carries it nearest the middle, onto the board.</summary>
public sealed class LetterRushSolver : Solver<LetterRushScene>
{
    /// <summary>Letters this far from the middle are on the screen for the whole drag.</summary>
    private const float Reach = 7.5f;

    public override async Task Move(Child child)
    {
        var game = child.The<LetterRushGameController>();
        if (!game.IsRoundRunning)
            return;
        var letter = game.CurrentBoats.SelectMany(boat => boat.DraggableLetters)
            .Where(tile => tile.SceneObject.ActiveInHierarchy && tile.Value == game.TargetLetter && MathF.Abs(tile.Position.X) < Reach && child.CanReach(tile))
            .OrderBy(tile => MathF.Abs(tile.Position.X))
            .FirstOrDefault();
        if (letter is not null)
            await child.Drag(letter, ((Place)game.WordUIBox).Aimed());
    }
}
