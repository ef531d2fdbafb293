using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Episodes.MiniGames.NumberSlide;
using Korvani.Episodes.MiniGames.NumberSlide.Riding;
using Korvani.Episodes.E3.VehicleRace;

namespace Korvani.Playtest.Tests.E3;

/// <summary>What the two sides show, and what happens to a child who does not steer.</summary>
public sealed class VehicleRaceTests
{
    /// <summary>At the middle difficulty only the number tells the sides apart.</summary>
    [Fact]
    public void BothSidesShowTheSameThingInDifferentAmounts()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "VehicleRace", Difficulty = 1 });
        List<((int Count, Sprite? Thing) Left, (int Count, Sprite? Thing) Right)> rounds = [];
        app.Play(async child =>
        {
            var race = child.The<VehicleRaceBehaviour>();
            race.Tutorial.SkipTutorial();
            for (var round = 0; round < 3; round++)
            {
                await child.Until(() => race.Phase == NumberSlideState.Choosing);
                rounds.Add((Shown(race.SetupsLeft), Shown(race.SetupsRight)));
                await child.Tap(new Vector2(race.CorrectIsLeft ? -5 : 5, 1.5f));
                await child.Until(() => race.Phase != NumberSlideState.Choosing);
            }
        });

        Assert.All(rounds, sides =>
        {
            Assert.Equal(sides.Left.Thing, sides.Right.Thing);
            Assert.NotEqual(sides.Left.Count, sides.Right.Count);
        });
    }

    /// <summary>
    /// Before a fork the child is asked which side has the things of the right side, "Which side has three buses", "Auf welcher Seite
    /// sind …", where the question was "Where are there three buses".
    /// </summary>
    [Fact]
    public void TheQuestionAsksWhichSideHasTheThingsOfTheRightSide()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "VehicleRace", Difficulty = 0 });
        List<(string Asked, string Meant)> rounds = [];
        app.Play(async child =>
        {
            var race = child.The<VehicleRaceBehaviour>();
            race.Tutorial.SkipTutorial();
            for (var round = 0; round < 4; round++)
            {
                await child.Until(() => race.Phase == NumberSlideState.Choosing);
                var heard = app.Journal.Lines.ToList();
                var question = heard.FindLastIndex(line => line.Key.StartsWith("E3.VehicleRaceLines.Where", StringComparison.Ordinal));
                var (count, thing) = Shown(race.CorrectIsLeft ? race.SetupsLeft : race.SetupsRight);
                var word = race.CountingObjects.Single(word => word.WordSprite == thing);
                var name = (Line)(count == 1 ? word.SingularAudio : word.PluralAudio);
                rounds.Add((string.Join(' ', heard.Skip(question).Take(3).Select(line => line.En)),
                    $"Which side has {Numbers.Spoken(count).En} {name.En}"));
                Assert.Equal(count == 1 ? "Auf welcher Seite ist" : "Auf welcher Seite sind", heard[question].De);
                await child.Tap(new Vector2(race.CorrectIsLeft ? -5 : 5, 1.5f));
                await child.Until(() => race.Phase != NumberSlideState.Choosing);
            }
        });

        Assert.All(rounds, round => Assert.Equal(round.Meant, round.Asked));
    }

    /// <summary>
    /// The fork's branches meet again at its far end, so the way goes on there, in line with the fork, and the view stays over it,
    /// whichever branch was taken: a way moved aside began beside the fork's end, and the fork's other half stuck out over the grass.
    /// </summary>
    [Fact]
    public void AfterAForkTheWayGoesOnWhereItsBranchesMeet()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "VehicleRace" });
        var asides = new List<float>();
        app.Play(async child =>
        {
            var race = child.The<VehicleRaceBehaviour>();
            race.Tutorial.SkipTutorial();
            foreach (var side in new[] { -5, 5 })
            {
                await child.Until(() => race.Phase == NumberSlideState.Choosing);
                await child.Tap(new Vector2(side, 1.5f));
                var fork = race.Ride.Scroller.ForkChunk.Transform;
                await child.Until(() => fork.SceneObject.ActiveInHierarchy && fork.Position.X < -RideSet.ChunkSize + 0.5f);
                var ahead = race.Ride.Scroller.Chunks.Where(chunk => chunk.ActiveInHierarchy
                    && chunk.Transform.Position.X > fork.Position.X);
                asides.AddRange(ahead.Select(chunk => chunk.Transform.Position.Z - fork.Position.Z));
                asides.Add(race.Ride.RideCamera.Transform.Position.Z - fork.Position.Z);
            }
        }, timeout: 90);

        Assert.NotEmpty(asides);
        Assert.All(asides, aside => Assert.Equal(0, aside, 0.01f));
    }

    [Fact]
    public void WithoutAChoiceTheRiderTakesTheWrongBranch()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "VehicleRace" });
        var chosenLeft = new List<bool>();
        var correctLeft = new List<bool>();
        app.Play(async child =>
        {
            var race = child.The<VehicleRaceBehaviour>();
            race.Tutorial.SkipTutorial();
            await child.Until(() => race.Phase == NumberSlideState.Choosing);
            correctLeft.Add(race.CorrectIsLeft);
            await child.Until(() => race.Phase != NumberSlideState.Choosing);
            chosenLeft.Add(race.CurrentLane.IsLeftLane());
            await child.Until(() => race.Phase == NumberSlideState.Counting);
        }, timeout: 60);

        Assert.Equal(correctLeft.Select(left => !left), chosenLeft);
        Assert.Equal(0, app.Model<ScoreModel>().Score.Value);
        Assert.Equal(1, app.Model<MiniGameWrongActionsModel>().CurrentWrongActions.Value);
    }

    /// <summary>Once the help's pen has tapped the right side, the pen film shows that tap, and not an apple going into a basket.</summary>
    [Fact]
    public void ThePenFilmShowsTheTapThatTheHelpsPenShowed()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "VehicleRace" });
        List<float> fromTap = [];
        app.Play(async child =>
        {
            var race = child.The<VehicleRaceBehaviour>();
            race.Tutorial.SkipTutorial();
            await child.Until(() => race.Phase == NumberSlideState.Choosing);
            var pen = Scenes.FindAll<StylusAnimationService>(includeInactive: true).Single().StylusTransform.SceneObject;
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => pen.ActiveSelf);
            var tapOnScreen = Camera.Main!.WorldToScreenPoint(pen.Transform.Position).XY();
            await child.Until(() => !pen.ActiveSelf);

            await child.TapButton(FrameButtons.PenFilm);
            var film = child.Named(FrameButtons.PenFilm).Transform.Parent!.Find("Cover")!.Find("PenFilm")!.SceneObject;
            var (example, replayed) = (film.Transform.Find("Film")!.Find("Things")!.SceneObject, film.Transform.Find("Pen")!);
            var camera = film.GetInParent<Canvas>()?.ViewCamera;
            while (film.ActiveInHierarchy)
            {
                Assert.False(example.ActiveInHierarchy);
                if (replayed.SceneObject.ActiveInHierarchy)
                    fromTap.Add(Vector2.Distance((camera?.WorldToScreenPoint(replayed.Position) ?? replayed.Position).XY(), tapOnScreen));
                await child.Wait(0.1f);
            }
        });

        Assert.NotEmpty(fromTap);
        Assert.True(fromTap.Min() < 40, $"The film's pen came no nearer to the help's tap than {fromTap.Min()} pixels.");
    }

    /// <summary>A range of one amount where the amounts must differ is a broken config: it is reported, and the race goes on.</summary>
    [Fact]
    public void ARangeTooNarrowForTwoAmountsDoesNotHangTheRace()
    {
        var race = new VehicleRaceScene
        {
            Name = "NarrowRace",
            Rules = new VehicleRaceConfig
            {
                MinValues = [2, 2, 2], MaxValues = [2, 2, 2],
                RoundConditions = [RaceRoundCondition.MustSameObject, .. new VehicleRaceConfig().RoundConditions[1..]]
            },
        };
        using var app = new PlayHost { ToleratedErrors = ["two different values"] }
            .Start(new AppOptions { Catalog = new Catalog([new OneGame(race)]), Scene = race.Name, Difficulty = 0 });
        (int Count, Sprite? Thing) left = default, right = default;
        app.Play(async child =>
        {
            var game = child.The<VehicleRaceBehaviour>();
            game.Tutorial.SkipTutorial();
            await child.Until(() => game.Phase == NumberSlideState.Choosing);
            (left, right) = (Shown(game.SetupsLeft), Shown(game.SetupsRight));
        });

        Assert.Equal((2, 2), (left.Count, right.Count));
        Assert.Equal(left.Thing, right.Thing);
    }

    private static (int Count, Sprite? Thing) Shown(SceneObject[] arrangements)
    {
        var shown = arrangements.Single(arrangement => arrangement.ActiveSelf);
        return (Array.IndexOf(arrangements, shown) + 1, shown.GetAllInChildren<Image>()[0].Sprite);
    }
}
