/*
 * Holds the level's title and the lines Zade speaks, each in German and English, which
 * HuddleCuddleScene hands to its tutorial, help and flow.
 */
namespace Korvani.Episodes.E206.HuddleCuddle;

internal static class HuddleCuddleLines
{
    private static Voice Zade => Cast.Zade.Voice;

    /// <summary>
    /// Takes no voice, unlike the spoken lines below.
    /// </summary>
    public static readonly Line Title = new(de: "Pinguin-Kuscheln", en: "Huddle cuddle");

    public static readonly Line Greeting = new(
        de: "Die Pinguinküken wollen zu den Großen auf die hohe Scholle, zum Kuscheln. Aber da ist Wasser, und in ihrem flauschigen " +
            "Flaum können Küken noch nicht schwimmen. Und dann kommt eine Stufe!",
        en: "The penguin chicks want to cuddle up with the grown-ups on the high ice. But there's water in the way, and chicks in " +
            "their fluffy down can't swim yet. And then there's a step!", Zade);

    /// <summary>
    /// Asked in the tutorial until the bridge is placed, then reused as a hint while the help still
    /// has a next piece, so it has to suit both moments.
    /// </summary>
    public static readonly Line Task = new(
        de: "Zieh die Brücke über das Wasser und die Rampe an die Stufe. Jedes Teil passt nur an seinen Platz.",
        en: "Drag the bridge over the water and the ramp up to the step. Each piece only fits in its own place.", Zade);

    /// <summary>
    /// Wired to the pole alone; a misplaced bridge or ramp only plays the wobble sound.
    /// </summary>
    public static readonly Line NoPlace = new(
        de: "Dafür gibt es hier keinen Platz. Probier ein anderes Teil!", en: "There's no place for that here. Try another piece!", Zade);

    /// <summary>
    /// Its hint checks only that the walk has begun, not that the pieces are placed.
    /// </summary>
    public static readonly Line Walking = new(
        de: "Alle Teile sind an ihrem Platz. Schau, wie die Küken zum Kuscheln watscheln!",
        en: "Every piece is in its place. Watch the chicks waddle over to cuddle up!", Zade);

    /// <summary>
    /// Played once three arrivals are counted and the voice channel is free, before the win step.
    /// </summary>
    public static readonly Line Won = new(
        de: "Alle Küken kuscheln sich an die Großen. Schön warm!", en: "All the chicks are cuddling up with the grown-ups. Nice and warm!",
        Zade);
}
