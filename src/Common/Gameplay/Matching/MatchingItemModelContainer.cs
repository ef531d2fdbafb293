/*
 * Registers the matching items and tracks which are selected, and which one is target or solution.
 * The model factory calls Add, which follows the item's IsSelected and passes each change to
 * SetSelected a frame later; a disposed model calls Remove. PickUp reads the resulting collection
 * to refuse a second item.
 */
namespace Korvani.Common.Gameplay.Matching;

/// <summary>All matching items of the scene, and those that are held.</summary>
public sealed class MatchingItemModelContainer : IInjectable, IDisposable
{
    private readonly List<MatchingItemModel> _matchingItemModels = [];
    private readonly ReactiveCollection<MatchingItemModel> _selectedMatchingItemModels = [];
    private readonly DistinctAsyncReactiveProperty<bool> _isAnySelected = new();

    public IReadOnlyList<MatchingItemModel> MatchingItemModels => _matchingItemModels;

    /// <summary>One frame behind the items, so that whoever listens to a release still finds what was held.</summary>
    public IReadOnlyReactiveCollection<MatchingItemModel> SelectedMatchingItemModels => _selectedMatchingItemModels;

    public IReadOnlyAsyncReactiveProperty<bool> IsAnyMatchingItemModelSelected => _isAnySelected;
    public MatchingItemModel? TargetModel { get; set; }
    public MatchingItemModel? SolutionMatchingItemModel { get; set; }

    /// <summary>
    /// Stores the reference only and leaves the model's IsTarget alone; null clears it.
    /// </summary>
    public void SetTargetModel(MatchingItemModel? model) => TargetModel = model;

    public void SetSolutionModel(MatchingItemModel? model) => SolutionMatchingItemModel = model;

    public void Add(MatchingItemModel model)
    {
        _matchingItemModels.Add(model);
        model.IsSelected.Subscribe(
            isSelected => AsyncTaskHelper.WaitFramesAndDoAction(1, () => SetSelected(model, isSelected), model.Lifetime).Forget(),
            model.Lifetime);
    }

    public void Remove(MatchingItemModel model)
    {
        _matchingItemModels.Remove(model);
        // Takes effect at once, without the frame of delay that Add's subscription has.
        SetSelected(model, false);
    }

    public void Dispose() => Disposable.Dispose(_selectedMatchingItemModels, _isAnySelected);

    private void SetSelected(MatchingItemModel model, bool isSelected)
    {
        if (!isSelected)
            _selectedMatchingItemModels.Remove(model);
        else if (!_selectedMatchingItemModels.Contains(model))
            _selectedMatchingItemModels.Add(model);
        // Taken from the count, so it stays true while another item is held: with two selected,
        // removing one leaves 1.
        _isAnySelected.Value = _selectedMatchingItemModels.Count > 0;
    }
}
