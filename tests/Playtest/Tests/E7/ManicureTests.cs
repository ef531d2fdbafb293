using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E7.Manicure;

namespace Korvani.Playtest.Tests.E7;

public sealed class ManicureTests
{
    [Theory]
    [InlineData(DifficultyLevel.Easy, 3, 1)]
    [InlineData(DifficultyLevel.Medium, 4, 2)]
    [InlineData(DifficultyLevel.Pro, 5, 2)]
    public void EachHandHasItsNailsToClipOnceHoweverOftenItIsShownAndEachTakesItsClips(DifficultyLevel difficulty, int toClip, int clips)
    {
        using var app = Start(difficulty);
        var game = Scenes.Find<ManicureGameController>()!;
        var hand = game.ManicureHands[0];
        Assert.Equal(toClip, hand.ManicureNails.Count);
        hand.SceneObject.SetActive(false);
        hand.SceneObject.SetActive(true);
        Assert.Equal(toClip, hand.ManicureNails.Count);

        var clipper = game.ManicureClipper;
        var nail = hand.ManicureNails[0];
        for (var clip = 1; clip <= clips; clip++)
        {
            clipper.SnapToNail(nail);
            clipper.ClipNail();
            clipper.ClipNail();
            Assert.Equal((clip, clip == clips), (nail.ClipsDone, nail.IsCompleted));
            app.Advance(clipper.ClippingCooldown + 0.1);
        }

        Assert.Equal((ManicureClipper.ClipperState.Draggable, null), (clipper.State, clipper.CurrentManicureNail));
    }

    [Fact]
    public void AHandWithNothingLeftToClipIsDoneAsSoonAsItIsShown()
    {
        using var app = Start(DifficultyLevel.Medium);
        var unused = Scenes.Find<ManicureGameController>()!.EasyGameModeHands;
        var hand = unused.GetAllInChildren<ManicureHand>(includeInactive: true)[0];
        hand.ClippedNailsNeeded = [0, 0, 0];
        var completions = 0;
        hand.OnHandCompleted.AddListener(() => completions++);

        unused.SetActive(true);
        Assert.Equal((true, 1, 0), (hand.IsCompleted, completions, hand.ManicureNails.Count));
    }

    [Fact]
    public void ColouringCountsEachNailOnceAndTheTickWaitsForEnoughOfThem()
    {
        using var app = Start(DifficultyLevel.Medium);
        var game = Scenes.Find<ManicureGameController>()!;
        var regions = game.ColoringComponentColors;
        var (colouredOnce, news) = (regions[0].SceneObject, 0);
        game.OnNewNailColored.AddListener(() => news++);
        game.AddColoredNails(colouredOnce);
        game.AddColoredNails(colouredOnce);
        Assert.Equal(1, news);
        foreach (var region in regions.Skip(1).Take(4))
            game.AddColoredNails(region.SceneObject);
        Assert.False(game.ReadyToFinishGame);
        game.AddColoredNails(regions[5].SceneObject);
        Assert.True(game.ReadyToFinishGame);
    }

    private static PlayHost Start(DifficultyLevel difficulty)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "Manicure", Difficulty = (int)difficulty });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(0.5);
        return app;
    }
}
