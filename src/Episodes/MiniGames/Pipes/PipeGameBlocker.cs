using Korvani.Common.Enums;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>
/// Something on a pipe part that closes some of its sides, which the child changes before the water runs. It knows whether it is in
/// the state that solves its puzzle, and shows its own right use when asked.
/// </summary>
public abstract class PipeGameBlocker : BaseBehaviour
{
    private DistinctAsyncReactiveProperty<bool>? _isCorrectState;
    private CancellationTokenSource? _cts;
    private int _helpsBegun;

    public PipePart? AssociatedPipePart { get; set; }

    /// <summary>Once its runtime value is true, the water has passed the round's last blocker, and blockers snap back
    /// instead of changing.</summary>
    public BoolVariable? LastBlockerPassedWater { get; set; }

    public AudioPlayer? InteractionSfx { get; set; }

    /// <summary>Raised when the way opens.</summary>
    public EngineEvent<PipeGameBlocker> OnOpenBlocker { get; } = new();

    /// <summary>Raised when the way closes.</summary>
    public EngineEvent<PipeGameBlocker> OnCloseBlocker { get; } = new();

    public bool IsShowingHelp { get; protected set; }

    /// <summary>Water stands in front of this blocker's part.</summary>
    public bool IsAwaitingWater { get; set; }

    public DistinctAsyncReactiveProperty<bool> IsCorrectStateInternal =>
        _isCorrectState ?? throw new InvalidOperationException($"The blocker {this} has not woken yet.");

    public IReadOnlyAsyncReactiveProperty<bool> IsCorrectState => IsCorrectStateInternal;

    protected virtual IEnumerable<SceneObject> NonInteractableIndicators => [];

    protected bool SnapsBack => LastBlockerPassedWater is { RuntimeValue: true };

    public abstract List<Direction> GetBlockedDirections();

    public override string ToString() => SceneObject.Name;

    public bool IsActive() => SceneObject.ActiveSelf;

    public void ShowAsNonInteractable(bool show)
    {
        foreach (var indicator in NonInteractableIndicators)
        {
            if (indicator != null)
                indicator.SetActive(show);
        }
    }

    public void ShowBlockerHelp(bool isFirstTime) => BlockerHelpAsync(RenewHelp(), isFirstTime).Forget();

    public async Task ShowBlockerHelpAsync(CancellationToken token, bool isFirstTime)
    {
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token, RenewHelp());
        await BlockerHelpAsync(linked.Token, isFirstTime);
    }

    public virtual void StopBlockerHelp() =>
        Log.Info($"Stops currently displayed help for the correct interaction with the blocker {SceneObject.Name}.");

    /// <summary>Counts a help that begins; <see cref="IsNewestHelp"/> tells it later whether another one began meanwhile.</summary>
    protected int BeginHelp() => ++_helpsBegun;

    protected bool IsNewestHelp(int help) => help == _helpsBegun;

    protected virtual void SetUpBlocker() => _isCorrectState = new DistinctAsyncReactiveProperty<bool>(true).AddTo(Lifetime);

    protected virtual void StartBlocker()
    {
        RenewHelp();
        if (InteractionSfx == null)
            return;

        OnOpenBlocker.Plays(InteractionSfx);
        OnCloseBlocker.Plays(InteractionSfx);
    }

    protected virtual Task BlockerHelpAsync(CancellationToken token, bool isFirstTime)
    {
        Log.Info($"Showing help for blocker {SceneObject.Name}", this);
        return Task.CompletedTask;
    }

    protected override void OnCreate() => SetUpBlocker();

    protected override void OnStart() => StartBlocker();

    protected override void OnDestroy()
    {
        _cts?.Cancel();
        AsyncTaskHelper.CancelAndDispose(ref _cts);
    }

    private CancellationToken RenewHelp() => AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);
}
