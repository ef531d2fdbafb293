/*
 * Holds what is said and shown in the space game, in German and English. GatheringIdeasScene hands
 * these lines to the tutorial, the voice players and the help hints, so the wording has to fit the
 * moment at which they are wired there. Lines with Ava's voice are her part in the story, while
 * the plain instructions and hints name no voice.
 */
namespace Korvani.Episodes.E5.GatheringIdeas;

internal static class GatheringIdeasLines
{
    /// <summary>
    /// Must stay above the lines that use it: static fields are set from top to bottom, and a line
    /// placed before it would get an unset voice.
    /// </summary>
    private static readonly Voice Ava = Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Ideen sammeln", en: "Gathering ideas");

    public static readonly Line Greeting = new(
        de: "Für unsere Vorstellung brauchen wir Ideen! Draußen im Weltall schweben ganz viele. Fliegen wir hin!",
        en: "We need ideas for our show! Lots of them are floating out in space. Let's fly there!", Ava);

    public static readonly Line HoldOnTheIdea = new(
        de: "Halte deinen Finger auf die Idee. Dann fliegt das Raumschiff hin.",
        en: "Hold your finger on the idea, and the spaceship flies there.");

    public static readonly Line FingerOnTheIdea = new(
        de: "Leg deinen Finger genau auf die Idee.",
        en: "Put your finger right on the idea.");

    /// <summary>
    /// Said when the ship stops before the target; FingerOnTheIdea is for a finger that is off the
    /// target.
    /// </summary>
    public static readonly Line KeepHolding = new(
        de: "Lass den Finger liegen, bis das Raumschiff bei der Idee ist.",
        en: "Keep your finger down until the spaceship reaches the idea.");

    public static readonly Line FirstIdea = new(
        de: "Die erste Idee! Jetzt sammle alle anderen ein.",
        en: "Our first idea! Now collect all the others.", Ava);

    /// <summary>
    /// Wired to the sixth pickup, half of the twelve, so it has to move if the number of ideas
    /// changes.
    /// </summary>
    public static readonly Line Halfway = new(de: "Schon die Hälfte!", en: "Halfway there already!", Ava);

    public static readonly Line LastIdea = new(de: "Das war die letzte Idee!", en: "That was the last idea!", Ava);

    public static readonly Line Finished = new(
        de: "Jetzt haben wir ganz viele Ideen für unsere Vorstellung. Danke!",
        en: "Now we have lots of ideas for our show. Thank you!", Ava);

    public static readonly Line HitRock = new(de: "Aua! Flieg um die Steine herum.", en: "Ouch! Fly around the rocks.", Ava);

    /// <summary>
    /// Has a voice player apart from HitRock, wired as the line for the first chaos monster.
    /// </summary>
    public static readonly Line HitChaosMonster = new(
        de: "Oh, ein Chaosmonster! Es bringt alles durcheinander. Flieg lieber drum herum.",
        en: "Oh, a chaos monster! It muddles everything up. Better fly around it.", Ava);

    /// <summary>
    /// Used twice, as a spoken line during the game and as a help hint that comes with the bar's
    /// highlight.
    /// </summary>
    public static readonly Line BarHint = new(
        de: "Hier oben siehst du, welche Ideen wir noch suchen.",
        en: "Up here you can see which ideas we're still looking for.");

    public static readonly Line HelpFly = new(
        de: "Halte deinen Finger dorthin, wo das Raumschiff hinfliegen soll.",
        en: "Hold your finger where the spaceship should fly.");

    /// <summary>
    /// Speaks of the arrow, so it belongs with PlayLastItemHelp, which shows it, and with the step
    /// allowed only when one idea is left.
    /// </summary>
    public static readonly Line HelpLastOne = new(
        de: "Nur eine Idee fehlt noch. Folge dem Pfeil!",
        en: "Only one idea is missing. Follow the arrow!");
}
