namespace Korvani.Toolkit.Attributes;

/// <summary>Marks a type that inspecting tools show with the toolkit's icon.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class KorvaniIconAttribute : Attribute
{
    public const string DefaultIconPath = "Packages/com.korvani.toolkit.core/Editor/Icons/korvani_toolkit_icon.png";
}
