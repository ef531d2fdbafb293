namespace Korvani.Toolkit.Attributes;

/// <summary>Marks a reference to a data asset that inspecting tools show in place.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AssetInlineInspectorAttribute : Attribute;
