/*
 * Holds what the voice says in the calendar, in German and English. CalendarPanel picks one of the
 * first four as the page opens, and plays the last as a door is opened.
 */
namespace Korvani.General.EpisodeUnlocker.WinterCalendar;

internal static class CalendarLines
{
    public static readonly Line Introduction = new(
        de: "Das ist dein Winterkalender! Jeden Tag wartet ein Geschenk. Tippe auf eine leuchtende Tür.",
        en: "This is your winter calendar! A present is waiting every day. Tap a shining door.");

    public static readonly Line OneDoor = new(de: "Tippe auf die leuchtende Tür.", en: "Tap the shining door.");

    /// <summary>
    /// Chosen when more than one door can be opened, but not before the first present, when the
    /// introduction goes first.
    /// </summary>
    public static readonly Line SeveralDoors = new(
        de: "Du darfst gleich mehrere Türen öffnen!", en: "There are several doors for you to open!");

    public static readonly Line AllOpen = new(de: "Für heute sind alle Türen offen.", en: "All the doors for today are open.");

    public static readonly Line Present = new(
        de: "Das ist für dich! Tippe darauf, dann kannst du es gleich ausprobieren.",
        en: "This is for you! Tap it if you'd like to try it out.");
}
