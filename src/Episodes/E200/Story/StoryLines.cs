/*
 * Holds the spoken lines of the story scenes in German and English: the opening plays the first
 * three in order, meetings play `LetsRace`, and farewells start with `Thanks` and then branch on
 * whether the chapter is the last.
 */
namespace Korvani.Episodes.E200.Story;

internal static class StoryLines
{
    /// <summary>
    /// Speaks about Bolu, so it isn't wrapped in `Cast.Bolu.Says`; it goes with the tap that comes
    /// before `BoluHello`.
    /// </summary>
    public static readonly Line SayHello = new(de: "Schau, im Laptop winkt jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is waving from the laptop. Tap to say hello!");

    public static readonly Line BoluHello = Cast.Bolu.Says(
        de: "Hallo, ich bin Bolu! Ich wohne im Computer.", en: "Hello, I'm Bolu! I live in the computer.");

    public static readonly Line Quest = Cast.Bolu.Says(
        de: "Spielst du mit mir? Wir schauen ganz genau hin!", en: "Will you play with me? Let's look very closely!");

    /// <summary>
    /// Shared by all meetings, so the words must suit whichever game follows.
    /// </summary>
    public static readonly Line LetsRace = Cast.Bolu.Says(
        de: "Wer findet es zuerst, du oder ich? Los geht's!", en: "Who will find it first, you or me? Here we go!");

    public static readonly Line Thanks = Cast.Bolu.Says(de: "Das hast du toll gemacht!", en: "You did that brilliantly!");

    public static readonly Line MoreToPlay = Cast.Bolu.Says(de: "Komm, da wartet noch ein Spiel.",
        en: "Come on, there's another game waiting.");

    /// <summary>
    /// Announces the click and fade that `FarewellScene` plays right after it.
    /// </summary>
    public static readonly Line ScreenBreak = Cast.Bolu.Says(
        de: "Jetzt ist die Bildschirmzeit vorbei. Wir klappen den Laptop zu und machen Pause!",
        en: "Now screen time is over. Let's close the laptop and have a break!");

    public static readonly Line TheEnd = Cast.Bolu.Says(de: "Komm, wir tanzen!", en: "Come on, let's dance!");
}
