/*
 * Forwards text and clicks to the two controls it holds.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Buttons;

/// <summary>A button and its caption.</summary>
public sealed class ButtonWithText : Behaviour
{
    public required Button Button { get; set; }

    public Label? Label { get; set; }

    /// <summary>
    /// Without a label it reads null and ignores writes; with one, null clears the caption.
    /// </summary>
    [NotCopied]
    public string? Text
    {
        get => Label?.Text;
        set => Label?.Text = value ?? "";
    }

    [NotCopied]
    public EngineEvent OnClick => Button.OnClick;

    public Task OnClickAsync(CancellationToken cancellationToken = default) => Button.OnClickAsync(cancellationToken);
}
