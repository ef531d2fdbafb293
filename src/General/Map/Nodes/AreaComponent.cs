/*
 * Receives each update from the map in two passes. The immediate pass shows the end state of an
 * area that is not to be animated, and the awaited pass plays the timeline of one that is. Both
 * then go through the area's games, find the node by game name, and finish with the progress
 * displays.
 */
using Korvani.Common.Configs;
using Korvani.Common.Map;
using Korvani.General.Map.Progress;

namespace Korvani.General.Map.Nodes;

/// <summary>An area of a component map. It shows its own state, and passes every update on to its nodes.</summary>
public class AreaComponent : Behaviour
{
    /// <summary>
    /// Filled in OnCreate; until then every lookup gives null and updates reach no node.
    /// </summary>
    private readonly Dictionary<string, MiniGameComponent> _miniGameDictionary = [];

    /// <summary>The map above, unless set.</summary>
    public MapComponent Parent { get => field ??= GetInParent<MapComponent>()!; set; }

    public required AreaConfig AreaConfig { get; set; }
    public TimelineDirector? UnlockTimelineDirector { get; set; }

    /// <summary>Stands for every state but unlocked.</summary>
    public TimelineDirector? LockTimelineDirector { get; set; }

    /// <summary>Unless set, those below this object.</summary>
    public MiniGameComponent?[] MiniGameComponents { get; set; } = [];

    public MapProgressComponent?[] MapProgressComponents { get; set; } = [];

    /// <summary>
    /// Null for a game that has no node here; both passes skip such games.
    /// </summary>
    public MiniGameComponent? GetMiniGameComponent(MiniGameConfig config) => _miniGameDictionary.GetValueOrDefault(config.MiniGameName);

    public virtual void UpdateFromData(MapData.AreaData area, bool setLockState)
    {
        // The counterpart of the check in UpdateFromDataAsync: each update shows the area's state
        // in one of the two passes, not in both.
        if (!area.AnimateUpdate)
            DirectorFor(area).ShowEnd();

        // The map passes false for setLockState here and true in the awaited pass.
        foreach (var game in area.MiniGames)
            GetMiniGameComponent(game.MiniGame)?.UpdateFromData(game, setLockState);

        MapProgressComponents.UpdateAll(area);
    }

    public virtual async Task UpdateFromDataAsync(MapData.AreaData area, bool setLockState, CancellationToken token)
    {
        // Awaited, so the nodes wait until the area's own timeline has ended.
        if (area.AnimateUpdate)
            await DirectorFor(area).PlayToEnd(token);

        foreach (var game in area.MiniGames)
        {
            // One node after the other, in the order of the data, so their animations do not
            // overlap.
            if (GetMiniGameComponent(game.MiniGame) is { } node)
                await node.UpdateFromDataAsync(game, setLockState, token);
        }

        await MapProgressComponents.UpdateAllAsync(area, token, () => Log.Error("Empty entry, check inspector on context", this));
    }

    protected override void OnValidate()
    {
        // A list that was filled by hand is kept as it is.
        if (MiniGameComponents.Length == 0)
            MiniGameComponents = [.. GetAllInChildren<MiniGameComponent>()];
    }

    protected override void OnCreate()
    {
        foreach (var node in MiniGameComponents.Present(() => Log.Error("Empty Entry pls remove, see context", this)))
            _miniGameDictionary.TryAdd(node.MiniGameConfig.MiniGameName, node);
    }

    private TimelineDirector? DirectorFor(MapData.AreaData area) =>
        area.LockState == LockState.Unlocked ? UnlockTimelineDirector : LockTimelineDirector;
}
