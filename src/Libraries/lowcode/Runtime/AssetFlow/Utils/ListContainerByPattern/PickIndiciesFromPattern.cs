namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ListContainerByPattern;

/// <summary>Turns a pattern into indices. With a shuffled lookup, distinct letters give distinct random indices.</summary>
public sealed class PickIndiciesFromPattern : IndexLetterPattern
{
    public bool ShuffleLookup { get; set; }

    public void SetShuffleLookup(bool shuffle) => ShuffleLookup = shuffle;

    protected override void ArrangeLookup(string pattern)
    {
        if (ShuffleLookup)
            LookupList.Shuffle();
    }
}
