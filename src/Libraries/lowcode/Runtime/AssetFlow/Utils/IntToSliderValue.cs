/*
 * Copies the referenced whole number to the slider on each call of SetSliderValue, and does not
 * follow the number between calls.
 */
using Korvani.Engine.UI;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Moves a slider to a whole number.</summary>
public sealed class IntToSliderValue : Behaviour
{
    public required Slider Slider { get; set; }

    public required IntReference IntReference { get; set; }

    public void SetSliderValue() => Slider.Value = IntReference.Value;
}
