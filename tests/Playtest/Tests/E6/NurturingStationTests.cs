using Korvani.App;
using Korvani.Common.SharedData;
using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.NaturePark.NurturingStation;
using Korvani.Playtest.Solvers.E6;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests.E6;

public sealed class NurturingStationTests
{
    private static readonly AppOptions Park = new() { Scene = "NaturePark" };

    private static NatureParkController Controller => Scenes.Find<NatureParkController>()!;

    [Fact]
    public void InTheSecondPhaseTheParkLeadsToTheStationWhoseLessonFeedsCleansAndHealsOneAnimalAndEndsTheVisit()
    {
        using var app = new PlayHost().Start(Park);
        WinGames(app, Controller.MiniGameConfig, count: Scenes.Find<NatureParkPhaseController>()!.Thresholds.Two);

        app.Start(Park);
        app.Play(async child =>
        {
            await child.Until(() => Controller.SectionIndex == NatureParkController.StationSection && Controller.NurturingStationController.ToolBox.Root.ActiveSelf);
            var station = Controller.NurturingStationController;
            Assert.Single(station.Animals.OfType<NurturingAnimal>());
            while (!Controller.SaveFileController.SaveFile.IsNurturingStationTutorialFinished)
                await NatureParkSolver.Care(child, station);
            await child.Until(() => app.Model<MiniGameDataModel>().GetMiniGameCompleted(Controller.MiniGameConfig));
        });
        var record = Controller.SaveFileController.SaveFile;
        Assert.True(record is { IsFeedingTutorialFinished: true, IsCleaningTutorialFinished: true, IsHealingTutorialFinished: true, IsBackButtonClickedOnce: true });
    }

    [Fact]
    public void ScrubbingAnAnimalThatIsCleanAlreadyCountsNothingMore()
    {
        using var app = new PlayHost().Start(Park);
        var record = Controller.SaveFileController;
        record.UpdateNurturingStationTutorial(true, true, true, true);
        app.Start(Park);
        app.Advance(0.5);
        var station = Controller.NurturingStationController;
        var animal = station.Animals.OfType<NurturingAnimal>().Single();
        animal.ChangeStateForTutorial(AnimalState.Dirty);
        station.UpdateStationState(StationState.Cleaning);
        for (var scrub = 0; scrub < NurturingAnimal.ScrubsToClean * 3; scrub++)
            animal.OnTapped();

        Assert.Equal(1, animal.NumberOfNeedsMetSoFar);
        Assert.Equal(AnimalState.None, animal.CurrentState);
        Assert.Equal(0, record.SaveFile.NumberOfRewardableActions);
    }

    [Fact]
    public void AnAnimalThatGrowsUpInTimeIsPettedGoodbyeAndCountsForTheRewards()
    {
        using var app = new PlayHost().Start(Park);
        Controller.SaveFileController.UpdateNurturingStationTutorial(true, true, true, true);
        app.Start(Park);
        app.Advance(0.5);
        var station = Controller.NurturingStationController;
        var animal = station.Animals.OfType<NurturingAnimal>().Single();
        for (var need = 0; need < NurturingAnimal.MaxNumberOfNeeds; need++)
        {
            animal.ChangeStateForTutorial(AnimalState.Hungry);
            station.UpdateStationState(StationState.Feeding);
            station.Feed(animal.FoodChoices[0], animal);
        }

        Assert.Equal(AnimalState.Satisfied, animal.CurrentState);
        station.UpdateStationState(StationState.Petting);
        animal.OnTapped();
        Assert.DoesNotContain(animal, station.Animals);
        Assert.Equal(1, Controller.SaveFileController.SaveFile.NumberOfRewardableActions);
        Assert.False(Controller.SaveFileController.SaveFile.Animal(animal.Index).HasAnimal);
    }

    [Fact]
    public void InTheThirdPhaseTheLeftFieldIsShownOnceAndWinsOfOtherGamesBringOneNewDay()
    {
        using var app = new PlayHost().Start(Park);
        Controller.SaveFileController.UpdateFieldTutorial(true, true, true, true);
        Controller.SaveFileController.UpdateNurturingStationTutorial(true, true, true, true);
        WinGames(app, Controller.MiniGameConfig, count: Scenes.Find<NatureParkPhaseController>()!.Thresholds.Three);

        app.Start(Park);
        app.Play(child => child.Until(() => Controller.SectionIndex == NatureParkController.LeftField && Controller.NatureParkFieldController.ToolBox.Root.ActiveSelf));
        var record = Controller.SaveFileController.SaveFile;
        Assert.Equal(3, Scenes.Find<NatureParkPhaseController>()!.Phase);
        Assert.True(record.IsSecondFieldPresented);
        Assert.Equal(1, record.TimeStep);
        Assert.Equal(app.Model<MiniGameDataModel>().GetNumberOfCompletedMinigamesCount([Controller.MiniGameConfig]), record.NumberOfMinigamesCompleted);

        app.Start(Park);
        app.Advance(3);
        Assert.Equal(NatureParkController.NatureParkState.Scrolling, Controller.CurrentGameState);
        Assert.Equal(1, Controller.SaveFileController.SaveFile.TimeStep);
    }

    private static void WinGames(PlayHost app, Common.Configs.MiniGameConfig park, int count)
    {
        var progress = app.Model<MiniGameDataModel>();
        var games = app.Model<Common.Configs.ProjectConfig>().Episodes.Single(config => config.EpisodeName == "Ep6Nat").Areas
            .SelectMany(area => area.MiniGames).Where(game => game != park).Take(count);
        foreach (var game in games)
            progress.SetLevelState(game, LevelState.Completed, setCounts: true);
    }
}
