/*
 * Keeps one flag for whether the object is touched and raises an event when it changes. Several
 * input subscriptions feed SetTouched and may report the same touch twice; the flag lets only the
 * first report through.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Common.Misc.Components.Touching;

/// <summary>Tells when a finger comes onto the object's colliders, by pressing or sliding, and when it leaves.</summary>
public sealed class Touchable : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private bool _isSelected;

    public EngineEvent OnTouchDown { get; } = new();
    public EngineEvent OnTouchUp { get; } = new();

    protected override void OnInstatiationComplete()
    {
        _inputService.OnMouseDownEvent.Where(_ => IsUnderFinger()).SubscribeBlind(() => SetTouched(true), Lifetime);
        _inputService.Entered(() => SceneObject).SubscribeBlind(() => SetTouched(true), Lifetime);
        _inputService.Left(() => SceneObject).SubscribeBlind(() => SetTouched(false), Lifetime);
        // Movement is tested against the object directly as well, so a touch also ends here once
        // the finger is off it.
        _inputService.MouseWorldPosition.Where(_ => _isSelected && !IsUnderFinger()).SubscribeBlind(() => SetTouched(false), Lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(() => SetTouched(false), Lifetime);
    }

    private bool IsUnderFinger() => _inputService.IsMouseOnObject(SceneObject);

    private void SetTouched(bool isTouched)
    {
        // While the component is inactive, the flag keeps its value and neither event is raised.
        if (!IsActiveAndEnabled || _isSelected == isTouched)
            return;
        _isSelected = isTouched;
        (isTouched ? OnTouchDown : OnTouchUp).Invoke();
    }
}
