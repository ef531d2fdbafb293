/*
 * Carries the display options of a method's button as plain data for tools to read.
 */
namespace Korvani.Toolkit.Attributes;

public enum ButtonMode
{
    AlwaysDisabled,
    AlwaysEnabled,
    DisabledInEditMode,
    DisabledInPlayMode,
    HiddenInEditMode,
    HiddenInPlayMode,
}

/// <summary>Marks a method that inspecting tools offer as a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ButtonAttribute(string? name = null) : Attribute
{
    public string? Name => name;
    /// <summary>
    /// The initializer matters: the enum's zero value is AlwaysDisabled, which a bare attribute
    /// would otherwise get.
    /// </summary>
    public ButtonMode Mode { get; set; } = ButtonMode.AlwaysEnabled;
    public uint SpacingBefore { get; set; }
    public uint SpacingAfter { get; set; }
    public bool Expanded { get; set; }
    public bool OneLine { get; set; }
}
