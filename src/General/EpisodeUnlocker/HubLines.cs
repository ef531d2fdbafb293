/*
 * Holds the hub's spoken lines in German and English, to be played as audio by the panels and
 * views that use them.
 */
namespace Korvani.General.EpisodeUnlocker;

internal static class HubLines
{
    public static readonly Line Who = new(
        de: "Hallo! Wer spielt heute? Tippe auf deine Figur.", en: "Hello! Who is playing today? Tap your figure.");

    public static readonly Line Where = new(
        de: "Wen möchtest du besuchen? Tippe auf ein großes Bild.",
        en: "Who would you like to visit? Tap one of the big pictures.");

    /// <summary>
    /// DeparturePanel has the chosen episode's host say this once the content is ready.
    /// </summary>
    public static readonly Line LetsGo = new(de: "Los geht's!", en: "Let's go!");

    /// <summary>
    /// Played only when a download really starts, not when the content is up to date.
    /// </summary>
    public static readonly Line Packing = new(
        de: "Einen Moment, wir packen noch unsere Sachen.", en: "Just a moment, we're still packing our things.");

    public static readonly Line DownloadFailed = new(
        de: "Oje, das hat nicht geklappt. Frag bitte einen Erwachsenen.",
        en: "Oh dear, that didn't work. Please ask a grown-up.");

    public static readonly Line AskAnAdult = new(de: "Hol bitte kurz einen Erwachsenen.", en: "Please fetch a grown-up for a moment.");
}
