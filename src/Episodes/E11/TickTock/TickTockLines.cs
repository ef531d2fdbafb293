/*
 * Gives the clock game its German and English wording, which the scene hands to the tutorial, the
 * help and the judge's hints, while the levels fill the task once per round.
 */
namespace Korvani.Episodes.E11.TickTock;

internal static class TickTockLines
{
    public static readonly Line Title = new(de: "Tick-tack", en: "Tick-tock");

    public static readonly Line Intro = new(
        de: "Schau, Tinkys Wecker zeigt eine Uhrzeit. Stell die große Uhr genauso!",
        en: "Look, Tinky's alarm clock shows a time. Set the big clock to the same time!", Cast.Tinky.Voice);

    public static readonly Line Hands = new(
        de: "Dreh die Zeiger mit dem Finger. Der kurze Zeiger zeigt die Stunde, der lange die Minuten.",
        en: "Turn the hands with your finger. The short hand shows the hour, the long hand shows the minutes.", Cast.Tinky.Voice);

    /// <summary>
    /// The placeholder takes the alarm clock's time as spoken words, put in by `TickTockLevels.Of`;
    /// both languages must keep it.
    /// </summary>
    public static readonly Line Task = new(de: "Stell die große Uhr auf {0}.", en: "Set the big clock to {0}.", Cast.Tinky.Voice);

    /// <summary>
    /// Shared by the hints of the tutorial round and the later rounds, so the words must suit both.
    /// </summary>
    public static readonly Line LookAtTheAlarm = new(
        de: "Schau auf den Wecker. Stehen die Zeiger der großen Uhr genauso?",
        en: "Look at the alarm clock. Do the big clock's hands point the same way?", Cast.Tinky.Voice);

    /// <summary>
    /// Names no hand, because the stroke is worked out from the alarm clock's time at each call.
    /// </summary>
    public static readonly Line WatchThePen = new(
        de: "Schau, wie der Stift den Zeiger dreht, der noch nicht stimmt.",
        en: "Watch how the pen turns the hand that isn't right yet.", Cast.Tinky.Voice);

    public static readonly Line LookClosely = new(
        de: "Schau genau hin: Der kurze Zeiger zeigt die Stunde. Und wohin zeigt der lange Zeiger?",
        en: "Look closely: the short hand shows the hour. And where does the long hand point?", Cast.Tinky.Voice);

    /// <summary>
    /// Fits only a wall clock at minute 0 with other minutes wanted, as 4:00 against 4:30.
    /// </summary>
    public static readonly Line NotAFullHour = new(
        de: "Schau auf den langen Zeiger: Diesmal zeigt er nicht auf die Zwölf.",
        en: "Look at the long hand: this time it doesn't point to the twelve.", Cast.Tinky.Voice);

    /// <summary>
    /// Needs matching hours: 4:15 against 4:30 lands here.
    /// </summary>
    public static readonly Line TooEarly = new(
        de: "Fast! Dreh den langen Zeiger noch ein Stück weiter.", en: "Nearly! Turn the long hand a little further round.",
            Cast.Tinky.Voice);

    /// <summary>
    /// Likewise, 4:40 against 4:30.
    /// </summary>
    public static readonly Line TooLate = new(
        de: "Fast! Dreh den langen Zeiger ein Stück zurück.", en: "Nearly! Turn the long hand back a little.", Cast.Tinky.Voice);
}
