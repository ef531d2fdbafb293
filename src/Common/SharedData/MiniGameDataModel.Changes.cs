/*
 * Changes the minigame records of an episode and carries out what follows a win or a skip. Most
 * changes find the record, or create it as locked, alter it, publish an event if one belongs to
 * the change, and mark the savegame changed. CompleteAndUnlock chains the steps after a win:
 * complete the game, open the next one, then the next sub-level and difficulty. SkipGame marks the
 * game as skipped and then takes the same path. Listeners such as MapDataModel react to the events
 * while the change is still running.
 */
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Parameters;
using Korvani.Common.SubLevels;
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

public sealed partial class MiniGameDataModel
{
    private const string MissingRecord = "MiniGame data could not be found...";
    private const int HardestDifficulty = (int)DifficultyLevel.Pro;
    /// <summary>
    /// Unlocked difficulties are stored as the highest open index, completed ones as a count, which
    /// is the index plus one. All difficulties completed therefore means this number.
    /// </summary>
    private const int DifficultyCount = HardestDifficulty + 1;

    public void AddNewMiniGameData(MiniGameConfig? config, LevelState levelState)
    {
        // An existing record is left as it is, whatever level state is passed, and no event is
        // published.
        if (config is null || MiniGameDataExists(config))
            return;

        Episode.MiniGameData.Add(new MiniGameData(config.MiniGameName, levelState));
        Save();
        _added.OnNext(config);
    }

    /// <param name="setCounts">Makes a completed game count as played and won at least once.</param>
    public void SetLevelState(MiniGameConfig config, LevelState levelState, bool setCounts = false, bool triggersUpdateEvent = true)
    {
        // A missing record is created as locked first, which publishes the added event; asking for
        // Locked then ends here, since the state already matches.
        if (FindOrAdd(config) is not { } record || record.LevelState == levelState)
            return;

        if (levelState == LevelState.Completed && setCounts)
        {
            // Raises only a zero: 0 becomes 1, while 5 stays 5.
            record.PlayedCount = Math.Max(record.PlayedCount, 1);
            record.CompletedCount = Math.Max(record.CompletedCount, 1);
        }

        record.LevelState = levelState;
        // Listeners run before Save, so what they change in the savegame is marked along with it;
        // FreePlayAreaDataModel relies on this.
        if (triggersUpdateEvent)
            _levelStateUpdated.OnNext(config);

        if (levelState == LevelState.Completed)
            episodeDataModel.CheckForEpisodeCompletion();

        Save();
    }

    /// <summary>
    /// Stores the amount as given, even a lower or equal one, and publishes each time;
    /// UnlockNextSubLevel compares before it calls.
    /// </summary>
    public void SetUnlockedSubLevelCount(MiniGameConfig config, int amount, bool triggersUpdateEvent = true)
    {
        if (FindOrAdd(config) is not { } record)
            return;

        record.UnlockedSubLevels = amount;
        PublishAndSave(_subLevelsUpdated, config, triggersUpdateEvent);
    }

    /// <summary>Never lowers the stored value.</summary>
    public void SetUnlockedDifficulties(MiniGameConfig config, int amount, bool triggersUpdateEvent = true)
    {
        // Without a record the comparison with null is false, so the record is created and the
        // amount stored even when it is 0.
        if (Find(config)?.UnlockedStaticDifficulties >= amount || FindOrAdd(config) is not { } record)
            return;

        record.UnlockedStaticDifficulties = amount;
        PublishAndSave(_difficultiesUpdated, config, triggersUpdateEvent);
    }

    public void SetCompletedDifficulties(MiniGameConfig config, int amount) =>
        Change(FindOrAdd(config), record => record.CompletedStaticDifficulties = amount);

    /// <param name="time">The zero date stands for now.</param>
    public void SetCompletedTime(MiniGameConfig config, DateTime time = default) => Change(
        FindOrAdd(config) ?? throw new InvalidOperationException(MissingRecord),
        record => record.CompletedTime = time == default ? Time.Now : time);

