/*
 * Holds the spoken lines in German and English, which BurpingOctopusTutorialAndHelp mostly plays
 * in pairs: its Say queues one line, the clip of the target letter, then a second line. The first
 * of a pair must therefore lead into the sound, and the second must make sense after it. Help
 * durations are summed from the lengths of these lines, so a help that plays another line needs
 * its length method changed too.
 */
namespace Korvani.Episodes.E8.BurpingOctopus;

/// <summary>What is said while the octopus eats. A line that names the letter ends on "this sound", and the sound follows it.</summary>
internal static class BurpingOctopusLines
{
    public static readonly Line Title = new(de: "Der rülpsende Krake", en: "The burping octopus");

    public static readonly Line Hungry = new(
        de: "Der Krake hat Hunger! Er frisst nur Dinge, die mit diesem Laut anfangen:",
        en: "The octopus is hungry! It only eats things that start with this sound:");
    public static readonly Line ForExample = new(de: "Zum Beispiel:", en: "For example:");
    public static readonly Line DragIt = new(
        de: "Zieh ein Bild in sein Maul, das mit diesem Laut anfängt:",
        en: "Drag into its mouth a picture that starts with this sound:");
    public static readonly Line DragItAfter = new(de: "Tipp ein Bild an, dann hörst du sein Wort.", en: "Tap a picture to hear its word.");
    /// <summary>
    /// Replaces the tutorial's own lines after a skip; input is suspended from here until
    /// SkippedAfter ends, and the example follows.
    /// </summary>
    public static readonly Line Skipped = new(de: "Füttere den Kraken mit allem, was mit diesem Laut anfängt:",
        en: "Feed the octopus everything that starts with this sound:");
    public static readonly Line SkippedAfter = new(de: "Los geht's!", en: "Off you go!");
    /// <summary>
    /// The letter's sound follows here too, despite the question mark.
    /// </summary>
    public static readonly Line WhichStarts = new(de: "Welches Bild fängt mit diesem Laut an?",
        en: "Which picture starts with this sound?");
    public static readonly Line DragToMouth = new(de: "Zieh es in das Maul des Kraken.", en: "Drag it into the octopus's mouth.");
    /// <summary>
    /// Shared by the second half's announcement, which suspends input, and its later help, which
    /// does not.
    /// </summary>
    public static readonly Line NowInside = new(
        de: "Jetzt mag der Krake Dinge, in denen dieser Laut steckt, aber nicht am Anfang:",
        en: "Now the octopus wants things with this sound inside, but not at the start:");
    public static readonly Line LookInside = new(de: "Schau genau hin und hör gut zu.", en: "Look closely and listen carefully.");
    /// <summary>
    /// Played alone, without the letter's sound, so its length is the whole duration of the tickle
    /// help.
    /// </summary>
    public static readonly Line Tickle = new(de: "Jetzt ist der Krake satt. Kitzel ihn mal!",
        en: "Now the octopus is full. Give it a tickle!");
    public static readonly Line Yuck = new(de: "Bäh! Das schmeckt ihm nicht.", en: "Bleurgh! That doesn't taste right.");
    public static readonly Line AllEaten = new(de: "Mmh, lecker! Du hast viele Wörter mit diesem Laut gefunden:",
        en: "Mmm, yummy! You found lots of words with this sound:");
    public static readonly Line ThankYou = new(de: "Danke fürs Füttern!", en: "Thank you for feeding me!");
}
