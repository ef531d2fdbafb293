namespace Korvani.Episodes.E3.VehicleRace;

/// <summary>How the wrong side of a round differs from the right one.</summary>
public enum RaceRoundCondition
{
    /// <summary>Another amount of another thing.</summary>
    AllDifferent = 0,

    /// <summary>The same amount of another thing: only the word decides.</summary>
    MustSameAmount = 1,

    /// <summary>Another amount of the same thing: only the number decides.</summary>
    MustSameObject = 2,

    /// <summary>One of the two before, drawn each round.</summary>
    MustSameAmountOrObject = 3,
}
