using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Common.SharedData;
using Korvani.Common.Strategy;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.Map.Guidance;

/// <summary>Caps how many new games a child wins in a day, where the device's group has such a limit. Replays are always allowed.</summary>
public sealed class EpisodeLearningProgressLimiter : BaseBehaviour
{
    [Inject] private UserDataModel _userDataModel = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private ServerConfigurationService _serverConfigurationService = null!;
    [Inject] private ABTestService _abTestService = null!;

    private int? _dailyLearningProgressLimit;

    public EpisodeLearningProgressLimiterConfig EpisodeLearningProgressLimiterConfig { get; set; } = new();

    /// <summary>Raised when the map opens with the limit reached, if the condition is met.</summary>
    public KorEvent OnDailyLimitReached { get; } = new();

    public KorEvent OnClickedAfterDailyLimitReached { get; } = new();
    public required StrategyCondition DailyLimitReachedCondition { get; set; }

    /// <summary>Whether a game that the child has never won would not start now.</summary>
    public bool IsDailyLimitReached => TryGetLimit(out var limit) && GetDailyProgress() >= limit;

    /// <summary>A game that the child has won before, in any episode, is a replay, and so is never held back; nor is one whose
    /// category does not count. Only then is the day's progress counted.</summary>
    public bool CanStartMinigame(MiniGameConfig miniGameConfig)
    {
        if (!TryGetLimit(out var limit)
            || _miniGameDataModel.GetCompletedCount(miniGameConfig, _userDataModel.CurrentPlayerId.Value) > 0
            || EpisodeLearningProgressLimiterConfig.Excludes(miniGameConfig)
            || GetDailyProgress() < limit)
        {
            return true;
        }

        OnClickedAfterDailyLimitReached.Invoke();
        return false;
    }

    public int GetLearningProgressLimit() =>
        _serverConfigurationService.AbTestingConfig.ChildGuidanceSystemConfig.GetLearningProgressLimiter(
            _abTestService.GetOrAssginSkipABGroup());

    public int GetDailyProgress()
    {
        var (episode, config) = (_activeConfigsHolder.RequireEpisode(), EpisodeLearningProgressLimiterConfig);
        if (config.OverriddenEpisodes.SingleOrDefault(entry => entry.EpisodeConfig == episode) is not { } limited)
            return 0;

        return episode.Areas.SelectMany(area => area.MiniGames).Except(limited.ExcludedMinigames)
            .Count(game => !config.Excludes(game) && _miniGameDataModel.GetCompletedTime(game).Date == Time.Now.Date);
    }

    protected override void OnStart() => AnnounceLimitAsync().Forget();

    private async Task AnnounceLimitAsync()
    {
        await _serverConfigurationService.WaitUntilInitialized(Lifetime);
        if (IsDailyLimitReached && DailyLimitReachedCondition.IsMet())
            OnDailyLimitReached.Invoke();
    }

    /// <summary>The limit of the device's group, read once the server's configuration is there and kept for the scene; false
    /// while it is unknown or where there is none.</summary>
    private bool TryGetLimit(out int limit)
    {
        if (_serverConfigurationService.IsInitialized)
            _dailyLearningProgressLimit ??= GetLearningProgressLimit();

        limit = _dailyLearningProgressLimit ?? 0;
        return limit > 0;
    }
}
