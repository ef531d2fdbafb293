/*
 * Brings the node of a game in line with a data record, at once or as an awaited animation, and
 * starts the game on a tap. An update first compares the record with CurrentLockState, then runs
 * the early progress components, the lock or unlock timeline, the later progress components and
 * the paths. Those steps are virtual, so that subclasses with stops of their own can reuse them in
 * another order. A tap goes through LoadGameScene to the parent of the area, which receives the
 * config, the lock flag and a cutscene, if one was chosen.
 */
using Korvani.Common.Configs;
using Korvani.Common.Map;
using Korvani.General.Map.Progress;

namespace Korvani.General.Map.Nodes;

/// <summary>The node of one game on a component map: it shows the game's state, and a tap on it starts the game.</summary>
public class MiniGameComponent : BaseBehaviour, IMapNode
{
    private const string EmptyEntry = "Empty entry on Minigame Progress Component";

    /// <summary>Raised first on every tap, even when the start is then refused.</summary>
    public event Action? OnBeforeLoadGame;

    /// <summary>Raised at the end of every instant update.</summary>
    public event Action? AfterMinigameDataUpdate;

    /// <summary>The area above, unless set.</summary>
    public AreaComponent Parent { get => field ??= GetInParent<AreaComponent>()!; set; }

    public required MiniGameConfig MiniGameConfig { get; set; }

    /// <summary>Updated before the timelines.</summary>
    public MapProgressComponent?[] InitProgressComponents { get; set; } = [];

    public TimelineDirector? UnlockTimelineDirector { get; set; }
    public TimelineDirector? LockTimelineDirector { get; set; }

    /// <summary>Updated after the timelines.</summary>
    public MapProgressComponent?[] ProgressComponents { get; set; } = [];

    /// <summary>Drawn once the game is completed. Unless set, those below this object.</summary>
    public PathComponent[] PathComponents { get; set; } = [];

    /// <summary>Otherwise an unlocked node pulses only after it was unlocked before the child's eyes.</summary>
    public bool AlwaysPulsateWhenPlayable { get; set; }

    /// <summary>
    /// Looked up on first use and then kept; while the lookup yields null, it is repeated on the
    /// next read.
    /// </summary>
    public Animator? PulsateAnimator { get => field ??= Get<Animator>(); set; }
    public NextCutsceneDecider? NextCutsceneDecider { get; set; }

    /// <summary>
    /// Holds the state last taken over with setLockState, against which TakeChange compares. Other
    /// code can listen to it, and it is disposed with the node.
    /// </summary>
    public DistinctAsyncReactiveProperty<LockState> CurrentLockState { get; } = new();

    public Vector3 Position => Transform.Position;

    /// <summary>
    /// Returns before touching anything if the state is unchanged, so AfterMinigameDataUpdate is
    /// not raised then either.
    /// </summary>
    public virtual void UpdateFromData(MapData.MiniGameData data, bool setLockState)
    {
        if (!TakeChange(data, setLockState))
            return;

        InitProgressComponents.UpdateAll(data, WarnWithName);
        BeforeUpdateFromData(data);
        UpdateMapProgressComponents(data);
        AfterUpdateFromData(data);
    }

    /// <summary>
    /// The steps are awaited one after another: the progress components wait for the timeline, and
    /// the paths grow last. A cancelled token can therefore leave the later steps undone although
    /// the new state is already recorded.
    /// </summary>
    public virtual async Task UpdateFromDataAsync(MapData.MiniGameData data, bool setLockState, CancellationToken token)
    {
        if (!TakeChange(data, setLockState))
            return;

        await InitProgressComponents.UpdateAllAsync(data, token, Warn);
        await BeforeUpdateFromDataAsync(data, token);
        await UpdateMapProgressComponentsAsync(data, token);
        await AfterUpdateFromDataAsync(data, token);
    }

    public virtual void LoadGameScene()
    {
        // Listeners run before the cutscene is chosen and the lock state is read, so whatever they
        // change still counts for this start.
        AnnounceLoad();
        var cutscene = NextCutsceneDecider?.GetBeforeCutscene(MiniGameConfig);
        var isLocked = CurrentLockState.Value == LockState.Locked;
        Parent.Parent.StartMiniGame(MiniGameConfig, isLocked, MinigameOpenStrategy.DefaultStrategy, 0, cutscene);
    }

    /// <summary>For a scene whose difficulty or sub-level nodes shall give shards and offer skips as the node itself does.</summary>
    public void AnnounceLoad() => OnBeforeLoadGame?.Invoke();

