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

    /// <summary>On Pro the one card, held while its picture shows another sense, with time to spare before the picture changes.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<WhatchaController>();
        if (game.Difficulty != DifficultyLevel.Pro)
            return await base.MoveWrong(child);

        if (game.IsPlacing || game.CurrentTargetCategory is not { } sense || game.CurrentDraggables[0] is not { } card
            || !card.SceneObject.ActiveInHierarchy || card.Matches(sense) || card.MotifSecondsLeft <= SpareSeconds || !child.CanReach(card))
            return false;

        await child.Drag(card, child.The<SimpleDraggableTargetView>());
        return true;
    }

    /// <summary>The cards that can be held: the one of the sense asked for, and those of other senses.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<WhatchaController>();
        if (game.IsPlacing || game.CurrentTargetCategory is not { } sense)
            return null;

        var cards = game.CurrentDraggables.Where(card => card.SceneObject.ActiveInHierarchy
            && (game.Difficulty != DifficultyLevel.Pro || card.MotifSecondsLeft > SpareSeconds)).ToList();
        return cards.Find(card => card.Matches(sense)) is { } right && child.CanReach(right)
            ? Choice.BringTo(child.The<SimpleDraggableTargetView>(), right, cards.Where(card => !card.Matches(sense)))
            : null;
    }
}
