/*
 * Keeps the puzzle's texts in German and English, which RebuildClockScene hands to the title, the
 * tutorial, the help and the controller's voice players.
 */
namespace Korvani.Episodes.E11.RebuildClock;

internal static class RebuildClockLines
{
    public static readonly Line Title = new(de: "Uhr zusammenbauen", en: "Rebuild the clock");

    public static readonly Line Intro = new(
        de: "Oje, mein Wecker ist auseinandergefallen! Hilfst du mir, ihn wieder zusammenzubauen?",
        en: "Oh dear, my alarm clock has fallen apart! Will you help me put it back together?", Cast.Tinky.Voice);

    public static readonly Line Task = new(
        de: "Zieh ein Teil an seinen Platz an der Uhr.", en: "Drag a part to its place on the clock.", Cast.Tinky.Voice);

    /// <summary>
    /// The pale places are the half-transparent white ghosts on the clock, so the wording depends
    /// on their look.
    /// </summary>
    public static readonly Line Hint = new(
        de: "Schau dir die hellen Stellen an der Uhr an. Welches Teil passt dorthin?",
        en: "Look at the pale places on the clock. Which part fits there?", Cast.Tinky.Voice);

    /// <summary>
    /// One is picked at random after each placed part, the last one included, before the controller
    /// checks whether the game is over.
    /// </summary>
    public static readonly IReadOnlyList<Line> Fits =
    [
        new(de: "Das passt genau!", en: "That fits perfectly!", Cast.Tinky.Voice),
        new(de: "Super, noch ein Teil ist dran!", en: "Great, another part is on!", Cast.Tinky.Voice),
        new(de: "Prima, die Uhr wird immer ganzer!", en: "Brilliant, the clock is coming together!", Cast.Tinky.Voice),
    ];

    /// <summary>
    /// Played in this order and then from the start again, chosen by the number of wrong drops and
    /// not by what was dropped.
    /// </summary>
    public static readonly IReadOnlyList<Line> Wrong =
    [
        new(de: "Das passt hier nicht. Versuch es woanders!", en: "That doesn't fit there. Try somewhere else!", Cast.Tinky.Voice),
        new(de: "Oh, das gehört nicht in eine Uhr!", en: "Oh, that doesn't belong in a clock!", Cast.Tinky.Voice),
        new(de: "Schau genau: Welches Teil fehlt noch?", en: "Look carefully: which part is still missing?", Cast.Tinky.Voice),
    ];

    public static readonly Line Done = new(
        de: "Mein Wecker ist wieder ganz! Hör mal, wie er klingelt!", en: "My alarm clock is whole again! Listen to it ring!",
            Cast.Tinky.Voice);
}
