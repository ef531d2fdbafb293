/*
 * Plays the PaintAPoster scene spot by spot and checks the pictures offered, the delayed win and
 * the files left in the data folder. A separate test calls the static CheckCandidates directly
 * with small hand-made sets. Within the played test, each round chooses a spot if asked, picks a
 * picture, paints it with the solver's rows and ends the colouring, and the next round starts only
 * when the game has left Coloring.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Engine.Storage;
using Korvani.Episodes.E5.PaintAPoster;
using Korvani.Playtest.Solvers.E5;
using Candidates = Korvani.Episodes.E5.PaintAPoster.PaintAPosterController.DrawingCandidates;

namespace Korvani.Playtest.Tests.E5;

public sealed class PaintAPosterTests
{
    [Fact]
    public void EverySpotOffersDifferentPicturesAndIsKeptOnceUnderItsTagAndTheLastWinsTwelveSecondsLaterWithTheFingerOff()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "PaintAPoster" });
        List<string> offers = [];
        float finished = 0;
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var game = child.The<PaintAPosterController>();
            PaintAPosterController.CheckCandidates(game.DrawingObjects, game.DrawingTemplateSpots.Length,
                child.Model<ScoreModel>().MaxScore, game.PosterArrangement.Length);
            for (var spot = 0; spot < game.PosterArrangement.Length; spot++)
            {
                await child.Until(() => game.State != GameState.Coloring);
                // A spot is tapped only when the game asks for one; otherwise the round goes
                // straight on to the pictures.
                if (game.State == GameState.SelectingSpot)
                {
                    await child.Until(() => game.ObjectSpots[spot].SceneObject.ActiveInHierarchy);
                    await child.Tap(game.ObjectSpots[spot].Transform);
                }

                // A visible slot is not enough: the game must also accept a choice, or the tap
                // could come too early.
                await child.Until(() => game.DrawingTemplateSpots[0].SceneObject.ActiveInHierarchy && game.MayChooseAPicture);
                var offered = game.DrawingTemplateSpots.Select(slot => slot.Transform.Children.Single().SceneObject.Name).ToList();
                Assert.Equal(offered.Count, offered.Distinct().Count());
                offers.AddRange(offered);
                await child.Tap(game.DrawingTemplateSpots[0].Transform.Parent!);
                await child.Stroke(PaintAPosterSolver.Rows(game));
                await child.Until(() => game.FinishDrawingButton.Interactable);
                // The second call must change nothing. A picture stored twice would show up as a
                // repeated tag in the list compared after play.
                game.EndColoring();
                game.EndColoring();
            }

            // The clock is read before waiting for input to go off, so the measured delay runs
            // from the end of the last round. The allowed range is half a second under to one
            // second over the controller's constant.
            finished = Time.SinceSceneLoad;
            await child.Until(() => !child.IsInputOn);
            Assert.False(child.Model<ScoreModel>().HasWon);
            child.WaitsForInput = false;
            await child.Until(() => child.Model<ScoreModel>().HasWon);
            Assert.InRange(Time.SinceSceneLoad - finished, PaintAPosterController.ScoreIncrementDelay - 0.5f,
                PaintAPosterController.ScoreIncrementDelay + 1);
            child.The<UserContentService>().FinishWriting();
        });

        // The tag is the third piece of the path between underscores, so "a_b_Hanging_c.png" gives
        // "Hanging". Sorting makes the order of the files irrelevant.
        var tags = DataFolder.ListFiles().Where(path => path.EndsWith(".png", StringComparison.Ordinal)).Select(path => path.Split('_')[2])
            .Order();
        Assert.Equal(["Background", "Foreground", "Hanging"], tags);
    }

    /// <summary>
    /// Three different pictures fill three slots and pass. The set a, a, b has three entries but
    /// only two different pictures, so it throws; so does one set of candidates for two rounds.
    /// </summary>
    [Fact]
    public void ASpotWithFewerDifferentPicturesThanSlotsIsRefusedAtOnce()
    {
        using var host = new TestHost();
        var (a, b, c) = (new SceneObject("A"), new SceneObject("B"), new SceneObject("C"));
        PaintAPosterController.CheckCandidates([new Candidates([a, b, c])], slots: 3, rounds: 1, arranged: 1);
        Assert.Throws<InvalidOperationException>(() =>
            PaintAPosterController.CheckCandidates([new Candidates([a, a, b])], slots: 3, rounds: 1, arranged: 1));
        Assert.Throws<InvalidOperationException>(() =>
            PaintAPosterController.CheckCandidates([new Candidates([a, b, c])], slots: 3, rounds: 2, arranged: 2));
    }
}
