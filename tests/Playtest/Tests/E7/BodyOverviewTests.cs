using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E7.BodyOverview;
using Korvani.Playtest.Solvers.E7;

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

        var heard = app.Journal.Lines.Select(line => line.Key)
            .Where(key => key.StartsWith("E7.BodyOverviewLines.Brain", StringComparison.Ordinal));
        Assert.Equal(["E7.BodyOverviewLines.Brain.1", "E7.BodyOverviewLines.Brain.2", "E7.BodyOverviewLines.Brain.1"], heard);
        var looks = eyes.BodyPartCycle!.Variations;
        eyes.PlayFact(CancellationToken.None).Forget();
        app.Advance(6);
        Assert.Equal((1, false, true), (eyes.BodyPartCycle.VariationIndex, looks[0].SceneObjects[0].ActiveSelf,
            looks[1].SceneObjects[0].ActiveSelf));
    }

    /// <summary>
    /// The spots of the face and the head lie close together; a tap in the middle of each spot, on the view that shows it, must reach
    /// its own part, or a germ hidden in the head could never be found there (tapping the head's middle once told only the eyes' facts).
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
                Assert.True(app.RunUntil(() => game.BodyParts.All(each => each.Enabled) && !game.CloseUp!.IsMoving, 30));
                expected.Add(part.Name);
                app.Play(child => BodyOverviewSolver.TapPart(child, game, part, area));
            }
        }

        Assert.Equal(expected, reached);
    }

    /// <summary>
    /// Every spot that takes a tap is at least the smallest touch wide and high on the screen, on the whole figure and on the face up
    /// close, and every part is on one of them: on the whole figure the head was 0.72 high, the eyes 0.81, the mouth 0.63.
    /// </summary>
    [Fact]
    public void EverySpotThatTakesATapIsAtLeastTheSmallestTouchOnTheScreen()
    {
        using var app = Start(DifficultyLevel.Easy);
        var game = Scenes.Find<BodyOverviewGame>()!;
        var onView = new HashSet<string>();
        var small = new List<string>();
        Measure("on the whole figure");
        if (game.CloseUp is { } closeUp)
        {
            app.Play(child => child.Tap(closeUp.Face));
            Assert.True(app.RunUntil(() => closeUp is { IsClose: true, IsMoving: false }, 5));
            Measure("up close");
            var belly = game.BodyParts.First(part => part.Name == "Belly");
            app.Play(child => BodyOverviewSolver.TapPart(child, game, belly, belly.Areas[0]));
            Assert.False(closeUp.IsClose);
        }

        Assert.Empty(small);
        Assert.Equal(game.BodyParts.Select(part => part.Name).Order(), onView.Order());

        void Measure(string view)
        {
            var zoom = Camera.StandardSize / Camera.Main!.OrthographicSize;
            Collider[] face = game.CloseUp is { } closeUp ? [closeUp.Face.Get<Collider>()!, closeUp.Beside.Get<Collider>()!] : [];
            var spots = game.BodyParts.SelectMany(part => part.Areas.Select(area => (part.Name, Area: area.Get<Collider>()!)))
                .Concat(face.Select(area => ("Face", Area: area)));
            foreach (var (name, area) in spots.Where(spot => spot.Area.IsActiveAndEnabled))
            {
                var size = area.Bounds.Size.XY() * zoom;
                if (name != "Face")
                    onView.Add(name);
                if (MathF.Min(size.X, size.Y) < ReadyProps.SmallestTouch)
                    small.Add($"{area.Name} {view}: {size.X:0.00} by {size.Y:0.00}");
            }
        }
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
