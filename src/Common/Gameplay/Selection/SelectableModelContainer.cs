/*
 * Holds the list that SelectableModel maintains itself, adding in its constructor and removing in
 * Dispose, so other code should read SelectableModels and leave Add and Remove alone.
 */
namespace Korvani.Common.Gameplay.Selection;

/// <summary>The live selectables, oldest first.</summary>
public sealed class SelectableModelContainer(CancellationToken lifetime) : IInjectable
{
    private readonly ReactiveCollection<SelectableModel> _selectableModels = new ReactiveCollection<SelectableModel>().AddTo(lifetime);

    public IReadOnlyReactiveCollection<SelectableModel> SelectableModels => _selectableModels;

    public void Add(SelectableModel model) => _selectableModels.Add(model);

    public void Remove(SelectableModel model) => _selectableModels.Remove(model);
}
