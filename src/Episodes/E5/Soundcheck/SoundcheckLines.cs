/*
 * Holds the German and English wording of the soundcheck, which SoundcheckScene reads while it
 * builds the game. Some lines go to the tutorial and the hints, MaxVolume and Complete become
 * voice players for the controller, and Samples becomes the clips of the voice button. The fields
 * are readonly, so a change of wording needs no change in the wiring.
 */
namespace Korvani.Episodes.E5.Soundcheck;

internal static class SoundcheckLines
{
    public static readonly Line Title = new(de: "Der Soundcheck", en: "The soundcheck");

    public static readonly Line Greeting = new(
        de: "Vor der Vorstellung prüfen wir den Ton! Hier ist das Mischpult.",
            en: "Before the show, we check the sound! Here is the sound desk.");

    public static readonly Line PowerOn = new(de: "Schalte es mit dem roten Knopf ein.", en: "Switch it on with the red button.");

    public static readonly Line TryEverything = new(
        de: "Probier alles aus: die Knöpfe, die Regler, die Scheibe und den Regenbogen!",
        en: "Try everything: the buttons, the sliders, the record and the rainbow!");

    /// <summary>
    /// Its hint asks for HadPowerAlready, so "again" is true when it is heard; before the first
    /// switching on, PowerOn is the hint instead.
    /// </summary>
    public static readonly Line PowerOnAgain = new(de: "Das Pult ist aus. Schalte es wieder ein!",
        en: "The desk is off. Switch it on again!");

    public static readonly Line TrySomething = new(de: "Probier etwas aus, das du noch nicht versucht hast!",
        en: "Try something you haven't tried yet!");

    public static readonly Line TapTick = new(de: "Alles klingt prima. Tipp auf den Haken!", en: "Everything sounds great. Tap the tick!");

    public static readonly Line MaxVolume = new(de: "Lauter geht es nicht!", en: "It doesn't get any louder than that!");

    public static readonly Line Complete = new(
        de: "Der Ton ist perfekt. Die Vorstellung kann beginnen!", en: "The sound is perfect. The show can begin!");

    public static readonly IReadOnlyList<Line> Samples =
    [
        new(de: "Hallo, hallo!", en: "Hello, hello!"),
        new(de: "Eins, zwei, eins, zwei!", en: "One, two, one, two!"),
        new(de: "La la la!", en: "La la la!"),
    ];
}
