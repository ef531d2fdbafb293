/*
 * Listens to the active episode, raises the login count in the current child's statistics and
 * sends the new count. The week number stored with the statistics decides whether the counters go
 * on or start from zero. PlayedTimePerWeekSender works on the same statistics but only adds to
 * them, so it relies on the reset made here.
 */
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Analytics.Events;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;

namespace Korvani.Common.Services.Analytics.Senders;

/// <summary>Counts each entry into an episode as a login, and starts the child's weekly counters afresh in a new week.</summary>
public sealed class LoginsPerWeekSender(AnalyticsService service, CancellationToken lifetime) : IInjectable, IInitializable
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private StopwatchService _stopwatchService = null!;
    [Inject] private UserDataModel _userDataModel = null!;

    /// <summary>
    /// The filter drops null and the free-play area, so leaving an episode is not counted.
    /// </summary>
    public void Initialize() =>
        _activeConfigsHolder.CurrentActiveEpisode.Where(EpisodeAnalyticsSender.IsReported).Subscribe(_ => CountLogin(), lifetime);

    private void CountLogin()
    {
        var statistics = _userDataModel.UserData.Value.StatisticsData;
        // Tests for a different week, not a later one, so the turn of the year, say from 52 to 1,
        // resets too.
        if (statistics.WeekOfYear != _stopwatchService.WeekOfYear)
        {
            statistics.WeekOfYear = _stopwatchService.WeekOfYear;
            statistics.LoginsPerWeek = 0;
            statistics.PlayedTimePerWeek = 0;
        }

        // Comes after the reset, so the first login of a new week is sent as 1.
        statistics.LoginsPerWeek++;
        service.SendEvent(new LoginsPerWeek { WeekOfYear = statistics.WeekOfYear, LoginsPerWeekValue = statistics.LoginsPerWeek });
    }
}
