using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E201.FootprintHunt;

/// <summary>
/// Hands the finger to the lines of the candidates while it is held: the line it pulls along carries the phone to that candidate.
/// A finger let go before the end puts the phone back in the middle; a slide that ends at the wrong one does too, counts as a
/// mistake of the play, and ends the matching, as the hunt for the footprints begins again.
/// </summary>
public sealed class FootprintHuntMatching : BaseBehaviour
{
    [Inject] private InputService _input = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    public required FootprintHuntController Controller { get; set; }

    public bool IsMatching { get; set; }

    public bool IsMatched { get; private set; }

    /// <summary>After a wrong slide the finger is lifted before the next one counts.</summary>
    private bool _waitsForLift;

    public void Begin()
    {
        (IsMatching, IsMatched) = (true, false);
        foreach (var owner in Controller.ShownOwners)
        {
            owner.Slider.OnSplineFinished.Wire(this, (self) => self.Finish(owner));
            owner.Slider.OnValueChanged.Wire(owner, static self => self.UpdateSliderProgress());
        }
    }

    protected override void OnUpdate()
    {
        if (!IsMatching || IsMatched)
            return;

        if (_input.InputEnabled && _input.IsMouseDown.Value && !_waitsForLift)
        {
            foreach (var owner in Controller.ShownOwners)
                owner.Slider.UpdateValue(_input.MouseWorldPosition.Value);
            ShowOnePhone();
            return;
        }

        if (!_input.IsMouseDown.Value)
            _waitsForLift = false;
        foreach (var owner in Controller.ShownOwners.Where(static owner => owner.Slider.Value > 0))
            owner.Slider.Reset();
        ShowOnePhone();
    }

    /// <summary>
    /// Each candidate's line carries a phone of its own, and in the middle they lie on one another: only the one slid furthest is
    /// shown, so that the child sees the one phone leave the middle, and no second phone stay behind.
    /// </summary>
    private void ShowOnePhone()
    {
        var shown = Controller.ShownOwners;
        if (shown.Count == 0)
            return;
        var slid = shown.MaxBy(static owner => owner.Slider.Value)!;
        foreach (var owner in shown)
            owner.Phone.Enabled = owner == slid;
    }

    private void Finish(FootprintHuntOwner owner)
    {
        if (IsMatched || !IsMatching)
            return;

        owner.OnMatchComplete();
        if (owner.IsOwner)
        {
            (IsMatched, IsMatching) = (true, false);
            return;
        }

        _wrongActions.IncrementAllWrongActions();
        (_waitsForLift, IsMatching) = (true, false);
        foreach (var other in Controller.ShownOwners)
            other.Slider.Reset();
    }
}