    /// <summary>Counts a start, and creates the record when it is missing.</summary>
    public void IncrementPlayCount(MiniGameConfig config) => Change(FindOrAdd(config), record => record.PlayedCount++);

    /// <summary>Counts a start of a game that has a record.</summary>
    public void IncrementPlayedCount(MiniGameConfig? config) => Change(Find(config), record => record.PlayedCount++);

    public void IncrementCompletedCount(MiniGameConfig? config) => Change(Find(config), record => record.CompletedCount++);

    public void IncrementTotalPlayed(MiniGameConfig? config) => Change(Find(config), record => record.TotalPlayedMinutes++);

    public void SetTutorialCompleted(MiniGameConfig? config, bool isCompleted) =>
        Change(Find(config), record => record.TutorialCompleted = isCompleted);

    public void SetLastDynamicDifficulty(MiniGameConfig? config, int lastDifficulty) =>
        Change(Find(config), record => (record.LastDynamicDifficulty, record.IsLastDynamicDifficultySet) = (lastDifficulty, true));

    public void SetMinigameCustomSaveData(MiniGameConfig? config, string jsonAsString) =>
        Change(Find(config), record => record.CustomSaveData = jsonAsString);

    /// <summary>
    /// Does not mark the data changed, so the caller must; SkipGame does. Taking the mark back
    /// leaves the day of the last skip as it is.
    /// </summary>
    public void SetMinigameSkipped(MiniGameConfig? config, bool skipped)
    {
        if (Find(config) is not { } record)
            return;

        record.Skipped = skipped;
        if (skipped)
            Episode.ChildGuidanceSystemData.DayOfYearLastSkippedMiniGame = Time.Now.DayOfYear;
    }

    /// <summary>
    /// Days of the year start at 1, so -1 matches none. The caller has to mark the data changed.
    /// </summary>
    public void ResetDayLastSkippedMinigame() => Episode.ChildGuidanceSystemData.DayOfYearLastSkippedMiniGame = -1;

    /// <summary>Repairs the difficulty progress of a savegame from before the seventh episode's map was laid out anew.</summary>
    public void FixEpisode7DifficultyProgressionIssue(
        MiniGameConfig config, int expectedDifficulty, bool isLastMinigameCompleted, bool triggersUpdateEvent = true)
    {
        if (FindOrAdd(config) is not { } record)
            return;

        var stored = (Unlocked: record.UnlockedStaticDifficulties, Completed: record.CompletedStaticDifficulties);
        // Unlike SetUnlockedDifficulties this can lower values. With the last game completed,
        // everything counts as unlocked and completed, unless the completed count is already full.
        // Otherwise the expected index replaces the unlocked one and caps the count: expected 1
        // turns a stored (2, 3) into (1, 2). A count of 0 stays 0, except when the hardest
        // difficulty is expected.
        var repaired = (isLastMinigameCompleted, stored.Completed) switch
        {
            (true, > HardestDifficulty) => stored,
            (true, _) => (HardestDifficulty, DifficultyCount),
            (false, 0) when expectedDifficulty == HardestDifficulty => (expectedDifficulty, DifficultyCount),
            _ => (expectedDifficulty, Math.Min(stored.Completed, expectedDifficulty + 1)),
        };
        // Values already right cause no event and no save, so running the repair again changes
        // nothing.
        if (repaired == stored)
            return;

        (record.UnlockedStaticDifficulties, record.CompletedStaticDifficulties) = repaired;
        PublishAndSave(_difficultiesUpdated, config, triggersUpdateEvent);
    }

    /// <summary>What follows a win. The caller has counted the win before.</summary>
    public void CompleteAndUnlock(MiniGameConfig config, PersistentParameterContainer minigameParameters)
    {
        CompleteMinigame(config);
        UnlockNextMinigame(config);
        UnlockNextSubLevel(config, minigameParameters);
        UnlockNextDifficulty(config, minigameParameters);
    }

