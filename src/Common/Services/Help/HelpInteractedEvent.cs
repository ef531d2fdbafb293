using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Help;

/// <summary>The child asked for help. Only fields are reported, never properties.</summary>
public sealed class HelpInteractedEvent : AnalyticsEvent
{
    public string MiniGameName = "";
}
