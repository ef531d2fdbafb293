/*
 * Holds the title and Vezor's spoken lines for the grocery run, each in German and English. The
 * scene plays them in the tutorial, as a hint, on obstacles and at the end.
 */
namespace Korvani.Episodes.E12.GroceryRun;

internal static class GroceryRunLines
{
    public static readonly Line Title = new(de: "Der Einkaufsflitzer", en: "The shopping dash");

    public static readonly Line Intro = Cast.Vezor.Says(
        de: "Ich flitze mit dem Einkaufswagen durch den Laden! Oben siehst du, wie viel noch in den Wagen muss.",
        en: "I'm whizzing through the shop with my trolley! The frames at the top show how much still goes in.");

    /// <summary>
    /// Serves both as the tutorial's request and as the idle hint, so the wording has to suit
    /// either moment.
    /// </summary>
    public static readonly Line TapToJump = Cast.Vezor.Says(
        de: "Tipp auf den Bildschirm, dann springe ich: über Kisten und hoch zu den Sachen oben!",
        en: "Tap the screen and I'll jump: over boxes and up to the things high up!");

    /// <summary>
    /// The count of three has to agree with the taps that free the trolley.
    /// </summary>
    public static readonly Line Honey = Cast.Vezor.Says(de: "Huch, ich klebe fest! Tipp schnell dreimal!",
        en: "Oops, I'm stuck! Tap three times, quickly!");

    /// <summary>
    /// Spoken through the game's voice turns, so it waits for a line already being said.
    /// </summary>
    public static readonly Line Bumped = Cast.Vezor.Says(de: "Autsch, eine Kiste! Tipp, dann springe ich drüber.",
        en: "Ouch, a box! Tap and I'll jump over it.");

    public static readonly Line Slippery = Cast.Vezor.Says(de: "Uii, ganz schön rutschig!", en: "Whoa, that's slippery!");

    public static readonly Line AllIn = Cast.Vezor.Says(
        de: "Juhu, der Wagen ist voll! Danke fürs Helfen beim Einkaufen!",
            en: "Hooray, the trolley's full! Thanks for helping with the shopping!");
}
