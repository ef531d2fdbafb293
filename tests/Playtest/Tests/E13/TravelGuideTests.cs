using Korvani.App;
using Korvani.Common.SharedData;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.E13.TravelGuide;
using Korvani.General.Map;
using Korvani.General.Map.Nodes;
using Korvani.General.Map.Progress;
using Korvani.Savegames.Records;
using Newtonsoft.Json;

namespace Korvani.Playtest.Tests.E13;

public sealed class TravelGuideTests
{
    private static readonly AppOptions Guide = new() { Scene = "TravelGuide" };

    private static TravelGuideSaveController Record => Scenes.Find<TravelGuideSaveController>()!;

    private static TravelGuideSaveFile Stored(PlayHost app) =>
        JsonConvert.DeserializeObject<TravelGuideSaveFile>(app.Model<MiniGameDataModel>()
            .GetMinigameCustomSaveData(Record.MiniGameConfig))!;

    /// <summary>
    /// An unlock in a game scene makes a record there and waits for it; the "new" marks are the animals' name keys, so they find the same
    /// animal after a restart; each page view takes one mark away, and the biome's news ends with the last.
    /// </summary>
    [Fact]
    public void NewMarksOutliveARestartAndEachViewOfAPageTakesOneAway()
    {
        using var app = new PlayHost().Start(Guide);
        var helper = new TravelGuideSaveHelper(Record.MiniGameConfig, Animals.All);

        app.Start(new AppOptions { Scene = "PawPrints" });
        Assert.Null(Scenes.Find<TravelGuideSaveController>());
        helper.UnlockPhoto(Animals.Fox);
        helper.UnlockPhoto(Animals.Fox);
        helper.UnlockAnimalSound(Animals.Fox);
        app.Advance(0.2);
        Assert.Equal(["Fox", "Fox"], Stored(app).NewlyUnlockedAnimals);

        app.Start(new AppOptions { Scene = "Ep13AniMap" });
        app.Advance(1);
        Assert.True(Scenes.Find<TravelGuideMapController>()!.IsShowingNews);
        Assert.True(Scenes.FindByName("Travel guide news")!.ActiveSelf);

        app.Start(Guide);
        app.Advance(0.2);
        Record.OpenPage(Animals.Deer);
        var forestNews = new List<bool>();
        Record.OnForestChanged.AddListener(forestNews.Add);
        Record.OpenPage(Animals.Fox);
        Assert.Empty(forestNews);
        Record.OpenPage(Animals.Fox);
        Assert.Equal([false], forestNews);
        Assert.Empty(Stored(app).NewlyUnlockedAnimals);
        Assert.True(Record.IsPhotoUnlocked(Animals.Fox) && Record.IsAnimalSoundUnlocked(Animals.Fox));
        Assert.False(Record.IsAnimalClassUnlocked(Animals.Fox) || Record.IsPhotoUnlocked(Animals.Deer));
    }

    /// <summary>
    /// On the map after the win that opens the guide, its news mark waits for the padlock to come off: the two never show together.
    /// The mark stood beside the padlock for the length of the unlock.
    /// </summary>
    [Fact]
    public void TheGuidesNewsShowsOnlyOnceItsPadlockIsOff()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep13AniMap", Difficulty = 0 });
        var nodes = Scenes.Find<MapComponent>()!.MiniGameComponents.Select(node => node.MiniGameConfig).ToList();
        var guide = nodes.Single(game => game.MiniGameName == "TravelGuide");
        var tracks = nodes[nodes.IndexOf(guide) - 1];
        app.Play(async child =>
        {
            await child.OpenFromMap(tracks);
            await child.UntilScene(tracks.MiniGameName);
        });
        app.Solve();
        app.Play(async child =>
        {
            await child.TapButton(FrameButtons.Next);
            await child.UntilScene("Ep13AniMap");
        });

        var padlock = Scenes.FindAll<MiniGameComponent>().Single(node => node.MiniGameConfig == guide)
            .GetAllInChildren<MapProgressComponent>(includeInactive: true).Single(part => part.SceneObject.Name == "Lock").SceneObject;
        var news = Scenes.Find<TravelGuideMapController>()!.TravelGuideMapMarkers.Single();
        var (padlockFrames, bothFrames) = (0, 0);
        for (var frame = 0; frame < 5 / Runtime.FrameDuration; frame++)
        {
            app.Host.Step();
            padlockFrames += padlock.ActiveInHierarchy ? 1 : 0;
            bothFrames += padlock.ActiveInHierarchy && news.ActiveInHierarchy ? 1 : 0;
        }

