/*
 * Holds what is said in the colour mixing game, in German and English, for the scene to hand to
 * the lesson, the voice players, the paints, the pots and the help. Lines that pass Ava are given
 * her voice; the others leave that argument out. The recipes spoken here repeat the primaries in
 * MixingColorsColor, and the lesson's lines name the paints its steps are wired to, so a change on
 * one side needs the same change on the other.
 */
namespace Korvani.Episodes.E5.MixingColors;

internal static class MixingColorsLines
{
    /// <summary>
    /// Has to stay above the lines that use it: static fields are set in the order they are
    /// written, and a line further up would get an unset voice.
    /// </summary>
    private static readonly Voice Ava = Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Farben mischen", en: "Mixing colours");

    public static readonly Line Greeting = new(
        de: "Komm, wir mischen Farben! Wir haben Rot, Gelb und Blau. Die Töpfe unten wollen neue Farben.",
        en: "Let's mix paint! We have red, yellow and blue. The pots down there want new colours.", Ava);

    public static readonly Line MoveVessel = new(
        de: "Trag den Eimer unter die gelbe Farbe.",
        en: "Carry the bucket under the yellow paint.");

    public static readonly Line PullLever = new(
        de: "Jetzt zieh den Hebel nach unten.",
        en: "Now pull the lever down.");

    /// <summary>
    /// Takes for granted that yellow is in the bucket already from the step before, so red alone
    /// completes orange.
    /// </summary>
    public static readonly Line AddRed = new(
        de: "Gelb und Rot ergeben Orange. Trag den Eimer zur roten Farbe und zieh ihren Hebel.",
        en: "Yellow and red make orange. Carry the bucket to the red paint and pull its lever.");

    public static readonly Line WrongLever = new(
        de: "Nicht diese. Jetzt brauchen wir Rot.",
        en: "Not that one. We need red now.", Ava);

    /// <summary>
    /// Follows a filled pot only while others are still empty; the last one leads to Win instead.
    /// </summary>
    public static readonly Line NextColor = new(
        de: "Super! Welche Farbe mischen wir als Nächstes?",
        en: "Well done! Which colour shall we mix next?", Ava);

    /// <summary>
    /// The bucket is emptied when this is due, so the child really does start from nothing.
    /// </summary>
    public static readonly Line Failed = new(
        de: "Oh, das ist keine Farbe für unsere Töpfe geworden. Wir fangen noch mal an.",
        en: "Oh, that isn't a colour for our pots. Let's start again.", Ava);

    /// <summary>
    /// Paint that misses adds nothing to the mix, so the child can carry on with what the bucket
    /// holds.
    /// </summary>
    public static readonly Line OnTheGrass = new(
        de: "Hoppla, das ging ins Gras! Trag den Eimer zuerst unter die Farbe.",
        en: "Oops, that went on the grass! Carry the bucket under the paint first.", Ava);

    public static readonly Line Win = new(
        de: "Alle Töpfe sind voller Farbe. Du kannst toll Farben mischen!",
        en: "All the pots are full of colour. You're brilliant at mixing paint!", Ava);

    /// <summary>
    /// Serves twice: as the voice line for the last brown pot and as the text of its help hint.
    /// </summary>
    public static readonly Line LastIsBrown = new(
        de: "Braun mischt man aus allen drei Farben: Rot, Gelb und Blau.",
        en: "Brown is mixed from all three colours: red, yellow and blue.");

    public static readonly Line WantsOrange = new(de: "Dieser Topf möchte Orange. Rot und Gelb ergeben Orange.",
        en: "This pot wants orange. Red and yellow make orange.");

    public static readonly Line WantsGreen = new(de: "Dieser Topf möchte Grün. Gelb und Blau ergeben Grün.",
        en: "This pot wants green. Yellow and blue make green.");

    public static readonly Line WantsPurple = new(de: "Dieser Topf möchte Lila. Rot und Blau ergeben Lila.",
        en: "This pot wants purple. Red and blue make purple.");

    public static readonly Line WantsBrown = new(
        de: "Dieser Topf möchte Braun. Rot, Gelb und Blau zusammen ergeben Braun.",
        en: "This pot wants brown. Red, yellow and blue together make brown.");

    public static readonly Line RedPaint = new(de: "Rote Farbe.", en: "Red paint.");

    public static readonly Line YellowPaint = new(de: "Gelbe Farbe.", en: "Yellow paint.");

    public static readonly Line BluePaint = new(de: "Blaue Farbe.", en: "Blue paint.");

    public static readonly Line HelpCarry = new(
        de: "Trag den Eimer unter eine Farbe und zieh ihren Hebel nach unten.",
        en: "Carry the bucket under a paint and pull its lever down.");

    public static readonly Line HelpPaints = new(
        de: "Hier sind die Farben: Rot, Gelb und Blau.",
        en: "Here are the paints: red, yellow and blue.");

    public static readonly Line HelpPots = new(
        de: "Tipp auf einen Topf. Dann hörst du, welche Farben du brauchst.",
        en: "Tap a pot to hear which colours you need.");
}
