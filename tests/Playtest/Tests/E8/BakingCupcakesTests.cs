using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E8.BakingCupcakes;

namespace Korvani.Playtest.Tests.E8;

public sealed class BakingCupcakesTests
{
    /// <summary>
    /// The first round wants words that begin with the letter and the second words that hold it further in; every other picture lacks
    /// the letter. A wrong picture comes back and counts for nothing, and the next round's pictures are drawn at their full size.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void TheBowlTakesTheRoundsWordsAndTheNextRoundIsShown(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BakingCupcakes", Difficulty = 0, Language = language });
        app.Play(async child =>
        {
            var game = child.The<BakingCupcakesGameController>();
            await child.Until(() => game.WordsToSpawn.Count > 0 && child.IsInputOn
                && game.IconControllers.All(icon => icon.DraggableCollider.Enabled));
            var letter = game.AreaLetter;
            Assert.False(game.IsSpecialLetter);
            Assert.True(game.isUpperCase);
            var wanted = game.BowlController.GetWantedWords().ToList();
            Assert.Equal(2, wanted.Count);
            Assert.All(wanted, word => Assert.True(word.StartsWithLetter(letter)));
            Assert.All(game.WordsToSpawn.Where(word => !wanted.Contains(word)), word => Assert.False(word.ContainsLetter(letter)));

            var wrong = game.IconControllers.First(icon => icon.E8Word is { } word && !wanted.Contains(word));
            await child.Drag(wrong, game.BowlController);
            await child.Wait(2.5f);
            Assert.True(wrong.SceneObject.ActiveInHierarchy);
            Assert.True(wrong.DraggableCollider.Enabled);
            Assert.Equal(0, game.CurrentRound);

            while (game.CurrentRound == 0)
            {
                var icon = game.CorrectIcon()!;
                await child.Until(() => icon.DraggableCollider.Enabled);
                await child.Drag(icon, game.BowlController);
                await child.Until(() => !icon.SceneObject.ActiveInHierarchy || game.CurrentRound > 0);
            }

            await child.Until(() => game.WordsToSpawn.Count > 0 && game.CurrentStageValue == CurrentStage.AnyLetterStage);
            await child.Wait(1);
            Assert.False(game.isUpperCase);
            Assert.All(game.BowlController.GetWantedWords(), word =>
            {
                Assert.True(word.ContainsLetter(letter, allowStart: false), word.Word);
                Assert.Contains(word, game.WordsToSpawn);
            });
            Assert.All(game.IconControllers.Where(icon => icon.SceneObject.ActiveInHierarchy),
                icon => Assert.Equal(1, icon.Transform.LocalScale.X, 2));
        }, timeout: 120);
    }

    /// <summary>
    /// A picture taken up again while it waits to float back, and let go elsewhere, floats back to its own place on the shelf, not to
    /// where it was taken up; it once floated back there, behind Zuze, and the next rounds' pictures came up there too.
    /// </summary>
    [Fact]
    public void APictureTakenUpAgainOnItsWayBackStillGoesHome()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BakingCupcakes", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<BakingCupcakesGameController>();
            child.The<MinigameTutorial>().SkipTutorial();
            await child.Until(() => game.WordsToSpawn.Count > 0 && child.IsInputOn
                && game.IconControllers.All(icon => icon.DraggableCollider.Enabled));
            var wanted = game.BowlController.GetWantedWords();
            var icon = game.IconControllers.First(icon => icon.E8Word is { } word && !wanted.Contains(word));
            var home = icon.Transform.Position;

            await child.Drag(icon, new Vector2(-5, 0));
            await child.Drag(icon, new Vector2(-5.5f, 1.5f));
            await child.Wait(3);

            Assert.True(icon.Transform.Position.IsNear(home, 0.05f), $"{icon.Name} rests at {icon.Transform.Position}, not at {home}.");
        });
    }

    /// <summary>
    /// Played by its solver, who drags and stirs as soon as it can, the cupcake's tutorial says what goes into the bowl before any
    /// picture says its word, and the oven's line and the icing's task are heard whole before the icing can be put on.
    /// </summary>
    [Theory]
    [InlineData("de", 0)]
    [InlineData("en", 2)]
    public void EachTaskIsHeardBeforeTheChildCanDoIt(string language, int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BakingCupcakes", Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        string[] whole = ["TutorialOpening", "StirEnd", "Frosting"];
        Assert.Empty(cuts.Cuts.Where(cut => whole.Any(key => cut.Line.Key.StartsWith($"E8.BakingCupcakesLines.{key}")))
            .Select(cut => cut.ToString()));
    }

    /// <summary>The first announcement holds the pictures back; cut by another line, it gives them back at once.</summary>
    [Fact]
    public void ACutAnnouncementGivesThePicturesBack()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BakingCupcakes", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<BakingCupcakesGameController>();
            child.The<MinigameTutorial>().SkipTutorial();
            await child.Until(() => game.IconControllers.Any(icon => icon.IsBlocked));
            game.PlayFifteenSecondsInactivityHelp();
            await child.Wait(0.5f);
            Assert.All(game.IconControllers, icon => Assert.False(icon.IsBlocked));
        });
    }

    /// <summary>
    /// A second frosting replaces the first on the cupcake, the tick comes with the first, and the game is won only by the last tick,
    /// even when its closing line is cut.
    /// </summary>
    [Fact]
    public void TheCupcakeKeepsOneFrostingAndTheLastTickWins()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BakingCupcakes", Difficulty = 0, Language = "de" });
        app.Play(async child =>
        {
            var game = child.The<BakingCupcakesGameController>();
            var solver = new Solvers.E8.BakingCupcakesSolver();
            while (game.CurrentStageValue != CurrentStage.FrostingStage)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }


            var cupcake = child.The<BakingCupcakesCupcakeController>();
            Assert.False(game.FrostingButton.ActiveInHierarchy);
            foreach (var dollop in game.CreamAndFrostingControllers.Take(2))
            {
                await child.Until(() => dollop.SceneObject.ActiveInHierarchy && dollop.DraggableCollider.Enabled && child.IsInputOn);
                await child.Drag(dollop, game.CupcakeSmallCollider);
                await child.Wait(1);
            }

            Assert.Single(cupcake.Frostings, frosting => frosting.ActiveSelf);
            Assert.True(game.FrostingButton.ActiveInHierarchy);

            while (game.CurrentStageValue != CurrentStage.IngredientStage || !game.ToppingButton.ActiveInHierarchy)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            Assert.False(child.Model<ScoreModel>().HasWon);
            await child.Tap(game.ToppingButton);
            await child.Wait(0.2f);
            game.AudioController.ResetAudioCancellationToken();
            await child.Until(() => child.Model<ScoreModel>().HasWon);
        }, timeout: 180);
    }

    /// <summary>
    /// The tutorial's example, "For example:" and a word with the letter shown on the board, is heard before the tutorial goes on: the
    /// board's first showing was called off as the board started, a frame later, and the next step cut the example off at its first
    /// word. The joyride of words shows its example on the same board.
    /// </summary>
    [Theory]
    [InlineData("BakingCupcakes", "en", "E8.BakingCupcakesLines.AsIn")]
    [InlineData("JoyrideOfWords", "de", "E8.JoyrideOfWordsLines.AsIn")]
    public void TheTutorialsExampleIsHeardBeforeItGoesOn(string scene, string language, string example)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = 0 });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        Assert.Contains(app.Journal.Lines, line => line.Key.StartsWith(example, StringComparison.Ordinal));
        var cutExample = cuts.Cuts.Where(cut => cut.Line.Key.StartsWith(example, StringComparison.Ordinal));
        Assert.True(!cutExample.Any(), string.Join("\n", cutExample));
    }
}
