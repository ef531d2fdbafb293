namespace Korvani.Toolkit;

/// <summary>Draws the numbers of a range like lots from a bag: none comes twice before all have come once.</summary>
public sealed class FairRandomNumberGenerator
{
    private readonly int[] _range;
    private readonly List<int> _remaining;

    public FairRandomNumberGenerator(int maxExclusive) : this(0, maxExclusive)
    {
    }

    public FairRandomNumberGenerator(int minInclusive, int maxExclusive)
    {
        if (minInclusive >= maxExclusive)
            throw new ArgumentException("minInclusive must be less than maxExclusive");

        _range = [.. Enumerable.Range(minInclusive, maxExclusive - minInclusive)];
        _remaining = [.. _range];
    }

    public int GetInt()
    {
        if (_remaining.Count == 0)
            _remaining.AddRange(_range);
        return _remaining.RemoveRandom(new EngineRandomNumberGenerator());
    }

    /// <summary>Counts a value as drawn in this pass; false if it already was, or lies outside the range.</summary>
    public bool TryRemoveIntAsOption(int value) => _remaining.Remove(value);
}
