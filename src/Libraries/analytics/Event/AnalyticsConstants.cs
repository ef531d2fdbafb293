/*
 * Holds one fixed text that labels a creation time.
 */
namespace Korvani.Analytics.Event;

public static class AnalyticsConstants
{
    public const string CreatedTimestampName = "Created Timestamp";
}
