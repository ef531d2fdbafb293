/*
 * Checks that progress noted from an earlier savegame, or from a folder of creations, tells
 * exactly what a later one lacks. The savegame cases build two equal savegames, change the later
 * and compare the notes; the creations test compares one early note with the same folder as files
 * come, go and are cut short. The early note goes through its text line and back in both, so what
 * is lost in writing or reading it shows up as well. Helpers reach into the one child that the
 * sample savegame holds, and rewrite the records kept there as text.
 */
using Korvani.Episodes.E6.NaturePark;
using Korvani.Savegames.Records;
using Newtonsoft.Json;
using SkiaSharp;

namespace Korvani.Desktop.Tests;

/// <summary>What the kill run counts as lost.</summary>
public sealed class SavedProgressTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has an empty folder of its own and no
    /// case sees another's files.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("korvani-");

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>
    /// A row's last value is a piece of the loss line expected, or null where nothing may be
    /// reported. The first number in a loss is what Savegame() sets: PlayedCount is 2 there, so
    /// setting it to 0 gives "Anthill started 2 -&gt; 0".
    /// </summary>
    public static TheoryData<string, Action<SavegameData>, string?> Changes => new()
    {
        { "more play", savegame => Game(savegame).PlayedCount++, null },
        { "a new child", savegame => savegame.UserData.Add(new UserData { PlayerData = { Name = "Ben" } }), null },
        { "a win", savegame => Game(savegame).CompletedCount--, "Anthill won 1 -> 0" },
        { "a start", savegame => Game(savegame).PlayedCount = 0, "Anthill started 2 -> 0" },
        { "a star", savegame => Game(savegame).CompletedStaticDifficulties--, "Anthill difficulties won 1 -> 0" },
        { "a game", savegame => Episode(savegame).MiniGameData.Clear(), "Anthill state is gone" },
        { "a story", savegame => Episode(savegame).CutsceneData.CutscenesViewed.Clear(), "cutscene Meeting is gone" },
        { "the child", savegame => savegame.UserData[0].Deleted = DateTime.UtcNow, "Mia (" },
        { "a day in the park", savegame => Park(savegame, park => park.TimeStep++), null },
        { "the park's watering", savegame => Park(savegame, park => park.IsWateringTutorialFinished = false),
            "NaturePark lesson watering 1 -> 0" },
        { "the park's day", savegame => Park(savegame, park => park.TimeStep = 0), "NaturePark day 3 -> 0" },
        { "the park's record", savegame => Kept(savegame, "NaturePark").CustomSaveData = "", "NaturePark record is gone" },
        { "half the park's record", savegame => Cut(Kept(savegame, "NaturePark")), "NaturePark record whole 1 -> 0" },
        { "a new entry in the guide", savegame => Guide(savegame, guide => guide.Animals[0].SoundUnlocked = true), null },
        { "an entry of the guide", savegame => Guide(savegame, guide => guide.Animals[0].PhotoUnlocked = false),
            "TravelGuide Fox photo 1 -> 0" },
        { "an animal of the guide", savegame => Guide(savegame, guide => guide.Animals = []), "TravelGuide Fox footprint is gone" },
        { "half the guide's record", savegame => Cut(Kept(savegame, "TravelGuide")), "TravelGuide record whole 1 -> 0" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void ALaterSavegameLosesNothingThatPlayRaised(string change, Action<SavegameData> make, string? loss)
    {
        // Built twice rather than shared, as the change is made in place and would otherwise reach
        // the earlier one too.
        var earlier = Savegame();
        var later = Savegame();
        make(later);

        // The direction matters: the earlier note is asked what the later lacks, so anything added
        // later is no loss.
        var lost = SavedProgress.FromLine(SavedProgress.Of(earlier).ToLine()).LostIn(SavedProgress.Of(later)).ToList();

        // One matching line is enough, since a single change may lose several things; without an
        // expected loss the list must be empty.
        if (loss is null)
            Assert.True(lost.Count == 0, $"{change}: {string.Join("; ", lost)}");
        else
            Assert.Contains(lost, line => line.Contains(loss, StringComparison.Ordinal));
    }

    /// <summary>
    /// A child's creations are kept five at a time of each kind: a sixth takes the place of the oldest, but none may be cut short, nor
    /// the newest go.
    /// </summary>
    [Fact]
    public void TheCreationsBesideTheSavegameStayWholeAndAsMany()
    {
        for (var second = 10; second < 13; second++)
            Picture($"ia_MagicSquiggle_26-12-29-01-02-{second}.png");
        File.WriteAllText(Path.Join(_data.FullName, "ia_AnimalMaker_AnimalData_26-12-29-01-02-10.json"), "{\"0\":3}");
        var earlier = SavedProgress.FromLine(SavedProgress.OfCreations(_data.FullName).ToLine());

        // Seven pictures less the oldest leave six, seconds 11 to 16, against three noted: the
        // count has not fallen, so nothing is lost.
        for (var second = 13; second < 17; second++)
            Picture($"ia_MagicSquiggle_26-12-29-01-02-{second}.png");
        File.Delete(Path.Join(_data.FullName, "ia_MagicSquiggle_26-12-29-01-02-10.png"));
        Assert.Empty(earlier.LostIn(SavedProgress.OfCreations(_data.FullName)));

        var newest = Path.Join(_data.FullName, "ia_MagicSquiggle_26-12-29-01-02-16.png");
        // Without its last 40 bytes the PNG has no proper end, and the JSON below stops after its
        // colon.
        File.WriteAllBytes(newest, File.ReadAllBytes(newest)[..^40]);
        File.WriteAllText(Path.Join(_data.FullName, "ia_AnimalMaker_AnimalData_26-12-29-01-02-10.json"), "{\"0\":");
        // The only AnimalData file no longer counts, so its kind is gone, while five whole
        // pictures still cover the three noted.
        Assert.Equal(
            ["creations ia_AnimalMaker_AnimalData.json is gone", "every creation whole 1 -> 0"],
            earlier.LostIn(SavedProgress.OfCreations(_data.FullName)));

        // Seconds 15 and 16 remain, but 16 is cut short, so one whole picture stands against
        // three.
        foreach (var second in (int[])[11, 12, 13, 14])
            File.Delete(Path.Join(_data.FullName, $"ia_MagicSquiggle_26-12-29-01-02-{second}.png"));
        Assert.Contains("creations ia_MagicSquiggle.png 3 -> 1", earlier.LostIn(SavedProgress.OfCreations(_data.FullName)));
    }

    [Fact]
    public void TheEpisodesPlayedAreThoseWithAWin()
    {
        // NaturePark is Completed too but is given no CompletedCount, and its episode is not
        // expected. The name with spaces must not disturb how episodes are found.
        var savegame = Savegame();
        savegame.UserData[0].PlayerData.Name = "Mia in Rome";

        Assert.Equal(["Ep1Lit"], SavedProgress.Of(savegame).EpisodesWithWins());
    }

    private void Picture(string name)
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(SKColors.Orange);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Join(_data.FullName, name), png.ToArray());
    }

    /// <summary>
    /// Each call returns new objects. Ep1Lit has to stay first, with Anthill first in it, because
    /// Episode and Game take them by position.
    /// </summary>
    private static SavegameData Savegame()
    {
        var episode = new EpisodeData("Ep1Lit")
        {
            MiniGameData =
            [
                new MiniGameData("Anthill", LevelState.Completed) { PlayedCount = 2, CompletedCount = 1, CompletedStaticDifficulties = 1 },
            ],
        };
        episode.CutsceneData.CutscenesViewed.Add("Meeting");
        var park = new NatureParkSaveFile { TimeStep = 3, IsPlantingTutorialFinished = true, IsWateringTutorialFinished = true };
        var valley = new EpisodeData("Ep6Nat")
        {
            MiniGameData = [new MiniGameData("NaturePark", LevelState.Completed) { CustomSaveData = NatureParkRecordReader.Write(park) }],
        };
        var guide = new TravelGuideSaveFile([new TravelGuideAnimal("Fox", photoUnlocked: true, true, false, true)]);
        var journey = new EpisodeData("Ep13Ani")
        {
            MiniGameData = [new MiniGameData("TravelGuide", LevelState.Unlocked) { CustomSaveData = JsonConvert.SerializeObject(guide) }],
        };
        var child = new UserData { PlayerData = { Name = "Mia", Id = "mia" }, EpisodeData = [episode, valley, journey] };
        return new SavegameData { UserData = [child] };
    }

    /// <summary>
    /// Single throws if the name is missing or occurs twice. The record returned is the savegame's
    /// own, so setting its text changes the savegame.
    /// </summary>
    private static MiniGameData Kept(SavegameData savegame, string game) =>
        savegame.UserData[0].EpisodeData.SelectMany(episode => episode.MiniGameData).Single(record => record.MiniGameName == game);

    /// <summary>
    /// The park is stored as text, so a change to the object read from it counts only once it is
    /// written back.
    /// </summary>
    private static void Park(SavegameData savegame, Action<NatureParkSaveFile> change)
    {
        var record = Kept(savegame, "NaturePark");
        var park = NatureParkRecordReader.Read(record.CustomSaveData).Record;
        change(park);
        record.CustomSaveData = NatureParkRecordReader.Write(park);
    }

    private static void Guide(SavegameData savegame, Action<TravelGuideSaveFile> change)
    {
        var record = Kept(savegame, "TravelGuide");
        var guide = JsonConvert.DeserializeObject<TravelGuideSaveFile>(record.CustomSaveData)!;
        change(guide);
        record.CustomSaveData = JsonConvert.SerializeObject(guide);
    }

    /// <summary>
    /// Keeps the first half, rounded down: 101 characters become 50, which leaves the record
    /// present but not whole.
    /// </summary>
    private static void Cut(MiniGameData record) => record.CustomSaveData = record.CustomSaveData[..(record.CustomSaveData.Length / 2)];

    private static EpisodeData Episode(SavegameData savegame) => savegame.UserData[0].EpisodeData[0];

    private static MiniGameData Game(SavegameData savegame) => Episode(savegame).MiniGameData[0];
}
