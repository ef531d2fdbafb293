/*
 * Keeps the full list of placeholders and a shuffled working list of the active ones, from which
 * requests are served. A request without a name removes its placeholder from the working list;
 * requests by index or name leave it there. ResetPlaceholderViews rebuilds that list and forgets
 * the names handed out.
 */
namespace Korvani.Common.Gameplay.Matching;

/// <summary>Hands out the scene's placeholders: by index, by name, or the next of a random order.</summary>
public sealed class MatchingItemPlaceholderViewContainer : IInjectable
{
    private readonly List<MatchingItemPlaceholderView> _initialPlaceHolderViews;
    /// <summary>
    /// Keyed by the name asked for, since the placeholder is then usually renamed. After a request
    /// for "left" with the word "cat" it is called "cat", and only this entry still finds it as
    /// "left".
    /// </summary>
    private readonly Dictionary<string, MatchingItemPlaceholderView> _handedOutByName = [];
    private List<MatchingItemPlaceholderView> _placeholderViews = [];

    public MatchingItemPlaceholderViewContainer(IEnumerable<MatchingItemPlaceholderView> placeholders)
    {
        _initialPlaceHolderViews = [.. placeholders];
        ResetPlaceholderViews();
    }

    public int PlaceholderViewsRemaining => _placeholderViews.Count;

    public List<string> GetPlaceholderViewsNames() => _placeholderViews.ConvertAll(view => view.PlaceholderName);

    public void ResetPlaceholderViews()
    {
        _placeholderViews = _initialPlaceHolderViews.FindAll(view => view.ActiveSelf);
        _placeholderViews.Shuffle();
        _handedOutByName.Clear();
    }

    /// <summary>
    /// Throws if no placeholder in the working list has this index.
    /// </summary>
    public MatchingItemPlaceholderView GetNextPlaceholder(int indexOfPlaceholder) =>
        _placeholderViews.First(view => view.PositionIndex == indexOfPlaceholder);

    /// <summary>Only a request without a name uses a placeholder up. A name that was asked for before gives the same one again.</summary>
    public MatchingItemPlaceholderView GetNextPlaceholder(string? nameOfPlaceholder, string? word = "", bool updatePlaceholderName = true)
    {
        // A repeated request returns before the renaming, so its word is ignored.
        if (nameOfPlaceholder is not null && _handedOutByName.TryGetValue(nameOfPlaceholder, out var known))
            return known;

        var placeholder = nameOfPlaceholder is null ? TakeFirst() : _handedOutByName[nameOfPlaceholder] = FindNamed(nameOfPlaceholder);
        if (word is not null && updatePlaceholderName)
            placeholder.PlaceholderName = word;
        return placeholder;
    }

    private MatchingItemPlaceholderView TakeFirst()
    {
        // Throws on an empty list, so check PlaceholderViewsRemaining first.
        var first = _placeholderViews.First();
        _placeholderViews.RemoveAt(0);
        return first;
    }

    private MatchingItemPlaceholderView FindNamed(string name) =>
        _placeholderViews.Find(view => view.ActiveSelf && view.Enabled && view.PlaceholderName == name)
        ?? throw new InvalidOperationException($"No free placeholder is named \"{name}\".");
}
