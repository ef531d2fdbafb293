/*
 * Holds the bounds from which CaptureThinkersGameController draws a crowd's size and its number of
 * kinds. The controller validates the entries once at its start, then looks one up by its index
 * for each crowd. Validation changes the entry itself and returns the same object, so the result
 * may be ignored.
 */
namespace Korvani.Episodes.E4.CaptureTheThinkers;

/// <summary>How big and how mixed a crowd is at one difficulty; -1 is the tutorial's.</summary>
public sealed class CaptureThinkersDifficultyData
{
    public const int DifficultyIndexRangeMin = -1;
    public const int DifficultyIndexRangeMax = 5;
    public const int NumberOfThinkersRangeMin = 4;
    public const int NumberOfThinkersRangeMax = 12;
    public const int NumberOfDistinctThinkersRangeMin = 2;
    public const int NumberOfDistinctThinkersRangeMax = 9;
    public const int MinOccurrencesOfNonTargetThinkersRangeMin = 1;
    public const int MinOccurrencesOfNonTargetThinkersRangeMax = 2;

    /// <summary>
    /// The lookup takes the first entry with the wanted index and throws when there is none.
    /// </summary>
    public int DifficultyIndex { get; set; }

    /// <summary>The target included, the chaos bug not.</summary>
    public int MinNumberOfThinkers { get; set; }

    /// <summary>
    /// Can itself be drawn: the controller passes this plus 1 as the upper end of the draw.
    /// </summary>
    public int MaxNumberOfThinkers { get; set; }

    /// <summary>The target's kind included.</summary>
    public int MinNumberOfDistinctThinkers { get; set; }

    public int MaxNumberOfDistinctThinkers { get; set; }

    /// <summary>The fewest thinkers of each kind but the target's.</summary>
    public int MinOccurrencesOfNonTargetThinkers { get; set; }

    /// <summary>Puts contradicting bounds right, each with an error, as an entry must be whenever it is loaded.</summary>
    public CaptureThinkersDifficultyData Validated()
    {
        // This comes first, because the size needed below is worked out from the corrected maximum
        // of kinds.
        if (MaxNumberOfDistinctThinkers < MinNumberOfDistinctThinkers)
        {
            KorLogger.LogError(
                $"MaxNumberOfDistinctThinkers ({MaxNumberOfDistinctThinkers}) was < than MinNumberOfDistinctThinkers " +
                    $"({MinNumberOfDistinctThinkers}), updating it to match");
            MaxNumberOfDistinctThinkers = MinNumberOfDistinctThinkers;
        }

        // One target plus the fewest of each other kind, at the most kinds. With 5 kinds and at
        // least 2 of each, that is 2 * 4 + 1 = 9; with only 8 the shuffle would run out of
        // thinkers before each kind had its 2.
        var required = MinOccurrencesOfNonTargetThinkers * (MaxNumberOfDistinctThinkers - 1) + 1;
        if (MinNumberOfThinkers < required)
        {
            KorLogger.LogError(
                $"MinNumberOfThinkers ({MinNumberOfThinkers}) is too small for {MaxNumberOfDistinctThinkers} kinds, updating it to " +
                    $"{required}");
            MinNumberOfThinkers = required;
        }

        // Checked last, as the step above may just have lifted the minimum past the maximum.
        if (MaxNumberOfThinkers < MinNumberOfThinkers)
        {
            KorLogger.LogError(string.Format("{0} ({1}) was < than {2} ({3}), updating the value of {4} to match {5}",
                nameof(MaxNumberOfThinkers), MaxNumberOfThinkers, nameof(MinNumberOfThinkers), MinNumberOfThinkers,
                    nameof(MaxNumberOfThinkers), nameof(MinNumberOfThinkers)));
            MaxNumberOfThinkers = MinNumberOfThinkers;
        }

        return this;
    }

    /// <summary>
    /// Equal bounds shrink to one number: index -1 with 2 to 2 kinds and 4 to 6 thinkers gives
    /// "Tutorial: Distinct: 2 / Total: (Between 4-6)".
    /// </summary>
    public string GetDisplayName() =>
        (DifficultyIndex == -1 ? "Tutorial" : $"Difficulty[{DifficultyIndex}]")
        + $": Distinct: {Bounds(MinNumberOfDistinctThinkers, MaxNumberOfDistinctThinkers)} / Total: " +
            $"{Bounds(MinNumberOfThinkers, MaxNumberOfThinkers)}";

    public override string ToString() => GetDisplayName();

    private static string Bounds(int min, int max) => min == max ? $"{min}" : $"(Between {min}-{max})";
}
