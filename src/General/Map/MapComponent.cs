using Korvani.Common.Configs;
using Korvani.Common.Map;
using Korvani.Common.UI.Cutscenes;
using Korvani.Engine.Input;
using Korvani.General.Map.Guidance;
using Korvani.General.Map.Nodes;

namespace Korvani.General.Map;

/// <summary>
/// The root of a component map. It hands each update to its areas twice, first to put in place what has not changed and then to play what
/// has, and it is the one gate through which nodes start games.
/// </summary>
public sealed class MapComponent : BaseBehaviour
{
    private readonly Dictionary<string, AreaComponent> _areaDictionary = [];
    private readonly Queue<MapData> _pending = [];

    [Inject] private MapService _mapService = null!;

    public TimelineDirector? UnlockTimelineDirector { get; set; }
    public TimelineDirector? LockTimelineDirector { get; set; }

    /// <summary>Unless set, those below this object. Only the ones that are active when the scene opens are kept.</summary>
    public AreaComponent[] AreaComponents { get; set; } = [];

    public EngineEvent ClickOnLockedActions { get; } = new();
    public EpisodeLearningProgressLimiter? EpisodeLearningProgressLimiter { get; set; }
    public bool CanLoadMinigames { get; set; } = true;

    /// <summary>Raised when no change is left to play.</summary>
    public EngineEvent OnSettled { get; } = new();

    public bool IsSettled => HasStarted && _pending.Count == 0;

    /// <summary>The nodes of all areas, in map order.</summary>
    public IEnumerable<MiniGameComponent> MiniGameComponents => AreaComponents.SelectMany(area => area.MiniGameComponents.Present());

    public void MapDataUpdated(MapData data)
    {
        foreach (var area in data.Areas)
            _areaDictionary.GetValueOrDefault(area.Area.AreaName)?.UpdateFromData(area, setLockState: false);

        _pending.Enqueue(data);
        if (_pending.Count == 1)
            PlayPendingAsync().Forget();
    }

    public void StartMiniGame(
        MiniGameConfig miniGameConfig, bool isLocked, MinigameOpenStrategy openStrategy, int optionalIndex, CutsceneConfig? cutsceneConfig)
    {
        if (CompileSymbols.CheatsEnabled && Keyboard.IsHeld(Key.Alt))
        {
            _mapService.QuickComplete(miniGameConfig, openStrategy, optionalIndex);
            return;
        }

        if (!CanLoadMinigames || EpisodeLearningProgressLimiter?.CanStartMinigame(miniGameConfig) == false)
            return;

        if (isLocked)
            ClickOnLockedActions.Invoke();
        else
            _mapService.StartMiniGame(miniGameConfig, openStrategy, optionalIndex, cutsceneConfig);
    }

    public void ClearLastSelectedGame() => _mapService.ClearLastSelectedGame();

    public void SetLastSelectedGame(MiniGameConfig miniGameConfig) => _mapService.SetLasSelectedGame(miniGameConfig);

    protected override void OnValidate()
    {
        if (AreaComponents.Length == 0)
            AreaComponents = [.. GetAllInChildren<AreaComponent>()];
    }

    protected override void OnCreate()
    {
        AreaComponents = [.. AreaComponents.Present().Where(area => area.SceneObject.ActiveInHierarchy)];
        foreach (var area in AreaComponents)
            _areaDictionary.Add(area.AreaConfig.AreaName, area);
    }

    protected override void OnStart()
    {
        _mapService.Follow(MapDataUpdated, Lifetime);
        _mapService.UserDataUpdated();
    }

    /// <summary>One after the other: side by side, an earlier update could reach a node last and leave it in an outdated state.</summary>
    private async Task PlayPendingAsync()
    {
        try
        {
            for (; _pending.TryPeek(out var data); _pending.Dequeue())
                await UpdateMapAsync(data, Lifetime);
        }
        finally
        {
            _pending.Clear();
        }

        OnSettled.Invoke();
    }

    private async Task UpdateMapAsync(MapData data, CancellationToken token)
    {
        await (data.LockState == LockState.Unlocked ? UnlockTimelineDirector : LockTimelineDirector).PlayToEnd(token);
        foreach (var area in data.Areas)
        {
            if (_areaDictionary.TryGetValue(area.Area.AreaName, out var node))
                await node.UpdateFromDataAsync(area, setLockState: true, token);
        }
    }
}
