/*
 * Holds the German and English texts of the colour cave, most of them spoken by Dovu, and the
 * colour words to be learnt. ColourCaveScene passes them to the game's config, the tutorial and
 * the help, so one line can serve in several places: Start opens the tutorial's first task and is
 * also the config's start line.
 */
namespace Korvani.Episodes.E3.ColourCave;

internal static class ColourCaveLines
{
    public static readonly Line Title = new(de: "Die Farbenhöhle", en: "The colour cave");

    public static readonly Line Greeting = Cast.Dovu.Says(
        de: "In meiner Höhle ist alles durcheinander! Jeder Pinsel sucht seinen Farbeimer.",
        en: "Everything in my cave is mixed up! Every brush is looking for its paint bucket.");

    public static readonly Line Start = Cast.Dovu.Says(
        de: "Male mir einen Weg zu einem Pinsel oder einem Eimer.", en: "Draw me a path to a brush or a bucket.");

    /// <summary>
    /// Left without a full stop because a colour word has to complete it, as in "That is" and
    /// "red"; a new wording must still end where the colour belongs.
    /// </summary>
    public static readonly Line ItIs = Cast.Dovu.Says(de: "Das ist", en: "That is");

    public static readonly Line NextIsBucket = Cast.Dovu.Says(
        de: "Jetzt such den Eimer in derselben Farbe.", en: "Now find the bucket in the same colour.");

    public static readonly Line NextIsBrush = Cast.Dovu.Says(
        de: "Jetzt such den Pinsel in derselben Farbe.", en: "Now find the brush in the same colour.");

    public static readonly Line EndOfRound = Cast.Dovu.Says(
        de: "Alles aufgeräumt! Oh, da sind noch mehr Farben.", en: "All tidy! Oh, here are more colours.");

    public static readonly Line EndOfGame = Cast.Dovu.Says(
        de: "Juhu, meine Höhle leuchtet wieder in allen Farben!", en: "Hooray, my cave shines in all its colours again!");

    public static readonly Line Hint = new(
        de: "Tippe auf einen Eimer, dann hörst du seine Farbe.", en: "Tap a bucket, and you will hear its colour.");

    public static readonly Line TutorialEndA = Cast.Dovu.Says(de: "Prima! Pinsel und Eimer sind",
        en: "Great! The brush and the bucket are");

    public static readonly Line TutorialEndB = Cast.Dovu.Says(de: "Finde die anderen Paare.", en: "Find the other pairs.");

    /// <summary>
    /// The colour words exist in English alone, since they are the vocabulary being taught.
    /// ColourCaveScene also uses the English text as the key that joins a brush to its bucket, so
    /// each word must stay distinct.
    /// </summary>
    public static readonly Line Red = Line.English("red");

    public static readonly Line Blue = Line.English("blue");

    public static readonly Line Yellow = Line.English("yellow");

    public static readonly Line Green = Line.English("green");

    public static readonly Line Orange = Line.English("orange");

    public static readonly Line Purple = Line.English("purple");

    public static readonly Line Pink = Line.English("pink");
}
