/*
 * Colours the parts of the ColouringBook scene by tapping and checks which spoken lines follow.
 * The tutorial is skipped first, then ColouringBookSolver picks a point on each region that the
 * other regions leave visible. The game's counts are checked inside the script, and the journal is
 * read after it, when the lines have been spoken.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E3.ColouringBook;
using Korvani.Episodes.MiniGames.Coloring;
using Korvani.Playtest.Solvers.E3;

namespace Korvani.Playtest.Tests.E3;

public sealed class ColouringBookTests
{
    [Theory]
    [InlineData(2, 4, "E3.ColouringBookLines.EndEarly")]
    [InlineData(3, 2, "E3.ColouringBookLines.EndEarly")]
    [InlineData(3, 3, "E3.ColouringBookLines.End")]
    public void TheClosingLineAsksForEnoughColoursOnEnoughPartsAndASecondEndIsIgnored(int colours, int parts, string closing)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ColouringBook" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var (colouring, book) = (child.The<ColoringGameController>(), child.The<ColoringBookGameController>());
            var regions = colouring.Parts.ToList();
            // The longer of the two counts sets the number of steps and the remainders wrap the
            // shorter one. With 3 colours and 2 parts the taps go to parts 0, 1, 0, which leaves 3
            // colours used on 2 parts.
            for (var step = 0; step < Math.Max(colours, parts); step++)
            {
                await child.Tap(colouring.ColorButtons[step % colours]);
                await child.Tap(ColouringBookSolver.VisiblePoint(regions[step % parts], regions)!.Value);
            }

            Assert.Equal((colours, parts), (colouring.UniqueColorsUsed.Count, colouring.UniqueColoredParts.Count));
            book.EndTheGame();
            book.EndTheGame();
            await child.Until(() => child.Model<ScoreModel>().HasWon);
        });

        // The prefix matches both End and EndEarly, so a second ending of either kind would fail
        // the comparison.
        var endings = app.Journal.Lines.Select(line => line.Key)
            .Where(key => key.StartsWith("E3.ColouringBookLines.End", StringComparison.Ordinal));
        Assert.Equal([closing], endings);
    }

    [Fact]
    public void TheFifthPartColouredPraisesOnceAndRecolouringDoesNot()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ColouringBook" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var colouring = child.The<ColoringGameController>();
            var regions = colouring.Parts.ToList();
            // Eight taps on five different parts: the last three only recolour, and must not bring
            // the praise again.
            foreach (var region in regions.Take(5).Concat(regions.Take(3)))
                await child.Tap(ColouringBookSolver.VisiblePoint(region, regions)!.Value);

            await child.Wait(1);
        });

        Assert.Single(app.Journal.Lines, line => line.Key == "E3.ColouringBookLines.ManyParts");
    }
}
