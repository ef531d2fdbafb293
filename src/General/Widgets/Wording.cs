using System.Globalization;
using Korvani.Localization;

namespace Korvani.General.Widgets;

/// <summary>Written words for parents, which nobody speaks.</summary>
public static class Wording
{
    /// <summary>The one of the two that is in the app's language.</summary>
    public static string Of(string de, string en) => LocalizationContext.CurrentLanguage == Language.de ? de : en;

    public static string Okay => Of("Alles klar", "Got it");

    public static string Cancel => Of("Abbrechen", "Cancel");

    public static CultureInfo Culture => CultureInfo.GetCultureInfo(Of("de", "en"));
}
