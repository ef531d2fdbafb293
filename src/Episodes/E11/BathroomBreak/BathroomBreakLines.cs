/*
 * Holds the game's title and its spoken texts in German and English, which the scene hands to the
 * tutorial, the help, the praise player and the outro; a line given a voice is Tinky's, and the
 * title has none.
 */
namespace Korvani.Episodes.E11.BathroomBreak;

public static class BathroomBreakLines
{
    private static Voice Tinky => Cast.Tinky.Voice;

    public static readonly Line Title = new(de: "Seifenblasen pusten", en: "Blowing bubbles away");

    public static readonly Line Intro = new(
        de: "Nach meinem Bad kleben überall Seifenblasen an den Fliesen. Mein Blasebalg kann sie wegpusten!",
        en: "After my bath there are soap bubbles stuck all over the tiles. My bellows can blow them away!", Tinky);

    /// <summary>
    /// Serves twice: asked in the tutorial until the first bubble comes free, and later as a help
    /// hint.
    /// </summary>
    public static readonly Line Task = new(
        de: "Reib mit dem Finger über den Blasebalg, dann pumpt er. Er pustet von deinem Finger weg.",
        en: "Rub your finger over the bellows to pump it. It blows away from your finger.", Tinky);

    /// <summary>
    /// Hinted only once a bubble is free and those left all cling to one side.
    /// </summary>
    public static readonly Line OtherSide = new(
        de: "Auf der anderen Seite sind noch Blasen. Reib auf der anderen Seite vom Blasebalg!",
        en: "There are bubbles on the other side too. Rub the other side of the bellows!", Tinky);

    /// <summary>
    /// One is picked at random after every second bubble but never after the last, so on Easy, with
    /// four bubbles, only the second brings praise.
    /// </summary>
    public static readonly IReadOnlyList<Line> Praise =
    [
        new(de: "Plopp! Super gepustet!", en: "Pop! Great blowing!", Tinky),
        new(de: "Weg ist sie!", en: "Off it goes!", Tinky),
        new(de: "Die Fliesen werden immer sauberer!", en: "The tiles are getting cleaner and cleaner!", Tinky),
    ];

    public static readonly Line Clean = new(
        de: "Alle Blasen sind weg. Jetzt ist mein Bad blitzblank. Danke!",
            en: "All the bubbles are gone. Now my bathroom is sparkling clean. Thank you!", Tinky);
}
