/*
 * Carries a week number and the logins counted for it by LoginsPerWeekSender.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.Common.Services.Analytics.Events;

[AnalyticsCategory(AnalyticsCategory.Authentication)]
public sealed class LoginsPerWeek : AnalyticsEvent
{
    public int WeekOfYear;
    /// <summary>
    /// C# forbids a member with the name of its class, so the attribute supplies the plain name.
    /// </summary>
    [OverrideName("Logins Per Week")] public int LoginsPerWeekValue;
}
