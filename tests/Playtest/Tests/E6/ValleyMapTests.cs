using Korvani.App;
using Korvani.Common.Map;
using Korvani.Common.SharedData;
using Korvani.Episodes.E6.Map;
using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.NaturePark.Field;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests.E6;

public sealed class ValleyMapTests
{
    private static readonly AppOptions Map = new() { Scene = "Ep6NatMap" };

    [Fact]
    public void TheParkOpensOnceTheFirstGameIsWonAndAWonParkStaysWon()
    {
        using var app = new PlayHost().Start(Map);
        var (progress, park, first, _) = Configs(app);
        progress.SetLevelState(first, LevelState.Completed, setCounts: true);
        progress.SetLevelState(park, LevelState.Locked);

        app.Start(Map);
        Assert.Equal(LevelState.Unlocked, Configs(app).Progress.GetLevelState(park));

        Configs(app).Progress.SetLevelState(park, LevelState.Completed, setCounts: true);
        app.Start(Map);
        app.Play(child => child.UntilMapIsSettled());
        Assert.Equal(LevelState.Completed, Configs(app).Progress.GetLevelState(park));
    }

    /// <summary>
    /// Once the park has been visited, Asa tells the child on the map that its plants are waiting when a game won since then has brought
    /// the park a new day, in which they need water; not when nothing grows there, and not again once the child has been back.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void AsaSaysThatThePlantsAreWaitingWhenTheParkHasANewDay(bool isWonSince, bool hasPlant, bool isSaid)
    {
        using var app = new PlayHost().Start(Map);
        var (progress, park, first, games) = Configs(app);
        progress.SetLevelState(first, LevelState.Completed, setCounts: true);
        progress.SetLevelState(park, LevelState.Completed, setCounts: true);
        var record = Scenes.Find<NatureParkSaveFileController>()!;
        record.UpdateNumberOfMinigamesCompleted(1);
        if (hasPlant)
            record.UpdatePlantSaveData(PlantRules.Sown(bed: 0, Seeds.All[0], today: record.SaveFile.TimeStep));
        if (isWonSince)
            progress.SetLevelState(games[2], LevelState.Completed, setCounts: true);

        app.Start(Map);
        app.Play(child => child.UntilMapIsSettled());
        app.Advance(6);
        Assert.Equal(isSaid, app.Journal.Lines.Any(static line => line.Key == MapLines.VisitPark.Key));
    }

    [Fact]
    public void TheMapShowsTheCabinThatTheChildBuilt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "NaturePark" });
        Scenes.Find<NatureParkSaveFileController>()!.SetActiveCabinIndex(3);

        app.Start(Map);
        var icons = Scenes.Find<MapCabinCustomizer>()!.CabinIconVariations;
        Assert.Equal([3], icons.Index().Where(icon => icon.Item.ActiveSelf).Select(icon => icon.Index));
    }

    [Fact]
    public void ARepeatingReactionWithoutCooldownWaitsAFrameBetweenTurns()
    {
        using var app = new PlayHost().Start(Map);
        var turns = 0;
        var reaction = new MiniGameStateCombinationAction(new(new(null, LockState.None))) { ShouldRepeatAction = true, Cooldown = 0.0004f };
        reaction.Action.AddListener(() => turns++);
        using var stop = new CancellationTokenSource();
        var frames = Time.FrameCount;
        reaction.LongRunningTask(reaction.Cooldown, reaction.Action, stop.Token).Forget();
        app.Advance(1);
        stop.Cancel();

        Assert.InRange(turns, 2, Time.FrameCount - frames + 1);
    }

    [Theory]
    [InlineData(2, 2, 3, 2, 2)]
    [InlineData(0, 1, 3, 0, 0)]
    [InlineData(1, 10, 3, 1, 2)]
    public void PlacementPutsAsManyThingsAsTheRangeAllowsEachOnAPointOfItsOwn(int least, int bound, int points, int fewest, int most)
    {
        using var app = new PlayHost().Start(Map);
        for (var run = 0; run < 12; run++)
        {
            var placer = SceneObject.Build("Placer", null, thing => thing.Add(new MapItemInstantiator
            {
                SpawnOnStart = false,
                ItemsToSpawn = [SceneObject.Build("Flower", null, _ => { }).Inactive()],
                SpawnPoints =
                    [.. Enumerable.Range(0, points).Select(index => SceneObject.Build($"Point {index}", null, _ => { }).Transform)],
                RangeOfItemsToSpawn = (least, bound),
            })).Get<MapItemInstantiator>()!;
            var all = placer.SpawnPoints.ToList();
            placer.SpawnItems();

            Assert.InRange(all.Count(point => point.Children.Count == 1), fewest, most);
            Assert.DoesNotContain(all, point => point.Children.Count > 1);
        }
    }

    private static (MiniGameDataModel Progress, Common.Configs.MiniGameConfig Park, Common.Configs.MiniGameConfig First,
        IReadOnlyList<Common.Configs.MiniGameConfig> Games) Configs(PlayHost app)
    {
        var episode = app.Model<Common.Configs.ProjectConfig>().Episodes.Single(config => config.EpisodeName == "Ep6Nat");
        var games = episode.Areas[0].MiniGames;
        return (app.Model<MiniGameDataModel>(), games.Single(game => game.MiniGameName == "NaturePark"), games[0], games);
    }
}
