/*
 * Counts errors and rounds and takes times between calls of StartRound, AddError and EndRound, and
 * sends an event for each finished round. The events for the start and the end of the whole play
 * are sent elsewhere: this code only fills in their fields just before they go out, through the
 * statistics model's callbacks. One session ID joins all of these events.
 */
using Korvani.Common.AdaptiveMinigame;
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Analytics.Events;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;

namespace Korvani.Common.LearningProgressAnalytics;

/// <summary>Measures one play of a game in rounds: errors, difficulty and time. Each game reports to it through its adapter.</summary>
public sealed class LearningProgressAnalytics : BaseBehaviour
{
    /// <summary>
    /// Made once per component, so a new play needs a new instance to be told apart from the last.
    /// </summary>
    private readonly Guid _minigameSessionID = Rng.NewGuid();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject(Optional = true)] private MiniGameStatisticsModel? _miniGameStatisticsModel = null;
    [Inject(Optional = true)] private MiniGameDifficultyModel? _difficultyModel = null;

    private MiniGameConfig? _minigameConfig;
    private int _numberOfRounds;
    private int _roundErrorCount;
    private int _minigameErrorCount;
    private int _roundDifficulty;
    private DateTime _roundStartTime;
    private DateTime _minigameStartTime;

    public DifficultyComponent? DifficultyComponent { get; set; }

    public AdaptiveMinigameComponent? AdaptivityComponent { get; set; }

    /// <summary>The errors of the play so far, as the report of its end gives them.</summary>
    public int ErrorCount => _minigameErrorCount;

    /// <summary>Counted from 1; 0 for a game without difficulties.</summary>
    private int CurrentDifficulty =>
        DifficultyComponent is not null ? (int)DifficultyComponent.Difficulty + 1
        : _difficultyModel is { NumDynamicDifficulties: > 1 } ? _difficultyModel.CurrentDifficulty.Value + 1
        : AdaptivityComponent is { IsAdaptivityEnabled: true } ? AdaptivityComponent.CurrentAdaptivityLevel + 1
        : 0;

    public void StartRound()
    {
        _roundStartTime = Time.Now;
        _roundErrorCount = 0;
        // Taken at the start, so a difficulty that changes during the round is reported only from
        // the next round on.
        _roundDifficulty = CurrentDifficulty;
    }

    public void EndRound()
    {
        _analyticsService.SendEvent(new RoundCompleted
        {
            MinigameSessionID = _minigameSessionID,
            RoundNumber = ++_numberOfRounds,
            LearningProgressErrorCount = _roundErrorCount,
            LearningProgressDifficulty = _roundDifficulty,
            DurationInSeconds = (Time.Now - _roundStartTime).TotalSeconds,
        });
        // The next round's clock starts at once. A game that pauses between rounds can call
        // StartRound again, which drops the time and the round errors since then but leaves the
        // round number alone.
        StartRound();
    }

    public void AddError()
    {
        _roundErrorCount++;
        _minigameErrorCount++;
    }

    // The listeners are never removed: the model ends with this scene, and reports an abandoned play while the scene is torn down.
    protected override void OnStart()
    {
        _minigameConfig = _activeConfigsHolder.CurrentGameConfig;
        // The first round is opened here, so a game may go straight to AddError and EndRound.
        StartRound();
        _minigameStartTime = Time.Now;
        // Without a statistics model the rounds are still reported, but nobody asks for the data
        // of start and completion.
        if (_miniGameStatisticsModel is null)
            return;

        _miniGameStatisticsModel.BeforeMinigameStartedSent += AddStartedData;
        _miniGameStatisticsModel.BeforeMinigameCompletedSent += AddCompletedData;
    }

    private void AddStartedData(MiniGameStarted started)
    {
        started.MinigameSessionID = _minigameSessionID;
        started.PlayedCount = _miniGameDataModel.GetStartedCount(_minigameConfig);
        started.LearningProgressDifficulty = CurrentDifficulty;
    }

    private void AddCompletedData(MiniGameCompleted completed)
    {
        completed.MinigameSessionID = _minigameSessionID;
        // Only ended rounds count here, while the errors include those of a round still open: two
        // ended rounds with one error each and three errors in an open third give 2 rounds and 5
        // errors.
        completed.NumberOfRounds = _numberOfRounds;
        completed.LearningProgressErrorCount = _minigameErrorCount;
        completed.LearningProgressDifficulty = CurrentDifficulty;
        completed.DurationInSeconds = (Time.Now - _minigameStartTime).TotalSeconds;
    }
}
