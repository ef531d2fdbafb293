using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests.Hub;

public sealed class JourneyTests
{
    [Theory]
    [InlineData("Ep1SmallMap", "de")]
    [InlineData("Ep3SmallMap", "en")]
    public void AChildPlaysAnEpisodeFromTheFirstStartToItsEnd(string map, string language)
    {
        var outcome = new JourneyTrial { Content = SmallEpisode.Catalog }.Try(new Run(TrialKind.Journey, map, language));

        Assert.True(outcome.Failure is null, outcome.Failure);
    }
}
