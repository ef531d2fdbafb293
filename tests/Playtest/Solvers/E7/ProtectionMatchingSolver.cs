using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E7.ProtectionHelper;

namespace Korvani.Playtest.Solvers.E7;

public sealed class ProtectionMatchingSolver : Solver<ProtectionMatchingScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<ProtectionHelperController>();
        var card = game.CurrentDraggables.FirstOrDefault(card => card is { IsInteractive: true, IsVisible: true } && game.IsRight(card));
        if (card is not null && child.CanReach(card))
            await child.Drag(card, child.The<SimpleDraggableTargetView>());
    }
}
