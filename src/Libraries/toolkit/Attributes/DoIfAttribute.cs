namespace Korvani.Toolkit.Attributes;

/// <summary>The markers that depend on a condition or on whether the game is running.</summary>
public abstract class DoIfAttribute : KorvaniPropertyAttribute;

public sealed class RequiredAttribute(string? message = null) : DoIfAttribute
{
    public string? Message => message;
}

public abstract class PlayModeStateAttribute : DoIfAttribute
{
    public bool ShowDisabled { get; set; }
}

public sealed class PlayModeOnlyAttribute : PlayModeStateAttribute;

public sealed class EditModeOnlyAttribute : PlayModeStateAttribute;
