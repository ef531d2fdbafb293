/*
 * Holds what is said and shown in the bracelet game, in German and English. Whole sentences are
 * spoken by Ava, while the wish on the note is put together from short parts: a name, a
 * transition, charms joined by "and", and the end. Charms runs parallel to
 * CraftingBraceletsArt.Pendants, so index 2 is the moon in both, and a change to one list's order
 * must be made in the other.
 */
namespace Korvani.Episodes.E202.CraftingBracelets;

internal static class CraftingBraceletsLines
{
    /// <summary>
    /// A property rather than a field, so the static lines below get the voice whatever the order
    /// of their initialisers.
    /// </summary>
    private static Voice Ava => Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Freundschaftsarmbänder", en: "Friendship bracelets");

    /// <summary>
    /// Calls the note yellow, which has to stay true of the picture in CraftingBraceletsArt.Note.
    /// </summary>
    public static readonly Line Greeting = new(
        de: "Wir basteln Freundschaftsarmbänder! Auf dem gelben Zettel steht, welche Anhänger sich dein Freund wünscht. Tipp den Zettel " +
            "an, dann lese ich ihn dir noch mal vor.",
        en: "Let's make friendship bracelets! The yellow note shows which charms your friend would like. Tap the note and I'll read it " +
            "to you again.", Ava);

    public static readonly Line PlaceTask = new(
        de: "Zieh die Anhänger, die auf dem Zettel sind, auf freie Plätze am Armband.",
        en: "Drag the charms that are on the note onto free places on the bracelet.", Ava);

    /// <summary>
    /// Suits a pendant that is not among the wanted ones, which CraftingBraceletItem refuses
    /// through OnIncorrectPlacement.
    /// </summary>
    public static readonly Line NotOnTheNote = new(
        de: "Der steht nicht auf dem Zettel. Schau noch mal genau hin.",
        en: "That one isn't on the note. Have another good look.", Ava);

    /// <summary>
    /// Suits a wanted pendant that is refused because it hangs already and just missing ones are
    /// still taken. If 0 and 3 are wanted and 0 is on, a second 0 is turned away then.
    /// </summary>
    public static readonly Line AlreadyOn = new(
        de: "Der hängt schon dran. Welcher fehlt denn noch?",
        en: "That one is on already. Which one is still missing?", Ava);

    public static readonly Line ColourTask = new(
        de: "Jetzt malen wir die Perlen an! Zieh eine Farbe auf jede Perle.",
        en: "Now let's colour the beads! Drag a colour onto each bead.", Ava);

    public static readonly Line PatternTask = new(
        de: "Und jetzt ein Muster für jede Perle!",
        en: "And now a pattern for each bead!", Ava);

    /// <summary>
    /// Suits a colour or pattern dropped on a place without a bead, where the slot handler plays
    /// its bead help instead.
    /// </summary>
    public static readonly Line OnlyBeads = new(
        de: "Farben und Muster kommen auf die runden Perlen.",
        en: "Colours and patterns go on the round beads.", Ava);

    public static readonly Line[] Lovely =
    [
        new(de: "Was für ein schönes Armband! Darüber freut sich dein Freund bestimmt.",
            en: "What a beautiful bracelet! Your friend will love it.", Ava),
        new(de: "Wunderschön! So ein Geschenk zeigt, wie gern du deine Freunde hast.",
            en: "Gorgeous! A present like this shows what a good friend you are.", Ava),
    ];

    public static readonly Line[] RatherEmpty =
    [
        new(de: "Ein hübsches Armband! Beim nächsten Mal passt noch mehr daran.",
            en: "A pretty bracelet! Next time there's room for even more.", Ava),
    ];

    // The note is read in parts: the name, a few words, each charm and "and", and the end.
    public static readonly Line[] Names =
    [
        new(de: "Leo", en: "Leo"),
        new(de: "Flexi", en: "Flexi"),
        new(de: "Ono", en: "Ono"),
    ];

    /// <summary>
    /// Each must read well after any name and take a German accusative, as the charms are written
    /// "einen Stern", "einen Mond".
    /// </summary>
    public static readonly Line[] Transitions =
    [
        new(de: "wünscht sich", en: "would like"),
        new(de: "hätte gern", en: "is wishing for"),
    ];

    public static readonly Line And = new(de: "und", en: "and");

    /// <summary>
    /// Closes the sentence, hence the full stop: "Leo", "would like", "a star", "and", "a heart",
    /// "on the bracelet."
    /// </summary>
    public static readonly Line End = new(de: "am Armband.", en: "on the bracelet.");

    /// <summary>Each charm as it is named in the wish, in the order of the pendants.</summary>
    public static readonly Line[] Charms =
    [
        new(de: "einen Stern", en: "a star"),
        new(de: "ein Herz", en: "a heart"),
        new(de: "einen Mond", en: "a moon"),
        new(de: "eine Blume", en: "a flower"),
        new(de: "einen Schmetterling", en: "a butterfly"),
        new(de: "eine Muschel", en: "a shell"),
        new(de: "ein Kleeblatt", en: "a four-leaf clover"),
        new(de: "eine Sonne", en: "a sun"),
    ];
}
