namespace Korvani.Analytics.Event;

/// <summary>
/// Something worth reporting. Its class name becomes the event's name, and its instance fields become the properties; a property,
/// even an automatic one, is never reported, so what an event reports is declared as a field.
/// </summary>
public abstract class AnalyticsEvent;
