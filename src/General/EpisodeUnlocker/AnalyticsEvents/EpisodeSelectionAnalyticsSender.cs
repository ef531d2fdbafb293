/*
 * Reports to analytics what happens on the episode selection: that it was shown, by itself at the
 * start, and filter and episode presses when a caller says so.
 */
using Korvani.Common.Configs.Episodes;
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.General.EpisodeUnlocker.AnalyticsEvents;

public sealed class EpisodeSelectionAnalyticsSender : BaseBehaviour
{
    public const string All = "All";

    [Inject] private AnalyticsService _analyticsService = null!;

    /// <summary>
    /// No explorer means no filter, which is reported as "All".
    /// </summary>
    public static string GetExplorerName(Explorer? explorer) => explorer?.Name ?? All;

    public void SendShownEvent() => _analyticsService.SendEvent(new EpisodeSelectionShown());

    public void SendFilterPressedEvent(Explorer? explorer) =>
        _analyticsService.SendEvent(new ExplorerFilterPressed { Explorer = GetExplorerName(explorer) });

    public void SendEpisodeButtonPressed(string episodeName, Explorer? explorer, EpisodeSelectionButton button, int maxColumnCount)
    {
        // Index 7 in 3 columns gives row 2, column 1. A column count of 0 is treated as a single
        // row, giving row 0, column 7, and avoids dividing by zero.
        var (row, column) = maxColumnCount == 0 ? (0, button.CurrentIndex) : Math.DivRem(button.CurrentIndex, maxColumnCount);
        _analyticsService.SendEvent(new EpisodeButtonPressed
        {
            EpisodeName = episodeName,
            RowIndex = row,
            ColumnIndex = column,
            Index = button.CurrentIndex,
            IsFeatured = button.IsFeatured,
            ExplorerFilter = GetExplorerName(explorer),
        });
    }

    protected override void OnStart() => SendShownEvent();
}
