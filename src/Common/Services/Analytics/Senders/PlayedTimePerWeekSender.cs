/*
 * Adds one minute to the current child's weekly time at each 60-second interval, and sends the
 * running total at every fifth count.
 */
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;

namespace Korvani.Common.Services.Analytics.Senders;

public sealed class PlayedTimePerWeekSender(AnalyticsService service, CancellationToken lifetime) : IInjectable, IInitializable
{
    public const int SendIntervalInMinutes = 5;

    private const float SecondsPerMinute = 60;

    [Inject] private UserDataModel _userDataModel = null!;

    /// <summary>
    /// Belongs to the sender, not to a child, so it runs on when the current child changes.
    /// </summary>
    private int _sendPlayedTimeCounter;

    public void Initialize() => AsyncTaskHelper.DoActionInInterval(SecondsPerMinute, CountMinute, lifetime).Forget();

    private void CountMinute()
    {
        // Fetched anew each time, so the minute goes to the child who is current now.
        var statistics = _userDataModel.UserData.Value.StatisticsData;
        statistics.PlayedTimePerWeek++;
        if (++_sendPlayedTimeCounter < SendIntervalInMinutes)
            return;

        _sendPlayedTimeCounter = 0;
        // Sends the week's total, not the last five minutes: after 12 minutes already stored, the
        // events carry 17, then 22.
        service.SendEvent(
            new PlayedTimePerWeekEvent { WeekOfYear = statistics.WeekOfYear, PlayedTimePerWeekMinutes = statistics.PlayedTimePerWeek });
    }
}
