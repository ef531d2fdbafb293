/*
 * Holds the ride's texts and its one sound effect as shared static values, created once.
 * Instructions and the driver's lines come in German and English, while the animals' names are
 * English alone, since they are the words to be learnt.
 */
namespace Korvani.Episodes.E3.JoyRide;

internal static class JoyRideLines
{
    public static readonly Line Title = new(de: "Die Spritztour", en: "The joy ride");

    /// <summary>
    /// Says ties a line to the character who speaks it; the title and the instruction below are
    /// built without a speaker.
    /// </summary>
    public static readonly Line Greeting = Cast.Vorivo.Says(
        de: "Einsteigen bitte! Wir fahren zur Party und holen unterwegs meine Freunde ab.",
        en: "All aboard! We are driving to the party and picking up my friends on the way.");

    public static readonly Line DragThemIn = new(
        de: "Zieh die Tiere ins Auto. Tippe auf ein Tier, dann sagt es seinen englischen Namen.",
        en: "Drag the animals into the car. Tap an animal, and it says its English name.");

    public static readonly Line Stop = Cast.Vorivo.Says(de: "Halt! Wer will mitfahren?", en: "Stop! Who wants a ride?");

    public static readonly Line Riding = Cast.Vorivo.Says(
        de: "Gleich kommt die nächste Haltestelle. Schau nach vorn!", en: "The next stop is coming soon. Look ahead!");

    public static readonly Line Party = Cast.Vorivo.Says(
        de: "Wir sind da! Alle aussteigen, die Party beginnt!", en: "We are here! Everybody out, the party begins!");

    public static readonly Line Fox = Line.English("fox");

    public static readonly Line Owl = Line.English("owl");

    public static readonly Line Bear = Line.English("bear");

    public static readonly Line Hedgehog = Line.English("hedgehog");

    public static readonly Line Snail = Line.English("snail");

    public static readonly Line Turtle = Line.English("turtle");

    /// <summary>
    /// Synthesised, so it needs no recording: a short effect that climbs from 400 to 900.
    /// </summary>
    public static readonly AudioClip Hop = Synth.Effect([new(Timbre.Drop, 400, 0.12f) { To = 900 }]);
}
