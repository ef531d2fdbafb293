using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E7.WhatchaX;

namespace Korvani.Playtest.Solvers.E7;

public sealed class SenseSortingSolver : Solver<SenseSortingScene>
{
    public override string? WhyGuessingMayWin =>
        "A picture of another sense dropped on the target is answered with the negative effect and a voice line, at no other "
        + "cost, and the round waits for the picture of its sense.";

    /// <summary>A changing card is taken only with time to spare, so that it is held before its picture changes.</summary>
    private const float SpareSeconds = 0.5f;

    public override async Task Move(Child child)
    {
        var game = child.The<WhatchaController>();
        if (game.IsPlacing || game.CurrentTargetCategory is not { } sense)
            return;

        var card = game.CurrentDraggables.FirstOrDefault(card => card.SceneObject.ActiveInHierarchy && card.Matches(sense)
            && (game.Difficulty != DifficultyLevel.Pro || card.MotifSecondsLeft > SpareSeconds));
        if (card is not null && child.CanReach(card))
            await child.Drag(card, child.The<SimpleDraggableTargetView>());
    }
}
