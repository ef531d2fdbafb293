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

    public bool CanStartMinigame(MiniGameConfig miniGameConfig)
    {
        if (!IsLimitReached()
            || _miniGameDataModel.GetCompletedCount(miniGameConfig) > 0
            || EpisodeLearningProgressLimiterConfig.Excludes(miniGameConfig))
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
        if (IsLimitReached() && DailyLimitReachedCondition.IsMet())
            OnDailyLimitReached.Invoke();
    }

    private bool IsLimitReached()
    {
        if (_serverConfigurationService.IsInitialized)
            _dailyLearningProgressLimit ??= GetLearningProgressLimit();

        return _dailyLearningProgressLimit > 0 && GetDailyProgress() >= _dailyLearningProgressLimit;
    }
}
