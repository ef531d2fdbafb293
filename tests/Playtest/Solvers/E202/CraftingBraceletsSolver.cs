using Korvani.Episodes.E202.CraftingBracelets;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Hangs a charm from the note that is still missing on a free place; then puts a colour or pattern on each
/// bead still waiting.</summary>
public sealed class CraftingBraceletsSolver : Solver<CraftingBraceletsScene>
{
    public override string? WhyGuessingMayWin =>
        "A charm that was not wished for costs nothing but another try, and the colours and patterns of the beads are the "
        + "child's own; the bracelet waits for the wished-for charms.";

    public override async Task Move(Child child)
    {
        var phases = child.The<CraftingBraceletsPhases>();
        if (phases.IsPlacing)
        {
            if (Choose(child) is { } choice)
                await choice.TakeRight(child);
            return;
        }

        if (phases.IsColouring && phases.Waiting().FirstOrDefault() is { } bead)
            await child.Drag(phases.Tokens[0], bead.Transform);
    }

    /// <summary>While charms are hung: one from the note that is still missing, beside the tray's charms that the
    /// note does not show.</summary>
    protected override Choice? Choose(Child child)
    {
        var phases = child.The<CraftingBraceletsPhases>();
        var manager = phases.Manager;
        if (!phases.IsPlacing)
            return null;

        var missing = manager.RemainingCorrectPendantIndexes.RuntimeItems;
        var wished = manager.CurrentCorrectPendantIndexes.RuntimeItems;
        var offered = manager.DraggablePendants.Where(static item => item.Pendant is { } pendant
            && item.SpriteRenderer.Sprite == pendant.Outline).ToList();
        var item = offered.FirstOrDefault(item => missing.Contains(item.PendantIndex));
        var slot = manager.PendantSlots.FirstOrDefault(static slot => slot.IsGoalActive);
        return item is null || slot is null ? null
            : Choice.BringTo(slot, item, offered.Where(other => !wished.Contains(other.PendantIndex)));
    }
}
