using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Options;

/// <summary>Asks for a line of text.</summary>
public sealed class TextInputPopup : BasePopup
{
    public required Button SendButton { get; set; }
    public required TextField InputField { get; set; }
    public bool CanBeEmpty { get; set; }

    /// <summary>Gets the sanitised text, or null if nothing is left of it.</summary>
    public EngineEvent<string?> OnSendText { get; } = new();

    public override void Show()
    {
        base.Show();
        InputField.SetTextWithoutNotify("");
        OnUpdateText("");
        InputField.Focus();
    }

    public void OnUpdateText(string text) => SendButton.Interactable = CanBeEmpty || !string.IsNullOrWhiteSpace(text);

    public void SendText() => OnSendText.Invoke(StringSanitization.SanitizeText(InputField.Text) is { Length: > 0 } text ? text : null);
}
