using Korvani.Analytics.Event;

namespace Korvani.Common.UI.UpdateGuidance;

/// <summary>The update offer was shown.</summary>
public sealed class UpdateGuidanceScreenSeen : AnalyticsEvent
{
    public string Device = "";
}
