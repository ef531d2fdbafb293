using Korvani.App;
using Korvani.Common.SharedData;
using Korvani.Engine.Storage;
using Korvani.Episodes.E6.NaturePark;
using Korvani.General.ExplorerRoom;
using Newtonsoft.Json.Linq;

namespace Korvani.Playtest.Tests.Upgrades;

/// <summary>
/// A device of the first release with five episodes, on which Mia won games in each, dressed her avatar, furnished the explorer room
/// and sowed and watered a bed in the park. Today's game has to find all of it, and write all of it back.
/// </summary>
public sealed class OlderSavegameTests : IDisposable
{
    private const string Folder = "Upgrades/FiveEpisodes";

    /// <summary>What the game itself moves on at every start and scene, so that a new value there loses nothing.</summary>
    private static readonly string[] Clocks = ["lastUpdated", "LastUpdated", "StatisticsData", "LastAccess", "LastUpdate", "DayLastTimeEarned"];

    private readonly MemoryFileStore _files = new();
    private readonly PlayHost _app;

    public OlderSavegameTests()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, Folder)))
            _files.WriteBytes(Path.GetFileName(file), File.ReadAllBytes(file));

        _app = new PlayHost(new HostServices().Provide<IFileStore>(_files));
    }

    private static JObject Older => JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, Folder, SavegameDataModel.SavegamePath)));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void EveryWinTheAvatarTheRoomAndTheParkAreFoundAndWrittenBack()
    {
        _app.Start().Play(async child =>
        {
            await child.ChooseProfile("Mia");
            await child.EnterEpisode("Ep5Cre");
            await child.Wait(1);
        });
        var avatar = _app.Model<AvatarDataModel>().GetActiveSpriteNames().Values;
        Assert.Superset(new HashSet<string> { "eyes_c_green", "hair_b_pigtails_blond", "outfit_c_dungarees", "hat_cap_red", "friend_baby_chick" }, avatar.ToHashSet());

        _app.Start(new() { Scene = "ExplorerRoom" }).Advance(1);
        Assert.Equal(["Bed", "Tent", "Table", "Window"], Scenes.FindAll<ExplorerRoomRewardItem>().Select(item => item.ItemId));
        _app.Start().Advance(1);

        var written = JObject.Parse(_files.ReadText(SavegameDataModel.SavegamePath));
        List<string> lost = [.. Leaves(Older)
            .Where(leaf => !Clocks.Any(leaf.Path.Contains) && !JToken.DeepEquals(written.SelectToken(leaf.Path), leaf.Value))
            .Select(leaf => $"{leaf.Path} was {leaf.Value}, is {written.SelectToken(leaf.Path)}")];
        Assert.True(lost.Count == 0, string.Join('\n', lost));

        _app.Start(new() { Scene = "NaturePark" }).Advance(1);
        var park = Scenes.Find<NatureParkController>()!.SaveFileController.SaveFile;
        Assert.Contains(park.FieldSaveData, bed => bed is { HasPlant: true, IsDead: false });
        Assert.Contains(park.NurturingAnimalSaveData, pen => pen is { HasAnimal: true });
    }

    [Fact]
    public void EveryGameThatWasWonIsStillAGameOfTheCatalog()
    {
        var games = new Catalog().Scenes.Select(scene => scene.Name).ToHashSet();
        var won = Older.SelectTokens("UserData[*].EpisodeData[*].MiniGameData[?(@.CompletedCount > 0)].MiniGameName").Select(name => (string)name!);
        Assert.Equal(9, won.Count());
        Assert.All(won, name => Assert.Contains(name, games));
    }

    /// <summary>Every value in the file by its path; a record keyed by episode or game is found by that key, wherever it stands now.</summary>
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

            var index = $"{list.Path}[{list.IndexOf(item)}]";
            path = path.Replace(index, $"{list.Path}[?(@.{key} == '{name}')]", StringComparison.Ordinal);
        }

        return path;
    }

    /// <summary>A game's record by the game, an area's by the area when it names no game, an episode's by the episode.</summary>
    private static (string Key, string Name)? Key(JObject record) =>
        new[] { "MiniGameName", "AreaName", "EpisodeName" }.Select(key => (Key: key, Name: (string?)(record[key] as JValue)))
            .FirstOrDefault(key => !string.IsNullOrEmpty(key.Name)) is ({ } key, { } name) ? (key, name) : null;
}
