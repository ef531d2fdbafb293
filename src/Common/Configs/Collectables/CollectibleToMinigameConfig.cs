/*
 * Keeps the pairs as a list, warns about a repeated collectable when the list is set, and searches
 * it from the front on lookup.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvani.Common.Configs.Collectables;

/// <summary>Which game a collectable starts when it is tapped in the explorer room.</summary>
public sealed class CollectibleToMinigameConfig : DataAsset
{
    public IReadOnlyList<SerializableKeyValuePair<CollectableConfig, MiniGameConfig>> Mapping
    {
        get;
        set
        {
            field = value;
            // Reports the first repeated key and still keeps the whole list: keys A, B, A log A.
            if (value.GroupBy(pair => pair.Key).FirstOrDefault(pairs => pairs.Count() > 1) is { } duplicate)
                KorLogger.LogWarning($"Duplicate key found: {duplicate.Key}");
        }
    } = [];

    public bool TryGetEntryForCollectible(CollectableConfig? collectable, [NotNullWhen(true)] out MiniGameConfig? miniGame)
    {
        // For a repeated key the earlier pair wins; a collectable without a pair gives null and so
        // false.
        miniGame = Mapping.FirstOrDefault(pair => pair.Key == collectable)?.Value;
        return miniGame is not null;
    }
}
