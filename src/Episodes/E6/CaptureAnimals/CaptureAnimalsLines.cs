/*
 * Holds the words of the game, each entry a Line with a German and an English wording.
 * CaptureAnimalsScene hands them out while it builds the stage: to the tutorial, the help, the
 * habitats and the audio component. There is no logic here, so a change of wording needs no other
 * change as long as both languages keep the same meaning.
 */
namespace Korvani.Episodes.E6.CaptureAnimals;

internal static class CaptureAnimalsLines
{
    public static readonly Line Title = new(de: "Tiere einfangen", en: "Catch the animals");

    public static readonly Line Welcome = new(
        de: "Hier haben sich Tiere aus dem Wald, vom Teich und von der Wiese versammelt. Bringen wir jedes Tier nach Hause!",
        en: "Animals from the forest, the pond and the meadow have all come here. Let's take each animal home!");

    /// <summary>
    /// Habitat in the scene pairs this question with its Biome and icon, so it must name the place
    /// that the sign shows; the next two do the same for the pond and the meadow.
    /// </summary>
    public static readonly Line ForestTutorial = new(
        de: "Das Schild zeigt den Wald. Welche Tiere wohnen im Wald?", en: "The sign shows the forest. Which animals live in the forest?");
    public static readonly Line PondTutorial = new(
        de: "Das Schild zeigt den Teich. Welche Tiere wohnen am Teich?", en: "The sign shows the pond. Which animals live at the pond?");
    public static readonly Line MeadowTutorial = new(
        de: "Das Schild zeigt die Wiese. Welche Tiere wohnen auf der Wiese?",
            en: "The sign shows the meadow. Which animals live in the meadow?");

    /// <summary>
    /// Shared by the three habitats, so it names neither an animal nor a place.
    /// </summary>
    public static readonly Line DrawTutorial = new(
        de: "Zieh mit dem Finger einen Kreis um sie, so wie ich!", en: "Draw a circle round them with your finger, like me!");

    /// <summary>
    /// This line and the next two go into a voice player made for their habitat, while the tutorial
    /// questions are passed on as plain lines.
    /// </summary>
    public static readonly Line Forest = new(de: "Fang die Tiere aus dem Wald!", en: "Catch the animals from the forest!");
    public static readonly Line Pond = new(de: "Fang die Tiere vom Teich!", en: "Catch the animals from the pond!");
    public static readonly Line Meadow = new(de: "Fang die Tiere von der Wiese!", en: "Catch the animals from the meadow!");

    public static readonly Line SomeAnimalsMissing = new(de: "Super! Da fehlt aber noch ein Tier.",
        en: "Super! But one animal is still missing.");
    public static readonly Line AllAnimalsFound = new(
        de: "Alle Tiere sind wieder zu Hause. Danke für deine Hilfe!", en: "All the animals are back home. Thank you for your help!");
    public static readonly Line CircleNotClosed = new(
        de: "Der Kreis muss ganz zu sein. Fahr bis zum Anfang zurück!", en: "The circle must be closed. Go all the way back to the start!");
    public static readonly Line NoAnimalsInCircle = new(
        de: "In dem Kreis ist ja kein Tier. Kreise ein Tier ein!", en: "There's no animal in that circle. Draw it round an animal!");
    public static readonly Line AnimalsCanBeTapped = new(
        de: "Tipp ein Tier an, dann hörst du es.", en: "Tap an animal to hear it.");
    public static readonly Line WrongAnimalInCircle = new(
        de: "Hoppla, das Tier wohnt woanders. Schau auf das Schild!", en: "Oops, that animal lives somewhere else. Look at the sign!");

    /// <summary>
    /// Used twice by the scene, as the helper's HelpClip and as the hint; it names no habitat and
    /// so fits every round.
    /// </summary>
    public static readonly Line Help = new(
        de: "Zieh einen Kreis um die Tiere, die zum Schild passen.", en: "Draw a circle round the animals that belong to the sign.");
}
