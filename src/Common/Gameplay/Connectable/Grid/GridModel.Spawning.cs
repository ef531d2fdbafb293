/*
 * Fills the grid with groups, either grown at random to a requested size by Spawn or laid out cell
 * by cell by SpawnFixedSetup. Both make a group with SpawnEmptyGroup, add blocks through
 * SpawnConnectable and refresh the group once its blocks are in place. While Spawn runs, negative
 * values in the grid mark cells that border a group or a fixed spawn point, which keeps the groups
 * apart; they are wiped at the end.
 */
using Korvani.Common.Gameplay.Connectable.ConnectedGroup;

namespace Korvani.Common.Gameplay.Connectable.Grid;

public sealed partial class GridModel
{
    private const int ReservedForNobody = int.MinValue;

    private List<Vector2Int> _availableSpawnPositions = [];

    /// <summary>The blocks that <see cref="Spawn"/> has made.</summary>
    public int BlockCount { get; private set; }

    /// <summary>Grows groups that do not touch each other. One that runs out of room stays smaller.</summary>
    public void Spawn(IReadOnlyList<GroupSetting> groupSettings)
    {
        var fixedSettings = groupSettings.Where(setting => !setting.HasRandomSpawnPoint).ToList();
        // Zip reads the coming indices without dequeuing them. The fixed groups must therefore be
        // spawned first and in this same order, so that each gets the index its cells were
        // reserved with.
        foreach (var (setting, index) in fixedSettings.Zip(_availableGroupIndices))
            LockSpawnPointNeighbors(setting.SpawnPoint!.Value, index);
        foreach (var setting in fixedSettings.Concat(groupSettings.Where(setting => setting.HasRandomSpawnPoint)))
            SpawnGroup(setting);

        Write(AllCells.Where(cell => At(cell) < Empty), Empty);
        BlockCount += AllCells.Count(cell => At(cell) != Empty);
    }

    public void SpawnFixedSetup(IEnumerable<Vector2Int[]> groups)
    {
        foreach (var points in groups)
        {
            var group = SpawnEmptyGroup(points[0]);
            Array.ForEach(points, point => SpawnConnectable(point, group));
            group.Refresh();
        }
    }

    private void LockSpawnPointNeighbors(Vector2Int spawnPoint, int groupIndex)
    {
        foreach (var cell in Neighbours(spawnPoint).Where(cell => At(cell) <= Empty))
        {
            // A cell beside two spawn points goes to neither. With (1, 1) for index 1 and (3, 1)
            // for index 2, cell (2, 1) becomes -1 and then ReservedForNobody.
            At(cell) = At(cell) == Empty ? -groupIndex : ReservedForNobody;
            _availableSpawnPositions.Remove(cell);
        }
    }

    private void SpawnGroup(GroupSetting setting)
    {
        if (setting.HasRandomSpawnPoint && _availableSpawnPositions.Count == 0)
        {
            KorLogger.LogWarning($"The grid has no room left for a group of {setting.GroupSize}.");
            return;
        }

        var position = setting.SpawnPoint ?? _availableSpawnPositions.GetRandom();
        _availableSpawnPositions.Remove(position);
        var group = SpawnEmptyGroup(position);
        // Grow takes up only empty cells, so the group's own reservations are lifted first.
        Write(Neighbours(position).Where(cell => At(cell) == -group.GroupIndex), Empty);
        Grow(group, setting.GroupSize);
        group.Refresh();
    }

    private void Grow(ConnectedGroupModel group, int size)
    {
        List<Vector2Int> candidates = [group.GridPosition];
        while (group.Blocks.Count < size && candidates.Count > 0)
        {
            var point = candidates.GetRandom();
            candidates.Remove(point);
            SpawnConnectable(point, group);
            foreach (var cell in Neighbours(point).Where(cell => At(cell) <= Empty))
            {
                if (At(cell) == Empty)
                    candidates.Add(cell);
                // Overwrites even the reservation of a later group, which then cannot grow up
                // against this one. A marked cell is no longer empty, so it does not become a
                // candidate twice.
                At(cell) = -group.GroupIndex;
                _availableSpawnPositions.Remove(cell);
            }
        }
    }

    private void SpawnConnectable(Vector2Int point, ConnectedGroupModel group)
    {
        var block = _modelFactory.Create(group);
        _viewFactory.Create(block, _groupViews[group.GroupIndex], _inputService).SetMaxDistance(_worldToCanvasSpaceFactor);
        block.GridOffset = point - group.GridPosition;
        At(point) = group.GroupIndex;
    }
}
