/*
 * Checks how the three phase thresholds follow from an episode's number of games, and how a count
 * of games won is turned into a phase from 1 to 4.
 */
using Korvani.Episodes.E6.NaturePark.NurturingStation;

namespace Korvani.Playtest.Tests.E6;

public sealed class PhaseThresholdsTests
{
    [Theory]
    [InlineData(21, 6, 11, 20)]
    [InlineData(14, 4, 7, 13)]
    [InlineData(3, 1, 2, 3)]
    public void AnEpisodeOpensThePhasesAtTheSameSharesOfItsGames(int games, int two, int three, int four) =>
        Assert.Equal(new PhaseThresholds(two, three, four), PhaseThresholds.For(games));

    /// <summary>
    /// Thresholds are inclusive: with 6, 11 and 20, five wins still give phase 1 and the sixth
    /// gives phase 2.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(10, 2)]
    [InlineData(11, 3)]
    [InlineData(19, 3)]
    [InlineData(20, 4)]
    public void ThePhaseFollowsTheGamesWonAtLeastOnce(int won, int phase) =>
        Assert.Equal(phase, new PhaseThresholds(6, 11, 20).PhaseOf(won));
}
