using Korvani.Analytics.Event;

namespace Korvani.Common.Services.Help;

/// <summary>The child asked for help.</summary>
public sealed class HelpInteractedEvent : AnalyticsEvent
{
    public string MiniGameName { get; set; } = "";
}
