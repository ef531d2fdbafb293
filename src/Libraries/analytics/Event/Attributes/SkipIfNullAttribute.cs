namespace Korvani.Analytics.Event.Attributes;

/// <summary>Leaves the property out while the field is null, instead of sending an empty text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SkipIfNullAttribute : Attribute;
