using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>Lets one simple draggable be carried at a time, and decides at the release whether it was over a drop target.</summary>
public sealed class SimpleDraggablesContainer(CancellationToken lifetime) : IInjectable, IInitializable
{
    public const int MaxNumberOfDraggingItems = 1;

    private readonly EventStream<List<SimpleDraggableModel>> _onReleasedOverTarget = new();
    private readonly EventStream<List<SimpleDraggableModel>> _onMissedReleased = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isDraggableOverTarget = new();
    private readonly DistinctAsyncReactiveProperty<int> _numberOfItemsBeingDragged = new();
    private readonly List<SimpleDraggableModel> _selectedDraggableModels = [];
    [Inject] private InputService _inputService = null!;
    private bool _isTouchOverTarget;

    public Observable<List<SimpleDraggableModel>> OnReleasedOverTarget => _onReleasedOverTarget;
    public Observable<List<SimpleDraggableModel>> OnMissedReleased => _onMissedReleased;
    public IReadOnlyAsyncReactiveProperty<bool> IsDraggableOverTarget => _isDraggableOverTarget;
    public IReadOnlyAsyncReactiveProperty<int> NumberOfItemsBeingDragged => _numberOfItemsBeingDragged;

    /// <summary>The drop target that the pointer entered last, while it is still there.</summary>
    public SimpleDraggableTargetModel? CurrentTarget { get; set; }

    // This comes before any model subscribes, so the models are still selected while they hear the verdict.
    public void Initialize() =>
        _inputService.OnMouseUpEvent.Where(_ => _selectedDraggableModels.Count > 0).SubscribeBlind(Release, lifetime);

    public void SelectDraggableModel(SimpleDraggableModel model)
    {
        if (_numberOfItemsBeingDragged.Value >= MaxNumberOfDraggingItems)
            return;

        // Listed first, since whoever hears of the pick-up may force the release at once.
        _selectedDraggableModels.Add(model);
        _numberOfItemsBeingDragged.Value++;
        model.SelectModel();
        SetTouchOverTarget(_isTouchOverTarget);
    }

    public void SetTouchOverTarget(bool isOver)
    {
        _isTouchOverTarget = isOver;
        _isDraggableOverTarget.Value = isOver && _selectedDraggableModels.Count > 0;
    }

    private void Release()
    {
        if (_selectedDraggableModels.Exists(model => model.HasMoved && model.IsInteractive))
            (_isTouchOverTarget ? _onReleasedOverTarget : _onMissedReleased).OnNext([.. _selectedDraggableModels]);
        _numberOfItemsBeingDragged.Value = 0;
        _selectedDraggableModels.Clear();
    }
}
