/*
 * Holds the game's title and Zade's lines in German and English, built once as static values. The
 * array of closing lines keeps the order of the rounds: the controller picks a closing clip by
 * round number minus one, so round 1 takes index 0 and round 6 index 5. Another crate would need
 * another entry there.
 */
namespace Korvani.Episodes.E12.ToyTetris;

internal static class ToyTetrisLines
{
    public static readonly Line Title = new(de: "Die Spielzeugkiste", en: "The toy crate");

    public static readonly Line Intro = Cast.Zade.Says(
        de: "Meine Spielsachen sollen in die Kiste. Sie passen genau hinein, ohne Lücke!",
        en: "My toys need to go in the crate. They fit in exactly, with no gaps!");

    public static readonly Line DragTask = Cast.Zade.Says(de: "Zieh ein Spielzeug in die Kiste.", en: "Drag a toy into the crate.");

    public static readonly Line Reposition = Cast.Zade.Says(
        de: "Dieses Spielzeug passt an einer anderen Stelle besser.", en: "This toy fits better in another place.");

    public static readonly Line Remove = Cast.Zade.Says(
        de: "Dieses Spielzeug ist im Weg. Nimm es wieder heraus.", en: "This toy is in the way. Take it out again.");

    public static readonly Line NextCrate = Cast.Zade.Says(
        de: "Hier kommt die nächste Kiste, mit anderen Spielsachen.", en: "Here comes the next crate, with different toys.");

    /// <summary>
    /// The controller picks its praise clip at random when a toy lies correctly, so each wording
    /// has to suit any toy at any moment.
    /// </summary>
    public static readonly Line[] Praise =
    [
        Cast.Zade.Says(de: "Passt!", en: "It fits!"),
        Cast.Zade.Says(de: "Genau richtig!", en: "Just right!"),
        Cast.Zade.Says(de: "Super!", en: "Brilliant!"),
    ];

    /// <summary>One for each crate, the last one last.</summary>
    public static readonly Line[] CrateFull =
    [
        Cast.Zade.Says(de: "Die Kiste ist voll!", en: "The crate is full!"),
        Cast.Zade.Says(de: "Alles passt hinein!", en: "Everything fits!"),
        Cast.Zade.Says(de: "Keine Lücke mehr!", en: "Not a gap left!"),
        Cast.Zade.Says(de: "Prima eingepackt!", en: "Nicely packed!"),
        Cast.Zade.Says(de: "Wieder eine volle Kiste!", en: "Another full crate!"),
        Cast.Zade.Says(de: "Auch die letzte Kiste ist voll!", en: "The last crate is full too!"),
    ];

    /// <summary>
    /// After the sixth closing clip the controller plays one more before it sets the full score, so
    /// this wording ends the whole game and not a single crate.
    /// </summary>
    public static readonly Line AllPacked = Cast.Zade.Says(
        de: "Alle Spielsachen sind aufgeräumt. Danke für deine Hilfe!", en: "All my toys are tidied away. Thank you for helping!");
}
