/*
 * Plays the MagicSquiggle scene, where a child draws on a sheet that covers a hidden picture. One
 * test follows undo, the tick and the stored pictures through two rounds, one watches the sparkles
 * and the late spoken hint, and one compares the textures pixel by pixel without drawing at all.
 * Each starts its own host, and spoken lines are read from that host's journal.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Engine.Storage;
using Korvani.Episodes.E5.MagicSquiggle;
using Korvani.Playtest.Solvers.E5;

namespace Korvani.Playtest.Tests.E5;

public sealed class MagicSquiggleTests
{
    [Fact]
    public void UndoTakesBackAtMostThreeStrokesTheTickNeedsOneStandingAndEverySheetIsKeptUntagged()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MagicSquiggle" });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<MagicSquiggleController>();
            await child.Stroke(MagicSquiggleSolver.Loop(0));
            // The only stroke is taken back, so the tick has nothing to finish and the round must
            // stay at 0.
            await child.Tap(child.Named("Undo"));
            Assert.False(game.CanFinish.Value);
            await child.Tap(child.Named("FinishButton"));
            Assert.Equal(0, game.RoundIndex);

            // Loops 0 and 1 alternate. Of four strokes, four undos take back only three, which
            // leaves the one entry expected below, and that one is enough for the tick.
            for (var stroke = 0; stroke < 4; stroke++)
                await child.Stroke(MagicSquiggleSolver.Loop(stroke % 2));
            for (var undo = 0; undo < 4; undo++)
                await child.Tap(child.Named("Undo"));
            Assert.Equal((1, true), (game.History.UnclampedNumEntries.Value, game.CanFinish.Value));

            await child.Tap(child.Named("FinishButton"));
            // Both conditions are needed: the index tells that the second sheet has come, the flag
            // that its round is running and can take the stroke.
            await child.Until(() => game.IsInRound.Value && game.RoundIndex == 1);
            await child.Stroke(MagicSquiggleSolver.Loop(1));
            await child.Tap(child.Named("FinishButton"));
            await child.Until(() => child.Model<ScoreModel>().HasWon);
            // Finishes the writing before the folder is listed below, so that the count does not
            // depend on timing.
            child.The<UserContentService>().FinishWriting();
        });

        // Two finished sheets give two files. Three parts mean exactly two underscores in the
        // listed path, so a name with one more tagged part would not be counted.
        Assert.Equal(2, DataFolder.ListFiles().Count(path => path.EndsWith(".png", StringComparison.Ordinal)
            && path.Split('_').Length == 3));
        var said = app.Journal.Lines.Select(line => line.Key).ToList();
        Assert.Single(said, key => key == "E5.MagicSquiggleLines.NewSheet");
        Assert.Single(said, key => key == "E5.MagicSquiggleLines.ItAppears");
        Assert.Contains("E5.MagicSquiggleLines.DrawFirst", said);
    }

    /// <summary>
    /// Sparkles go with the finger while it draws and stop with the stroke; a minute after the tutorial a child still at a sheet with
    /// a stroke on it hears, once, how the picture is finished.
    /// </summary>
    [Fact]
    public void SparklesGoWithTheFingerAndAMinuteOnTheChildHearsHowToFinish()
    {
        const string stillDrawing = "E5.MagicSquiggleLines.StillDrawing";
        using var app = new PlayHost().Start(new AppOptions { Scene = "MagicSquiggle" });
        var stroke = MagicSquiggleSolver.Loop(0).ToList();
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var (surface, sparkles) = (child.The<DrawingSurface>(), child.The<DrawParticle>().Sparkles);
            var followed = new List<Vector2>();
            // Samples once a frame, and only while a stroke is being drawn with sparkles alive, so
            // sparkles fading out after the stroke are left out.
            app.AfterFrame += () =>
            {
                if (surface.IsDrawing.Value && sparkles.ParticleCount > 0)
                    followed.Add(sparkles.Transform.Position.XY());
            };
            Assert.Equal(0, sparkles.ParticleCount);
            await child.Stroke(stroke);
            // More than five different places rules out sparkles that stand still. It also proves
            // the list is not empty, which the check on all of its entries would let pass.
            Assert.True(followed.Distinct().Count() > 5, $"The sparkles stood at {followed.Distinct().Count()} places.");
            // Measured to the nearest of the stroke's points, not to the lines between them.
            Assert.All(followed, at => Assert.InRange(stroke.Min(point => Vector2.Distance(point, at)), 0, 0.8f));
            await child.Wait(1.5f);
            Assert.Equal(0, sparkles.ParticleCount);

            Assert.DoesNotContain(app.Journal.Lines, line => line.Key == stillDrawing);
            await child.Wait(60);
            // Within this minute the line must come, and come only once.
            Assert.Single(app.Journal.Lines, line => line.Key == stillDrawing);
        });
    }
    /// <summary>
    /// Nothing of a hidden picture shows past the magic sheet's rounded corners or through its softened edge before the child draws:
    /// each picture's corners were square, and showed in the four corners of the sheet, and a thin line of it along its sides.
    /// </summary>
    [Fact]
    public void NoHiddenPictureShowsAtTheSheetsCornersOrEdge()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MagicSquiggle" });
        app.Play(async child =>
        {
            var game = child.The<MagicSquiggleController>();
            // The tutorial is not skipped here; waiting for the round is enough, as nothing is
            // drawn.
            await child.Until(() => game.IsInRound.Value);
            var sheet = child.The<DrawingSurface>().Cover.Sprite!.Texture;
            foreach (var picture in game.BackgroundTextures.Select(static sprite => sprite.Texture))
            {
                var shown = 0;
                for (var y = 0; y < picture.Height; y++)
                {
                    for (var x = 0; x < picture.Width; x++)
                    {
                        // The pixel's centre as a fraction of the picture, so that textures of
                        // different sizes can be compared. Column 1 of 4 gives u = 0.375, which is
                        // column 3 on a sheet 8 wide. The half pixel also keeps u and v below 1,
                        // inside the sheet.
                        var (u, v) = ((x + 0.5f) / picture.Width, (y + 0.5f) / picture.Height);
                        var cover = sheet.GetPixel((int)(u * sheet.Width), (int)(v * sheet.Height)).A;
                        // A pixel shows where the picture is more opaque than the cover above it:
                        // 1 over 0.9 counts, 1 over 0.96 is within the tolerance.
                        if (IsNearTheEdge(u, v) && picture.GetPixel(x, y).A > cover + 0.05f)
                            shown++;
                    }
                }

                Assert.True(shown == 0, $"{shown} pixels of a hidden picture show at the sheet's corners or edge.");
            }
        });
    }

    /// <summary>
    /// The band is 5% of the width at the left and right and 8% of the height at the top and
    /// bottom. At u = 0.97 a pixel is inside it; at u = 0.5, v = 0.9 it is not.
    /// </summary>
    private static bool IsNearTheEdge(float u, float v) => MathF.Min(u, 1 - u) < 0.05f || MathF.Min(v, 1 - v) < 0.08f;
}
