namespace Korvani.Common.Gameplay.Draggable.GoalBox;

/// <summary>The scene's goal boxes by name, in the order of their registration.</summary>
public sealed class GoalBoxModelContainer(CancellationToken lifetime) : IInjectable
{
    private readonly OrderedDictionary<string, DraggableGoalBoxModel> _models = [];
    private readonly EventStream<DraggableModel> _onDraggableModelAdded = new EventStream<DraggableModel>().AddTo(lifetime);
    private readonly EventStream<DraggableModel> _onDraggableModelRemoved = new EventStream<DraggableModel>().AddTo(lifetime);
    private readonly EventStream<DraggableGoalBoxModel> _onBoxAdded = new EventStream<DraggableGoalBoxModel>().AddTo(lifetime);

    public Observable<DraggableModel> OnDraggableModelAdded => _onDraggableModelAdded;
    public Observable<DraggableModel> OnDraggableModelRemoved => _onDraggableModelRemoved;
    public Observable<DraggableGoalBoxModel> OnDraggableGoalBoxModelAdded => _onBoxAdded;

    /// <summary>A box whose name is taken is ignored.</summary>
    public void AddGoalBoxModel(DraggableGoalBoxModel box)
    {
        if (_models.TryAdd(box.Name, box))
            _onBoxAdded.OnNext(box);
    }

    public void RemoveGoalBoxModel(string name) => _models.Remove(name);

    public void Reset() => _models.Clear();

    public DraggableGoalBoxModel? GetGoalBoxModel(string name) => _models.TryGetValue(name, out var box) ? box : null;

    public DraggableGoalBoxModel? GetFirstUncompletedGoalBoxModel() => _models.Values.FirstOrDefault(box => !box.IsCompleted);

    /// <summary>A live view: copy it before clearing boxes, which removes them.</summary>
    public IReadOnlyList<DraggableGoalBoxModel> GetAllGoalBoxModels() => _models.Values;

    /// <summary>The shown boxes that a tile of that size lies over at that place, to the depth given.</summary>
    public IEnumerable<DraggableGoalBoxModel> BoxesUnder(Vector3 at, Vector2 size, float depth)
    {
        var tile = new Bounds(at, size.ToVector3(depth));
        return _models.Values.Where(box => box.IsShown && box.Bounds.Intersects(tile));
    }

    public int GetAllGoalBoxModelsCount() => _models.Count;

    public void DraggableModelAdded(DraggableModel tile) => _onDraggableModelAdded.OnNext(tile);

    public void DraggableModelRemoved(DraggableModel tile) => _onDraggableModelRemoved.OnNext(tile);
}
