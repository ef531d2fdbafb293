namespace Korvani.Analytics.Event.Attributes;

/// <summary>Tells the readers of the data what an event is about. It is not sent.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AnalyticsCategoryAttribute(string category, params string[] furtherCategories) : Attribute
{
    public string[] CategoryNames { get; } = [category, .. furtherCategories];
}
