/*
 * Holds the mask studio's German and English texts as shared lines, which the scene hands on as
 * its title and StudioLines.
 */
namespace Korvani.Episodes.E5.PaintAMask;

internal static class PaintAMaskLines
{
    /// <summary>
    /// Stays above the lines that use it: static fields are set in textual order, and a line placed
    /// before it would get the default value instead.
    /// </summary>
    private static readonly Voice Ava = Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Eine Maske malen", en: "Paint a mask");

    public static readonly Line Greeting = new(
        de: "Für unser Theaterstück brauchen wir Masken! Welche Maske möchtest du malen?",
        en: "We need masks for our play! Which mask would you like to paint?", Ava);

    public static readonly Line ChooseAMask = new(
        de: "Tippe auf die Maske, die du malen möchtest. Den Hintergrund dahinter kannst du auch anmalen.",
        en: "Tap the mask that you would like to paint. You can paint the background behind it too.", Ava);

    public static readonly Line OnTheStage = new(
        de: "So sieht deine Maske auf der Bühne aus!",
        en: "That's how your mask looks on the stage!", Ava);

    public static readonly Line Wonderful = new(
        de: "Was für eine tolle Maske! Damit kann das Theaterstück beginnen.",
        en: "What a wonderful mask! Now the play can begin.", Ava);
}
