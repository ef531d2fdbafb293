/*
 * Adds an optional shuffle to the lookup that the base class copies from the source list. The
 * order of the steps matters: the base refresh replaces LookupList, so a shuffle done before it
 * would be lost. The source list itself keeps its order.
 */
using Korvani.Engine.Drawing;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerByPattern;

/// <summary>Lays out a list's items by a pattern. With a shuffled lookup, each build gives the letters other items.</summary>
public abstract class PickListContainerItemsFromPattern<T> : ListLetterPattern<T>
{
    public bool ShuffleLookup { get; set; }

    public void SetShuffleLookup(bool shuffle) => ShuffleLookup = shuffle;

    protected override bool TryRefreshLookup(string pattern)
    {
        var hasItems = base.TryRefreshLookup(pattern);
        // With items 10, 20 and 30, letter A may now give any of the three, but repeated A's
        // within the pattern still share one item.
        if (ShuffleLookup)
            LookupList.Shuffle();

        return hasItems;
    }
}

public sealed class PickFloatListContainerItemsFromPattern : PickListContainerItemsFromPattern<float>;

public sealed class PickSceneObjectListContainerItemsFromPattern : PickListContainerItemsFromPattern<SceneObject>;

public sealed class PickIntListContainerItemsFromPattern : PickListContainerItemsFromPattern<int>;

public sealed class PickSOListContainerItemsFromPattern : PickListContainerItemsFromPattern<DataAsset>;

public sealed class PickSpriteListContainerItemsFromPattern : PickListContainerItemsFromPattern<Sprite>;

public sealed class PickTransformListContainerItemsFromPattern : PickListContainerItemsFromPattern<Transform>;

public sealed class PickVector3ListContainerItemsFromPattern : PickListContainerItemsFromPattern<Vector3>;
