using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.Figurines;

/// <summary>
/// Tells which half of the screen the child chose: by a finger lifted there, or, with <see cref="UseFigurineInput"/>, also by a
/// figurine set down or moved there, so that a child without one still plays by finger. Only while <see cref="AllowInput"/> holds,
/// which also decides whether the child counts as idle.
/// </summary>
public sealed class FigurineInput : BaseBehaviour
{
    [Inject] private MinigameFigurineInputService _minigameFigurineInputService = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MultiTouchInputModel _multiTouchInputModel = null!;

    private bool _isFingerDown;

    // The feet of a figurine press and lift like a finger too; a press that ever was a figurine is not also a tap.
    private bool _pressIsFigurine;

    public bool UseFigurineInput { get; init; }

    /// <summary>True for the left half.</summary>
    public EngineEvent<bool> OnInputEvent { get; } = new();

    public bool AllowInput { get; private set; }

    /// <summary>A finger went down, or a figurine stands, while input was allowed.</summary>
    public bool HasInput { get; private set; }

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent.Subscribe(_ => Press(), Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(Lift, Lifetime);
        if (!UseFigurineInput)
            return;

        if (!_multiTouchInputModel.IsMultiTouchEnabled)
            Log.Warning("MultiTouch is not enabled for the scene. FigurineInput might not work correctly. See InputConfig", this);

        var figurine = _minigameFigurineInputService;
        figurine.IsFigurineInput.Subscribe(isPlaced =>
        {
            if (!isPlaced)
            {
                HasInput = false;
                return;
            }

            _pressIsFigurine = true;
            if (!AllowInput)
                return;

            HasInput = true;
            OnInputEvent.Invoke(figurine.IsOnLeftSide.Value);
        }, Lifetime);
        figurine.IsOnLeftSide.Subscribe(isLeft =>
        {
            if (AllowInput && HasInput && figurine.IsFigurineInput.Value)
                OnInputEvent.Invoke(isLeft);
        }, Lifetime);
    }

    public void SetAllowInput(bool isAllowed) => _inputService.ActivityMeasurementEnabled = AllowInput = isAllowed;

    public void ResetHasInput() => HasInput = _isFingerDown = false;

    private void Press()
    {
        _pressIsFigurine = UseFigurineInput && _minigameFigurineInputService.IsFigurineInput.Value;
        _isFingerDown = AllowInput && !_inputService.IsOverUIElement();
        HasInput |= _isFingerDown;
    }

    private void Lift()
    {
        var steers = _isFingerDown && !_pressIsFigurine && AllowInput && !_inputService.IsOverUIElement();
        HasInput = _isFingerDown = false;
        if (steers)
            OnInputEvent.Invoke(_inputService.MouseScreenPosition.Value.X < Screen.Width / 2f);
    }
}
