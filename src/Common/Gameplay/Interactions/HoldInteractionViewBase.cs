using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>An interaction that succeeds when something is held long enough, and fails when it is let go early.</summary>
public abstract class HoldInteractionViewBase : GenericInteractionView
{
    private Tween? _hold;

    public float HoldDuration { get; set; }

    public EngineEvent OnStartHolding { get; } = new();

    public EngineEvent OnStopHolding { get; } = new();

    public EngineEvent OnFinished { get; } = new();

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        InputService.OnMouseUpEvent.SubscribeBlind(StopHold, Lifetime);

        // A hold that outlasts its step must not end the next one.
        Model.IsActive.IfFalse().SubscribeBlind(() => { Interrupt(); }, Lifetime);
    }

    protected void StartHold()
    {
        if (_hold is not null)
            return;

        _hold = Tweens.After(this, HoldDuration, Complete);
        OnStartHolding.Invoke();
    }

    protected void StopHold()
    {
        if (Interrupt())
            Model.CompleteAction(false);
    }

    /// <summary>Called after <see cref="OnFinished"/>, before the success is reported.</summary>
    protected abstract void OnHoldCompleted();

    private bool Interrupt()
    {
        if (_hold is null)
            return false;

        _hold.Kill();
        _hold = null;
        OnStopHolding.Invoke();
        return true;
    }

    private void Complete()
    {
        _hold = null;
        OnFinished.Invoke();
        OnHoldCompleted();
        Model.CompleteAction(true);
    }
}
