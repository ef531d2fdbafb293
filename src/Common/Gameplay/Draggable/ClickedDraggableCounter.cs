namespace Korvani.Common.Gameplay.Draggable;

/// <summary>Counts the taps on tiles since the last drop, so that a game can explain dragging.</summary>
public sealed class ClickedDraggableCounter(CancellationToken lifetime) : IInjectable
{
    private readonly DistinctAsyncReactiveProperty<int> _clickedDraggableCount = new DistinctAsyncReactiveProperty<int>().AddTo(lifetime);

    public IReadOnlyAsyncReactiveProperty<int> ClickedDraggableCount => _clickedDraggableCount;

    public void IncreaseCount() => _clickedDraggableCount.Value++;

    public void ResetCount() => _clickedDraggableCount.Value = 0;
}
