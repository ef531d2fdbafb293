/*
 * Keeps the puzzle's spoken and shown texts in German and English. TileLayingScene hands them to
 * the tutorial, the help, the voice players and the outro.
 */
namespace Korvani.Episodes.E4.TileLaying;

internal static class TileLayingLines
{
    public static readonly Line Title = new(de: "Das Höhlenmosaik", en: "The cave mosaic");

    public static readonly Line Greeting = new(
        de: "Schau, ein altes Mosaik! Der Chaoskäfer hat ein paar Steine herausgepickt.",
        en: "Look, an old mosaic! The chaos bug has picked out some of its tiles.");

    public static readonly Line Task = new(
        de: "Zieh jeden Stein auf das leere Feld mit seiner Farbe.", en: "Drag each tile onto the empty space of its colour.");

    /// <summary>
    /// Said when the refused tile's colour still has an empty cell somewhere; WrongNotNeeded is for
    /// a colour without one. HandleMistake chooses between them.
    /// </summary>
    public static readonly Line WrongNeeded = new(
        de: "Dieser Stein passt an eine andere Stelle. Schau auf die Farben!",
            en: "That tile belongs somewhere else. Look at the colours!");

    public static readonly Line WrongNotNeeded = new(
        de: "Von dieser Farbe fehlt keiner mehr. Nimm eine andere!", en: "No tiles of that colour are missing. Try another one!");

    public static readonly Line Outro = new(
        de: "Wunderbar! Das Mosaik ist wieder ganz.", en: "Wonderful! The mosaic is whole again.");

    /// <summary>
    /// Needs an entry for each TileType: the scene looks up all the enum's values while it builds,
    /// and a missing key throws there.
    /// </summary>
    public static readonly IReadOnlyDictionary<TileType, Line> Names = new Dictionary<TileType, Line>
    {
        [TileType.Cyan] = new(de: "türkis", en: "turquoise"),
        [TileType.Blue] = new(de: "blau", en: "blue"),
        [TileType.Purple] = new(de: "lila", en: "purple"),
        [TileType.Red] = new(de: "rot", en: "red"),
        [TileType.Yellow] = new(de: "gelb", en: "yellow"),
    };
}
