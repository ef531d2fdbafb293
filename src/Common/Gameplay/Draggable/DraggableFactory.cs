using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Services.Input;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Draggable;

/// <summary>Makes tiles, each a model with its view, and finds those that wait in the spawn box.</summary>
public sealed class DraggableFactory(
    ColorConfig colorConfig, DraggableModel.Factory modelFactory, DraggableView.Factory viewFactory, DraggableConfig config, Canvas canvas)
    : IInjectable
{
    private readonly List<DraggableView> _draggableViews = [];
    private readonly List<DraggableModel> _draggableModels = [];
    [Inject] private InputService _inputService = null!;

    private IEnumerable<DraggableModel> InSpawnBox => _draggableModels.Where(model => model is { InSpawnBox: true, IsDisposed: false });

    public DraggableView CreateDraggable(int id)
    {
        var model = modelFactory.Create(id);
        _draggableModels.Add(model);
        return CreateView(model);
    }

    public DraggableModel CreateDraggableOutOfSpawnBox(int id, DraggableGoalBoxModel goalBoxModel)
    {
        var model = modelFactory.Create(id);
        CreateView(model).MoveToPosition(goalBoxModel.Position);
        return model;
    }

    /// <summary>Includes the views that have been disposed.</summary>
    public IReadOnlyList<DraggableView> GetAllViews() => _draggableViews;

    // A tile that goes may ask for its replacement, which joins the list.
    public void DisposeAllDraggables() => _draggableViews.ToList().ForEach(view => view.Dispose());

    public DraggableModel? GetDraggableModelInSpawnBoxWithValue(int value) => InSpawnBox.LastOrDefault(model => model.Value == value);

    public bool IsDraggableModelWithIDInSpawnBox(int id) => InSpawnBox.Any(model => model.Id == id);

    private DraggableView CreateView(DraggableModel model)
    {
        var view = viewFactory.Create(model, _inputService, config, colorConfig, canvas);
        _draggableViews.Add(view);
        return view;
    }
}
