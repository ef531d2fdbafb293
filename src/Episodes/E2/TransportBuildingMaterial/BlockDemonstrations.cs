using Korvani.Common.Gameplay.Connectable.ConnectedGroup;
using Korvani.Common.Gameplay.Connectable.Grid;
using Korvani.Common.Services.Help.Older;

namespace Korvani.Episodes.E2.TransportBuildingMaterial;

/// <summary>Merges, cuts or delivers a group with the pen, and takes it back. Without a suitable group, nothing is shown.</summary>
public sealed class BlockDemonstrations(GridModel grid, HelpModel help, float actionShare)
{
    /// <summary>The grid is as it was a little before the child may touch it again.</summary>
    private const float Margin = 0.15f;

    public async Task DragToGoal(int amount, Vector3 goal, float seconds, CancellationToken token)
    {
        if (Array.Find(grid.GroupModels, group => group.Value == amount) is not { } group)
            return;

        Carry(group, focus: 0, goal, seconds - Margin);
        await Wait.Seconds(seconds - Margin, token);
        group.SetToGridPosition(group.GridPosition);
    }

    public async Task Cut(float seconds, CancellationToken token)
    {
        if (grid.GroupModels.MaxBy(group => group.Value) is not { Value: > 1 } group)
            return;

        group.PrepareCutHelp();
        var (start, end) = group.GetCutHelpStylusPoints();
        var stroke = actionShare * seconds;
        help.MoveStylus(start, end, stroke);
        await Wait.Seconds(stroke / 2, token);
        group.PerformCutHelp();
        await Wait.Seconds(seconds - stroke / 2 - Margin, token);
        group.UndoCutHelp(grid.CutHelpUndoIndex);
    }

    public async Task Merge(float seconds, bool isInTutorial, CancellationToken token)
    {
        if (grid.GroupModels.MinBy(group => group.Value) is not { } group || (group.Value > 1 && !isInTutorial)
            || !grid.HasMergeHelpPosition(group))
            return;

        var (cell, home) = (grid.MergeHelpPosition, group.GridPosition);
        var (partner, focus) = (grid.GetMergeHelpPartnerIndex(group.GroupIndex), group.GetFarthestIndex(cell));
        var move = actionShare * seconds;
        Carry(group, focus, grid.GetWorldPosition(cell), move);
        await Wait.Seconds(move, token);
        group.MergeHelp(cell, partner, focus);
        await Wait.Seconds(seconds - move - Margin, token);
        group.PerformCutHelp();
        group.ClearCut();
        group.SetToGridPosition(home);
        grid.IsCuttingAllowed = !isInTutorial;
    }

    private void Carry(ConnectedGroupModel group, int focus, Vector3 goal, float seconds)
    {
        help.MoveStylus(group.WorldPositions[focus], goal, seconds);
        group.MoveToPositionOverTimeEvent(goal, seconds, focus);
    }
}