        Assert.True(padlockFrames > 0.5 / Runtime.FrameDuration, $"the padlock came off at once, after {padlockFrames} frames");
        Assert.Equal(0, bothFrames);
        Assert.True(news.ActiveInHierarchy && !padlock.ActiveInHierarchy);
    }

    /// <summary>A damaged record, or one with marks that name no animal, loses only what it cannot hold.</summary>
    [Fact]
    public void MarksOfUnknownAnimalsAreDroppedAndAMissingAnimalIsAddedLocked()
    {
        using var app = new PlayHost().Start(Guide);
        var text = """{"NewlyUnlockedAnimals":["Fox","12345","Unicorn"],"Animals":[{"AnimalName":"Fox","PhotoUnlocked":true}]}""";
        app.Model<MiniGameDataModel>().SetMinigameCustomSaveData(Record.MiniGameConfig, text);
        Record.LoadSaveFile();

        Assert.Equal(["Fox"], Record.SaveFile.NewlyUnlockedAnimals);
        Assert.True(Record.NewChangeInBiome(EAnimalBiome.Forest));
        Assert.True(Record.AnyChangeInBiome(EAnimalBiome.Forest));
        Assert.Equal((int)EAnimalBiome.Forest, Record.SaveFile.Animals[0].Biome);
        Assert.False(Record.IsPhotoUnlocked(Animals.Wolf));
        Assert.Contains(Record.SaveFile.Animals, entry => entry.AnimalName == "Wolf");
    }

    /// <summary>A random entry for developers comes from an animal of that biome, and a biome without animals gives none at once.</summary>
    [Fact]
    public void ARandomUnlockTakesAnAnimalOfItsBiomeAndNoneForABiomeWithoutAnimals()
    {
        using var app = new PlayHost().Start(Guide);
        app.Advance(0.2);
        var helper = new TravelGuideSaveHelper(Record.MiniGameConfig, Animals.All);
        Assert.Null(Record.GetRandomAnimalInBiome(EAnimalBiome.None));
        helper.UnlockRandomFeatureInBiome(EAnimalBiome.None);
        helper.UnlockRandomFeatureInBiome(EAnimalBiome.Desert);
        app.Advance(0.1);
        var unlocked = Record.SaveFile.Animals.Where(static entry =>
            entry.PhotoUnlocked || entry.AnimalClassUnlocked || entry.SoundUnlocked || entry.FootprintUnlocked).ToList();
        Assert.Equal((int)EAnimalBiome.Desert, Assert.Single(unlocked).Biome);
    }

    /// <summary>The last missing entry completes the guide in the same write and opens the chaos monster's
    /// pages, new until visited.</summary>
    [Fact]
    public void TheLastEntryCompletesTheGuideAndTheChaosMonsterPagesAreNewOnlyUntilVisited()
    {
        using var app = new PlayHost().Start(Guide);
        app.Advance(0.2);
        var firstTime = new List<bool>();
        Record.OnChaosMonsterSectionUnlockedFirstTime.AddListener(firstTime.Add);
        var entries = Animals.All.SelectMany(animal => Enum.GetValues<UnlockType>().Select(kind => (animal, kind))).ToList();
        foreach (var (animal, kind) in entries.SkipLast(1))
            Record.Unlock(animal, kind);
        Assert.False(Stored(app).AllAnimalsUnlocked);
        Assert.Empty(firstTime);

        Record.Unlock(entries[^1].animal, entries[^1].kind);
        Assert.True(Stored(app).AllAnimalsUnlocked);
        Assert.True(Record.UnlockChaosMonsterSectionVariable!.RuntimeValue);
        Assert.Equal([true], firstTime);

        Record.OpenPage(null);
        Record.ChaosMonsterSectionCheck();
        Assert.Equal([true, false], firstTime);
        Assert.True(Stored(app).ChaosMonsterSectionVisited);
    }

    /// <summary>The tabs stand whole below the top of the picture, the open section's raised one too: its
    /// rounded top was cut off.</summary>
    [Fact]
    public void TheTabsStandWholeInThePicture()
    {
        using var app = new PlayHost().Start(Guide);
        app.Advance(1);
        var tabs = Scenes.FindAll<SpriteRenderer>().Where(static picture => picture.IsActiveAndEnabled
            && picture.Sprite?.Name.StartsWith("Tab", StringComparison.Ordinal) == true).ToList();
        Assert.Equal(4, tabs.Count);
        Assert.All(tabs, static tab => Assert.True(tab.Bounds.Max.Y <= Camera.StandardView.YMax,
            $"{tab.Sprite!.Name} reaches up to {tab.Bounds.Max.Y:0.00}."));
    }

    /// <summary>
    /// A tab turns towards its section, and the same spread again shows the same photos; the book opens on what the record holds, and a
    /// turn is refused at the ends of a section and while the leaf is turning.
    /// </summary>
    [Fact]
    public void TabsTurnTowardsTheirSectionAndTurningBackReusesThePhotos()
    {
        using var app = new PlayHost().Start(Guide);
        app.Advance(0.2);
        Record.Unlock(Animals.Lion, UnlockType.Photo);
        Record.Unlock(Animals.Elephant, UnlockType.Footprint);
        var reader = Scenes.Find<TravelGuideReader>()!;
        var book = reader.Book;
        reader.Begin();
        app.Advance(0.2);
        book.UpdatePages();
        Assert.True(book.LeftPage.Unlocked.Photo);
        Assert.True(book.RightPage.Unlocked.Footprint);
        Assert.False(book.CanTurnLeft);

        var turns = new List<string>();
        book.OnPageFlipRight.AddListener(() => turns.Add("right"));
        book.OnPageFlipLeft.AddListener(() => turns.Add("left"));
        var firstSpread = book.GrasslandSet.InstantiatedPages.Values.ToList();
        reader.ChooseSection(EAnimalBiome.Desert);
        reader.ChooseSection(EAnimalBiome.Forest);
        app.Advance(1.2);
        reader.ChooseSection(EAnimalBiome.Forest);
        reader.Turn(goRight: true);
        app.Advance(1.2);
        reader.Turn(goRight: true);
        app.Advance(1.2);
        Assert.False(book.CanTurnRight);
        reader.ChooseSection(EAnimalBiome.Grassland);
        app.Advance(1.2);

        Assert.Equal(["right", "right", "right", "left"], turns);
        Assert.Equal((EAnimalBiome.Grassland, 0), (book.CurrentBiome, book.CurrentPageIndex));
        Assert.Equal(firstSpread, book.GrasslandSet.InstantiatedPages.Values);
        Assert.Equal(Animals.Lion, book.GetCurrentAnimals().Left);
    }
}
