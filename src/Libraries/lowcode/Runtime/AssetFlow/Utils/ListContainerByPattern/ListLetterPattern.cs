/*
 * Fills the letter lookup with a new copy of the source list's items, so arranging the lookup
 * leaves the asset's order alone; a missing or empty source makes the refresh return false.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerByPattern;

/// <summary>A letter pattern over the items of a list asset.</summary>
public abstract class ListLetterPattern<T> : LetterPattern<T>
{
    public ListContainer<T>? SourceContainer { get; set; }

    public void SetSourceContainer(ListContainer<T> sourceContainer) => SourceContainer = sourceContainer;

    protected override bool TryRefreshLookup(string pattern)
    {
        LookupList = SourceContainer == null ? [] : [.. SourceContainer.RuntimeItems];
        return LookupList.Count > 0;
    }
}
