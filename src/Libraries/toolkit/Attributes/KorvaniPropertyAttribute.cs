/*
 * Holds display choices as plain attribute data; the derived markers inherit the usage rule here,
 * so they fit fields and properties and may repeat on one member.
 */
namespace Korvani.Toolkit.Attributes;

/// <summary>The markers that tell inspecting tools how to show a setting. The game ignores them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public abstract class KorvaniPropertyAttribute : Attribute
{
    public bool ElementsOnly { get; set; }
}

public sealed class ReadOnlyAttribute : KorvaniPropertyAttribute;

public sealed class HidePrefixLabelAttribute : KorvaniPropertyAttribute;

public sealed class IndentAttribute(int indentLevel = IndentAttribute.DefaultIndentLevel) : KorvaniPropertyAttribute
{
    public const int DefaultIndentLevel = 1;

    public int IndentLevel => indentLevel;
}

/// <summary>
/// Takes the providers as strings because attribute arguments must be constants; NamesProvider
/// stays null when none is given.
/// </summary>
public sealed class ValuesDropdownAttribute(string valuesProvider, string? namesProvider = null) : KorvaniPropertyAttribute
{
    public string ValuesProvider => valuesProvider;
    public string? NamesProvider => namesProvider;
}
