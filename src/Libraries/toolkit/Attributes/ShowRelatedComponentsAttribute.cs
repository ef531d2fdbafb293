namespace Korvani.Toolkit.Attributes;

/// <summary>Marks a component for which inspecting tools list the related ones.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ShowRelatedComponentsAttribute : Attribute
{
    public bool IncludeRequireComponents { get; set; } = true;
    public bool IncludeSubtypes { get; set; } = true;
}
