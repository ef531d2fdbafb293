using Korvani.Playtest.Bench;

namespace Korvani.Playtest.Tests;

public sealed class ScreenBenchTests
{
    /// <summary>
    /// The lively game that the bench paints has no still frame: the bench tells of the frames it had, where it printed a mean of the
    /// bytes of none, NaN.
    /// </summary>
    [Fact]
    public void EveryFigureOfALivelyGameIsANumber()
    {
        var screen = ScreenBench.Screens.Single(static screen => screen.Kind == "animated_game");
        var figures = ScreenBench.Figures(screen, ScreenBench.Paint(screen)).ToList();

        Assert.NotEmpty(figures);
        Assert.All(figures, static figure => Assert.True(double.IsFinite(figure.Value), figure.ToString()));
    }
}
