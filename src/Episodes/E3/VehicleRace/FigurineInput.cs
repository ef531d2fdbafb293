using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E3.VehicleRace;

/// <summary>
/// Tells which half of the screen the child chose: by a finger lifted there, or by a figurine set down or moved there. Only while
/// <see cref="AllowInput"/> holds, which also decides whether the child counts as idle.
/// </summary>
public sealed class FigurineInput : BaseBehaviour
{
    [Inject] private MinigameFigurineInputService _minigameFigurineInputService = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MultiTouchInputModel _multiTouchInputModel = null!;

    public bool UseFigurineInput { get; init; }

    /// <summary>True for the left half.</summary>
    public EngineEvent<bool> OnInputEvent { get; } = new();

    public bool AllowInput { get; private set; }

    /// <summary>A finger went down, or a figurine stands, while input was allowed.</summary>
    public bool HasInput { get; private set; }

    protected override void OnStart()
    {
        if (!UseFigurineInput)
        {
            _inputService.OnMouseDownEvent.Subscribe(_ => HasInput |= AllowInput && !_inputService.IsOverUIElement(), Lifetime);
            _inputService.OnMouseUpEvent.SubscribeBlind(Lift, Lifetime);
            return;
        }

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

            if (!AllowInput)
                return;

            HasInput = true;
            OnInputEvent.Invoke(figurine.IsOnLeftSide.Value);
        }, Lifetime);
        figurine.IsOnLeftSide.Subscribe(isLeft =>
        {
            if (AllowInput && HasInput)
                OnInputEvent.Invoke(isLeft);
        }, Lifetime);
    }

    public void SetAllowInput(bool isAllowed) => _inputService.ActivityMeasurementEnabled = AllowInput = isAllowed;

    public void ResetHasInput() => HasInput = false;

    private void Lift()
    {
        var hadInput = HasInput;
        HasInput = false;
        if (hadInput && AllowInput && !_inputService.IsOverUIElement())
            OnInputEvent.Invoke(_inputService.MouseScreenPosition.Value.X < Screen.Width / 2f);
    }
}
