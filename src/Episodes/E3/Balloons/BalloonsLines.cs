/*
 * Keeps the wording of the balloon game in German and English, which the scene passes to the
 * tutorial, the idle hint and the game itself. Lines made with Says belong to Dovu, while the
 * others name no speaker.
 */
namespace Korvani.Episodes.E3.Balloons;

internal static class BalloonsLines
{
    public static readonly Line Title = new(de: "Bunte Luftballons", en: "Colourful balloons");

    public static readonly Line Greeting = Cast.Dovu.Says(
        de: "Sieh mal, lauter Luftballons! Ich bin ganz grau. Mit ihrer Farbe werde ich wieder bunt.",
        en: "Look, lots of balloons! I'm all grey. Their colours will make me colourful again.");

    public static readonly Line Task = new(
        de: "Zieh einen Luftballon zu Dovu. Tippst du auf einen Ballon, hörst du seine Farbe.",
        en: "Pull a balloon over to Dovu. Tap a balloon to hear its colour.");

    public static readonly Line Hint = new(de: "Halt einen Ballon fest und zieh ihn zu Dovu.",
        en: "Hold on to a balloon and pull it over to Dovu.");

    /// <summary>
    /// Goes to the game and not to the tutorial, whose skip hook only calls the game's
    /// SkipTutorial.
    /// </summary>
    public static readonly Line Skip = Cast.Dovu.Says(de: "Na los, bring mir die Ballons!", en: "Come on, bring me the balloons!");

    public static readonly Line Complete = Cast.Dovu.Says(
        de: "Hurra! Jetzt bin ich so bunt wie ein Regenbogen. Danke!",
        en: "Hooray! Now I'm as colourful as a rainbow. Thank you!");
}
