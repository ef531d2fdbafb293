/*
 * Writes the configured colour into the variable when SetColor is called; changing Color alone
 * does not touch the variable.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Writes a fixed colour into a variable.</summary>
public sealed class ColorVariableSetter : Behaviour
{
    public Color Color { get; set; }

    public required ColorVariable Variable { get; set; }

    public void SetColor() => Variable.RuntimeValue = Color;
}
