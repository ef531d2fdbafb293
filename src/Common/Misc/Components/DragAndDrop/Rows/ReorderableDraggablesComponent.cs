using Korvani.Engine.Tweening;
using Korvani.Engine.UI;

namespace Korvani.Common.Misc.Components.DragAndDrop.Rows;

public enum ReorderableDraggableDirection
{
    Horizontal,
    Vertical,
}

/// <summary>Items on fixed spots, one for each. An item dragged to another spot swaps places with the one there.</summary>
public sealed class ReorderableDraggablesComponent : Behaviour
{
    private readonly RowListeners _listeners = new();

    public List<Transform> Spots { get; set; } = [];

    /// <summary>In the order of the spots. The row listens to those given to <see cref="Initialize"/> or added later.</summary>
    public List<DraggableEventProvider> Draggables { get; set; } = [];

    public ReorderableDraggableDirection Direction { get; set; }
    public bool SetPositionsOnInitialize { get; set; }
    public bool SetPositionsOnDragEnd { get; set; }
    public float MoveDuration { get; set; }

    /// <summary>How near an item must come to a spot to take it.</summary>
    public float DetectionOffset { get; set; }

    public EngineEvent<DraggableEventProvider> OnDraggableMoveStart { get; } = new();

    /// <summary>Also raised for a glide that is cut short.</summary>
    public EngineEvent<DraggableEventProvider> OnDraggableMoveEnd { get; } = new();

    /// <summary>Keeps the caller's own lists: it reorders them, and <see cref="Reset"/> empties them.</summary>
    public void Initialize(List<Transform> spots, List<DraggableEventProvider> draggables)
    {
        _listeners.Clear();
        (Spots, Draggables) = (spots, draggables);
        draggables.ForEach(Subscribe);
        if (SetPositionsOnInitialize)
            ForceDraggablesInSpots();
    }

    public int GetDraggableIndex(DraggableEventProvider draggable) => Draggables.IndexOf(draggable);

    public void AddDraggable(DraggableEventProvider draggable)
    {
        Draggables.Add(draggable);
        Subscribe(draggable);
    }

    public void CollectChildrenDraggableEventProvider() => GetAllInChildren<DraggableEventProvider>().ForEach(AddDraggable);

    public void ForceDraggablesInSpots() => Draggables.ToList().ForEach(draggable => GlideToSpot(draggable, 0).Forget());

    public void RandomizePositions()
    {
        Draggables.Shuffle();
        ForceDraggablesInSpots();
    }

    public void SwapDraggables(DraggableEventProvider dragged, DraggableEventProvider other)
    {
        Draggables.SwapItems(dragged, other);
        GlideToSpot(other, MoveDuration).Forget();
    }

    public void ClearDraggables()
    {
        _listeners.Clear();
        Draggables.Clear();
    }

    public void Reset()
    {
        ClearDraggables();
        Spots.Clear();
    }

    protected override void OnDestroy() => Reset();

    private void Subscribe(DraggableEventProvider item) =>
        _listeners.Add(item, () => item.Transform.KillTweens(), () => TakeNearSpot(item), () => Settle(item));

    private void TakeNearSpot(DraggableEventProvider item)
    {
        var axis = Direction == ReorderableDraggableDirection.Horizontal ? Axis.Horizontal : Axis.Vertical;
        for (var i = 0; i < Spots.Count; i++)
        {
            if (Draggables[i] != item && MathF.Abs((item.Transform.Position - Spots[i].Position).XY().Along(axis)) < DetectionOffset)
                SwapDraggables(item, Draggables[i]);
        }
    }

    private void Settle(DraggableEventProvider item)
    {
        if (SetPositionsOnDragEnd)
            GlideToSpot(item, MoveDuration).Forget();
    }

    private async Task GlideToSpot(DraggableEventProvider item, float duration)
    {
        var spot = Spots[GetDraggableIndex(item)];
        item.Transform.KillTweens();
        OnDraggableMoveStart.Invoke(item);
        await item.Transform.TweenPosition(spot.Position, duration).WaitAsync(Lifetime, TweenCancel.KillAndThrow);
        OnDraggableMoveEnd.Invoke(item);
    }
}
