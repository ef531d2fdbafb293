/*
 * Adds an optional random start to the lookup copied from the source list. The base refresh has to
 * come first, because ShiftAtRandom removes entries from the front of LookupList and must work on
 * a full new copy, not on one that an earlier build has shortened.
 */
using Korvani.Engine.Drawing;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerByPattern;

/// <summary>Lays out a list's items by a pattern that may start anywhere in the list, keeping the distances between its letters.</summary>
public abstract class PickListContainerItemsFromPatternSequence<T> : ListLetterPattern<T>
{
    public bool AllowRandomShiftingInLookup { get; set; }

    public void SetAllowRandomShiftingInLookup(bool value) => AllowRandomShiftingInLookup = value;

    protected override bool TryRefreshLookup(string pattern)
    {
        if (!base.TryRefreshLookup(pattern))
            return false;

        // With five items and the pattern AC, the highest letter is at position 2. Dropping two
        // entries from the front leaves three, just enough for C, and A and C remain two positions
        // apart.
        if (AllowRandomShiftingInLookup)
            ShiftAtRandom(pattern);

        return true;
    }
}

public sealed class PickFloatListContainerItemsFromPatternSequence : PickListContainerItemsFromPatternSequence<float>;

public sealed class PickSceneObjectListContainerItemsFromPatternSequence : PickListContainerItemsFromPatternSequence<SceneObject>;

public sealed class PickIntListContainerItemsFromPatternSequence : PickListContainerItemsFromPatternSequence<int>;

public sealed class PickSOListContainerItemsFromPatternSequence : PickListContainerItemsFromPatternSequence<DataAsset>;

public sealed class PickSpriteListContainerItemsFromPatternSequence : PickListContainerItemsFromPatternSequence<Sprite>;

public sealed class PickTransformListContainerItemsFromPatternSequence : PickListContainerItemsFromPatternSequence<Transform>;

public sealed class PickVector3ListContainerItemsFromPatternSequence : PickListContainerItemsFromPatternSequence<Vector3>;
