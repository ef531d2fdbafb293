/*
 * Compares two versions of an analytics event and times the conversion of names. CompareEvents
 * gathers one line of text for each difference, using Differences for both property collections,
 * and logs the verdict; TestNamingConvention works on its own.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.ClassLibraries;

namespace Korvani.Common.Services.KorvaniAnalytics.ClassLibraries;

/// <summary>
/// As CompareEvents fills it, Report is empty exactly when Result is true.
/// </summary>
public sealed record AnalyticsEventComparison(bool Result, string Report);

/// <summary>Developer aids: whether a change has altered an event, and how fast names are converted.</summary>
public static class AnalyticsValidation
{
    public static AnalyticsEventComparison CompareEvents(RawAnalyticsEvent before, RawAnalyticsEvent after)
    {
        // Equal events return here without a log entry.
        if (before.Equals(after))
            return new AnalyticsEventComparison(true, "");

        List<string> lines = before.Name == after.Name ? [] : [$"Property name has changed from {before.Name} to {after.Name}"];
        lines.AddRange(Differences(before.Payload.UserProperties, after.Payload.UserProperties));
        lines.AddRange(Differences(before.Payload.EventProperties, after.Payload.EventProperties));

        // Only the name and the two property collections are looked at, so events that are unequal
        // in some other way still count as matching.
        var comparison = new AnalyticsEventComparison(lines.Count == 0, string.Join('\n', lines));
        if (comparison.Result)
            Log.Info("AnalyticsMatch: Events are matching");
        else
            Log.Error("AnalyticsMatch: Events are not matching:\n" + comparison.Report);
        return comparison;
    }

    /// <summary>
    /// Returns the time for all rounds together, not for one: 1000 rounds in 5 ms mean 5 µs each. A
    /// count of zero or less converts nothing.
    /// </summary>
    public static TimeSpan TestNamingConvention(string testString, int count)
    {
        var start = Time.Clock.GetTimestamp();
        for (var round = 0; round < count; round++)
            AnalyticsNamingConvention.ConvertName(testString);
        return Time.Clock.GetElapsedTime(start);
    }

    /// <summary>
    /// "Unexpected" means present only in the later event, "missing" only in the earlier one. The
    /// three checks do not exclude one another, so a property can give more than one line.
    /// </summary>
    private static IEnumerable<string> Differences(EventPropertyCollection before, EventPropertyCollection after)
    {
        foreach (var (name, _) in before.Union(after))
        {
            if (!before.TryGetValue(name, out var oldValue))
                yield return $"Unexpected property {name} found";
            if (!after.TryGetValue(name, out var newValue))
                yield return $"Property {name} is missing";
            if (oldValue != newValue)
                yield return $"Property {name} has unmatching values";
        }
    }
}