    /// <summary>
    /// Moves the timeline to its end without touching CurrentLockState, so a later record is still
    /// compared with the old state.
    /// </summary>
    public void SetLock(bool isLocked) => (isLocked ? LockTimelineDirector : UnlockTimelineDirector).ShowEnd();

    /// <summary>
    /// Sets the flag once. The next awaited update that finds a change overwrites it with the
    /// result of ShouldPulsate.
    /// </summary>
    public void ForcePulsating() => PulsateAnimator?.SetBool(MapTimelines.Pulsing, true);

    /// <summary>
    /// Builds a new array instead of changing the old one, so an update that is already running
    /// over the old array is not disturbed.
    /// </summary>
    public void AddProgressComponentAtEnd(MapProgressComponent component) => ProgressComponents = [.. ProgressComponents, component];

    protected override void OnValidate()
    {
        // Paths that were set by hand are kept; the search below this object fills in only an
        // empty list.
        if (PathComponents.Length == 0)
            PathComponents = [.. GetAllInChildren<PathComponent>()];
    }

    protected override void OnDestroy() => CurrentLockState.Dispose();

    protected virtual void BeforeUpdateFromData(MapData.MiniGameData data)
    {
        // For a record that asks for animation the timeline is left where it is, so that the
        // awaited update can play it from the start.
        if (!data.AnimateUpdate)
            DirectorFor(data).ShowEnd();
    }

    protected virtual void UpdateMapProgressComponents(MapData.MiniGameData data) => ProgressComponents.UpdateAll(data, Warn);

    protected virtual void AfterUpdateFromData(MapData.MiniGameData data)
    {
        // No caller waits here, so the paths are tied to the node's Lifetime. Without animation
        // ClipPathTo sets the length directly.
        if (!data.AnimateUpdate)
            ClipAllPaths(data, animate: false, Lifetime).Forget();

        AfterMinigameDataUpdate?.Invoke();
    }

    protected virtual async Task BeforeUpdateFromDataAsync(MapData.MiniGameData data, CancellationToken token)
    {
        // The pattern rules out both a missing director and one that has left its start, so a
        // timeline that has already run is not played a second time.
        if (data.AnimateUpdate && DirectorFor(data) is { Time: 0 } director)
            await director.PlayToEnd(token);

        // Set after the timeline, so that a newly opened node starts to pulse when its unlocking
        // has been shown.
        PulsateAnimator?.SetBool(MapTimelines.Pulsing, ShouldPulsate(data));
    }

    protected virtual Task UpdateMapProgressComponentsAsync(MapData.MiniGameData data, CancellationToken token) =>
        ProgressComponents.UpdateAllAsync(data, token, WarnWithName);

    /// <summary>
    /// The paths grow only for a completed game; for another state they are set back to 0 at once.
    /// Without AnimateUpdate they are left as they are.
    /// </summary>
    protected virtual Task AfterUpdateFromDataAsync(MapData.MiniGameData data, CancellationToken token) =>
        data.AnimateUpdate ? ClipAllPaths(data, animate: data.LockState == LockState.Completed, token) : Task.CompletedTask;

    protected virtual bool ShouldPulsate(MapData.MiniGameData data) =>
        data.LockState == LockState.Unlocked && (AlwaysPulsateWhenPlayable || data.AnimateUpdate);

    /// <summary>Whether the state differs from the shown one.</summary>
    private bool TakeChange(MapData.MiniGameData data, bool setLockState)
    {
        if (CurrentLockState.Value == data.LockState)
            return false;

        // If the caller does not want the state recorded, the update still runs, and the same
        // record will pass as a change once more.
        if (setLockState)
            CurrentLockState.Value = data.LockState;

        return true;
    }

    private TimelineDirector? DirectorFor(MapData.MiniGameData data) => data.LockState switch
    {
        LockState.Locked => LockTimelineDirector,
        LockState.Unlocked => UnlockTimelineDirector,
        _ => null,
    };

    /// <summary>
    /// A completed game draws its paths to their full length 1, any other state hides them with 0.
    /// The paths run side by side, and the task ends when the last one is done.
    /// </summary>
    private Task ClipAllPaths(MapData.MiniGameData data, bool animate, CancellationToken token) =>
        Task.WhenAll(PathComponents.Select(path => path.ClipPathTo(data.LockState == LockState.Completed ? 1 : 0, animate, token)));

    private void Warn() => Log.Warning(EmptyEntry, this);

    private void WarnWithName() => Log.Warning($"{EmptyEntry} {MiniGameConfig.MiniGameName}", this);
}
