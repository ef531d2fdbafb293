using Korvani.App;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Playtest.Bench;
using Korvani.Playtest.Solvers.E12;

namespace Korvani.Playtest.Tests;

/// <summary>
/// The land of a ride flows by whole pixels, so that the painter moves what it kept of it and paints again only what the land newly
/// shows and what moves over it: laid at fractions of a pixel, the whole land would be painted again in every frame it moves.
/// </summary>
public sealed class RideLandTests
{
    [Theory]
    [InlineData("RiverRideForest", 0.12)] // 77 % where its banks were resampled as they flowed, 15 % where their trees stepped alone
    [InlineData("GroceryRun", 0.05)] // 31 % where its shelves were, 5.95 % where the goods and obstacles on them were
    [InlineData("AutorunnerOrders", 0.18)] // 74 % where its street and stalls were resampled as they rolled by, 13 % once on whole pixels
    [InlineData("ZodisJoyRide", 0.3)] // the whole picture where its meadow was resampled as it flowed; the clouds flying past, 25 %
    public void ARideRepaintsLittleMoreThanWhatItsLandNewlyShows(string ride, double most)
    {
        var painted = ScreenBench.Paint(new ScreenBench.Screen("animated_game", ride));
        Assert.InRange(painted.Share, 0.01, most);
    }

    /// <summary>
    /// The land of each piece of a ride stays painted while the pieces come round again: once all of them have been shown, no large
    /// picture is painted ahead while the ride goes on, where each piece's land, let go of while it was out of sight, was painted
    /// again as it came back (in Zodi's joy ride, four pictures of the meadow in the second round).
    /// </summary>
    [Theory]
    [InlineData("ConfidenceX")]
    [InlineData("ZodisJoyRide")]
    public void TheLandsOfThePiecesStayPaintedWhileThePiecesComeRound(string ride)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = ride, Language = "en", Difficulty = 0 });
        using var check = new RepaintCheck(Screen.Width, Screen.Height);
        var paintedAhead = 0;
        app.Play(async child =>
        {
            var scroller = child.The<BaseChunkScroller>();
            await child.Until(() => !scroller.IsPaused);

            // Painted in every frame, as the window paints: first until every piece has come round once, then as long again.
            var (frames, counted) = (2 * (int)(scroller.ChunkCount * scroller.ChunkDuration * Runtime.FramesPerSecond), 0);
            for (var frame = 0; frame < frames; frame++)
            {
                await child.NextFrame();
                check.Repaint();
                if (frame == frames / 2)
                    counted = SceneRenderer.LargePicturesPaintedAhead;
            }

            paintedAhead = SceneRenderer.LargePicturesPaintedAhead - counted;
        });

        Assert.Equal(0, paintedAhead);
    }

    /// <summary>
    /// The shelves of every stretch of the grocery run are painted as the trolley first drives off, and none again while it rolls on
    /// through a round of the stretches: the three stretches not yet in view were each painted ahead as it first rolled in, on
    /// another thread, in the seconds that the trolley rolls.
    /// </summary>
    [Fact]
    public void TheGroceryRunsShelvesArePaintedAsTheTrolleyFirstDrives()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GroceryRun", Language = "en", Difficulty = 0 });
        using var check = new RepaintCheck(Screen.Width, Screen.Height);
        var (paintedAhead, driven, round) = (0, 0f, 0f);
        app.Play(async child =>
        {
            var scroller = child.The<BaseChunkScroller>();
            await child.Until(() => !scroller.IsPaused);
            var (solver, counted) = (new GroceryRunSolver(), -1);
            var started = Time.Elapsed;
            round = scroller.ChunkCount * scroller.ChunkDuration;
            while (Time.Elapsed - started < 1 + round)
            {
                await solver.Move(child);
                await child.NextFrame();
                check.Repaint();
                if (counted < 0 && Time.Elapsed - started >= 1)
                    counted = SceneRenderer.LargePicturesPaintedAhead;
                if (!scroller.IsPaused)
                    driven += Time.DeltaTime;
            }

            paintedAhead = SceneRenderer.LargePicturesPaintedAhead - counted;
        });

        Assert.Equal(0, paintedAhead);
        // Every stretch rolled into view: a crate or honey held the trolley only as long as the taps took.
        Assert.True(driven > round / 2, $"The trolley rolled {driven:0.0} s of {round:0.0}");
    }

    /// <summary>
    /// As the grocery run's trolley rolls through a round of the stretches, played by the solver, each frame repainted is a full
    /// paint's, and none repaints more than a fifth of the picture: where a stretch's shelves left the view, the next stretch's,
    /// drawn just after the wall from then on, were repainted whole in that frame (55 % of the picture, once a stretch), not moved.
    /// </summary>
    [Fact]
    public void TheGroceryRunsShelvesAreMovedAsTheStretchBeforeThemLeavesTheView()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GroceryRun", Language = "en", Difficulty = 0 });
        using var check = new RepaintCheck(Screen.Width, Screen.Height);
        var (shares, differences) = (new List<(float At, double Share)>(), new List<string?>());
        app.Play(async child =>
        {
            var scroller = child.The<BaseChunkScroller>();
            await child.Until(() => !scroller.IsPaused);
            var solver = new GroceryRunSolver();
            var (started, pixels) = (Time.Elapsed, 0L);
            for (var frame = 0; Time.Elapsed - started < scroller.ChunkCount * scroller.ChunkDuration; frame++)
            {
                await solver.Move(child);
                await child.NextFrame();
                differences.Add(check.Compare());
                if (frame > 1)
                    shares.Add((Time.Elapsed - started, (check.RepaintedPixels - pixels) / (double)(Screen.Width * Screen.Height)));
                pixels = check.RepaintedPixels;
            }
        });

        Assert.All(differences, static difference => Assert.Null(difference));
        var most = shares.MaxBy(static frame => frame.Share);
        Assert.True(most.Share < 0.2, $"{most.Share:P1} of the picture repainted {most.At:0.00} s after the trolley drove off");
    }
}
