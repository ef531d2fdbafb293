using System.Text.Json;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.E13;
using Korvani.Episodes.E13.TravelGuide;
using Korvani.Episodes.E6;
using Korvani.Episodes.E6.NaturePark;
using Korvani.Savegames.Records;
using SkiaSharp;

namespace Korvani.Playtest.Windows;

/// <summary>
/// What a savegame holds of a family's progress, as counts that play only ever raises: each child, their starts and wins of each
/// game, its stars and levels, and what their episodes have unlocked and shown; the records that games keep of their own, read as
/// those games read them (the park's lessons and day, each entry of the travel guide); and what the children made, in the files
/// beside it. Keyed so that a loss can be named.
/// </summary>
public sealed class SavedProgress
{
    private static readonly Lazy<(string Park, string Guide)> Keepers = new(static () => (
        new Episode6().Games.OfType<NatureParkScene>().Single().Config.MiniGameName,
        new Episode13().Games.OfType<TravelGuideScene>().Single().Config.MiniGameName));

    private const string WonFact = " won";

    private readonly Dictionary<string, int> _facts;

    private SavedProgress(Dictionary<string, int> facts) => _facts = facts;

    public static SavedProgress None { get; } = new([]);

    public static SavedProgress Of(SavegameData savegame)
    {
        Dictionary<string, int> facts = [];
        foreach (var user in savegame.UserData.Where(user => user.Deleted is null))
        {
            var child = $"{user.PlayerData.Name} ({user.Id})";
            facts[child] = 1;
            foreach (var episode in user.EpisodeData)
            {
                var where = $"{child} in {episode.EpisodeName}/{episode.Language}";
                foreach (var game in episode.MiniGameData)
                {
                    var of = $"{where}: {game.MiniGameName}";
                    facts[$"{of} started"] = game.PlayedCount;
                    facts[$"{of}{WonFact}"] = game.CompletedCount;
                    facts[$"{of} state"] = (int)game.LevelState;
                    facts[$"{of} tutorial"] = game.TutorialCompleted ? 1 : 0;
                    facts[$"{of} sub-levels"] = game.UnlockedSubLevels;
                    facts[$"{of} difficulties unlocked"] = game.UnlockedStaticDifficulties;
                    facts[$"{of} difficulties won"] = game.CompletedStaticDifficulties;
                    if (game.CustomSaveData.Length > 0)
                        facts[$"{of} record"] = 1;
                    foreach (var (fact, value) in RecordOf(game))
                        facts[$"{of} {fact}"] = value;
                }

                facts[$"{where}: highest level"] = episode.MapData.HighestLevelUnlocked;
                Each(episode.CutsceneData.CutscenesViewed, "cutscene");
                Each(episode.MapData.CompletedFlowSteps, "map step");
                Each(episode.CollectableData.UnlockedCollectables, "collectable");
                Each(episode.CrystalRewardData.UnlockedRewards, "crystal reward");
                var rewards = episode.RewardData
                    .SelectMany(reward => reward.UnlockedRewards.Select(index => $"{reward.MiniGameName} {index}"));
                Each(rewards, "reward");

                void Each(IEnumerable<string> names, string kind)
                {
                    foreach (var name in names)
                        facts[$"{where}: {kind} {name}"] = 1;
                }
            }
        }

        return new SavedProgress(facts);
    }

    /// <summary>
    /// What the children made, in the data folder: of each kind (a child's creations in one game, with one tag) as many whole files as
    /// are kept, and whether every one of them is whole. A file that cannot be decoded counts as none.
    /// </summary>
    public static SavedProgress OfCreations(string folder)
    {
        var files = Directory.EnumerateFiles(folder)
            .Select(path => (Path: path, Name: Path.GetFileNameWithoutExtension(path), Extension: Path.GetExtension(path).TrimStart('.')))
            .Where(file => file.Extension is UserContentService.ImageFileExtension or UserContentService.JsonFileExtension
                && file.Name.Count(static c => c == '_') >= 2)
            .Select(file => (Kind: $"{file.Name[..file.Name.LastIndexOf('_')]}.{file.Extension}", IsWhole: IsWhole(file.Path)))
            .ToList();
        Dictionary<string, int> facts = new() { ["every creation whole"] = files.All(file => file.IsWhole) ? 1 : 0 };
        foreach (var kind in files.Where(file => file.IsWhole).GroupBy(file => file.Kind))
            facts[$"creations {kind.Key}"] = Math.Min(kind.Count(), UserContentService.MaxFileCount);
        return new SavedProgress(facts);
    }

    /// <summary>What the savegame and the creations beside it hold.</summary>
    public static SavedProgress Of(SavegameData savegame, string folder) => Of(savegame).With(OfCreations(folder));

    /// <summary>Whatever of this is missing or smaller in a later savegame, one line each.</summary>
    public IEnumerable<string> LostIn(SavedProgress later) => _facts
        .Where(fact => later._facts.GetValueOrDefault(fact.Key) < fact.Value)
        .Select(fact => later._facts.TryGetValue(fact.Key, out var now) ? $"{fact.Key} {fact.Value} -> {now}" : $"{fact.Key} is gone")
        .Order(StringComparer.Ordinal);

