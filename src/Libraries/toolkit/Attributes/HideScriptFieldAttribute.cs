namespace Korvani.Toolkit.Attributes;

/// <summary>Marks a component that inspecting tools show without a link to its source.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HideScriptFieldAttribute : Attribute;
