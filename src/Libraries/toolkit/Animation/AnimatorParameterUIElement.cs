/*
 * Writes a parameter's name on the row's label; AnimatorParametersUI calls Init for each row it
 * copies.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.UI;

namespace Korvani.Toolkit.Animation;

/// <summary>One row of an <see cref="AnimatorParametersUI"/>.</summary>
public sealed class AnimatorParameterUIElement : Behaviour
{
    public required Label ParameterNameText { get; set; }

    public void Init(GraphParameter parameter) => ParameterNameText.Text = parameter.Name;
}
