/*
 * Checks how a difficulty entry mends contradictory bounds and how it names itself, showing a
 * range as one number when both ends agree.
 */
using Korvani.Episodes.E4.CaptureTheThinkers;

namespace Korvani.Playtest.Tests.E4;

public sealed class CaptureThinkersDifficultyDataTests
{
    [Fact]
    public void ContradictingBoundsAreMendedInOrderWithAnErrorForEach()
    {
        var entry = new CaptureThinkersDifficultyData
        {
            DifficultyIndex = 2, MinNumberOfDistinctThinkers = 4, MaxNumberOfDistinctThinkers = 3, MinOccurrencesOfNonTargetThinkers = 2,
            MinNumberOfThinkers = 5, MaxNumberOfThinkers = 6,
        };

        using var host = new TestHost();
        foreach (var bound in new[] { "MaxNumberOfDistinctThinkers", "MinNumberOfThinkers (5)",
            "MaxNumberOfThinkers (6) was < than MinNumberOfThinkers (7)" })
            host.ExpectError(bound);
        entry.Validated();

        // The distinct maximum 3 rises to the minimum 4. The total minimum then becomes 7, which
        // fits one target plus two each of three others (1 + 3 * 2). The total maximum 6 is
        // compared last, so its message names 7 and not 5.
        Assert.Equal((4, 4, 7, 7), (entry.MinNumberOfDistinctThinkers, entry.MaxNumberOfDistinctThinkers, entry.MinNumberOfThinkers,
            entry.MaxNumberOfThinkers));
        Assert.Equal(3, host.Entries.Count(logged => logged.Level == LogLevel.Error));
        Assert.Equal("Difficulty[2]: Distinct: 4 / Total: 7", entry.ToString());
    }

    [Fact]
    public void TheNameShowsRangesAndTheTutorial()
    {
        var entry = new CaptureThinkersDifficultyData
        {
            DifficultyIndex = -1, MinNumberOfDistinctThinkers = 3, MaxNumberOfDistinctThinkers = 4, MinNumberOfThinkers = 8,
            MaxNumberOfThinkers = 8,
            MinOccurrencesOfNonTargetThinkers = 1,
        };

        // Index -1 is named Tutorial, where index 2 above gives Difficulty[2].
        Assert.Equal("Tutorial: Distinct: (Between 3-4) / Total: 8", entry.GetDisplayName());
    }
}
