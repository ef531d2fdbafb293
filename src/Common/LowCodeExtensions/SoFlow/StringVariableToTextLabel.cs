/*
 * Keeps the text as it was given and writes a cased version of it to the label. A new text and a
 * new style both end in Show, so either can change without losing the other.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

public enum LetterCase
{
    Normal,
    Upper,
    Lower,
}

/// <summary>Shows a text variable in a world or UI text, in a chosen letter case.</summary>
public sealed class StringVariableToTextLabel : Behaviour
{
    /// <summary>
    /// Holds the text before casing: "Ab" shown as "AB" can return to "Ab", which the label alone
    /// could not give back.
    /// </summary>
    private string? _text;
    private LetterCase _letterCase;

    public required IText TextLabel { get; set; }

    public void SetText(StringVariable stringVariable) => Show(stringVariable.RuntimeValue ?? "");

    public void SetTextStyle(LetterCase value)
    {
        _letterCase = value;
        // Before the first SetText, the label's own text becomes the source.
        Show(_text ?? TextLabel.Text);
    }

    public void ResetTextStyle() => SetTextStyle(LetterCase.Normal);

    public void SetTextStyleUppercase() => SetTextStyle(LetterCase.Upper);

    public void SetTextStyleLowercase() => SetTextStyle(LetterCase.Lower);

    private void Show(string text)
    {
        _text = text;
        TextLabel.Text = _letterCase switch
        {
            LetterCase.Upper => text.ToUpperInvariant(),
            LetterCase.Lower => text.ToLowerInvariant(),
            _ => text,
        };
    }
}
