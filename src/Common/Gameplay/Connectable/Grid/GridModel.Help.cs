using Korvani.Common.Gameplay.Connectable.ConnectedGroup;

namespace Korvani.Common.Gameplay.Connectable.Grid;

public sealed partial class GridModel
{
    /// <summary>The cell that <see cref="HasMergeHelpPosition"/> last found.</summary>
    public Vector2Int MergeHelpPosition { get; private set; }

    /// <summary>The group that the last demonstrated cut split off.</summary>
    public int CutHelpUndoIndex { get; private set; }

    /// <summary>Looks for the nearest free cell that touches exactly one block of another group.</summary>
    public bool HasMergeHelpPosition(ConnectedGroupModel groupModel)
    {
        var candidates = AllCells.Where(cell => At(cell) == Empty && GroupsBeside(cell, groupModel.GroupIndex).Count() == 1).ToList();
        var from = groupModel.GridPositions[0];
        if (candidates.Count > 0)
            MergeHelpPosition = candidates.MinBy(cell => Vector2.DistanceSquared(cell, from));
        return candidates.Count > 0;
    }

    public int GetMergeHelpPartnerIndex(int excludedIndex) => GroupsBeside(MergeHelpPosition, excludedIndex).FirstOrDefault(-1);

    /// <summary>The centre of a cell. The grid must hold a group.</summary>
    public Vector3 GetWorldPosition(Vector2Int gridPosition)
    {
        var reference = GroupModels[0];
        Vector2 cells = gridPosition - reference.GridPositions[0];
        return reference.WorldPositions[0] + (cells * BlockSize).ToVector3();
    }
}
