/*
 * Holds the spoken texts of the giggle garden in German and English. Most go into the scene's
 * GiggleGardenSpeech, which is handed to the shared garden code; the two sets of laughter go
 * straight to the friends' audio players.
 */
namespace Korvani.Episodes.E9.GiggleGarden;

internal static class GiggleGardenLines
{
    public static readonly Line Title = new(de: "Der Kichergarten", en: "The giggle garden");

    public static readonly Line Intro = new(
        de: "Die Freunde im Garten sind ein bisschen traurig. Aber Lachen steckt an!",
        en: "The friends in the garden feel a bit sad. But laughing is catching!");

    public static readonly Line DragTask = new(de: "Zieh einen lachenden Freund in den Garten.",
        en: "Drag a laughing friend into the garden.");

    /// <summary>
    /// Next to includes corner to corner here, as on the boards, so the wording should not rule out
    /// a diagonal spot.
    /// </summary>
    public static readonly Line PlaceNear = new(
        de: "Stell ihn jetzt direkt neben einen traurigen Freund.",
        en: "Now put them right next to a sad friend.");

    public static readonly Line Spreads = new(
        de: "Hör mal, wie er lacht! Das Lachen springt von Freund zu Freund.",
        en: "Listen to that laugh! The laughter jumps from friend to friend.");

    /// <summary>
    /// Passed on under the name EveryoneHappy, since the shared speech does not speak of laughing
    /// there.
    /// </summary>
    public static readonly Line EveryoneLaughs = new(de: "Schau, jetzt lachen alle!", en: "Look, now everyone is laughing!");

    /// <summary>
    /// Several wordings for one moment, so each must fit any finished board, whatever its
    /// difficulty.
    /// </summary>
    public static readonly Line[] BoardDone =
    [
        new(de: "Hurra, der ganze Garten lacht!", en: "Hooray, the whole garden is laughing!"),
        new(de: "Wie schön, alle sind fröhlich!", en: "How lovely, everyone is happy!"),
    ];

    public static readonly Line AllDone = new(
        de: "Du hast so viel Freude in den Garten gebracht. Danke!",
        en: "You have brought so much joy to the garden. Thank you!");

    public static readonly Line Occupied = new(de: "Da steht schon jemand. Such dir einen freien Platz.",
        en: "Someone is standing there already. Find a free spot.");

    /// <summary>
    /// Explains a rule of the game: the laughter lasts only while the friend who brought it stays,
    /// so taking that friend away undoes it.
    /// </summary>
    public static readonly Line Leaving = new(
        de: "Oh, wenn der lachende Freund weggeht, werden die anderen wieder traurig.",
        en: "Oh, when the laughing friend goes away, the others feel sad again.");

    public static readonly Line HelpFirst = new(de: "Zieh einen lachenden Freund neben einen traurigen.",
        en: "Drag a laughing friend next to a sad one.");

    public static readonly Line HelpSpots = new(
        de: "Von den leuchtenden Plätzen aus steckt das Lachen jemanden an.",
        en: "From the glowing spots, the laughter will reach someone.");

    /// <summary>
    /// For the laughing friends the child drags; they share one voice, which sets them apart from
    /// the friends in the beds.
    /// </summary>
    public static readonly Line[] Giggles =
    [
        new(de: "Hihihi!", en: "Hee hee hee!", Voice.Tiny),
        new(de: "Hahaha!", en: "Ha ha ha!", Voice.Tiny),
    ];

    /// <summary>
    /// For the friends who start out sad. The scene gives the same set to all six, so no entry
    /// should suit only one of them.
    /// </summary>
    public static readonly Line[] Laughs =
    [
        new(de: "Haha!", en: "Ha ha!", Voice.Girl),
        new(de: "Hihi!", en: "Hee hee!", Voice.Boy),
    ];
}
