/*
 * Measures how long the finger stays on HoldCollider and reports it through events. Entering the
 * collider calls StartHold, whose loop in HoldAsync adds up frame times until HoldDuration is
 * reached; leaving it or lifting the finger calls StopHold, which cancels the loop through
 * _holdCts. A finished hold keeps its progress, so Restart must clear it before the next one can
 * begin.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.Touching;

/// <summary>Counts the time for which a finger stays on the collider, up to a duration.</summary>
public sealed class Holdable : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private Collider? _initialCollider;
    private CancellationTokenSource? _holdCts;
    private float _holdProgress;

    /// <summary>Whether an interrupted hold loses its progress.</summary>
    public bool IsContinuous { get; set; } = true;

    /// <summary>The object's own collider unless set.</summary>
    public Collider? HoldCollider { get; set; }

    public float HoldDuration { get; set; }
    public KorEvent OnStartHolding { get; } = new();
    public KorEvent OnStopHolding { get; } = new();
    public KorEvent OnInterrupted { get; } = new();
    public KorEvent OnFinished { get; } = new();
    public GenericKorEvent<float> OnHoldUpdate { get; } = new();
    /// <summary>
    /// A duration of 0 counts as complete from the outset, and StartHold then does nothing.
    /// </summary>
    public float NormalizedProgress => HoldDuration == 0 ? 1 : _holdProgress / HoldDuration;
    public bool IsFinished => _holdProgress >= HoldDuration;

    /// <summary>
    /// Goes by the token source, not by the loop: after Restart the fresh source counts as running
    /// although no loop does, until StopHold cancels it.
    /// </summary>
    private bool IsRunning => _holdCts is { IsCancellationRequested: false };

    /// <summary>Back to no progress. The finger must be lifted or slid off once before the next hold can start.</summary>
    public void Restart()
    {
        _holdProgress = 0;
        AsyncTaskHelper.RefreshTokenSource(ref _holdCts, Lifetime);
    }

    public void ChangeCollider(Collider collider) => HoldCollider = collider;

    public void ResetCollider() => HoldCollider = _initialCollider;

    protected override void OnInstatiationComplete()
    {
        _initialCollider = HoldCollider ??= Get<Collider>();
        if (HoldCollider is null)
        {
            KorLogger.LogWarning(
                this, $"Holdable component, on the game object {Name}, is missing a collider reference. Disabling the Holdable component.");
            Enabled = false;
            return;
        }

        // The subscriptions last for the whole Lifetime, so each one checks that the component is
        // enabled.
        _inputService.Entered(() => HoldCollider?.SceneObject).Where(_ => IsActiveAndEnabled).SubscribeBlind(StartHold, Lifetime);
        _inputService.Left(() => HoldCollider?.SceneObject).Where(_ => IsActiveAndEnabled).SubscribeBlind(StopHold, Lifetime);
        _inputService.OnMouseUpEvent.Where(_ => IsActiveAndEnabled).SubscribeBlind(StopHold, Lifetime);
    }

    private void StartHold()
    {
        if (IsRunning || IsFinished)
            return;
        OnStartHolding.Invoke();
        HoldAsync(AsyncTaskHelper.RefreshTokenSource(ref _holdCts, Lifetime)).Forget();
    }

    private async Task HoldAsync(CancellationToken token)
    {
        while (!IsFinished)
        {
            await Wait.NextFrame(token);
            // The last frame may overshoot: with a duration of 0.1 and frames of 0.04 the updates
            // report 0.4, 0.8 and 1.2.
            _holdProgress += Time.DeltaTime;
            OnHoldUpdate.Invoke(NormalizedProgress);
        }

        OnFinished.Invoke();
        OnStopHolding.Invoke();
    }

    private void StopHold()
    {
        // After a finish HoldAsync has already raised OnStopHolding, so lifting the finger adds
        // nothing.
        if (!IsRunning || IsFinished)
            return;
        // Otherwise the next hold goes on from here: with 0.5 of 2 seconds done, 1.5 are left.
        if (IsContinuous)
            _holdProgress = 0;
        _holdCts!.Cancel();
        OnStopHolding.Invoke();
        OnInterrupted.Invoke();
    }
}
