/*
 * Holds the game's texts in German and English, nearly all paired with the voice that speaks them.
 * Vorivo's voice explains the task, answers taps and names the devices, while the goon's voice
 * speaks only the catch lines. Both languages of a line say the same thing, so a change to one
 * needs the same change in the other. Static initializers run from top to bottom, which makes the
 * order of some members matter.
 */
namespace Korvani.Episodes.E201.DeviceSafari;

internal static class DeviceSafariLines
{
    /// <summary>
    /// Computed on each access rather than stored, so the lines that use it do not depend on where
    /// it stands in the class.
    /// </summary>
    private static Voice Vorivo => Cast.Vorivo.Voice;

    /// <summary>The goons' own little voice.</summary>
    public static Voice Goon { get; } = new("Goon", "m4", Pitch: 96, WordsPerMinute: 170);

    /// <summary>
    /// Gives no voice, unlike the other lines here.
    /// </summary>
    public static readonly Line Title = new(de: "Geräte-Safari", en: "Device safari");

    public static readonly Line Greeting = new(
        de: "Piep! Elektrische Geräte sind Dinge, die Strom brauchen, wie ein Fernseher oder ein Handy. Ein paar verstecken sich in " +
            "diesem Zimmer!",
        en: "Beep! Devices are things that need electricity, like a television or a mobile phone. Some are hiding in this room!", Vorivo);

    public static readonly Line Task = new(
        de: "Schieb das Zimmer hin und her und schau durch die Lupe. Ist ein Gerät darin, tipp es an!",
        en: "Slide the room along and look through the magnifying glass. When a device is inside it, tap it!", Vorivo);

    public static readonly Line Bar = new(
        de: "Oben siehst du, welche Geräte wir suchen. Tipp auf die Leiste, dann sage ich dir eins.",
        en: "At the top you can see which devices we're looking for. Tap the bar and I'll tell you one.", Vorivo);

    public static readonly Line NotADevice = new(
        de: "Das braucht keinen Strom. Das ist kein elektrisches Gerät.",
        en: "That doesn't need electricity. It isn't an electrical device.", Vorivo);

    public static readonly Line IntoTheGlass = new(
        de: "Schieb es erst in die Lupe.",
        en: "Slide it into the magnifying glass first.", Vorivo);

    public static readonly Line Goons = new(
        de: "Hihi, da verstecken sich auch kleine Kobolde. Wenn du einen siehst, tipp ihn an!",
        en: "Hee hee, there are little goblins hiding too. If you see one, tap it!", Vorivo);

    /// <summary>
    /// Ordered by catch, from the first find to the goodbye; three entries match the goon's default
    /// of three catches. Goon must stay declared above this array, because its initializer has to
    /// run first for these lines to get their voice.
    /// </summary>
    public static readonly Line[] Caught =
    [
        new(de: "Hihi! Du hast mich gefunden!", en: "Hee hee! You found me!", Goon),
        new(de: "Huch, schon wieder erwischt!", en: "Oops, caught again!", Goon),
        new(de: "Na gut, ich geh spielen. Tschüss!", en: "All right, I'm off to play. Bye!", Goon),
    ];

    public static readonly Line AllFound = new(
        de: "Super, du hast alle Geräte gefunden! Geräte machen Spaß, aber sie brauchen auch mal Pause, und unsere Augen auch.",
        en: "Brilliant, you found all the devices! Devices are fun, but they need a rest sometimes, and so do our eyes.", Vorivo);

    /// <summary>The devices, each with its picture and its name as the child hears it when it is found.</summary>
    public static readonly DeviceRow[] Devices =
    [
        new("television", new(de: "Der Fernseher!", en: "The television!", Vorivo)),
        new("laptop", new(de: "Der Laptop!", en: "The laptop!", Vorivo)),
        new("mobile-phone", new(de: "Das Handy!", en: "The mobile phone!", Vorivo)),
        new("camera", new(de: "Der Fotoapparat!", en: "The camera!", Vorivo)),
        new("headphone", new(de: "Der Kopfhörer!", en: "The headphones!", Vorivo)),
        new("desktop-computer", new(de: "Der Computer!", en: "The computer!", Vorivo)),
        new("radio", new(de: "Das Radio!", en: "The radio!", Vorivo)),
    ];

    /// <summary>
    /// Picture is a lookup name rather than text for the child; "television" is also what the
    /// thumbnail passes to Stock. Name is a whole Line, so it carries both languages and the voice.
    /// </summary>
    public readonly record struct DeviceRow(string Picture, Line Name);
}
