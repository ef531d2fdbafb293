namespace Korvani.Analytics.Event;

/// <summary>Something worth reporting. Its class name becomes the event's name, and its instance fields become the properties.</summary>
public abstract class AnalyticsEvent;
