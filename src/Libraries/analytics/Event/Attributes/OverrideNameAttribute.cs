namespace Korvani.Analytics.Event.Attributes;

/// <summary>The name of an event or of a property, sent exactly as written.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field, Inherited = false)]
public sealed class OverrideNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
