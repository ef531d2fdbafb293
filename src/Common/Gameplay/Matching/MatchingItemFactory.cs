/*
 * Creates a matching item as a pair: a model from MatchingItemModel.Factory, and a view that is
 * handed this model. A game either names the parent itself through CreateMatchingItem or lets a
 * placeholder supply parent, position index and draggability. Both placeholder overloads meet in
 * CreateAt and differ in how the placeholder is looked up.
 */
namespace Korvani.Common.Gameplay.Matching;

/// <summary>Where a word game gets its matching items.</summary>
public sealed class MatchingItemFactory(
    ColorConfig colorConfig, MatchingItemModel.Factory modelFactory, MatchingItemView.Factory viewFactory,
    MatchingItemPlaceholderViewContainer placeholders) : IInjectable
{
    public int PlaceholderViewsRemaining => placeholders.PlaceholderViewsRemaining;

    public List<string> GetPlaceholderViewsNames() => placeholders.GetPlaceholderViewsNames();

    public MatchingItemModel CreateMatchingItem(string word, int positionIndex, Transform parent, bool isDraggable = false)
    {
        // The parent's position at this moment becomes the place to which the model's Reset
        // returns.
        var model = modelFactory.Create(new MatchingItemDto(word, positionIndex, parent.Position));
        model.IsDraggable.Value = isDraggable;
        viewFactory.Create(parent, colorConfig, model);
        return model;
    }

    /// <summary>
    /// A lookup by index neither uses the placeholder up nor renames it.
    /// </summary>
    public MatchingItemModel CreateMatchingItemUsingPlaceholder(string word, int indexOfPlaceholder) =>
        CreateAt(placeholders.GetNextPlaceholder(indexOfPlaceholder), word);

    /// <summary>Without a name it takes, and uses up, the next free placeholder.</summary>
    public MatchingItemModel CreateMatchingItemUsingPlaceholder(
        string word, string? nameOfPlaceholder, bool updatePlaceholderName = true) =>
        CreateAt(placeholders.GetNextPlaceholder(nameOfPlaceholder, word, updatePlaceholderName), word);

    private MatchingItemModel CreateAt(MatchingItemPlaceholderView placeholder, string word) =>
        CreateMatchingItem(word, placeholder.PositionIndex, placeholder.ItemTransform, placeholder.IsDraggable);
}
