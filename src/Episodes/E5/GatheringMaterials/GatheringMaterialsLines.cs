/*
 * Holds the German and English wording of the run's title, tutorial, hints and reactions. The
 * scene reads these fields while it builds: the tutorial speaks some in a fixed order, others
 * become voice players for hits and pickup counts, and one serves as the help hint. Wording has to
 * agree with the scene's layout and controls.
 */
namespace Korvani.Episodes.E5.GatheringMaterials;

internal static class GatheringMaterialsLines
{
    /// <summary>
    /// Must stay above the lines: static fields initialise in textual order, so a line placed
    /// earlier would be given an unset voice.
    /// </summary>
    private static readonly Voice Tinky = Cast.Tinky.Voice;

    /// <summary>
    /// Takes no voice, unlike the lines below, since it serves as the scene's title.
    /// </summary>
    public static readonly Line Title = new(de: "Material sammeln", en: "Gather materials");

    public static readonly Line Greeting = new(
        de: "Für unser Theaterstück brauchen wir Material! Ich fahre mit dem Skateboard los und sammle alles ein.",
        en: "We need materials for our play! I'll skate off and gather everything up.", Tinky);

    /// <summary>
    /// Names a stone because the tutorial's obstacle tile is built from the rock row; another
    /// obstacle there needs other words here and in TapAnywhere.
    /// </summary>
    public static readonly Line TapToJump = new(
        de: "Da liegt ein Stein! Tippe auf den Bildschirm, dann springe ich.",
        en: "There's a rock! Tap the screen and I'll jump.", Tinky);

    public static readonly Line TapAnywhere = new(
        de: "Tippe irgendwohin, dann springe ich über den Stein.",
        en: "Tap anywhere and I'll jump over the rock.", Tinky);

    public static readonly Line JumpForThings = new(
        de: "Super! Spring auch zu den Sachen in der Luft, dann sammle ich sie ein.",
        en: "Great! Jump up to the things in the air too, and I'll collect them.", Tinky);

    public static readonly Line FirstMaterial = new(
        de: "Das erste Material! Oben siehst du, was noch fehlt.",
        en: "The first material! Up at the top you can see what's still missing.", Tinky);

    /// <summary>
    /// Tied to the pickup count Materials.Count / 2, which rounds down: 12 materials give 6, but 7
    /// give 3.
    /// </summary>
    public static readonly Line Halfway = new(de: "Schon die Hälfte!", en: "Halfway there already!", Tinky);

    public static readonly Line Whoops = new(de: "Hoppla!", en: "Whoops!", Tinky);

    /// <summary>
    /// Covers both outcomes, as rocks and logs are jumped while crates and rails can be ridden.
    /// </summary>
    public static readonly Line ObstacleHint = new(
        de: "Tippe, kurz bevor ich an ein Hindernis komme. Dann springe ich darüber oder fahre oben darauf.",
        en: "Tap just before I reach an obstacle. Then I'll jump over it or ride along the top.", Tinky);

    public static readonly Line LastMaterial = new(
        de: "Das war das letzte! Jetzt haben wir alles.",
        en: "That was the last one! Now we've got everything.", Tinky);

    public static readonly Line Thanks = new(
        de: "Danke! Mit diesem Material wird unser Theaterstück wunderbar.",
        en: "Thank you! With these materials our play will be wonderful.", Tinky);

    public static readonly Line HowToPlay = new(
        de: "Tippe, dann springe ich. Spring über die Hindernisse und zu den Sachen in der Luft.",
        en: "Tap and I'll jump. Jump over the obstacles and up to the things in the air.", Tinky);
}
