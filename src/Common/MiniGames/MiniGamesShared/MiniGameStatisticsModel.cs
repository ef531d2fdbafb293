/*
 * Sends the analytics events of a play and adds its playing time to the savegame. Initialize
 * starts the clock and the minute counter, and the started event follows one frame later. A win
 * runs SendStatistics, which sends the wrong actions, the tracing accuracy if there is any, and
 * the completed event. Dispose reports a play that was not won as forfeited. Both ends meet in
 * CompleteMinigame, where _isPlaying lets only the first one through.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Analytics.Events;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;

namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>Reports how a play began and ended, and counts its minutes in the savegame.</summary>
public sealed class MiniGameStatisticsModel(TracingAccuracyModel? tracingAccuracyModel, CancellationToken lifetime)
    : IInitializable, IDisposable
{
    private const float SecondsPerMinute = 60;

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private NavigationHistoryService _navigationHistoryService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameWrongActionsModel _miniGameWrongActionsModel = null!;
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private HelpInteractionsModel _helpInteractionsModel = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private StopwatchService _stopwatchService = null!;
    private MiniGameConfig _config = null!;
    private DateTimeOffset _timeStarted;
    private bool _isPlaying;

    /// <summary>Listeners may fill in further fields.</summary>
    public event Action<MiniGameStarted>? BeforeMinigameStartedSent;

    /// <inheritdoc cref="BeforeMinigameStartedSent"/>
    public event Action<MiniGameCompleted>? BeforeMinigameCompletedSent;

    private bool IsFirstPlay => _miniGameDataModel.IsFirstPlay(_config);
    /// <summary>
    /// Only the first skill is reported. Without one this is null, which the started event passes
    /// on and the completed event replaces with an empty string.
    /// </summary>
    private string? Skill => _config.Skills is [var first, ..] ? first.Title : null;

    public static ExitType GetExitType(bool isCompleted) => isCompleted ? ExitType.Completed : ExitType.Forfeited;

    public void Initialize()
    {
        _config = _activeConfigsHolder.RequireGame();
        _timeStarted = _stopwatchService.UtcNow.Value;
        _isPlaying = true;
        _scoreModel.HasWonEvent.SubscribeBlind(SendStatistics, lifetime);
        // Tied to the lifetime and not to _isPlaying, so the minutes go on counting after a win
        // until the lifetime ends.
        AsyncTaskHelper.DoActionInInterval(SecondsPerMinute, () => _miniGameDataModel.IncrementTotalPlayed(_config), lifetime).Forget();
        OnAfterInstantiated().Forget();
    }

    public void Dispose()
    {
        // Does nothing after a win, or if Initialize never ran, because _isPlaying is false in
        // both cases. The listeners are dropped only afterwards, since a forfeited play still has
        // to reach them.
        CompleteMinigame(false);
        BeforeMinigameCompletedSent = null;
    }

    public void SendStatistics()
    {
        // Wrong actions and tracing accuracy are reported for a win only; a forfeited play goes
        // straight to CompleteMinigame.
        SendWrongActionsEvent();
        SendTracingAccuracyEvent();
        CompleteMinigame(true);
    }

    public void CompleteMinigame(bool isCompleted)
    {
        if (!_isPlaying)
            return;

        // Cleared before sending, so that a listener which ends the play again from within the
        // event cannot cause a second report.
        _isPlaying = false;
        SendMinigameCompleted(isCompleted);
        if (isCompleted && IsFirstPlay && _config.IsLastGameOfArea)
            SendAreaCompleted();
    }

    /// <summary>
    /// Gives the first element of the latest history entry, or an empty string if there is no entry
    /// or it is empty.
    /// </summary>
    public string GetEntryPoint() => _navigationHistoryService.TryGetLastHistoryEntry(out var entry) && entry is [var kind, ..] ? kind : "";

    /// <summary>Waits until the scene's behaviours have started, since that is when they begin to listen.</summary>
    private async Task OnAfterInstantiated()
    {
        await Wait.NextFrame(lifetime, FramePhase.LateUpdate);
        SendMinigameStarted();
    }

    private void SendMinigameStarted()
    {
        var started = new MiniGameStarted
        {
            MiniGameName = _config.MiniGameName,
            StartedCount = _miniGameDataModel.GetStartedCount(_config),
            Difficulty = _miniGameDataModel.GetLastDynamicDifficulty(_config),
            FirstPlay = IsFirstPlay,
            EntryPoint = GetEntryPoint(),
            Skill = Skill,
        };
        // Has to come before SendEvent, so that the fields set by listeners are part of what is
        // sent.
        BeforeMinigameStartedSent?.Invoke(started);
        _analyticsService.SendEvent(started);
    }

    private void SendMinigameCompleted(bool isCompleted)
    {
        // The minutes of this play are cut off, not rounded: 119 seconds give 1, and 59 seconds
        // give 0.
        var completed = new MiniGameCompleted
        {
            MiniGameName = _config.MiniGameName,
            Difficulty = _miniGameDataModel.GetLastDynamicDifficulty(_config),
            ErrorCount = _miniGameWrongActionsModel.CumulativeWrongActions,
            HelpInteractions = _helpInteractionsModel.HelpInteractions.Value,
            TimeSpentInMinutes = (int)(_stopwatchService.UtcNow.Value - _timeStarted).TotalMinutes,
            TimeSpentInMinutesTotal = _miniGameDataModel.GetTotalPlayedMinutes(_config),
            ExitType = GetExitType(isCompleted),
            FirstPlay = IsFirstPlay,
            Skill = Skill ?? "",
            EntryPoint = GetEntryPoint(),
            CompletedCount = _miniGameDataModel.GetCompletedCount(_config),
        };
        BeforeMinigameCompletedSent?.Invoke(completed);
        _analyticsService.SendEvent(completed);
    }

    private void SendWrongActionsEvent() =>
        _analyticsService.SendEvent(new WrongActions
        {
            MiniGameName = _config.MiniGameName,
            ErrorCount = _miniGameWrongActionsModel.CumulativeWrongActions,
            FirstPlay = IsFirstPlay,
        });

    private void SendTracingAccuracyEvent()
    {
        // Null when the installer could not resolve an accuracy model, in which case the win is
        // reported without this event.
        if (tracingAccuracyModel is null)
            return;

        _analyticsService.SendEvent(new TracingAcc
        {
            MiniGameName = _config.MiniGameName,
            TracingAccuracy = tracingAccuracyModel.Accuracy,
            FirstPlay = IsFirstPlay,
        });
    }

    /// <summary>
    /// Reached only for a game marked as the last of its area, so a parent area is taken for
    /// granted; without one this would throw.
    /// </summary>
    private void SendAreaCompleted() => _analyticsService.SendEvent(new AreaComplete { AreaName = _config.ParentAreaConfig!.AreaName });
}
