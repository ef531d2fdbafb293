/*
 * Holds the texts of the bath games in German and English. GroomingChaosScene uses the
 * instructions, praise and farewell as audio clips too, and GroomingChaosModel waits for the
 * length of those clips, so a longer sentence also lengthens a pause in the game.
 */
namespace Korvani.Episodes.E1.GroomingChaos;

internal static class GroomingChaosLines
{
    public static readonly Line Title = new(de: "Monsterwäsche", en: "Monster bath time");

    /// <summary>
    /// The scene reads entry number - 1, so the order has to follow its Setting: entry 1 speaks of
    /// moss, and game 2 has green dirt. A seventh game would need a seventh greeting.
    /// </summary>
    public static readonly IReadOnlyList<Line> Greetings =
    [
        new(
            de: "Das Chaosmonster ist ja voller Matsch! Komm, wir machen es sauber.",
            en: "The chaos monster is covered in mud! Let's clean it up."),
        new(
            de: "Dieses Monster hat sich im Moos gewälzt. Ab in die Wanne!",
            en: "This monster has been rolling in the moss. Into the tub!"),
        new(de: "Oje, überall klebt nasser Sand. Zeit für ein Bad!", en: "Oh dear, there's wet sand all over it. Time for a bath!"),
        new(de: "Dieses Monster ist ganz schwarz vom Ruß. Wir helfen ihm!", en: "This monster is all sooty. Let's help it!"),
        new(de: "Da hat jemand mit Marmelade gekleckert. Ab in die Wanne!", en: "Someone has been messy with the jam. Into the tub!"),
        new(
            de: "Das letzte Monster ist voller Schokolade. Noch einmal waschen!",
            en: "The last monster is covered in chocolate. One more bath!"),
    ];

    /// <summary>
    /// Stored in the config under Intro, as each step carries the instruction for the one after it.
    /// </summary>
    public static readonly Line Brush = new(
        de: "Putz ihm die Zähne. Drück auf den Mund und schrubbe hin und her.",
        en: "Brush its teeth. Press on its mouth and scrub to and fro.");

    public static readonly Line Shower = new(
        de: "Jetzt wird geduscht. Halte gedrückt und fahre über das Monster.",
        en: "Now for the shower. Press and hold, and move across the monster.");

    public static readonly Line Dry = new(
        de: "Jetzt rubbeln wir es mit dem Handtuch trocken. Halte gedrückt und reibe über das Monster.",
        en: "Now let's rub it dry with the towel. Press and hold, and rub all over the monster.");

    public static readonly Line Brushed = Cast.ChaosMonster.Says(de: "Mmh, wie die blitzen!", en: "Mmm, so shiny!");
    public static readonly Line Showered = Cast.ChaosMonster.Says(de: "Brr, jetzt bin ich pitschnass!", en: "Brr, now I'm dripping wet!");
    public static readonly Line Dried = Cast.ChaosMonster.Says(de: "Oh, bin ich flauschig!", en: "Ooh, I'm so fluffy!");

    /// <summary>
    /// Stands in the config both as EscapeAudio and as the tutorial clip of Drying, so the last
    /// wait is equally long with or without the tutorial.
    /// </summary>
    public static readonly Line Escape = Cast.ChaosMonster.Says(
        de: "Danke! Jetzt geht es mir richtig gut. Tschüss!",
        en: "Thank you! I feel so much better now. Bye-bye!");
}
