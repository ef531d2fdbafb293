/*
 * Keeps a child's progress in one mini-game: its level state, difficulties, play counts and the
 * game's own data. EpisodeData holds a list of these, matches them by name through CanMergeWith
 * and asks each whether it was passed. Merge offers the strategy the value further on for nearly
 * every member it handles, and Serialize and Deserialize store the fields by position.
 */
using Korvani.Savegames.Merging;
using Korvani.Savegames.Serialization;

namespace Korvani.Savegames.Records;

/// <summary>
/// The order is the child's progress and carries meaning: merging takes the larger state,
/// EpisodeData compares states with less-than, and the binary form stores the numbers 0 to 3. A
/// member inserted in between would shift the stored values.
/// </summary>
public enum LevelState
{
    Hidden,
    Locked,
    Unlocked,
    Completed,
}

/// <summary>A child's progress in one mini-game.</summary>
public sealed class MiniGameData : IBinarySerializable, IMergeable<MiniGameData>
{
    public MiniGameData()
    {
    }

    public MiniGameData(string miniGameName, LevelState levelState)
    {
        MiniGameName = miniGameName;
        LevelState = levelState;
    }

    public int Version { get; set; } = 4;
    public string? MiniGameName { get; set; }
    public bool TutorialCompleted { get; set; }
    public LevelState LevelState { get; set; }
    public int UnlockedSubLevels { get; set; }

    /// <summary>The index of the highest playable difficulty; 3 once all three are won.</summary>
    public int UnlockedStaticDifficulties { get; set; }

    /// <summary>How many difficulties were won, counted from the easiest.</summary>
    public int CompletedStaticDifficulties { get; set; }

    public int PlayedCount { get; set; }
    public int CompletedCount { get; set; }
    public DateTime CompletedTime { get; set; }
    public int LastDynamicDifficulty { get; set; }
    public bool IsLastDynamicDifficultySet { get; set; }
    public int TotalPlayedMinutes { get; set; }

    /// <summary>Whatever the game itself wants to keep, usually JSON.</summary>
    public string CustomSaveData { get; set; } = "";

    /// <summary>
    /// Kept apart from CompletedCount so that a skipped game can pass without adding to the number
    /// of games won.
    /// </summary>
    public bool Skipped { get; set; }

    public bool IsMiniGameCompleted() => CompletedCount > 0;

    /// <summary>Won, or skipped on the way on: a skip opens what follows the game as a win does, without counting as one.</summary>
    public bool IsPassed() => IsMiniGameCompleted() || Skipped;

    /// <summary>
    /// The name is the whole identity, compared with case, so a renamed game no longer finds its
    /// counterpart.
    /// </summary>
    public bool CanMergeWith(MiniGameData? other) => other is not null && MiniGameName == other.MiniGameName;

    /// <summary>
    /// UnlockedSubLevels, CustomSaveData and Skipped are not handled here and keep this record's
    /// values.
    /// </summary>
    public void Merge(UserData other, MiniGameData data, ref MergeStrategy strategy)
    {
        LevelState = strategy.TakeLarger(LevelState, data.LevelState);
        // Counts are compared and not added, so 5 plays here and 7 there do not turn into 12.
        PlayedCount = strategy.TakeLarger(PlayedCount, data.PlayedCount);
        CompletedCount = strategy.TakeLarger(CompletedCount, data.CompletedCount);
        CompletedTime = strategy.TakeLarger(CompletedTime, data.CompletedTime);
        // The one member that offers the smaller value: with 3 here and 1 there, the strategy is
        // offered 1, the easier setting.
        LastDynamicDifficulty = strategy.Take(LastDynamicDifficulty, Math.Min(LastDynamicDifficulty, data.LastDynamicDifficulty));
        // True ranks above false, so a flag set on either side is the larger.
        IsLastDynamicDifficultySet = strategy.TakeLarger(IsLastDynamicDifficultySet, data.IsLastDynamicDifficultySet);
        TutorialCompleted = strategy.TakeLarger(TutorialCompleted, data.TutorialCompleted);
        TotalPlayedMinutes = strategy.TakeLarger(TotalPlayedMinutes, data.TotalPlayedMinutes);
        UnlockedStaticDifficulties = strategy.TakeLarger(UnlockedStaticDifficulties, data.UnlockedStaticDifficulties);
        CompletedStaticDifficulties = strategy.TakeLarger(CompletedStaticDifficulties, data.CompletedStaticDifficulties);
    }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.WriteNullableString(MiniGameName);
        writer.Write(TutorialCompleted);
        writer.Write((int)LevelState);
        writer.Write(UnlockedSubLevels);
        writer.Write(UnlockedStaticDifficulties);
        writer.Write(PlayedCount);
        writer.Write(CompletedCount);
        writer.WriteDateTime(CompletedTime);
        writer.Write(LastDynamicDifficulty);
        writer.Write(IsLastDynamicDifficultySet);
        writer.Write(TotalPlayedMinutes);
        // Must not be null, or BinaryWriter throws; a game with nothing to keep leaves it empty.
        writer.Write(CustomSaveData);
        // Stored after the custom data and not next to UnlockedStaticDifficulties, so follow this
        // method rather than the order of the properties.
        writer.Write(CompletedStaticDifficulties);
        writer.Write(Skipped);
    }

    public void Deserialize(BinaryReader reader)
    {
        Version = reader.ReadInt32();
        MiniGameName = reader.ReadNullableString();
        TutorialCompleted = reader.ReadBoolean();
        // The cast checks nothing: a stored number outside 0 to 3 becomes a LevelState without a
        // name instead of an error.
        LevelState = (LevelState)reader.ReadInt32();
        UnlockedSubLevels = reader.ReadInt32();
        UnlockedStaticDifficulties = reader.ReadInt32();
        PlayedCount = reader.ReadInt32();
        CompletedCount = reader.ReadInt32();
        CompletedTime = reader.ReadDateTime();
        LastDynamicDifficulty = reader.ReadInt32();
        IsLastDynamicDifficultySet = reader.ReadBoolean();
        TotalPlayedMinutes = reader.ReadInt32();
        CustomSaveData = reader.ReadString();
        CompletedStaticDifficulties = reader.ReadInt32();
        Skipped = reader.ReadBoolean();
    }
}
