using Korvani.Engine.Storage;
using Korvani.Localization;

namespace Korvani.Common.ParentsArea;

/// <summary>The rule by which a pop-up greets a parent: always or only once, in every language or only in some.</summary>
public sealed class ConditionalPopupVisibility : Behaviour
{
    public required BasePopup Popup { get; set; }
    public bool ShowOnlyOnce { get; set; }

    /// <summary>The preference that remembers that it was shown.</summary>
    public string Identifier { get; set; } = "";

    public bool ShowOnlyInCertainLanguages { get; set; }
    public List<Language> Languages { get; set; } = [];

    public bool ShouldShowPopup() =>
        (!ShowOnlyInCertainLanguages || Languages.Contains(LocalizationContext.CurrentLanguage))
        && !(ShowOnlyOnce && Preferences.HasKey(Identifier));

    public void ShowPopup()
    {
        Popup.Show();
        if (ShowOnlyOnce)
            Preferences.SetInt(Identifier, 1);
    }

    public void HidePopup() => Popup.Hide();
}
