namespace Korvani.Episodes.E10.NumberCrush;

/// <summary>Which way a run of things lies in the grid.</summary>
public enum MatchOrientation
{
    /// <summary>Side by side in one row.</summary>
    Horizontal = 0,

    /// <summary>On top of one another in one column.</summary>
    Vertical = 1,
}

/// <summary>Whether a run must hold exactly the demanded number of things or may hold more.</summary>
public enum MatchStrategy
{
    Exact = 0,
    AtLeast = 1,
}
