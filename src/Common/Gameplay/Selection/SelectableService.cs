/*
 * Creates a model and a view for each selectable and addresses them by selection value. Models are
 * looked up in the shared container, while the views are kept in a list of this service. Commands
 * go to the models, whose streams pass them on. DestroySelectables disposes the models, and their
 * ShouldDispose event takes the views off the list.
 */
namespace Korvani.Common.Gameplay.Selection;

/// <summary>Spawns selectables by value, and commands either one of them or all but one.</summary>
public sealed class SelectableService(
    SelectableModelContainer container, SelectableModel.Factory modelFactory, SelectableView.Factory viewFactory) : IInjectable
{
    private readonly List<SelectableView> _selectableViews = [];

    public void CreateSelectable(SelectionDto selectionDto, int objectIndex, Vector3 position, float colliderSize = 1)
    {
        var model = modelFactory.Create(selectionDto);
        var view = viewFactory.Create(model, new SelectableViewDto(objectIndex, position, colliderSize));
        _selectableViews.Add(view);
        // Keeps the list in step with the models: once one is disposed, GetSelectableView no
        // longer finds its view.
        model.ShouldDispose.Subscribe(_ => _selectableViews.Remove(view), view.Lifetime);
    }

    /// <summary>
    /// Returns a copy, which lets DestroySelectables dispose models while they remove themselves
    /// from the container. A null excludes nobody whose value is set.
    /// </summary>
    public List<SelectableModel> GetModelsExcept(string? except) =>
        [.. container.SelectableModels.Where(model => model.SelectionDto.SelectionValue != except)];

    public SelectableView? GetSelectableView(string selectionValue) =>
        _selectableViews.Find(view => view.SelectionDto.SelectionValue == selectionValue);

    public Vector3 GetSelectablePosition(string selectionValue) =>
        GetSelectableView(selectionValue)?.TargetTransform.Position
        ?? throw new InvalidOperationException($"No selectable has the value {selectionValue}.");

    public void DestroySelectables(string? except = null) => GetModelsExcept(except).ForEach(model => model.Dispose());

    public void MoveAllSelectablesToPosition(Vector3 position, string? except, float duration, bool transition) =>
        GetModelsExcept(except).ForEach(model => model.TransitionToPosition(position, duration, transition));

    public void TriggerAnimationOnAll(int trigger, string? except = null) =>
        GetModelsExcept(except).ForEach(model => model.TriggerAnimation(trigger));

    public void SetAnimationBoolOnAll(int trigger, bool play, string? except = null) =>
        GetModelsExcept(except).ForEach(model => model.SetAnimationBool(trigger, play));

    /// <summary>
    /// Does nothing if no selectable has the value, but SingleOrDefault throws if two share it.
    /// </summary>
    public void TriggerAnimationOnOne(string selectionValue, int trigger) =>
        container.SelectableModels.SingleOrDefault(model => model.SelectionDto.SelectionValue == selectionValue)?.TriggerAnimation(trigger);

    /// <summary>Returns the index of the trigger that each selectable drew.</summary>
    public List<int> TriggerRandomAnimationOnAll(IReadOnlyList<int> triggers, string? except = null) =>
        GetModelsExcept(except).ConvertAll(model =>
        {
            // For triggers 70 and 80, drawing 80 puts 1 into the result, which follows the order
            // of GetModelsExcept.
            var index = Rng.Range(0, triggers.Count);
            model.TriggerAnimation(triggers[index]);
            return index;
        });
}
