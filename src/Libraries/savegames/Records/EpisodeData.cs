/*
 * Gathers what a child has done in one episode: its mini-games, rewards, map, cutscenes, quests
 * and rooms. It mostly delegates: merging and binary storage pass from here to the part records in
 * a fixed order. During a merge the strategy travels by reference, so a change made by one part is
 * seen by those after it. In the binary form the parts follow each other without names, so
 * Serialize and ReadFields must change together.
 */
using Korvani.Localization;
using Korvani.Savegames.Merging;
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>A child's progress in one episode and one content language.</summary>
public sealed class EpisodeData : IBinarySerializable, IMergeable<EpisodeData>
{
    public EpisodeData()
    {
    }

    /// <summary>
    /// Marks a real unlock by stamping the current time, whereas the parameterless constructor
    /// leaves the zero date for a reader to fill.
    /// </summary>
    public EpisodeData(string episodeName)
    {
        EpisodeName = episodeName;
        FirstUnlock = Time.UtcNow;
    }

    public int Version { get; set; } = 9;
    public DateTime FirstUnlock { get; set; }
    public string? EpisodeName { get; set; }
    public List<MiniGameData> MiniGameData { get; set; } = [];
    public CutsceneData CutsceneData { get; set; } = new();
    public MapData MapData { get; set; } = new();
    public List<RewardData> RewardData { get; set; } = [];
    public Dictionary<string, string?> EpisodeVariables { get; set; } = [];

    /// <summary>The zero date until the episode is completed.</summary>
    public DateTime CompletionTime { get; set; }

    public CrystalRewardData CrystalRewardData { get; set; } = new();
    public CollectableData CollectableData { get; set; } = new();
    public ExplorerRoomData ExplorerRoomData { get; set; } = new();
    public QuestSystemData QuestSystemData { get; set; } = new();
    public Language Language { get; set; }
    public ChildGuidanceSystemData ChildGuidanceSystemData { get; set; } = new();

    /// <summary>Whether every mini-game that has a record was won or skipped.</summary>
    public bool IsEpisodeCompleted() => MiniGameData.Count > 0 && MiniGameData.TrueForAll(game => game.IsPassed());

    /// <summary>
    /// Skipped games are left out here although IsEpisodeCompleted accepts them: two won and one
    /// skipped make a completed episode with a count of 2.
    /// </summary>
    public int GetCompletedMinigameCount() => MiniGameData.Count(game => game.IsMiniGameCompleted());

    /// <summary>
    /// Language is part of the identity, so the same episode played in two languages stays two
    /// records.
    /// </summary>
    public bool CanMergeWith(EpisodeData? other) => other is not null && EpisodeName == other.EpisodeName && Language == other.Language;

    public void Merge(UserData other, EpisodeData data, ref MergeStrategy strategy)
    {
        // The earlier unlock wins whatever the strategy says.
        if (data.FirstUnlock < FirstUnlock)
            FirstUnlock = data.FirstUnlock;

        MapData.Merge(other, data.MapData, ref strategy);
        CutsceneData.Merge(other, data.CutsceneData, ref strategy);
        CollectableData.Merge(other, data.CollectableData, ref strategy);
        QuestSystemData.Merge(other, data.QuestSystemData, ref strategy);
        // Rewards known to both sides are merged first, so that the ones appended next are not
        // merged with themselves.
        strategy.MergeCounterparts(other, RewardData, data.RewardData);
        RewardData.AppendMissing(data.RewardData);
        MergeMiniGames(other, data, ref strategy);
    }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.WriteNullableString(EpisodeName);
        writer.WriteDateTime(CompletionTime);
        writer.WriteDateTime(FirstUnlock);
        // Stored as a number, so renumbering the Language members would change the meaning of
        // stored episodes.
        writer.Write((int)Language);
        writer.WriteRecords(MiniGameData);
        CutsceneData.Serialize(writer);
        MapData.Serialize(writer);
        writer.WriteRecords(RewardData);
        CrystalRewardData.Serialize(writer);
        CollectableData.Serialize(writer);
        ExplorerRoomData.Serialize(writer);
        QuestSystemData.Serialize(writer);
        ChildGuidanceSystemData.Serialize(writer);
        writer.WriteList(EpisodeVariables, variable =>
        {
            writer.WriteNullableString(variable.Key);
            writer.WriteNullableString(variable.Value);
        });
    }

    public void Deserialize(BinaryReader reader)
    {
        try
        {
            ReadFields(reader);
        }
        catch (Exception exception)
        {
            // The name is the second field read, so a failure before it logs the name the record
            // had already. The exception goes on to the caller, because the reader's position
            // within the record can no longer be relied on.
            Log.Error($"Could not read the record of episode {EpisodeName}: {exception}");
            throw;
        }
    }

    private void ReadFields(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        EpisodeName = reader.ReadNullableString();
        CompletionTime = reader.ReadDateTime();
        FirstUnlock = reader.ReadDateTime();
        Language = (Language)reader.ReadInt32();
        MiniGameData = reader.ReadRecords<MiniGameData>();
        // Single parts are read into the existing objects, while the lists of records are
        // replaced.
        CutsceneData.Deserialize(reader);
        MapData.Deserialize(reader);
        RewardData = reader.ReadRecords<RewardData>();
        CrystalRewardData.Deserialize(reader);
        CollectableData.Deserialize(reader);
        ExplorerRoomData.Deserialize(reader);
        QuestSystemData.Deserialize(reader);
        ChildGuidanceSystemData.Deserialize(reader);
        // ToDictionary throws on a repeated or null name, which fails the whole episode.
        EpisodeVariables = reader.ReadList(() => (reader.ReadNullableString()!, reader.ReadNullableString())).ToDictionary();
    }

    private void MergeMiniGames(UserData other, EpisodeData data, ref MergeStrategy strategy)
    {
        // Must be worked out before the merge below, which can raise LevelState and hide the
        // difference. Unlocked here against Completed there gives true; a game without a
        // counterpart compares with null and gives false.
        var otherIsAhead = MiniGameData.Exists(game => game.LevelState < data.MiniGameData.Find(game.CanMergeWith)?.LevelState);
        strategy.MergeCounterparts(other, MiniGameData, data.MiniGameData);
        if (MiniGameData.AppendMissing(data.MiniGameData))
        {
            // Games that only the other side had mean that neither copy alone is complete, so the
            // caller's strategy is switched as well.
            strategy = MergeStrategy.Merge;
            otherIsAhead = true;
        }

        if (!otherIsAhead)
            return;

        // The pending map animations belong to the side that is further on, so they are taken
        // whole. The list is not copied: both records then share it.
        MapData.HasUnlockedNewMiniGame = data.MapData.HasUnlockedNewMiniGame;
        MapData.MinigamesToAnimate = data.MapData.MinigamesToAnimate;
    }
}
