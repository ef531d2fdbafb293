/*
 * Carries a setting's name and whether it is enabled, both demanded by the constructor.
 */
using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Analytics.Events;

public sealed class PromoSettingEvent(string settingName, bool enabled) : AnalyticsEvent
{
    public string SettingName = settingName;
    public bool Enabled = enabled;
}
