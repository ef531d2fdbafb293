using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E7.BodyOverview;

namespace Korvani.Playtest.Tests.E7;

public sealed class BodyOverviewTests
{
    [Theory]
    [InlineData(DifficultyLevel.Easy)]
    [InlineData(DifficultyLevel.Medium)]
    [InlineData(DifficultyLevel.Pro)]
    public void EveryDifficultyHidesAsManyGermsInDifferentPartsAsItsJarHolds(DifficultyLevel difficulty)
    {
        using var app = Start(difficulty);
        var game = Scenes.Find<BodyOverviewGame>()!;
        var hiding = game.BodyParts.Where(part => part.HasItemHidden).ToList();
        Assert.Equal(game.TargetContainer!.MaxItems, hiding.Count);
        Assert.Equal(3 + (int)difficulty, hiding.Count);
        Assert.Equal(hiding.Count, hiding.Select(part => part.Item).Distinct().Count());
    }

    [Fact]
    public void TooFewPartsThatCanHideAGermAreAClearErrorAtTheStart()
    {
        using var app = Start(DifficultyLevel.Pro);
        var game = Scenes.Find<BodyOverviewGame>()!;
        foreach (var part in game.BodyParts.Skip(2))
            part.CanHideItem = false;

        var error = Assert.Throws<InvalidOperationException>(game.SetupDifficulty);
        Assert.Contains("only 2 body parts can hide one", error.Message);
    }

    [Fact]
    public void APartTellsItsFactsInTurnAndAChangingPartShowsItsNextLookAfterEachFact()
    {
        using var app = Start(DifficultyLevel.Easy);
        var game = Scenes.Find<BodyOverviewGame>()!;
        var head = game.BodyParts.First(part => part.Name == "Head");
        var eyes = game.BodyParts.First(part => part.Name == "Eyes");
        head.CanHideItem = eyes.CanHideItem = false;
        for (var tap = 0; tap < 3; tap++)
        {
            head.PlayFact(head.Areas[0], CancellationToken.None).Forget();
            app.Advance(7);
        }

        var heard = app.Journal.Lines.Select(line => line.Key).Where(key => key.StartsWith("E7.BodyOverviewLines.Brain", StringComparison.Ordinal));
        Assert.Equal(["E7.BodyOverviewLines.Brain.1", "E7.BodyOverviewLines.Brain.2", "E7.BodyOverviewLines.Brain.1"], heard);
        var looks = eyes.BodyPartCycle!.Variations;
        eyes.PlayFact(CancellationToken.None).Forget();
        app.Advance(6);
        Assert.Equal((1, false, true), (eyes.BodyPartCycle.VariationIndex, looks[0].SceneObjects[0].ActiveSelf, looks[1].SceneObjects[0].ActiveSelf));
    }

    /// <summary>
    /// The spots of the face and the head lie close together; a tap in the middle of each spot must reach its own part, or a germ hidden
    /// in the head could never be found there (tapping the head's middle once told only the eyes' facts).
    /// </summary>
    [Fact]
    public void ATapInTheMiddleOfEachSpotReachesItsOwnPart()
    {
        using var app = Start(DifficultyLevel.Easy);
        var game = Scenes.Find<BodyOverviewGame>()!;
        var reached = new List<string>();
        foreach (var part in game.BodyParts)
            part.OnTapped.AddListener(_ => reached.Add(part.Name), game.Lifetime);

        var expected = new List<string>();
        foreach (var part in game.BodyParts)
        {
            foreach (var area in part.Areas)
            {
                Assert.True(app.RunUntil(() => game.BodyParts.All(each => each.Enabled), 30));
                expected.Add(part.Name);
                app.Play(child => child.Tap(area.Tappable));
            }
        }

        Assert.Equal(expected, reached);
    }

    /// <summary>The reminder to bring a figurine has been said and is over when the child goes on, with or without one.</summary>
    [Fact]
    public void AChildWhoGoesOnAfterTheFigurineReminderWinsWithoutAnError()
    {
        using var app = Start(DifficultyLevel.Easy);
        var game = Scenes.Find<BodyOverviewGame>()!;
        game.FinishPicking(CancellationToken.None).Forget();
        app.Advance(Scenes.Find<BodyOverviewFeedback>()!.SecondsUntilFigurineReminder + 5);
        Assert.True(game.IsWaitingForFigurine);

        app.Play(child => child.Tap(child.Named("Without a figure")));
        Assert.True(app.RunUntil(() => !game.IsWaitingForFigurine, 5));
        app.Advance(20);
    }

    /// <summary>The child's figure stands whole on the screen, its feet clear of the bottom edge and its hair of the top.</summary>
    [Fact]
    public void TheFigureStandsWholeOnTheScreen()
    {
        using var app = Start(DifficultyLevel.Easy);
        var figure = Scenes.FindAll<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "Child's body").Bounds;
        var view = Camera.StandardView;
        Assert.InRange(figure.Min.Y, view.YMin + 0.3f, 0);
        Assert.InRange(figure.Max.Y, 0, view.YMax - 0.3f);
    }

    private static PlayHost Start(DifficultyLevel difficulty)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "BodyOverview", Difficulty = (int)difficulty });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(0.5);
        return app;
    }
}
