/*
 * Carries the data of the episode selection's analytics events, filled in by
 * EpisodeSelectionAnalyticsSender.
 */
using Korvani.Analytics.Event;

namespace Korvani.General.EpisodeUnlocker.AnalyticsEvents;

public sealed class EpisodeSelectionShown : AnalyticsEvent;

public sealed class ExplorerFilterPressed : AnalyticsEvent
{
    public string Explorer = "";
}

public sealed class EpisodeButtonPressed : AnalyticsEvent
{
    public string EpisodeName = "";
    /// <summary>
    /// The sender works out row and column from Index.
    /// </summary>
    public int RowIndex;
    public int ColumnIndex;
    public int Index;
    public bool IsFeatured;
    public string ExplorerFilter = "";
}
