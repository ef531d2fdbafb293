namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerByPattern;

/// <summary>Turns a pattern into indices that may start anywhere in the range, keeping the distances between its letters.</summary>
public sealed class PickIndiciesFromPatternSequence : IndexLetterPattern
{
    public bool AllowRandomShiftingInLookup { get; set; }

    public void SetAllowRandomShiftingInLookup(bool value) => AllowRandomShiftingInLookup = value;

    protected override void ArrangeLookup(string pattern)
    {
        if (AllowRandomShiftingInLookup)
            ShiftAtRandom(pattern);
    }
}
