/*
 * Holds what the game says and its title, each in German and English. Some lines are whole
 * sentences; others are fragments that the game controller plays in a row with the article and a
 * vehicle's word, so their wording has to fit that order.
 */
namespace Korvani.Episodes.E3.RoadOfNumbers;

internal static class RoadOfNumbersLines
{
    public static readonly Line Title = new(de: "Straße der Zahlen", en: "Road of numbers");

    public static readonly Line Greeting = new(
        de: "Oh nein, die Straße zu Zodis Party hat Löcher! So kommt kein Fahrzeug durch.",
        en: "Oh no, the road to Zodi's party has holes in it! No vehicle can get through.");

    public static readonly Line Task = new(
        de: "Zieh Zahlensteine in das Loch, bis es ganz voll ist.",
        en: "Drag number blocks into the hole until it is completely full.");

    /// <summary>
    /// Has an English text only, as it precedes the English vehicle word in both languages.
    /// </summary>
    public static readonly Line The = Line.English("the");

    public static readonly Line WantsToGetThrough = new(
        de: "will zur Party, aber in der Straße ist ein Loch. Füll es mit Zahlensteinen!",
        en: "wants to get to the party, but there's a hole in the road. Fill it with number blocks!");

    /// <summary>
    /// Comes first in its sentence, before article and vehicle, and so ends on "for".
    /// </summary>
    public static readonly Line FillItFor = new(de: "Füll das Loch mit Zahlensteinen, für", en: "Fill the hole with number blocks for");

    public static readonly Line IsWaiting = new(de: "wartet schon. Welche Steine passen in das Loch?",
        en: "is waiting. Which blocks fit into the hole?");

    /// <summary>
    /// Opens the sentence that DriveOn closes: "Well done! Now", "the", "bus", "can go on."
    /// </summary>
    public static readonly Line NowCan = new(de: "Geschafft! Jetzt kann", en: "Well done! Now");

    public static readonly Line DriveOn = new(de: "weiterfahren.", en: "can go on.");

    public static readonly Line RoadMended = new(
        de: "Die Straße ist heil! Jetzt kommen alle Fahrzeuge zur Party.",
        en: "The road is mended! Now all the vehicles can get to the party.");

    /// <summary>
    /// Played after several wrong blocks in a row, not after each one.
    /// </summary>
    public static readonly Line TooBig = new(de: "Der Stein ist zu groß. Nimm einen kleineren!",
        en: "That block is too big. Try a smaller one!");

    public static readonly Line IntoTheHole = new(de: "Zieh den Stein genau in das Loch.", en: "Drag the block right into the hole.");
}
