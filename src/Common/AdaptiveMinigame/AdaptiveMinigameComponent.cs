/*
 * Counts right and wrong actions in a row and moves a level between 0 and the maximum when a
 * streak reaches the current level's threshold. Each kind of action clears the other's count, and
 * both go through ChangeLevel. A move is saved to the data model and then announced, and an
 * announcement can block further moves until the game calls EnableLevelChanging for the next
 * round. The starting level is loaded once instantiation is complete.
 */
using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.AdaptiveMinigame;

/// <summary>A level that rises with a streak of right actions and falls with a streak of wrong ones.</summary>
public sealed class AdaptiveMinigameComponent : BaseBehaviour
{
    [Inject] private MiniGameDataModel _minigameDataModel = null!;
    private int _numOfCorrectActions;
    private int _numOfIncorrectActions;
    private bool _hasChangedLevelInThisRound;

    public bool IsAdaptivityEnabled { get; set; }
    public int MinigameMaxAdaptivityLevel { get; set; }

    /// <summary>Gives the starting level, and is where the level is saved.</summary>
    public MiniGameConfig? MiniGameConfig { get; set; }

    public AdaptiveMinigameActionThresholds DefaultThresholds { get; set; } = new();

    /// <summary>Entry i holds at level i. Levels beyond the list have the default thresholds.</summary>
    public List<AdaptiveMinigameActionThresholds> SpecificThresholdsPerLevel { get; set; } = [];

    /// <summary>Every announcement, also the first, blocks changes until <see cref="EnableLevelChanging"/>.</summary>
    public bool ChangeLevelOncePerRound { get; set; } = true;

    public bool InvokeLevelChangeOnInitialization { get; set; } = true;
    public GenericKorEvent<int> OnLevelChanged { get; } = new();

    public int CurrentAdaptivityLevel { get; private set; }

    private AdaptiveMinigameActionThresholds Thresholds =>
        SpecificThresholdsPerLevel.ElementAtOrDefault(CurrentAdaptivityLevel) ?? DefaultThresholds;

    public void IncreaseCorrectActions()
    {
        if (!IsAdaptivityEnabled)
            return;

        _numOfIncorrectActions = 0;
        ChangeLevel(++_numOfCorrectActions, Thresholds.CorrectActionThreshold, +1);
    }

    public void IncreaseIncorrectActions()
    {
        if (!IsAdaptivityEnabled)
            return;

        _numOfCorrectActions = 0;
        ChangeLevel(++_numOfIncorrectActions, Thresholds.IncorrectActionThreshold, -1);
    }

    /// <summary>To be called when a new round starts.</summary>
    public void EnableLevelChanging() => _hasChangedLevelInThisRound = false;

    public void SetThresholds(AdaptiveMinigameActionThresholds newThresholds) => DefaultThresholds = newThresholds;

    /// <summary>
    /// Unlike MoveTo this does not save. With InvokeLevelChangeOnInitialization off it also stays
    /// silent, and so leaves the round open for a change.
    /// </summary>
    public void SetInitialDifficulty(int difficulty)
    {
        CurrentAdaptivityLevel = difficulty;
        if (InvokeLevelChangeOnInitialization)
            FireOnLevelChangedEvent();
    }

    /// <summary>
    /// Saves and announces through MoveTo, whatever InvokeLevelChangeOnInitialization says.
    /// </summary>
    public void ResetCurrentAdaptivityLevel() => MoveTo(MiniGameConfig?.StartingDynamicDifficulty ?? 0);

    public void LoadCurrentLevelFromConfig() => SetInitialDifficulty(MiniGameConfig is { } config ? StartingLevel(config) : 0);

    public void SaveLevel()
    {
        if (MiniGameConfig is { SaveDynamicDifficulty: true })
            _minigameDataModel.SetLastDynamicDifficulty(MiniGameConfig, CurrentAdaptivityLevel);
    }

    protected override void OnInstatiationComplete() => LoadCurrentLevelFromConfig();

    private int StartingLevel(MiniGameConfig config)
    {
        var level = _minigameDataModel.GetIsLastDynamicDifficultySet(config)
            ? _minigameDataModel.GetLastDynamicDifficulty(config)
            : config.StartingDynamicDifficulty;
        if (level > MinigameMaxAdaptivityLevel)
        {
            KorLogger.LogWarning("The dynamic difficulty level that you are trying to load exceeds the episode max adaptivity level"
                + $"Dynamic difficulty level: {level}Minigame Max Adaptivity Level: {MinigameMaxAdaptivityLevel}"
                + ". Will set adaptivity to max level.");
            level = MinigameMaxAdaptivityLevel;
        }

        // A saved level can lift the start but not lower it: with a starting level of 2 and a
        // maximum of 5, a saved 1 gives 2, a saved 4 gives 4 and a saved 7 gives 5.
        return Math.Max(level, config.StartingDynamicDifficulty);
    }

    /// <summary>
    /// With a threshold of 3 the third action in a row changes the level; with the default of 0 the
    /// first one does. While the round is blocked the streak goes on counting, so a long one takes
    /// effect at the next matching action after EnableLevelChanging.
    /// </summary>
    private void ChangeLevel(int count, int threshold, int change)
    {
        if (count < threshold || _hasChangedLevelInThisRound)
            return;

        // Both streaks restart even at the top or bottom level, where nothing is saved or
        // announced and the round stays open.
        _numOfCorrectActions = _numOfIncorrectActions = 0;
        if (change > 0 ? CurrentAdaptivityLevel < MinigameMaxAdaptivityLevel : CurrentAdaptivityLevel > 0)
            MoveTo(CurrentAdaptivityLevel + change);
    }

    private void MoveTo(int level)
    {
        CurrentAdaptivityLevel = level;
        SaveLevel();
        FireOnLevelChangedEvent();
    }

    private void FireOnLevelChangedEvent()
    {
        OnLevelChanged.Invoke(CurrentAdaptivityLevel);
        // The assignment can set the block but not lift it, which is left to EnableLevelChanging.
        _hasChangedLevelInThisRound |= ChangeLevelOncePerRound;
    }
}
