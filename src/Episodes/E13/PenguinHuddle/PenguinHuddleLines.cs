/*
 * Keeps the German and English wording of the huddle game, spoken by Asa except for the title. The
 * scene says Intro before the chicks set off, offers TapIce, Bridge and Scroll as help hints while
 * they walk, and hands Arrived and Won to voice players for a chick's arrival and the win.
 */
namespace Korvani.Episodes.E13.PenguinHuddle;

internal static class PenguinHuddleLines
{
    /// <summary>
    /// Being a property, it is read afresh at each use, so the static fields below can be
    /// initialised in whatever order they stand.
    /// </summary>
    private static Voice Asa => Cast.Asa.Voice;

    public static readonly Line Title = new(de: "Pinguine im Kuschelkreis", en: "The penguin huddle");

    /// <summary>
    /// The huddle is a stop of the tundra's road, but penguins live at the other end of the world, never beside the polar bears of the
    /// far north: Asa says where the journey has gone.
    /// </summary>
    public static readonly Line Intro = new(
        de: "Brrr, ist das kalt! Wir sind ans andere Ende der Welt gereist, in die Antarktis. Dort leben die Pinguine. "
            + "Sie kuscheln sich eng zusammen, damit sie nicht frieren. Hilf den Pinguinküken zu den anderen!",
        en: "Brrr, it's cold! We've travelled to the other end of the world, to Antarctica, where the penguins live. "
            + "They huddle up close together to keep warm. Help the penguin chicks get to the others!", Asa);

    public static readonly Line TapIce = new(
        de: "Das Eis ist im Weg. Tipp so oft darauf, bis es zerbricht!", en: "The ice is in the way. Tap it until it breaks!", Asa);

    public static readonly Line Bridge = new(
        de: "Über das Wasser kommen die Küken nicht: In ihrem flauschigen Flaum können sie noch nicht schwimmen. Zieh die Eisbrücke "
            + "von oben auf den Platz über dem Wasser!",
        en: "The chicks can't get across the water: in their fluffy down they can't swim yet. Drag the ice bridge from the top onto "
            + "the space over the water!", Asa);

    /// <summary>
    /// Its hint asks for nothing to be in view, so it still applies when neither ice nor a free
    /// bridge place is on the screen.
    /// </summary>
    public static readonly Line Scroll = new(
        de: "Wisch über das Bild, dann siehst du, wohin die Küken laufen.",
            en: "Swipe across the picture to see where the chicks are going.", Asa);

    /// <summary>
    /// Skipped while it is still playing from an earlier arrival, and for the last chick, when Won
    /// is due.
    /// </summary>
    public static readonly Line Arrived = new(de: "Juhu, wieder ein Küken im Kuschelkreis!", en: "Hooray, another chick in the huddle!",
        Asa);

    public static readonly Line Won = new(
        de: "Alle Pinguine sind beisammen! Eng aneinandergekuschelt wärmen sie sich gegenseitig.",
        en: "All the penguins are together! Huddled up close, they keep each other warm.", Asa);
}