    /// <summary>
    /// Opens the way on past a game that the child kept giving up on, as a win does, but counts no win: the game keeps no tick and
    /// adds nothing to the learning progress until the child wins it.
    /// </summary>
    public void SkipGame(MiniGameConfig config, PersistentParameterContainer minigameParameters)
    {
        // Marked first: the check for the episode's completion takes a skipped game as passed.
        FindOrAdd(config);
        // Only finds a record and never creates one, so FindOrAdd has to come before it.
        SetMinigameSkipped(config, true);
        CompleteAndUnlock(config, minigameParameters);
        // Needed for games that keep their level state: completing those saves nothing, and the
        // skip mark would go unmarked.
        Save();
        _skipped.OnNext();
    }

    public void CompleteMinigame(MiniGameConfig config)
    {
        if (config.KeepLevelStateAfterCompletion)
            return;

        // Does nothing on a repeated win, whereas the completion time below is renewed with each
        // one.
        SetLevelState(config, LevelState.Completed);
        SetCompletedTime(config);
        // The parent game gets the completed state, but no completion time.
        if (config is { HasParentMiniGame: true, ParentMiniGame: { } parent })
            SetLevelState(parent, LevelState.Completed);
    }

    public void UnlockMinigame(MiniGameConfig config)
    {
        // Lifts only locked games, so replaying the game before never sets a completed one back to
        // unlocked.
        if (GetLevelState(config) == LevelState.Locked)
            SetLevelState(config, LevelState.Unlocked);
    }

    public void UnlockNextMinigame(MiniGameConfig config)
    {
        if (config is { KeepLevelStateAfterCompletion: false, DoNotUnlockNextGameAfterCompletion: false, NextMiniGame: { } next })
            UnlockMinigame(next);
    }

    /// <summary>A game opened without a sub-level, as by the story before it, played its main level, as the games
    /// themselves read it.</summary>
    public void UnlockNextSubLevel(MiniGameConfig config, PersistentParameterContainer minigameParameters)
    {
        if (!config.HasSubLevels)
            return;

        var played = minigameParameters.TryGetParameter<SubLevelParameter>(out var parameter) ? parameter.SubLevelIndex : 0;
        // The stored number is the highest open index. Winning sub-level 0 while 0 is the highest
        // opens 1; replaying 0 when 2 is open changes nothing.
        if (played == GetUnlockedSubLevels(config))
            SetUnlockedSubLevelCount(config, played + 1);
    }

    public void UnlockNextDifficulty(MiniGameConfig config, PersistentParameterContainer minigameParameters)
    {
        if (!config.HasStaticDifficulties())
            return;

        var played = (int)(minigameParameters.TryGetParameter<DifficultyLevelParameter>(out var parameter)
            ? parameter.DifficultyLevel
            : DEFAULT_DIFFICULTY);
        // Winning index 1 makes the count at least 2, and an easier replay never lowers it. Below,
        // the next index opens only if the one played was the highest open.
        SetCompletedDifficulties(config, Math.Max(Find(config)?.CompletedStaticDifficulties ?? 0, played + 1));
        if (!config.BlockUnlockNextDifficulty() && played == GetUnlockedDifficulties(config))
            SetUnlockedDifficulties(config, played + 1);
    }

    /// <summary>
    /// Can still return null, after a warning, so callers check the result or pass it to Change.
    /// </summary>
    private MiniGameData? FindOrAdd(MiniGameConfig? config)
    {
        AddNewMiniGameData(config, LevelState.Locked);
        var record = Find(config);
        if (record is null)
            KorLogger.LogWarning(MissingRecord);

        return record;
    }

    /// <summary>
    /// Ignores a missing record silently, which lets callers hand over the result of Find
    /// unchecked.
    /// </summary>
    private void Change(MiniGameData? record, Action<MiniGameData> change)
    {
        if (record is null)
            return;

        change(record);
        Save();
    }

    private void PublishAndSave(EventStream<MiniGameConfig> updates, MiniGameConfig config, bool publish)
    {
        if (publish)
            updates.OnNext(config);

        Save();
    }

    private void Save() => episodeDataModel.EpisodeDataUpdated();
}
