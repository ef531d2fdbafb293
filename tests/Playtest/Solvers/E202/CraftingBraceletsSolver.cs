using Korvani.Episodes.E202.CraftingBracelets;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Hangs a charm from the note that is still missing on a free place; then puts a colour or pattern on each bead still waiting.</summary>
public sealed class CraftingBraceletsSolver : Solver<CraftingBraceletsScene>
{
    public override string? WhyGuessingMayWin =>
        "A charm that was not wished for costs nothing but another try, and the colours and patterns of the beads are the "
        + "child's own; the bracelet waits for the wished-for charms.";

    public override async Task Move(Child child)
    {
        var phases = child.The<CraftingBraceletsPhases>();
        var manager = phases.Manager;
        if (phases.IsPlacing)
        {
            var missing = manager.RemainingCorrectPendantIndexes.RuntimeItems;
            var item = manager.DraggablePendants.FirstOrDefault(item => missing.Contains(item.PendantIndex) && item.SpriteRenderer.Sprite == item.Pendant!.Outline);
            var slot = manager.PendantSlots.FirstOrDefault(static slot => slot.IsGoalActive);
            if (item is not null && slot is not null)
                await child.Drag(item, slot);
            return;
        }

        if (phases.IsColouring && phases.Waiting().FirstOrDefault() is { } bead)
            await child.Drag(phases.Tokens[0], bead.Transform);
    }
}
