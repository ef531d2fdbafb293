namespace Korvani.Engine.Drawing;

/// <summary>Sprites by category and label, in the order they were added: <c>new SpriteLibrary { { "Hat", "Red", redHat } }</c>.</summary>
public sealed class SpriteLibrary : DataAsset, IEnumerable<(string Category, string Label, Sprite? Sprite)>
{
    private readonly OrderedDictionary<string, OrderedDictionary<string, Sprite?>> _categories = [];

    public IReadOnlyList<string> Categories => _categories.Keys;

    /// <summary>Adds or replaces an entry. A label may stand for no picture at all.</summary>
    public SpriteLibrary Add(string category, string label, Sprite? sprite)
    {
        if (!_categories.TryGetValue(category, out var labels))
            _categories[category] = labels = [];

        labels[label] = sprite;
        return this;
    }

    /// <summary>Empty for an unknown category.</summary>
    public IReadOnlyList<string> GetLabels(string? category) => category is not null && _categories.TryGetValue(category, out var labels)
        ? labels.Keys
        : [];

    public Sprite? GetSprite(string? category, string? label) => TryGetSprite(category, label, out var sprite) ? sprite : null;

    public bool TryGetSprite(string? category, string? label, out Sprite? sprite)
    {
        sprite = null;
        return category is not null && label is not null
            && _categories.TryGetValue(category, out var labels) && labels.TryGetValue(label, out sprite);
    }

    public IEnumerator<(string Category, string Label, Sprite? Sprite)> GetEnumerator() =>
        _categories.SelectMany(category => category.Value.Select(entry => (category.Key, entry.Key, entry.Value))).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
