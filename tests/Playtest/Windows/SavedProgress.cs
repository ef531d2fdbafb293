using System.Text.Json;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Windows;

/// <summary>
/// What a savegame holds of a family's progress, as counts that play only ever raises: each child, their starts and wins of each
/// game, its stars and levels, and what their episodes have unlocked and shown. Keyed so that a loss can be named.
/// </summary>
public sealed class SavedProgress
{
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
                    facts[$"{of} won"] = game.CompletedCount;
                    facts[$"{of} state"] = (int)game.LevelState;
                    facts[$"{of} tutorial"] = game.TutorialCompleted ? 1 : 0;
                    facts[$"{of} sub-levels"] = game.UnlockedSubLevels;
                    facts[$"{of} difficulties unlocked"] = game.UnlockedStaticDifficulties;
                    facts[$"{of} difficulties won"] = game.CompletedStaticDifficulties;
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

    /// <summary>One line, for a program to report what it has saved.</summary>
    public string ToLine() => JsonSerializer.Serialize(_facts);

    public static SavedProgress FromLine(string line) => new(JsonSerializer.Deserialize<Dictionary<string, int>>(line) ?? []);
}
