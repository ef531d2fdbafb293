/*
 * Resolves pattern characters through a table instead of letter positions. A refresh rebuilds the
 * dictionary from PatternDefinitions and each character is then looked up there, so an edit to the
 * definitions takes effect at the next refresh. The sealed types at the end only fix the element
 * type.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Engine.Drawing;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerByPattern;

/// <summary>Lays out items by a pattern whose characters, of any kind, are defined in a table.</summary>
public abstract class PickListContainerItemsFromDefinedPattern<T> : BaseListItemsFromPattern<T>
{
    private readonly Dictionary<char, T> _lookup = [];

    public List<PatternDefinition> PatternDefinitions { get; set; } = [];

    protected override bool TryRefreshLookup(string pattern)
    {
        _lookup.Clear();
        foreach (var (character, data) in PatternDefinitions)
        {
            // TryAdd refuses a character that is already present, which ends the refresh: with A,
            // B, A the third entry is logged and false is returned, while A and B stay in the
            // dictionary.
            if (!_lookup.TryAdd(character, data))
            {
                Log.Error($"One or more characters with similar keys found! {character}", SceneObject);
                return false;
            }
        }

        // An empty table counts as a failed refresh.
        return _lookup.Count > 0;
    }

    protected override bool TryResolvePatternCharacter(char character, [MaybeNullWhen(false)] out T result) =>
        _lookup.TryGetValue(character, out result);

    public sealed record PatternDefinition(char PatternCharacter, T Data);
}

public sealed class PickFloatListContainerItemsFromDefinedPattern : PickListContainerItemsFromDefinedPattern<float>;

public sealed class PickSceneObjectListContainerItemsFromDefinedPattern : PickListContainerItemsFromDefinedPattern<SceneObject>;

public sealed class PickIntListContainerItemsFromDefinedPattern : PickListContainerItemsFromDefinedPattern<int>;

public sealed class PickSOListContainerItemsFromDefinedPattern : PickListContainerItemsFromDefinedPattern<DataAsset>;

public sealed class PickSpriteListContainerItemsFromDefinedPattern : PickListContainerItemsFromDefinedPattern<Sprite>;

public sealed class PickTransformListContainerItemsFromDefinedPattern : PickListContainerItemsFromDefinedPattern<Transform>;

public sealed class PickVector3ListContainerItemsFromDefinedPattern : PickListContainerItemsFromDefinedPattern<Vector3>;
