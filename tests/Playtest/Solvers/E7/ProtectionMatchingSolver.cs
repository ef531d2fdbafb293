using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E7.ProtectionHelper;

namespace Korvani.Playtest.Solvers.E7;

public sealed class ProtectionMatchingSolver : Solver<ProtectionMatchingScene>
{
    protected override Choice? Choose(Child child)
    {
        var game = child.The<ProtectionHelperController>();
        var cards = game.CurrentDraggables.Where(card => card is { IsInteractive: true, IsVisible: true }).ToList();
        return cards.Find(game.IsRight) is { } card && child.CanReach(card)
            ? Choice.BringTo(child.The<SimpleDraggableTargetView>(), card, cards.Where(other => !game.IsRight(other)))
            : null;
    }
}
