/*
 * Holds what is said and shown in the temple game, in German and English. TempleCleanUpScene hands
 * the lines to the tutorial steps, the hints and the controller; where an AudioClip is expected, a
 * Line converts to it implicitly. The two arrays are picked from by score, so their order is the
 * order of play.
 */
namespace Korvani.Episodes.E4.TempleCleanUp;

internal static class TempleCleanUpLines
{
    public static readonly Line Title = new(de: "Aufräumen im Tempel", en: "Tidying the temple");

    public static readonly Line Intro = new(
        de: "Der Käfer hat die Tempelsteine umgeworfen! Der Altar braucht Steine in der richtigen Form.",
        en: "The bug has knocked over the temple stones! The altar needs stones in just the right shape.");

    /// <summary>
    /// Serves twice in one step, as the tutorial's request and as the clip of the grid's
    /// demonstration; Cut and Drag do the same.
    /// </summary>
    public static readonly Line Merge = new(
        de: "Schieb einen Stein an den anderen. Dann kleben sie zusammen.",
            en: "Push one stone up against the other. Then they stick together.");

    public static readonly Line MergeDone = new(de: "Toll, jetzt halten sie zusammen!", en: "Great, now they hold together!");

    public static readonly Line Cut = new(
        de: "Zieh mit dem Finger einen Strich zwischen zwei Steinen. So trennst du sie.",
            en: "Draw a line with your finger between two stones. That splits them apart.");

    public static readonly Line CutDone = new(de: "Super geschnitten!", en: "Brilliant cutting!");

    /// <summary>
    /// Its step shows the target before the demonstration plays this, so there is a shape on the
    /// altar to look at.
    /// </summary>
    public static readonly Line Drag = new(
        de: "Schau auf den Altar. Bau diese Form und zieh sie hinauf.", en: "Look at the altar. Build that shape and drag it up there.");

    public static readonly Line TutorialDone = new(de: "Prima! Jetzt kannst du es allein.",
        en: "Well done! Now you can do it on your own.");

    /// <summary>
    /// May play until a matching shape has been built in the round; from then on DragHint may.
    /// </summary>
    public static readonly Line ShapeHint = new(
        de: "Schieb Steine zusammen oder schneide sie auseinander, bis sie aussehen wie auf dem Altar.",
        en: "Push stones together or cut them apart until they look like the shape on the altar.");

    public static readonly Line DragHint = new(de: "Diese Form passt! Zieh sie auf den Altar.",
        en: "That shape fits! Drag it onto the altar.");

    /// <summary>
    /// Indexed by the score without clamping, so a round that began at score 5 would read past
    /// these five entries.
    /// </summary>
    public static readonly Line[] RoundStarts =
    [
        new(de: "Welche Form braucht der Altar?", en: "Which shape does the altar need?"),
        new(de: "Schau, eine neue Form!", en: "Look, a new shape!"),
        new(de: "Und jetzt diese Form.", en: "And now this shape."),
        new(de: "Noch eine Form für den Altar.", en: "One more shape for the altar."),
        new(de: "Die letzte Form!", en: "The last shape!"),
    ];

    /// <summary>
    /// Read before the point is added, so an entry closes the round that the same entry of
    /// RoundStarts opened: at score 1, "Look, a new shape!" and "The altar is glowing!".
    /// </summary>
    public static readonly Line[] RoundEnds =
    [
        new(de: "Genau richtig!", en: "Just right!"),
        new(de: "Der Altar leuchtet!", en: "The altar is glowing!"),
        new(de: "Sehr gut gebaut!", en: "Very well built!"),
        new(de: "Wunderbar!", en: "Wonderful!"),
        new(de: "Der Tempel ist aufgeräumt!", en: "The temple is tidy!"),
    ];
}