    /// <summary>The larger of each count: what two savegames, one written after the other, must both have kept.</summary>
    public SavedProgress With(SavedProgress other)
    {
        var facts = new Dictionary<string, int>(_facts);
        foreach (var (key, value) in other._facts)
            facts[key] = Math.Max(value, facts.GetValueOrDefault(key));
        return new SavedProgress(facts);
    }

    /// <summary>What of this is more than in an earlier savegame and is kept by a game of its own: a creation, a
    /// record or its entries.</summary>
    public IEnumerable<string> KeptByGamesSince(SavedProgress earlier) => _facts
        .Where(fact => IsKeptByAGame(fact.Key) && fact.Value > earlier._facts.GetValueOrDefault(fact.Key))
        .Select(static fact => fact.Key);

    /// <summary>A creation, or a record that a game keeps of its own, or one of the park's lessons or the travel guide's entries.</summary>
    public static bool IsKeptByAGame(string fact) =>
        fact.StartsWith("creations ", StringComparison.Ordinal) || fact.EndsWith(" record", StringComparison.Ordinal)
        || fact.Contains(" lesson ", StringComparison.Ordinal) || GuideEntries.Any(entry => fact.EndsWith(entry, StringComparison.Ordinal));

    /// <summary>The kinds of the travel guide's entries, as the ends of their facts' names.</summary>
    public static IReadOnlyList<string> GuideEntries { get; } = [" photo", " class", " sound", " footprint"];

    /// <summary>The sum of the counts whose names are of one kind: how much of it was kept.</summary>
    public int Sum(Func<string, bool> isOfKind) => _facts.Where(fact => isOfKind(fact.Key)).Sum(fact => fact.Value);

    /// <summary>The episodes in which a game was won, in any language, by their names.</summary>
    public IEnumerable<string> EpisodesWithWins() => _facts
        .Where(static fact => fact.Value > 0 && fact.Key.EndsWith(WonFact, StringComparison.Ordinal))
        .Select(static fact => fact.Key[..fact.Key.LastIndexOf(": ", StringComparison.Ordinal)])
        .Select(static where => where[(where.LastIndexOf(" in ", StringComparison.Ordinal) + 4)..where.LastIndexOf('/')])
        .Distinct().Order(StringComparer.Ordinal);

    /// <summary>One line, for a program to report what it has saved.</summary>
    public string ToLine() => JsonSerializer.Serialize(_facts);

    /// <summary>What the park's and the travel guide's records hold that only ever grows; each such record must stay readable.</summary>
    private static IEnumerable<(string Fact, int Value)> RecordOf(MiniGameData game)
    {
        if (game.MiniGameName == Keepers.Value.Park && game.CustomSaveData.Length > 0)
        {
            var reading = NatureParkRecordReader.Read(game.CustomSaveData);
            var park = reading.Record;
            yield return ("record whole", reading.Faults.Count == 0 ? 1 : 0);
            yield return ("day", park.TimeStep);
            (string, bool)[] lessons =
            [
                ("cabin", park.IsCabinTutorialFinished), ("saw", park.IsCabinSawTutorialFinished), ("bed", park.IsCabinBedTutorialFinished),
                ("field", park.IsFieldTutorialFinished), ("sowing", park.IsPlantingTutorialFinished),
                ("watering", park.IsWateringTutorialFinished), ("harvest", park.IsHarvestingTutorialFinished),
                ("station", park.IsNurturingStationTutorialFinished), ("feeding", park.IsFeedingTutorialFinished),
                ("cleaning", park.IsCleaningTutorialFinished), ("healing", park.IsHealingTutorialFinished),
                ("second field", park.IsSecondFieldPresented), ("back button", park.IsBackButtonClickedOnce),
            ];
            foreach (var (lesson, done) in lessons)
                yield return ($"lesson {lesson}", done ? 1 : 0);
        }

        if (game.MiniGameName == Keepers.Value.Guide && game.CustomSaveData.Length > 0)
        {
            var guide = TravelGuideSaveController.Parse(game.CustomSaveData, out var fault);
            yield return ("record whole", guide is not null && fault is null ? 1 : 0);
            if (guide is null)
                yield break;

            yield return ("chaos monster's section", guide.ChaosMonsterSectionVisited ? 1 : 0);
            foreach (var animal in guide.Animals)
            {
                (string, bool)[] entries =
                [
                    ("photo", animal.PhotoUnlocked), ("class", animal.AnimalClassUnlocked), ("sound", animal.SoundUnlocked),
                    ("footprint", animal.FootprintUnlocked),
                ];
                foreach (var (entry, open) in entries)
                    yield return ($"{animal.AnimalName} {entry}", open ? 1 : 0);
            }
        }
    }

    private static bool IsWhole(string path)
    {
        try
        {
            if (path.EndsWith(UserContentService.JsonFileExtension, StringComparison.Ordinal))
            {
                using var json = JsonDocument.Parse(File.ReadAllBytes(path));
                return true;
            }

            using var codec = SKCodec.Create(path);
            using var bitmap = codec is null ? null : new SKBitmap(codec.Info);
            return bitmap is not null && codec!.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return false;
        }
    }

    public static SavedProgress FromLine(string line) => new(JsonSerializer.Deserialize<Dictionary<string, int>>(line) ?? []);
}
