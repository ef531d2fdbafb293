/*
 * Presses and swipes from the input service are resolved to a scene object by one shared lookup
 * and passed on through two events, which the scene wires to the game controller. A press is
 * looked up after a short delay, a swipe at once. Separately, each frame works out from the game
 * state and the pressed finger whether the circle shows.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>
/// Turns taps and swipes into the visitor or hiding place under the finger; a visitor wins over the place it hides in. While they all
/// dash about, a glowing circle follows the pressed finger.
/// </summary>
public sealed class HideAndHustleInputController : BaseBehaviour
{
    private static readonly TimeSpan TapDelay = TimeSpan.FromMilliseconds(25);

    [Inject] private InputService _inputService = null!;

    public required SceneObject HighlightCircle { get; set; }

    public required HideAndHustleGameController Game { get; set; }

    public EngineEvent<SceneObject> OnObjectClicked { get; } = new();

    public EngineEvent<SceneObject> OnObjectSwiped { get; } = new();

    public bool InputEnabled
    {
        set
        {
            _inputService.ForceMouseUp();
            if (value)
                _inputService.EnableInput();
            else
                _inputService.DisableInput(shouldForceMouseUp: true);
        }
    }

    protected override void OnStart()
    {
        // The check for enabled input runs before the delay, so a press made while input is off
        // never reaches Tap.
        _inputService.OnMouseDownEvent.Where(_ => _inputService.InputEnabled).SubscribeDelayed(TapDelay, Tap, Lifetime);
        _inputService.ObjectsSwipedOver.ObserveAdd().Subscribe(_ => Swiped(), Lifetime);
        HighlightCircle.SetActive(false);
    }

    protected override void OnUpdate()
    {
        var show = Game.CurrentGameState == HideAndHustleGameState.Hustle && _inputService.IsMouseDown.Value;
        // Only X and Y follow the finger; the circle keeps its own Z. It is moved before it is
        // switched on, so it does not appear at its last place.
        if (show)
            HighlightCircle.Transform.Position = _inputService.MouseWorldPosition.Value with { Z = HighlightCircle.Transform.Position.Z };
        if (HighlightCircle.ActiveSelf != show)
            HighlightCircle.SetActive(show);
    }

    private void Tap()
    {
        if (ObjectUnderFinger() is { } touched)
            OnObjectClicked.Invoke(touched);
    }

    private void Swiped()
    {
        if (ObjectUnderFinger() is { } touched)
            OnObjectSwiped.Invoke(touched);
    }

    private SceneObject? ObjectUnderFinger()
    {
        var hits = _inputService.GetObjectsUnderMouse();
        // Null when neither kind was hit, and then no event is raised.
        return hits.FirstOrDefault(hit => hit.Get<HideAndHustleVisitor>() is not null)
            ?? hits.FirstOrDefault(hit => hit.Get<HideAndHustleHidingSpot>() is not null);
    }
}
