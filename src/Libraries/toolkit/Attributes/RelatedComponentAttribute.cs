namespace Korvani.Toolkit.Attributes;

/// <summary>Marks a component that belongs with another.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RelatedComponentAttribute(Type targetType, string? customPath = null) : Attribute
{
    public Type TargetType => targetType;
    public string? CustomPath => customPath;
}
