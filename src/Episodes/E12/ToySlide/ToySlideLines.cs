namespace Korvani.Episodes.E12.ToySlide;

internal static class ToySlideLines
{
    public static readonly Line Title = new(de: "Die Spielzeugrutsche", en: "The toy slide");

    public static readonly Line Intro = Cast.Ziziv.Says(
        de: "Juhu, die lange Rutsche! Auf dem Weg nach unten liegen meine Spielsachen. Hilfst du mir, sie alle einzusammeln?",
        en: "Wheee, the long slide! My toys are lying all the way down. Will you help me collect them all?");

    public static readonly Line Steer = Cast.Ziziv.Says(
        de: "Halte den Finger auf dem Bildschirm und zieh ihn nach links und rechts, dann lenkst du mich.",
        en: "Keep your finger on the screen and move it left and right to steer me.");

    public static readonly Line Stones = Cast.Ziziv.Says(
        de: "Pass auf die Steine auf! Die bremsen mich.", en: "Watch out for the stones! They slow me down.");

    /// <summary>One of them, at random, for each toy caught, the first as well.</summary>
    public static readonly Line[] Caught =
    [
        Cast.Ziziv.Says(de: "Hab ich!", en: "Got it!"),
        Cast.Ziziv.Says(de: "Juhu!", en: "Yippee!"),
        Cast.Ziziv.Says(de: "Gefangen!", en: "Caught it!"),
    ];

    public static readonly Line[] Bumped =
    [
        Cast.Ziziv.Says(de: "Autsch, ein Stein!", en: "Ouch, a stone!"),
        Cast.Ziziv.Says(de: "Hoppla!", en: "Whoops!"),
    ];

    public static readonly Line AllToys = Cast.Ziziv.Says(
        de: "Ich habe alle Spielsachen! Gleich kommt das Ziel.", en: "I've got all my toys! The finish is coming up.");

    public static readonly Line Finish = Cast.Ziziv.Says(de: "Geschafft! Danke fürs Lenken!", en: "We made it! Thanks for steering!");

    public static readonly Line Help = Cast.Ziziv.Says(
        de: "Zieh den Finger dorthin, wo das nächste Spielzeug liegt.", en: "Move your finger to where the next toy is lying.");
}
