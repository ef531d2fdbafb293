/*
 * Holds the title and the spoken lines of the odd animal game in German and English.
 * OddAnimalOutScene uses the title, the intro and the hint, while OddAnimalOutGame speaks the rest
 * as the rounds go on. AskFor picks the question for a round of one class; a round of two classes
 * uses TwoClasses instead.
 */
using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.OddAnimalOut;

internal static class OddAnimalOutLines
{
    public static readonly Line Title = new(de: "Wer passt nicht dazu?", en: "Odd animal out");

    public static readonly Line Intro = new(
        de: "Schau dir die drei Tiere an. Eines passt nicht zu den anderen!",
        en: "Look at these three animals. One of them doesn't go with the others!", Cast.Asa.Voice);

    /// <summary>
    /// Also the fallback of AskFor: a class without an arm of its own there is asked for with this
    /// line, so a new single class needs its own line and arm.
    /// </summary>
    public static readonly Line Mammals = new(
        de: "Zwei dieser Tiere sind Säugetiere. Kreise das Tier ein, das kein Säugetier ist!",
        en: "Two of these animals are mammals. Draw a circle round the one that isn't a mammal!", Cast.Asa.Voice);

    public static readonly Line Birds = new(
        de: "Zwei dieser Tiere sind Vögel. Kreise das Tier ein, das kein Vogel ist!",
        en: "Two of these animals are birds. Draw a circle round the one that isn't a bird!", Cast.Asa.Voice);

    public static readonly Line Reptiles = new(
        de: "Zwei dieser Tiere sind Reptilien. Kreise das Tier ein, das kein Reptil ist!",
        en: "Two of these animals are reptiles. Draw a circle round the one that isn't a reptile!", Cast.Asa.Voice);

    /// <summary>
    /// Names no class, so it fits whichever two the board shows.
    /// </summary>
    public static readonly Line TwoClasses = new(
        de: "Schau dir die Zeichen oben an. Ein Tier passt zu keinem davon. Kreise es ein!",
        en: "Look at the signs at the top. One animal goes with neither of them. Draw a circle round it!", Cast.Asa.Voice);

    public static readonly Line Hint = new(
        de: "Male mit dem Finger einen Kreis um das Tier, das nicht dazupasst.",
        en: "Use your finger to draw a circle round the animal that doesn't belong.", Cast.Asa.Voice);

    public static readonly Line Wrong = new(
        de: "Dieses Tier gehört zu den Zeichen oben. Schau noch mal!",
        en: "That animal goes with the signs at the top. Have another look!", Cast.Asa.Voice);

    /// <summary>
    /// Spoken when the judge reports a wrong loop without a single selected photo.
    /// </summary>
    public static readonly Line TooMany = new(
        de: "Kreise nur ein Tier ein.", en: "Draw your circle round just one animal.", Cast.Asa.Voice);

    /// <summary>
    /// Like NotClosed, this corrects the drawing only: it is spoken without raising OnMistake.
    /// </summary>
    public static readonly Line Empty = new(
        de: "Da ist kein Tier in deinem Kreis. Male ihn um ein Tier herum.",
        en: "There's no animal in your circle. Draw it round an animal.", Cast.Asa.Voice);

    public static readonly Line NotClosed = new(
        de: "Mach den Kreis ganz zu, damit das Tier drin ist.", en: "Close your circle all the way, so that the animal is inside.",
            Cast.Asa.Voice);

    /// <summary>
    /// Spoken before the last score increase, so the praise is heard first.
    /// </summary>
    public static readonly Line Outro = new(
        de: "Super! Du kennst dich mit Tierklassen aus!", en: "Super! You really know your animal classes!", Cast.Asa.Voice);

    /// <summary>What is asked in a round of one class.</summary>
    public static Line AskFor(EAnimalClass animalClass) => animalClass switch
    {
        EAnimalClass.Bird => Birds,
        EAnimalClass.Reptile => Reptiles,
        _ => Mammals,
    };
}
