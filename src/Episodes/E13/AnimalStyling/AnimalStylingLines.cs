/*
 * Holds the German and English texts of the animal dressing game, from the invitation through
 * stickers, arrow and camera to the finished photo. All but the title are in Asa's voice.
 */
namespace Korvani.Episodes.E13.AnimalStyling;

internal static class AnimalStylingLines
{
    /// <summary>
    /// A property, not a field: static fields are set in textual order, and a field moved below the
    /// lines would still be null when they read it.
    /// </summary>
    private static Voice Asa => Cast.Asa.Voice;

    public static readonly Line Title = new(de: "Tiere schmücken", en: "Dressing up the animals");

    public static readonly Line Intro = new(
        de: "Die Tiere wollen ein Foto für meinen Reiseführer. Machen wir sie schick!",
        en: "The animals want a photo for my travel guide. Let's make them look smart!", Asa);

    public static readonly Line Drag = new(
        de: "Zieh einen Sticker auf das Tier.", en: "Drag a sticker onto the animal.", Asa);

    public static readonly Line Switch = new(
        de: "Mit dem Pfeil kommt ein anderes Tier.", en: "The arrow brings another animal.", Asa);

    public static readonly Line Photo = new(
        de: "Wenn du fertig bist, tippe auf die Kamera.", en: "When you're done, tap the camera.", Asa);

    public static readonly Line End = new(
        de: "Klick! Was für ein schönes Foto!", en: "Click! What a lovely photo!", Asa);
}
