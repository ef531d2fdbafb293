using Korvani.App;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.E3.VehicleSelection;

namespace Korvani.Playtest.Tests.E3;

/// <summary>What the rounds deal, and what a card dropped at the wrong moment does.</summary>
public sealed class VehicleSelectionTests
{
    /// <summary>The guests put a helmet on for a bike, a scooter or a motorbike, and none for a car.</summary>
    [Theory]
    [InlineData("bike", 1, 1)]
    [InlineData("scooter", 1, 1)]
    [InlineData("motorbike", 2, 2)]
    [InlineData("car", 2, 0)]
    public void TheGuestsRideATwoWheelerInAHelmet(string vehicle, int load, int helmets)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "VehicleSelection" });
        app.Advance(1);
        var directors = Scenes.FindAll<TimelineDirector>(includeInactive: true);
        directors.Single(director => director.SceneObject.Name == "6 guests arrive").Play();
        app.Advance(3);
        directors.Single(director => director.SceneObject.Name == $"{vehicle} leaves with {load}").Play();
        app.Advance(2.6);

        Assert.Equal(helmets, Scenes.FindAll<SpriteRenderer>().Count(picture => picture.Sprite?.Name == "Helmet"));
    }

    /// <summary>Two cards at the easiest difficulty and three above it; the difficulty rises during a play.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EveryRoundHasOneFittingCardAndNoVehicleIsTheAnswerTwice(int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "VehicleSelection", Difficulty = difficulty });
        List<(VehicleSelectionRoundSetup Round, int Cards)> dealt = [];
        app.Advance(0.5);
        var level = app.Model<MiniGameDifficultyModel>().CurrentDifficulty;
        using var listening = Scenes.Active.Find<VehicleSelectionGameController>()!.RoundSetup.Subscribe(round =>
        {
            if (round is not null)
                dealt.Add((round, 2 + Math.Min(level.Value, 1)));
        });
        app.Solve();
        var rounds = dealt.ConvertAll(deal => deal.Round);

        Assert.Equal(app.Model<ScoreModel>().MaxScore, rounds.Count);
        Assert.Equal(rounds.Count, rounds.Select(round => round.CorrectOption).Distinct().Count());
        Assert.Equal(difficulty == 0 ? 2 : 3, rounds[0].Options.Count);
        Assert.All(dealt, deal =>
        {
            var (round, cards) = deal;
            Assert.Equal(cards, round.Options.Count);
            Assert.Single(round.Options, option => option.Fits(round.Challenge.NumPassengers));
            Assert.True(round.CorrectOption.Fits(round.Challenge.NumPassengers));
        });
    }

    [Fact]
    public void ACardDroppedWhileThePassengersArriveChangesNothing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "VehicleSelection" });
        var fails = 0;
        app.Play(async child =>
        {
            var game = child.The<VehicleSelectionGameController>();
            game.OnFailed.AddSynchronousSubscriber(() => fails++);
            game.Tutorial.SkipTutorial();
            await child.Until(() => game.RoundSetup.Value is not null);
            var round = game.RoundSetup.Value!;
            var wrong = Enumerable.Range(0, round.Options.Count).First(index => index != round.CorrectOptionIndex);
            child.The<VehicleSelectionDragInput>().ChooseOption(wrong);
            child.The<VehicleSelectionDragInput>().ChooseOption(round.CorrectOptionIndex);
            await child.Until(() => game.IsReadyToChoose.Value);
            Assert.Same(round, game.RoundSetup.Value);
            await child.Drag(child.The<VehicleSelectionDragInput>().Draggables[wrong], child.The<SimpleDraggableTargetView>());
            await child.Until(() => fails == 1);
            await child.Until(() => game.IsReadyToChoose.Value);
            Assert.Same(round, game.RoundSetup.Value);
        });

        Assert.Equal(0, app.Model<ScoreModel>().Score.Value);
    }
}
