/*
 * Holds the spoken and written texts of the feelings game, each in German and English.
 * SpotEmotionsScene plays them: the greeting and task in the tutorial, one entry of Named at the
 * end of each round, and Done after the last. Named is picked by the matcher's feeling index, so
 * its order must follow SpotEmotionsMatcher.HelperEmotions.
 */
namespace Korvani.Episodes.E202.SpotEmotions;

internal static class SpotEmotionsLines
{
    private static Voice Ava => Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Gefühle entdecken", en: "Spot the feelings");

    public static readonly Line Greeting = new(
        de: "Hallo! Leo und ich spielen dir Gefühle vor. Schau dir unsere Gesichter genau an.",
        en: "Hello! Leo and I are acting out feelings for you. Look closely at our faces.", Ava);

    /// <summary>
    /// Doubles as the idle hint, so it must also make sense in the middle of a round.
    /// </summary>
    public static readonly Line Task = new(
        de: "Welche Blume fühlt genauso wie wir? Tipp sie an.",
        en: "Which flower feels the same as us? Tap it.", Ava);

    /// <summary>
    /// Follows a tap on a wrong flower, so it sends the child back to the faces without naming the
    /// feeling.
    /// </summary>
    public static readonly Line Again = new(
        de: "Schau noch mal in unsere Gesichter. Welche Blume guckt genauso?",
        en: "Look at our faces again. Which flower has the same face?", Ava);

    /// <summary>Said once the right flower is found, one for each feeling in the order of its index, so that the
    /// child hears its name.</summary>
    public static readonly Line[] Named =
    [
        new(de: "Ja! Igitt, wir ekeln uns.", en: "Yes! Yuck, we feel disgusted.", Ava),
        new(de: "Ja! Wir haben Angst.", en: "Yes! We feel scared.", Ava),
        new(de: "Ja! Wir sind fröhlich.", en: "Yes! We feel happy.", Ava),
        new(de: "Ja! Wir sind überrascht.", en: "Yes! We feel surprised.", Ava),
        new(de: "Ja! Wir sind wütend.", en: "Yes! We feel angry.", Ava),
        new(de: "Ja! Wir sind traurig.", en: "Yes! We feel sad.", Ava),
    ];

    public static readonly Line Done = new(
        de: "Toll! Du erkennst Gefühle in Gesichtern. So merkst du, wie es deinen Freunden geht.",
        en: "Brilliant! You can spot feelings in faces. That's how you know how your friends feel.", Ava);
}
