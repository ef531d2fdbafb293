/*
 * Holds the title and the spoken lines of the colour game, each in German and English. Several are
 * only the first part of a sentence and stop where the colour word belongs: the scene wraps them
 * in a ColorSentence, which plays the word's clip after them. The wording therefore has to stay
 * open at its end in both languages.
 */
namespace Korvani.Episodes.E3.ColourHelper;

internal static class ColourHelperLines
{
    public static readonly Line Title = new(de: "Dovus Farben", en: "Dovu's colours");

    public static readonly Line Greeting = Cast.Dovu.Says(
        de: "Oh nein! Das Chaosmonster hat mir alle Farben weggezaubert. Mit buntem Obst kommen sie zurück!",
        en: "Oh no! The chaos monster has magicked all my colours away. Colourful fruit will bring them back!");

    public static readonly Line FirstRequest = Cast.Dovu.Says(de: "Gib mir bitte das Obst in dieser Farbe:",
        en: "Please give me the fruit in this colour:");

    /// <summary>
    /// The scene makes one ColorSentence of each entry, so a new entry needs no other change.
    /// </summary>
    public static readonly Line[] NextRequests =
    [
        Cast.Dovu.Says(de: "Und jetzt bitte:", en: "And now, please:"),
        Cast.Dovu.Says(de: "Jetzt hätte ich gern:", en: "Now I would like:"),
    ];

    public static readonly Line Tutorial = new(
        de: "Zieh das Obst in dieser Farbe zu Dovu:",
        en: "Drag the fruit in this colour over to Dovu:");

    public static readonly Line Eating = Cast.Dovu.Says(de: "Mampf, mampf!", en: "Munch, munch!");

    public static readonly Line ColorComesBack = Cast.Dovu.Says(de: "Oh, schau!", en: "Oh, look!");

    public static readonly Line[] Praise =
    [
        Cast.Dovu.Says(de: "Juhu, meine Farbe ist zurück:", en: "Yay, my colour is back:"),
        Cast.Dovu.Says(de: "Danke! Jetzt habe ich", en: "Thank you! Now I have my"),
    ];

    public static readonly Line PraiseTail = Cast.Dovu.Says(de: "zurück!", en: "back!");

    public static readonly Line Disgusted = Cast.Dovu.Says(de: "Bäh!", en: "Yuck!");

    /// <summary>
    /// Covers two sentences in one clip; the second is left open for the colour that Dovu still
    /// wants.
    /// </summary>
    public static readonly Line WrongFruit = Cast.Dovu.Says(de: "Das ist nicht die richtige Farbe. Ich möchte",
        en: "That's not the right colour. I would like");

    public static readonly Line AllColours = Cast.Dovu.Says(
        de: "Hurra, alle meine Farben sind wieder da! Danke, du hast mir toll geholfen!",
        en: "Hooray, all my colours are back! Thank you, you helped me so much!");

    public static readonly Line Hint = new(
        de: "Hör gut zu, welche Farbe Dovu möchte, und zieh das passende Obst zu Dovu.",
        en: "Listen to which colour Dovu wants, and drag the fruit of that colour to Dovu.");
}
