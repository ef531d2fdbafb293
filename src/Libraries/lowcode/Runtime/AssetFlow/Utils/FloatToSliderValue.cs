/*
 * Copies the referenced number to the slider when SetSliderValue is called; a later change of the
 * number needs another call.
 */
using Korvani.Engine.UI;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Moves a slider to a number.</summary>
public sealed class FloatToSliderValue : Behaviour
{
    public required Slider Slider { get; set; }

    public required FloatReference FloatReference { get; set; }

    public void SetSliderValue() => Slider.Value = FloatReference.Value;
}
