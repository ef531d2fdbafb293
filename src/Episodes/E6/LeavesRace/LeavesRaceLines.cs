/*
 * Holds the texts of the leaf race, each a Line with its German and English wording side by side.
 * LeavesRaceScene hands them out: tutorial steps say or ask some, the idle hints take those whose
 * names end in Hint, the intro and the runner get others as voice players, and the outro speaks
 * the arrival. The wording follows the layout of the game, so a change to lanes or gestures there
 * needs a change here too.
 */
namespace Korvani.Episodes.E6.LeavesRace;

internal static class LeavesRaceLines
{
    public static readonly Line Title = new(de: "Das Blätterrennen", en: "The leaf race");

    public static readonly Line Greeting = new(
        de: "Ein Blatt kann auf dem Wasser schwimmen wie ein kleines Boot! Lass uns eins holen.",
        en: "A leaf can float on water like a little boat! Let's fetch one.");

    public static readonly Line ShakeTheTree = new(
        de: "Rüttel den Baum! Reib mit dem Finger schnell hin und her.", en: "Shake the tree! Rub your finger quickly to and fro.");

    /// <summary>
    /// Spoken by the intro when it runs outside tutorial mode, where Greeting and ShakeTheTree are
    /// not heard.
    /// </summary>
    public static readonly Line SkippedIntro = new(
        de: "Rüttel den Baum, dann fallen Blätter herunter.", en: "Shake the tree, and some leaves will fall down.");

    /// <summary>
    /// Spoken by the intro after the shaking in either mode, which is why the tutorial's leaf step
    /// carries no text.
    /// </summary>
    public static readonly Line ChooseALeaf = new(de: "Such dir ein Blatt aus und tipp es an.", en: "Choose a leaf and tap it.");

    public static readonly Line LeafPicked = new(de: "Oh, das ist ein schönes Blatt! Ich hole es.",
        en: "Oh, what a lovely leaf! I'll fetch it.");

    /// <summary>
    /// Comes before TapLeft because the boat starts in the left lane.
    /// </summary>
    public static readonly Line TapRight = new(
        de: "Tipp unten rechts aufs Wasser, dann fahre ich nach rechts.",
            en: "Tap the water down on the right, and I'll steer to the right.");

    public static readonly Line TapLeft = new(
        de: "Und jetzt tipp links, dann fahre ich nach links.", en: "And now tap on the left, and I'll steer to the left.");

    public static readonly Line OffWeGo = new(
        de: "Prima! Pass auf die Steine und Äste auf. Wenn wir um sie herumfahren, werden wir schneller!",
        en: "Great! Watch out for stones and branches. If we steer round them, we go faster!");

    public static readonly Line Obstacles = new(
        de: "Geschafft, der Fluss ist jetzt frei! Gleich sind wir am Steg.",
            en: "We made it, the river is clear now! We're nearly at the landing stage.");

    public static readonly Line Arrived = new(
        de: "Wir sind da! Was für eine schöne Fahrt auf unserem Blatt!", en: "We're here! What a lovely ride on our leaf!");

    public static readonly Line ShakeHint = new(
        de: "Reib mit dem Finger schnell über den Baum, bis die Blätter fallen.",
            en: "Rub your finger quickly over the tree until the leaves fall.");

    public static readonly Line PickHint = new(de: "Tipp eins der Blätter auf der Wiese an.", en: "Tap one of the leaves on the grass.");

    public static readonly Line SteerHint = new(
        de: "Tipp links oder rechts aufs Wasser, damit wir den Steinen ausweichen.",
            en: "Tap the water on the left or the right to steer round the stones.");
}
