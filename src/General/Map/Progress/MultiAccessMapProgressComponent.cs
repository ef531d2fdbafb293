/*
 * Collects the distinct nodes that have reported the exact state, and forwards the current update
 * to Components once there are enough. Both passes go through Gather and share one set, so a node
 * that comes through twice counts once.
 */
using Korvani.Common.Configs;
using Korvani.Common.Map;

namespace Korvani.General.Map.Progress;

/// <summary>Is shared by several nodes, and passes their updates on only when enough of them are in exactly its state.</summary>
public sealed class MultiAccessMapProgressComponent : MapProgressComponent
{
    /// <summary>
    /// With RequiredCallCount at 2, the first game makes the count 1 and is held back, the second
    /// makes it 2 and passes, and later matching updates pass too.
    /// </summary>
    private readonly HashSet<KorvaniConfig> _appliedConfigs = [];

    public int RequiredCallCount { get; set; }
    public MapProgressComponent[] Components { get; set; } = [];

    protected override void UpdateProgressAction(AnimatedMapData data)
    {
        if (Gather(data))
            Components.UpdateAll(data);
    }

    protected override Task UpdateProgressActionAsync(AnimatedMapData data, CancellationToken token) =>
        Gather(data) ? Components.UpdateAllAsync(data, token) : Task.CompletedTask;

    private bool Gather(AnimatedMapData data)
    {
        // Compared for equality, unlike the ContainsValue test of the base class.
        if (data.LockState != ActiveLockState)
            return false;

        if (data is MapData.AreaData area)
            _appliedConfigs.Add(area.Area);
        else if (data is MapData.MiniGameData game)
            _appliedConfigs.Add(game.MiniGame);

        return _appliedConfigs.Count >= RequiredCallCount;
    }
}
