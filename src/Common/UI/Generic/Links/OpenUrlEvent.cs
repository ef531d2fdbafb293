using Korvani.Analytics.Event;

namespace Korvani.Common.UI.Generic;

/// <summary>A web page was opened from the app.</summary>
public sealed class OpenUrlEvent : AnalyticsEvent
{
    public string Url = "";
    public string Location = "";
}
