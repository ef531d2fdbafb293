/*
 * Holds what is said in the chameleon game, in German and English. The scene hands these lines to
 * the places, pots, voice players, hints and tutorial, while the game's loop takes the two closing
 * ones, Hidden and Outro, by itself. The spoken sentences name Asa's voice; the title and the
 * colour words name none. When a line sounds is decided by its users, so a change here alters the
 * words but not their timing.
 */
namespace Korvani.Episodes.E13.CamoChameleon;

internal static class CamoChameleonLines
{
    public static readonly Line Title = new(de: "Das Chamäleon versteckt sich", en: "The hiding chameleon");

    public static readonly Line Intro = new(
        de: "Das ist ein Chamäleon. Es kann seine Farbe ändern: Damit zeigt es, wie es sich fühlt, und es wird dunkel, wenn es sich " +
            "wärmen will. Heute spielen wir Verstecken: Du malst es in den Farben seines Verstecks an!",
        en: "This is a chameleon. It can change its colour: that shows how it feels, and it turns dark when it wants to warm up. Today " +
            "we're playing hide-and-seek: you paint it in the colours of its hiding place!", Cast.Asa.Voice);

    /// <summary>
    /// Said once the chameleon has arrived and before input opens, so a task has to name the
    /// colours that the scene lists for its place, here green alone. The same goes for the four
    /// tasks below.
    /// </summary>
    public static readonly Line Leaf = new(
        de: "Das Chamäleon sitzt auf einem grünen Blatt. Male es grün an!",
        en: "The chameleon is sitting on a green leaf. Paint it green!", Cast.Asa.Voice);

    public static readonly Line Rock = new(
        de: "Das Chamäleon sitzt auf einem grauen Stein. Male es grau an!",
        en: "The chameleon is sitting on a grey rock. Paint it grey!", Cast.Asa.Voice);

    public static readonly Line Blossom = new(
        de: "Das Chamäleon sitzt auf einer rosa Blüte. Male es rosa an!",
        en: "The chameleon is sitting on a pink flower. Paint it pink!", Cast.Asa.Voice);

    public static readonly Line Dune = new(
        de: "Das Chamäleon sitzt im gelben Sand. Male es gelb an!",
        en: "The chameleon is sitting in the yellow sand. Paint it yellow!", Cast.Asa.Voice);

    /// <summary>
    /// The scene lists brown first and green second for this place, meaning left half and right
    /// half; sentence, picture and that order have to agree.
    /// </summary>
    public static readonly Line Branch = new(
        de: "Das Chamäleon sitzt halb am braunen Ast und halb im grünen Laub. Male die Seite am Ast braun und die Seite bei den Blättern " +
            "grün an!",
        en: "The chameleon is half on the brown branch and half in the green leaves. Paint the side on the branch brown and the side by " +
            "the leaves green!",
        Cast.Asa.Voice);

    /// <summary>
    /// Played by the checker at its first measurement above 0 percent. If another line is sounding
    /// just then it is dropped for good, as the checker clears its flag either way.
    /// </summary>
    public static readonly Line KeepGoing = new(de: "Ja, genau so! Mal weiter!", en: "That's it! Keep painting!", Cast.Asa.Voice);

    public static readonly Line Enough = new(
        de: "Super, man sieht es kaum noch! Tippe auf den Haken.", en: "Brilliant, you can hardly see it now! Tap the tick.",
            Cast.Asa.Voice);

    public static readonly Line Hidden = new(de: "Wo ist das Chamäleon? Gut versteckt!", en: "Where's the chameleon? Well hidden!",
        Cast.Asa.Voice);

    public static readonly Line Help = new(
        de: "Nimm die Farbe von seinem Versteck und male das Chamäleon damit an.",
        en: "Take the colour of its hiding place and paint the chameleon with it.", Cast.Asa.Voice);

    public static readonly Line NotYet = new(
        de: "Man sieht das Chamäleon noch. Mal noch ein bisschen weiter!", en: "You can still see the chameleon. Paint a bit more!",
            Cast.Asa.Voice);

    /// <summary>
    /// Said in the last round only, after Hidden and a pause of 0.8 seconds, and before the score
    /// rises.
    /// </summary>
    public static readonly Line Outro = new(
        de: "Toll! Mit deinen Farben war das Chamäleon überall gut versteckt. Ein echtes Chamäleon ist meist grün oder braun, wie die " +
            "Blätter und Äste, auf denen es lebt.",
        en: "Great! With your colours the chameleon was well hidden everywhere. A real chameleon is mostly green or brown, like the " +
            "leaves and branches it lives on.",
        Cast.Asa.Voice);

    /// <summary>
    /// The colour words sound when a pot is tapped, not when the help chooses one.
    /// </summary>
    public static readonly Line Green = new(de: "Grün", en: "green");

    public static readonly Line Grey = new(de: "Grau", en: "grey");

    public static readonly Line Pink = new(de: "Rosa", en: "pink");

    public static readonly Line Brown = new(de: "Braun", en: "brown");

    public static readonly Line Yellow = new(de: "Gelb", en: "yellow");
}
