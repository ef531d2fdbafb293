/*
 * A press starts a tween that fills the bars over HoldTimeThreshold; running to its end makes it a
 * hold, and letting go earlier makes it a click and drains the bars. _isHolding stays true from
 * the press until one of these happens, so a press does not end as both. Filling and draining are
 * tweens on this object, and each phase kills the one before.
 */
using Korvani.Engine.Tweening;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Buttons;

/// <summary>Tells a click from a long hold, and shows the hold as filling bars.</summary>
public sealed class HoldButton : Behaviour, IPressListener
{
    private const float DrainShareOfThreshold = 0.25f;

    private bool _isHolding;

    public delegate void HoldButtonEvent();

    public event HoldButtonEvent? OnButtonClicked;

    public event HoldButtonEvent? OnButtonHeld;

    public float HoldTimeThreshold { get; set; } = 3;

    public List<Image> ProgressBars { get; set; } = [];

    public EngineEvent OnHoldStart { get; } = new();

    public EngineEvent OnHoldFail { get; } = new();

    public EngineEvent OnHoldComplete { get; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        _isHolding = true;
        OnHoldStart.Invoke();
        this.KillTweens();
        Tweens.Between(this, 0, 1, HoldTimeThreshold, Fill).WithEase(Easing.Linear).OnComplete(CompleteHold);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        this.KillTweens();
        // The hold has already completed, so the release only empties the bars.
        if (!_isHolding)
        {
            Fill(0);
            return;
        }

        _isHolding = false;
        OnButtonClicked?.Invoke();
        OnHoldFail.Invoke();
        // Ending at reached - 1 keeps the speed the same from any level: with a threshold of 3 a
        // full bar drains in 0.75, and one at 0.4 is empty after 0.3.
        var reached = ProgressBars.FirstOrDefault()?.FillAmount ?? 0;
        Tweens.Between(this, reached, reached - 1, HoldTimeThreshold * DrainShareOfThreshold, Fill).WithEase(Easing.Linear);
    }

    /// <summary>
    /// Reports a hold without any press, and without OnHoldComplete.
    /// </summary>
    public void SelectToolboxButton() => OnButtonHeld?.Invoke();

    // A hidden button hears no release, and must not complete a hold that the finger has left.
    protected override void OnDisable()
    {
        _isHolding = false;
        this.KillTweens();
        Fill(0);
    }

    private void Fill(float amount) => ProgressBars.ForEach(bar => bar.FillAmount = amount);

    private void CompleteHold()
    {
        _isHolding = false;
        OnButtonHeld?.Invoke();
        OnHoldComplete.Invoke();
    }
}
