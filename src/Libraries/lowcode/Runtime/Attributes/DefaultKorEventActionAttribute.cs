namespace Korvani.LowCode.Runtime.Attributes;

/// <summary>Marks the method of a component that an output event is usually wired to.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DefaultKorEventActionAttribute : Attribute;
