using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests;

/// <summary>
/// Games that a child could not win, or whose solver stood still, at the seed that found it, played with the lines as long as they
/// are spoken. At the smoothie maker a pear dropped into the mixer as the skip of the tutorial dealt the fruits again went on into
/// the mixer, which no longer held it, and an order with a pear could never be mixed. At the forest friends, the music garden and the
/// temple clean-up a tutorial skipped at a step left that step current, and their solvers went on doing what it had asked. At the
/// gathering of ideas a chaos monster floated over the point that the solver held towards, where the child sees no space to hold.
/// </summary>
public sealed class WonAtItsSeedTests
{
    [Theory]
    [InlineData("SmoothieMaker", "en", 1, 191)]
    [InlineData("ForestFriends", "de", 0, 191)]
    [InlineData("MusicGarden", "en", 1, 191)]
    [InlineData("TempleCleanUp", "de", 0, 191)]
    [InlineData("GatheringIdeas", "en", 0, 271)]
    public void TheSolveTrialAtItsSeedWins(string scene, string language, int difficulty, int seed)
    {
        var run = new Run(TrialKind.Solve, scene, language, difficulty, seed) { HasRealSpeech = true };

        Assert.Null(Trial.Of(TrialKind.Solve).Try(run).Failure);
    }
}
