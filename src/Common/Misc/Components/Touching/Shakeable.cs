/*
 * Adds up frame times while the finger rubs over Collider and raises OnFinishedShaking when the
 * sum reaches GestureDuration. Shake events, and entering or leaving the collider, lead to
 * StartShaking, ContinueShaking and StopShaking; ContinueShaking schedules AddProgress for one
 * frame later. Shaking says whether such a step adds time, _totalShakeDuration holds the sum, and
 * _cts lets StopShaking drop steps that are still pending.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.Touching;

/// <summary>Counts the time for which the child rubs over the collider, up to a duration.</summary>
public sealed class Shakeable : BaseBehaviour
{
    private const float MinGestureTimeInMilli = 1;

    [Inject] private InputService _inputService = null!;
    private CancellationTokenSource? _cts;
    private float _totalShakeDuration;

    /// <summary>Whether an interrupted shake loses its progress.</summary>
    public bool IsContinuous { get; set; }

    public float GestureMinDurationInSeconds { get; set; }

    /// <summary>The object's own collider unless set.</summary>
    public Collider? Collider { get; set; }

    public bool ActiveOnlyOverCollider { get; set; } = true;
    public bool IgnoreOverUI { get; set; }

    /// <summary>Makes the slowest move count, for the whole app from then on.</summary>
    public bool TreatMouseIdleAsShake { get; set; }

    public KorEvent OnStartedShaking { get; } = new();
    public KorEvent OnStoppedShaking { get; } = new();
    public KorEvent OnFinishedShaking { get; } = new();
    public GenericKorEvent<float> ProgressUpdate { get; } = new();
    public GenericKorEvent<bool> OnStateChange { get; } = new();
    public bool Shaking { get; private set; }
    public float GestureDuration => GestureMinDurationInSeconds;
    public float NormalizedProgress => GestureDuration > 0 ? _totalShakeDuration / GestureDuration : 1;

    private bool IsUnderFinger => _inputService.IsMouseOnObject(Collider?.SceneObject);

    /// <summary>Drops the progress steps that are still pending.</summary>
    public void Restart() => AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);

    protected override void OnStart()
    {
        Collider ??= Get<Collider>();
        if (Collider is null)
        {
            KorLogger.LogWarning(
                SceneObject,
                $"Shakeable component ,on the game object {Name}, is missing a collider reference. Disabling the Shakeable component.");
            Enabled = false;
            return;
        }

        // Creates _cts before the first event can reach ContinueShaking, which relies on it.
        Restart();
        if (TreatMouseIdleAsShake)
            _inputService.ShakeGestureRecognizer.MinSpeed = 0;
        Listen(_inputService.OnShakeStartEvent, StartShaking);
        Listen(_inputService.OnShakeExecutingvent, ContinueShaking);
        Listen(_inputService.OnShakeEndedEvent, StopShaking);
        Listen(_inputService.OnMouseUpEvent, StopShaking);
        Listen(_inputService.Entered(() => Collider.SceneObject), StartShaking);
        Listen(_inputService.Left(() => Collider.SceneObject), StopShaking);
    }

    private void Listen<T>(Observable<T> source, Action action) => source.Where(_ => IsActiveAndEnabled).SubscribeBlind(action, Lifetime);

    private void StartShaking()
    {
        // Also asked when the finger enters the collider, so a shake begun elsewhere can count
        // once it arrives.
        if ((ActiveOnlyOverCollider && !IsUnderFinger) || (IgnoreOverUI && _inputService.IsOverUIElement()))
            return;
        Shaking = true;
        OnStartedShaking.Invoke();
        OnStateChange.Invoke(true);
    }

    private void ContinueShaking()
    {
        // The finger must be over the collider here even when ActiveOnlyOverCollider is off:
        // shaking may then start elsewhere but gains no progress there.
        if (_inputService.TotalShakeTime.Value > MinGestureTimeInMilli && IsUnderFinger)
            AsyncTaskHelper.WaitFramesAndDoAction(1, AddProgress, FramePhase.Update, _cts!.Token).Forget();
    }

    private void AddProgress()
    {
        if (Shaking)
        {
            _totalShakeDuration += Time.DeltaTime;
            ProgressUpdate.Invoke(NormalizedProgress);
        }

        // With a duration of 1 and steps of 0.4 the sums are 0.4, 0.8 and 1.2, so the third step
        // finishes. With a duration of 0 every step does.
        if (_totalShakeDuration < GestureDuration)
            return;
        // The surplus, such as the 0.2 above, is dropped. Shaking stays on, so further rubbing
        // counts towards another finish.
        _totalShakeDuration = 0;
        OnFinishedShaking.Invoke();
        OnStateChange.Invoke(false);
    }

    private void StopShaking()
    {
        // Otherwise the sum is kept, and the next shake goes on from it.
        if (IsContinuous)
            _totalShakeDuration = 0;
        Shaking = false;
        // Raised without asking whether a shake was underway, so a release anywhere raises it too,
        // and listeners must bear repeats.
        OnStoppedShaking.Invoke();
        OnStateChange.Invoke(false);
        // Cancels the steps still waiting for their frame; the sum is not touched by it.
        Restart();
    }
}
