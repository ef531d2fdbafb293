using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.NumberSlide;

public sealed partial class NumberSlideModel
{
    private readonly DistinctAsyncReactiveProperty<Position> _currentLane = new(Position.Middle);
    private readonly DistinctAsyncReactiveProperty<bool> _firstInputReceived = new();
    private readonly DistinctAsyncReactiveProperty<bool> _secondInputReceived = new();
    private readonly EventStream _onShowForkAsap = new();

    [Inject] private InputService _inputService = null!;
    [Inject] private MinigameFigurineInputService _figurine = null!;

    private bool _hasInput;
    private bool _pressIsFigurine;
    private bool _decisionLock;
    private bool _firstTapWasLeft;
    private int _forks;

    public bool AllowsInput { get; private set; }

    public IReadOnlyAsyncReactiveProperty<Position> CurrentLane => _currentLane;

    public IReadOnlyAsyncReactiveProperty<bool> FirstInputReceived => _firstInputReceived;

    public IReadOnlyAsyncReactiveProperty<bool> SecondInputReceived => _secondInputReceived;

    /// <summary>The child has decided, so there is no need to wait for the fork.</summary>
    public Observable<Unit> OnShowForkAsap => _onShowForkAsap;

    /// <summary>A child counts as idle only while it may steer.</summary>
    public void SetAllowInput(bool isAllowed) => _inputService.ActivityMeasurementEnabled = AllowsInput = isAllowed;

    private void ListenToTaps()
    {
        _inputService.OnMouseDownEvent.Subscribe(_ => PressFinger(), lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(LiftFinger, lifetime);
    }

    private void PressFinger()
    {
        _pressIsFigurine = _config.UseFigurineInput && _figurine.IsFigurineInput.Value;
        _hasInput = AllowsInput && !_inputService.IsOverUIElement();
    }

    private void LiftFinger()
    {
        var steers = _hasInput && !_pressIsFigurine && AllowsInput && !_inputService.IsOverUIElement();
        _hasInput = false;
        if (steers)
            SetLane(left: _inputService.MouseScreenPosition.Value.X < Screen.Width / 2f);
    }

    /// <summary>The feet of a figurine press and lift like a finger too; a press that ever was a figurine is not also a tap.</summary>
    private void ListenToFigurine()
    {
        _figurine.IsFigurineInput.IfTrue().SubscribeBlind(() => _pressIsFigurine = true, lifetime);
        _figurine.IsFigurineInput.AsObservable().Merge(_figurine.IsOnLeftSide.AsObservable())
            .Where(_ => AllowsInput && _figurine.IsFigurineInput.Value)
            .SubscribeBlind(() => SetLane(_figurine.IsOnLeftSide.Value), lifetime);
    }

    /// <summary>
    /// The child has decided, and the ride hurries to the fork once what is being said has been said: the number said there would cut
    /// it off. In the guided round it rides on to the fork in its time, as a child may steer before the task to count has begun.
    /// </summary>
    private async Task RushToForkOnceQuiet()
    {
        if (!TutorialCompleted)
            return;

        var fork = _forks;
        await VoiceTurns.Quiet(lifetime);
        if (_decisionLock && fork == _forks)
            _onShowForkAsap.OnNext();
    }

    private void StopSteering()
    {
        _hasInput = false;
        SetAllowInput(false);
    }

    private void SetLane(bool left)
    {
        var lane = left ? Position.Left : Position.Right;
        if (_currentLane.Value == lane)
            return;

        _currentLane.Value = lane;
        if (_decisionLock)
        {
            SetAllowInput(false);
            RushToForkOnceQuiet().Forget();
        }

        if (TutorialCompleted)
            return;

        if (_firstInputReceived.Value)
            _secondInputReceived.Value = true;
        else
            (_firstTapWasLeft, _firstInputReceived.Value) = (left, true);
    }
}
