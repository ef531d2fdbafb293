using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerByPattern;

/// <summary>A letter pattern over the indices from 0 up to a range.</summary>
public abstract class IndexLetterPattern : LetterPattern<int>
{
    public IntReference IndiciesRange { get; set; } = 0;

    /// <summary>Takes a number, a variable or a local value.</summary>
    public void SetIndiciesRange(IntReference range) => IndiciesRange = range;

    protected abstract void ArrangeLookup(string pattern);

    protected sealed override bool TryRefreshLookup(string pattern)
    {
        LookupList = [.. Enumerable.Range(0, Math.Max(0, IndiciesRange.Value))];
        ArrangeLookup(pattern);
        return true;
    }
}
