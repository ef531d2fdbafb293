/*
 * Measures touches as the running stretch plus the sum of earlier ones, so lifting the finger
 * pauses the count and does not clear it. Watch connects the input; touches then count only after
 * Enable or Reset, until TryComplete succeeds, which clears the sum and disarms the timer. The
 * owner has to poll TryComplete, since reaching the duration raises no event here.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.TouchDuration;

/// <summary>Adds up the stretches of time that a finger spends on an object, while it is armed.</summary>
internal sealed class TouchTimer
{
    private readonly DistinctAsyncReactiveProperty<bool> _isTouching = new();
    private Func<bool> _isUnderFinger = () => false;
    private bool _isEnabled;
    private float _actionStartTime;
    private float _previousActionTime;

    public IReadOnlyAsyncReactiveProperty<bool> IsTouching => _isTouching;
    public float CurrentActionTime => Time.Elapsed - _actionStartTime;
    public float Total => _previousActionTime + CurrentActionTime;

    public void Watch(InputService input, Func<InputObjectData, bool> isTarget, CancellationToken lifetime)
    {
        _isTouching.AddTo(lifetime);
        _isUnderFinger = () => input.ObjectsUnder.Any(isTarget);
        input.ObjectsUnder.ObserveAdd().Where(change => isTarget(change.Value)).SubscribeBlind(StartTouch, lifetime);
        input.ObjectsUnder.ObserveRemove().Where(change => isTarget(change.Value)).SubscribeBlind(EndTouch, lifetime);
        input.OnMouseUpEvent.SubscribeBlind(EndTouch, lifetime);
    }

    public void Enable() => _isEnabled = true;

    public void Reset()
    {
        Enable();
        if (!_isUnderFinger())
            return;
        // StartTouch ignores a touch under way, so the flag drops first; the running stretch then
        // begins again from zero.
        _isTouching.Value = false;
        StartTouch();
    }

    public bool TryComplete(float duration)
    {
        // With a duration of 2, stretches of 1.5 and 0.6 make 2.1 and complete; a total of exactly
        // 2 does not.
        if (!_isTouching.Value || Total <= duration)
            return false;
        _isEnabled = false;
        _previousActionTime = 0;
        _isTouching.Value = false;
        return true;
    }

    private void StartTouch()
    {
        if (!_isEnabled || _isTouching.Value)
            return;
        _actionStartTime = Time.Elapsed;
        _isTouching.Value = true;
    }

    private void EndTouch()
    {
        if (!_isTouching.Value)
            return;
        _previousActionTime = Total;
        _isTouching.Value = false;
    }
}
