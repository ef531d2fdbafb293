namespace Korvani.Analytics.Event.Attributes;

/// <summary>Warns the readers of the data about an event or a property. It is not sent.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class AnalyticsWarningAttribute(string message) : Attribute
{
    public string Message { get; } = message;
}
