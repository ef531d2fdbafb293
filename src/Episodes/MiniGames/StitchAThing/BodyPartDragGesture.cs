using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>
/// The drag from a selection item: a press picks the item's variant and shows the draggable under the finger, which follows it, and
/// lifting the finger hands the release to the controller.
/// </summary>
public sealed class BodyPartDragGesture : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private Vector3 _pressedAt;
    private bool _isDragging;

    public required StitchAThingController Controller { get; set; }

    public required BodyPartSelectionItem Item { get; set; }

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent
            .Where(_ => _inputService.InputEnabled && !Controller.IsFinishing && _inputService.IsMouseOnObject(SceneObject))
            .SubscribeBlind(Pick, Lifetime);
        _inputService.OnMouseUpEvent.Where(_ => _isDragging).SubscribeBlind(Release, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (_isDragging)
            Controller.BodyPartDraggable.MoveDraggable(_inputService.MouseWorldPosition.Value - _pressedAt);
    }

    protected override void OnDisable()
    {
        if (_isDragging)
            Release();
    }

    private void Pick()
    {
        _isDragging = true;
        _pressedAt = _inputService.MouseWorldPosition.Value;
        Controller.HandleBodyPartSelection(Item);
        Controller.BodyPartDraggable.ShowDraggableAtMousePosition();
    }

    private void Release()
    {
        _isDragging = false;
        Controller.BodyPartDraggable.MoveDraggable(_inputService.MouseWorldPosition.Value - _pressedAt);
        Controller.HandleBodyPartRelease();
        Controller.BodyPartDraggable.HideDraggable();
    }
}
