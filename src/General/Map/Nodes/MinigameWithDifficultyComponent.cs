/*
 * Extends the game node with one stop for each static difficulty and passes every update on to
 * them as difficulty records. Unlike the base node it does not compare states first, because a
 * difficulty can open while the game's own state stays the same; the stops compare their own
 * states instead. A tap on a stop comes back through LoadGameSceneWithDifficulty, while an
 * automatic start picks a stop and taps it in code. The lock state and the number of difficulty
 * records are stored together in Record.
 */
using Korvani.Common.Map;
using Korvani.Common.SharedData;

namespace Korvani.General.Map.Nodes;

/// <summary>The node of a game whose static difficulties are stops of their own.</summary>
public sealed class MinigameWithDifficultyComponent : MiniGameComponent, IMapNodeWithDifficulties
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    /// <summary>
    /// The number of difficulty records in the last recorded data. GetFirstIncompleteDifficulty
    /// takes 1 from it to get a list position, so 2 leads to the stop at position 1, and 0 leads to
    /// -1 and thus to none.
    /// </summary>
    private int _currentUnlockedDifficulties;

    /// <summary>In the order of their difficulties.</summary>
    public List<MapDifficultyComponent> StaticDifficulties { get; set; } = [];

    public IReadOnlyList<IMapStop> DifficultyStops => StaticDifficulties;

    public int UnlockedDifficultyCount => _currentUnlockedDifficulties;

    public override void UpdateFromData(MapData.MiniGameData data, bool setLockState)
    {
        Record(data, setLockState);
        BeforeUpdateFromData(data);
        foreach (var child in StaticDifficulties)
            child.UpdateFromData(GetDifficultyData(data, child), setLockState);

        UpdateMapProgressComponents(data);
        AfterUpdateFromData(data);
    }

    public override async Task UpdateFromDataAsync(MapData.MiniGameData data, bool setLockState, CancellationToken token)
    {
        Record(data, setLockState);
        // Not awaited, so the stops animate alongside the node's own timeline and progress
        // components. The returned task can finish before they do.
        UpdateDifficultiesAsync(data, setLockState, token).Forget();
        await BeforeUpdateFromDataAsync(data, token);
        await UpdateMapProgressComponentsAsync(data, token);
        await AfterUpdateFromDataAsync(data, token);
    }

    /// <summary>
    /// No cutscene is passed, and OnBeforeLoadGame is not raised on this way.
    /// </summary>
    public void LoadGameSceneWithDifficulty(bool isLocked, int difficultyIndex) =>
        Parent.Parent.StartMiniGame(MiniGameConfig, isLocked, MinigameOpenStrategy.DifficultyStrategy, difficultyIndex, null);

    /// <summary>Starts the open difficulty, or else the hardest that was won; a tap before the map has shown the stops'
    /// states does nothing.</summary>
    public void LoadGameSceneWithAutomaticDifficulty()
    {
        // TrueForAll is true for an empty list as well, so the count is checked first; a node
        // without stops then reaches the error below.
        if (StaticDifficulties.Count > 0 && StaticDifficulties.TrueForAll(child => child.CurrentLockState == LockState.None))
            return;

        // With the states Completed, Completed, Locked no stop is open, so the last completed one
        // at position 1 is taken. A locked stop is picked only when none is open or won, and it
        // then starts with the locked flag set.
        var picked = StaticDifficulties.Find(child => child.CurrentLockState == LockState.Unlocked)
            ?? StaticDifficulties.FindLast(child => child.CurrentLockState == LockState.Completed)
            ?? StaticDifficulties.Find(child => child.CurrentLockState == LockState.Locked);
        if (picked is not null)
            picked.LoadGameScene();
        else if (StaticDifficulties.Count == 0)
            KorLogger.LogError(this, $"Tried to start a game difficulty for {Name} that has no difficulty");
        else
            KorLogger.LogError(this, $"No valid difficulty was found for {Name}. Object was likely initialized incorrectly");
    }

    /// <summary>The stop of the highest unlocked difficulty; none once all are won.</summary>
    public MapDifficultyComponent? GetFirstIncompleteDifficulty() => GetStaticDifficultyByIndex(_currentUnlockedDifficulties - 1);

    /// <summary>
    /// Goes by position in the list, not by the stop's DifficultyIndex. A position below 0 or past
    /// the end gives null.
    /// </summary>
    public MapDifficultyComponent? GetStaticDifficultyByIndex(int index) => StaticDifficulties.ElementAtOrDefault(index);

    /// <summary>
    /// With stops present the pulsing is left to them, so the node and its stops do not pulse
    /// together.
    /// </summary>
    protected override bool ShouldPulsate(MapData.MiniGameData data) => StaticDifficulties.Count == 0 && base.ShouldPulsate(data);

    private void Record(MapData.MiniGameData data, bool setLockState)
    {
        if (setLockState)
            (CurrentLockState.Value, _currentUnlockedDifficulties) = (data.LockState, data.Difficulties.Count);
    }

    private async Task UpdateDifficultiesAsync(MapData.MiniGameData data, bool setLockState, CancellationToken token)
    {
        // One stop after another, so a later difficulty is shown only when the one before has
        // finished.
        foreach (var child in StaticDifficulties)
            await child.UpdateFromDataAsync(GetDifficultyData(data, child), setLockState, token);
    }

    private MapData.DifficultyData GetDifficultyData(MapData.MiniGameData data, MapDifficultyComponent child)
    {
        var index = child.DifficultyIndex;
        // A difficulty without a record counts as locked: with records for 0 and 1, the stop with
        // index 2 gets a new Locked record. The check below compares a count with an index, hence
        // the + 1: with 2 completed difficulties it is the stop with index 1 that turns to
        // Completed. That is written into the found record itself, so later readers of the same
        // data see it too.
        var record = data.Difficulties.Find(difficulty => difficulty.DifficultyIndex == index) ?? new(index, LockState.Locked, false, data);

        // Such a game stays at the difficulty that was won last, so the record alone would show it as still to be played.
        if (MiniGameConfig.BlockUnlockNextDifficulty() && _miniGameDataModel.GetCompletedDifficulties(MiniGameConfig) == index + 1)
            record.LockState = LockState.Completed;

        return record;
    }
}
