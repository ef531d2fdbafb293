/*
 * Holds the game's texts in German and English for the title, the tutorial, the rounds and the
 * help. Some are only openings or endings: the scene joins them with an article and the wanted
 * vehicle's word, so their wording has to run on into those.
 */
namespace Korvani.Episodes.E3.VehicleSelection;

internal static class VehicleSelectionLines
{
    public static readonly Line Title = new(de: "Fahrzeuge für die Gäste", en: "Rides for the guests");

    public static readonly Line Greeting = new(
        de: "Zodis Gäste wollen zur Party fahren. Hör gut zu, welches Fahrzeug sie sich wünschen!",
        en: "Zodi's guests want to ride to the party. Listen carefully to which vehicle they would like!");

    public static readonly Line DragTheNamedOne = new(
        de: "Zieh das Fahrzeug, das so heißt, zu den Gästen:",
        en: "Drag the vehicle with this name to the guests:");

    /// <summary>
    /// English in either language, as the vehicle words are what the child learns. It has to name
    /// the vehicle that the scene gives the tutorial as the correct one.
    /// </summary>
    public static readonly Line ABus = Line.English("a bus");

    public static readonly Line ThatsIt = new(de: "Genau so! Gleich kommen die Gäste.", en: "That's it! Here come the guests.");

    public static readonly Line HereTheyCome = new(de: "Schau, da kommen Gäste!", en: "Look, here come some guests!");

    /// <summary>
    /// Left open at the end, because the article and the vehicle follow: "The guests would like",
    /// "a", "bus".
    /// </summary>
    public static readonly Line TheyWouldLike = new(de: "Die Gäste wünschen sich", en: "The guests would like");

    public static readonly Line PleaseBringUs = new(de: "Bitte bring uns", en: "Please bring us");

    public static readonly Line GreatThatIs = new(de: "Super, das ist", en: "Great, that's");

    /// <summary>
    /// Opens the sentence that OffWeGo closes: "Right!", "a", "bus", "it is! Off we go!".
    /// </summary>
    public static readonly Line Right = new(de: "Richtig!", en: "Right!");

    // After the vehicle, so that no preposition has to fit both a car and a bike.
    public static readonly Line OffWeGo = new(de: "Los geht's!", en: "it is! Off we go!");

    /// <summary>
    /// Handed to the same voice player as TapTheWord, as the answer to a wrong card.
    /// </summary>
    public static readonly Line OtherVehicle = new(de: "Hm, das ist ein anderes Fahrzeug. Hör noch mal hin!",
        en: "Hmm, that's a different vehicle. Listen again!");

    public static readonly Line TapTheWord = new(
        de: "Das passt nicht. Tippe oben auf das Wort, dann hörst du es noch mal.",
        en: "That's not the one. Tap the word at the top to hear it again.");

    public static readonly Line ThisOne = new(de: "Schau, dieses Fahrzeug ist das richtige.", en: "Look, this is the right vehicle.");

    public static readonly Line Hint = new(
        de: "Hör gut zu, und zieh das richtige Fahrzeug zu den Gästen.",
        en: "Listen carefully, and drag the right vehicle to the guests.");

    public static readonly Line AllOnTheirWay = new(
        de: "Alle Gäste sind unterwegs zur Party. Danke!",
        en: "All the guests are on their way to the party. Thank you!");
}
