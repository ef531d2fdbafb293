/*
 * Holds the mini game's title and the sentences that Ziziv speaks, each in German and English.
 * FruitTowerScene imports the class statically and hands the lines to its tutorial, hints and
 * voice players, so a change of wording here needs no change there.
 */
namespace Korvani.Episodes.E12.FruitTower;

internal static class FruitTowerLines
{
    public static readonly Line Title = new(de: "Der Obstturm", en: "The fruit tower");

    public static readonly Line Intro = Cast.Ziziv.Says(
        de: "Ich mache Saft! Steck die Früchte auf die leeren Spieße, genau wie auf dem Spieß daneben.",
        en: "I'm making juice! Put the fruit on the empty sticks, just like on the stick next to each one.");

    /// <summary>
    /// Serves both as the tutorial's request and as the hint of the tower stage, so it has to fit
    /// the first fruit as well as later ones.
    /// </summary>
    public static readonly Line DragTask = Cast.Ziziv.Says(
        de: "Zieh die passende Frucht auf den leeren Spieß.", en: "Drag the matching fruit onto the empty stick.");

    /// <summary>
    /// The scene passes the whole array to one voice player, so a sentence can be added here alone.
    /// </summary>
    public static readonly Line[] Oops =
    [
        Cast.Ziziv.Says(de: "Schau noch mal genau hin.", en: "Look again carefully."),
        Cast.Ziziv.Says(de: "Hier gehört eine andere Frucht hin.", en: "A different fruit goes here."),
    ];

    public static readonly Line[] SticksReady =
    [
        Cast.Ziziv.Says(de: "Alle Spieße sind fertig!", en: "All the sticks are ready!"),
        Cast.Ziziv.Says(de: "Genau wie das Muster!", en: "Just like the pattern!"),
    ];

    /// <summary>
    /// Shares a voice player with ButtonTask and is also the hint for the blender.
    /// </summary>
    public static readonly Line MixerTask = Cast.Ziziv.Says(
        de: "Zieh einen Spieß zum Mixer, dann streifen wir die Früchte hinein.",
        en: "Drag a stick to the blender, and we'll slide the fruit in.");

    public static readonly Line ButtonTask = Cast.Ziziv.Says(de: "Drück auf den grünen Knopf!", en: "Press the green button!");

    public static readonly Line Yummy = Cast.Ziziv.Says(
        de: "Lecker! Danke für den vielen Saft!", en: "Yummy! Thank you for all that juice!");

    public static readonly Line Tasty = Cast.Ziziv.Says(de: "Mmh, lecker!", en: "Mmm, tasty!");
}
