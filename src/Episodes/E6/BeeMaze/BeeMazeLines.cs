/*
 * Holds the spoken and written texts of the bee game, each in German and English, so that a change
 * of wording has to be made in both. The scene hands them out: the welcome and the two drawing
 * requests go to the tutorial, the two hints to the idle help, and most of the rest to the game
 * controller's audio.
 */
namespace Korvani.Episodes.E6.BeeMaze;

internal static class BeeMazeLines
{
    public static readonly Line Title = new(de: "Bienenlabyrinth", en: "Bee maze");

    public static readonly Line Welcome = new(
        de: "Die kleine Biene sammelt Blütenstaub für die jungen Bienen im Bienenstock. Hilfst du ihr?",
        en: "The little bee collects pollen for the young bees in the hive. Will you help her?");

    /// <summary>
    /// The first tutorial step; it is completed by the first flower collected, not by the drawing
    /// itself.
    /// </summary>
    public static readonly Line DrawToAFlower = new(
        de: "Zeichne mit dem Finger einen Weg zu einer Blume.", en: "Draw a path to a flower with your finger.");

    /// <summary>
    /// One pollen is enough for this request, whereas HiveHint waits for a full load.
    /// </summary>
    public static readonly Line DrawToTheHive = new(
        de: "Sie hat Blütenstaub! Jetzt zeichne den Weg zurück zum Bienenstock.",
            en: "She's got pollen! Now draw the way back to the hive.");

    public static readonly Line Gameplay = new(
        de: "Flieg noch zu einer anderen Blume! Die Biene trägt den Blütenstaub von Blume zu Blume.",
        en: "Fly to another flower too! The bee carries pollen from flower to flower.");

    public static readonly Line FirstChildFlower = new(
        de: "Schau, eine neue Blume! Mit dem Blütenstaub der Biene können Blumen Samen machen, und daraus wachsen neue Blumen.",
        en: "Look, a new flower! With the pollen the bee brings, flowers can make seeds, and new flowers grow from them.");

    /// <summary>
    /// Fits a load of MaxPollens, 3 by default, when CanTakeMorePollens turns false.
    /// </summary>
    public static readonly Line BeeIsFull = new(
        de: "Die Biene ist voll beladen. Zurück zum Bienenstock!", en: "The bee can't carry any more. Back to the hive!");

    public static readonly Line NoPollenYet = new(
        de: "Die Biene hat noch keinen Blütenstaub. Flieg zuerst zu einer Blume!", en: "The bee has no pollen yet. Fly to a flower first!");

    public static readonly Line Outro = new(
        de: "Der Bienenstock hat genug Futter für die jungen Bienen, und auf der Wiese blühen neue Blumen. Danke, kleine Biene!",
        en: "The hive has enough food for the young bees, and new flowers are blooming in the meadow. Thank you, little bee!");

    /// <summary>
    /// The scene spreads the whole array into one voice player, so a praise added here needs no
    /// other change.
    /// </summary>
    public static readonly Line[] Positive =
    [
        new(de: "Super, der Blütenstaub ist zu Hause!", en: "Super, the pollen is home!"),
        new(de: "Toll gemacht!", en: "Well done!"),
    ];

    public static readonly Line FlowerHint = new(de: "Zeichne einen Weg zu einer Blume.", en: "Draw a path to a flower.");

    /// <summary>
    /// Offered only at a full load; with one or two pollens the child still gets FlowerHint.
    /// </summary>
    public static readonly Line HiveHint = new(de: "Zeichne den Weg zum Bienenstock.", en: "Draw the way to the hive.");
}
