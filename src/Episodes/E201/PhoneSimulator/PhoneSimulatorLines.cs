/*
 * Holds what is said and shown in the play phone game, each text in German and English.
 * PhoneSimulatorScene hands these lines to its tutorial, its hints and the voice players wired to
 * events. The wording names colours and controls, such as the green arrow or the red button, so it
 * has to change along with the buttons the scene builds.
 */
namespace Korvani.Episodes.E201.PhoneSimulator;

internal static class PhoneSimulatorLines
{
    /// <summary>
    /// A property is evaluated at each read, so the fields below can use it in their initialisers
    /// wherever it stands. A static field would have to come before them, because static
    /// initialisers run in textual order.
    /// </summary>
    private static Voice Bolu => Cast.Bolu.Voice;

    public static readonly Line Title = new(de: "Das Spielhandy", en: "The play phone");

    public static readonly Line Greeting = new(
        de: "Das ist ein Spielhandy, nur zum Ausprobieren. Es hat einen Chat, eine Uhr und Musik.",
        en: "This is a play phone, just for trying things out. It has a chat, a clock and music.", Bolu);

    public static readonly Line OpenAnApp = new(de: "Tippe auf ein Bild, dann geht es auf.", en: "Tap a picture, and it opens.", Bolu);

    public static readonly Line ChatTask = new(
        de: "Such dir ein Gesicht aus und tippe auf den grünen Pfeil. Wir schreiben nur mit Leuten, die wir kennen.",
        en: "Choose a face and tap the green arrow. We only chat with people we know.", Bolu);

    public static readonly Line ClockTask = new(
        de: "Die Uhr zählt rückwärts. Wenn sie klingelt, ist die Bildschirmzeit vorbei.",
        en: "The clock counts down. When it rings, screen time is over.", Bolu);

    public static readonly Line Ringing = new(
        de: "Es klingelt! Die Zeit ist um. Tippe auf den roten Knopf.", en: "It's ringing! Time's up. Tap the red button.", Bolu);

    /// <summary>
    /// Serves as the hint while the clock is ringing, whereas Ringing is played by the timer's end
    /// itself.
    /// </summary>
    public static readonly Line StopTheClock = new(de: "Tippe auf den roten Knopf, dann hört es auf zu klingeln.",
        en: "Tap the red button, and the ringing stops.", Bolu);

    public static readonly Line MusicTask = new(
        de: "Tippe auf den grünen Knopf, dann spielt Musik. Mit den Pfeilen kommt ein anderes Lied.",
        en: "Tap the green button to play music. The arrows choose another song.", Bolu);

    public static readonly Line TriedEverything = new(
        de: "Du hast alles ausprobiert! Spiel noch ein bisschen, oder tippe auf den grünen Haken, wenn du fertig bist.",
        en: "You've tried everything! Play a bit more, or tap the green tick when you've finished.", Bolu);

    public static readonly Line Rest = new(
        de: "Prima! Jetzt macht das Handy Pause. Auch Bildschirme brauchen eine Pause.",
        en: "Well done! Now the phone has a rest. Screens need a break too.", Bolu);
}
