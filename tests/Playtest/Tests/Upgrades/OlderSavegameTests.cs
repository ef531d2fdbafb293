using Korvani.App;
using Korvani.Common.SharedData;
using Korvani.Engine.Storage;
using Korvani.Episodes.E6.NaturePark;
using Korvani.General.ExplorerRoom;
using Korvani.Playtest.Windows;
using Korvani.Savegames.Records;
using Newtonsoft.Json.Linq;

namespace Korvani.Playtest.Tests.Upgrades;

/// <summary>
/// Devices of the first release with five episodes. Today's game has to find all that they hold, and write all of it back.
/// </summary>
public sealed class OlderSavegameTests : IDisposable
{
    /// <summary>Mia won games in each episode, dressed her avatar, furnished the explorer room and sowed a bed in the park.</summary>
    private const string Folder = "Upgrades/FiveEpisodes";

    /// <summary>
    /// That release itself played on for ten minutes, as <c>./dev.sh keep-playing</c> plays: Mia won game after game, a third of them
    /// in the park, in both languages, so that each episode has one record for each language.
    /// </summary>
    private const string PlayedFolder = "Upgrades/FiveEpisodesPlayed";

    /// <summary>What the game itself moves on at every start and scene, so that a new value there loses nothing.</summary>
    private static readonly string[] Clocks = ["lastUpdated", "LastUpdated", "StatisticsData", "LastAccess", "LastUpdate",
        "DayLastTimeEarned"];

    private readonly MemoryFileStore _files = new();
    private readonly PlayHost _app;

    public OlderSavegameTests() => _app = new PlayHost(new HostServices().Provide<IFileStore>(_files));

    private static JObject Older(string folder) =>
        JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, folder, SavegameDataModel.SavegamePath)));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void EveryWinTheAvatarTheRoomAndTheParkAreFoundAndWrittenBack()
    {
        StartAndEnterANewEpisode(Folder);
        var avatar = _app.Model<AvatarDataModel>().GetActiveSpriteNames().Values;
        Assert.Superset(new HashSet<string> { "eyes_c_green", "hair_b_pigtails_blond", "outfit_c_dungarees", "hat_cap_red",
            "friend_baby_chick" }, avatar.ToHashSet());

        _app.Start(new() { Scene = "ExplorerRoom" }).Advance(1);
        Assert.Equal(["Bed", "Tent", "Table", "Window"], Scenes.FindAll<ExplorerRoomRewardItem>().Select(item => item.ItemId));
        _app.Start().Advance(1);

        AssertEveryValueIsWrittenBack(Folder);

        _app.Start(new() { Scene = "NaturePark" }).Advance(1);
        var park = Scenes.Find<NatureParkController>()!.SaveFileController.SaveFile;
        Assert.Contains(park.FieldSaveData, bed => bed is { HasPlant: true, IsDead: false });
        Assert.Contains(park.NurturingAnimalSaveData, pen => pen is { HasAnimal: true });
    }

    /// <summary>
    /// Each language's record of an episode keeps its own wins, stories and map; the park of each reads whole, with the day and every
    /// lesson that it had, and keeps them when the park is played again.
    /// </summary>
    [Fact]
    public void AFamilyThatPlayedInBothLanguagesKeepsEachLanguagesProgress()
    {
        StartAndEnterANewEpisode(PlayedFolder);
        _app.Start().Advance(1);

        AssertEveryValueIsWrittenBack(PlayedFolder);

        var older = SavedProgress.Of(SavegameData.FromJsonString(Older(PlayedFolder).ToString())!);
        _app.Start(new() { Scene = "NaturePark" }).Advance(1);
        _app.Start().Advance(1);
        var now = SavedProgress.Of(SavegameData.FromJsonString(_files.ReadText(SavegameDataModel.SavegamePath))!);
        Assert.Empty(older.LostIn(now));
        Assert.Equal(2, older.Sum(static fact => fact.EndsWith(": NaturePark record whole", StringComparison.Ordinal)));
        Assert.Equal(2, older.Sum(static fact => fact.EndsWith(": NaturePark lesson healing", StringComparison.Ordinal)));
    }

    [Fact]
    public void EveryGameThatWasWonIsStillAGameOfTheCatalog()
    {
        var games = new Catalog().Scenes.Select(scene => scene.Name).ToHashSet();
        var won = Older(Folder).SelectTokens("UserData[*].EpisodeData[*].MiniGameData[?(@.CompletedCount > 0)].MiniGameName")
            .Select(name => (string)name!);
        Assert.Equal(9, won.Count());
        Assert.All(won, name => Assert.Contains(name, games));
    }

    /// <summary>Puts the device's files in place, and has Mia open an episode that her release did not have.</summary>
    private void StartAndEnterANewEpisode(string folder)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, folder)))
            _files.WriteBytes(Path.GetFileName(file), File.ReadAllBytes(file));

        _app.Start().Play(async child =>
        {
            await child.ChooseProfile("Mia");
            await child.EnterEpisode("Ep5Cre");
            await child.Wait(1);
        });
    }

    private void AssertEveryValueIsWrittenBack(string folder)
    {
        var written = JObject.Parse(_files.ReadText(SavegameDataModel.SavegamePath));
        List<string> lost = [.. Leaves(Older(folder))
            .Where(leaf => !Clocks.Any(leaf.Path.Contains) && !IsRaisedVersion(leaf, written)
                && !JToken.DeepEquals(written.SelectToken(leaf.Path), leaf.Value))
            .Select(leaf => $"{leaf.Path} was {leaf.Value}, is {written.SelectToken(leaf.Path)}")];
        Assert.True(lost.Count == 0, string.Join('\n', lost));
    }

    /// <summary>A record's version, which a newer release raises as it writes the record in its newer form.</summary>
    private static bool IsRaisedVersion((string Path, JToken Value) leaf, JObject written) =>
        leaf.Path.EndsWith(".Version", StringComparison.Ordinal)
            && written.SelectToken(leaf.Path) is JValue { Type: JTokenType.Integer } now
        && leaf.Value.Type == JTokenType.Integer && now.Value<long>() > leaf.Value.Value<long>();

    /// <summary>Every value in the file by its path; a record keyed by episode or game is found by that key,
    /// wherever it stands now.</summary>
    private static IEnumerable<(string Path, JToken Value)> Leaves(JToken token) => token switch
    {
        JValue value => [(Keyed(value), value)],
        _ => token.Children().SelectMany(Leaves),
    };

    private static string Keyed(JValue leaf)
    {
        var path = leaf.Path;
        for (var record = leaf.Parent; record is not null; record = record.Parent)
        {
            if (record is not JObject { Parent: JArray list } item || Key(item) is not var (key, name))
                continue;

            // An episode has a record for each language that it was played in.
            var filter = $"@.{key} == '{name}'";
            if (key == "EpisodeName" && item["Language"] is JValue language)
                filter += $" && @.Language == {language}";
            var index = $"{list.Path}[{list.IndexOf(item)}]";
            path = path.Replace(index, $"{list.Path}[?({filter})]", StringComparison.Ordinal);
        }

        return path;
    }

    /// <summary>A game's record by the game, an area's by the area when it names no game, an episode's by the episode.</summary>
    private static (string Key, string Name)? Key(JObject record) =>
        new[] { "MiniGameName", "AreaName", "EpisodeName" }.Select(key => (Key: key, Name: (string?)(record[key] as JValue)))
            .FirstOrDefault(key => !string.IsNullOrEmpty(key.Name)) is ({ } key, { } name) ? (key, name) : null;
}
