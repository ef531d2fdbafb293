/*
 * Holds the texts of the clock game in German and English, and fills the ones that name a time.
 * Lines with {0} are templates: Filled puts a spoken time into them through SpokenTime, while the
 * others are complete as they stand. The scene takes its title, its opening line and the filled
 * set from here.
 */
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.ClockChaos;

public static class ClockChaosLines
{
    public static readonly Line Title = new(de: "Uhren-Durcheinander", en: "Clock chaos");

    public static readonly Line Intro = new(
        de: "In der Nacht hat jemand alle Uhren verstellt! Nur der Wecker zeigt die richtige Zeit.",
        en: "In the night someone muddled up all the clocks! Only the alarm clock shows the right time.", Cast.Tinky.Voice);

    public static readonly Line WakeTinky = new(
        de: "Tinky schläft. Tipp auf den Wecker, dann klingelt er!", en: "Tinky is asleep. Tap the alarm clock to make it ring!",
            Cast.Tinky.Voice);

    /// <summary>
    /// Both {0} marks take the same time. Filled makes this line for full hours only, twelve in
    /// all, so a quarter hour has no filled version.
    /// </summary>
    public static readonly Line AlarmShows = new(
        de: "Der Wecker zeigt {0}. Welche Uhr zeigt auch {0}?", en: "The alarm clock shows {0}. Which clock shows {0} too?",
            Cast.Tinky.Voice);

    /// <summary>
    /// Filled makes this line for all 48 quarter-hour steps of the dial: hour 3 with minutes 1
    /// gives 3:15, for which no other line is filled.
    /// </summary>
    public static readonly Line ThisClockShows = new(
        de: "Diese Uhr zeigt {0}.", en: "This clock shows {0}.", Cast.Tinky.Voice);

    /// <summary>
    /// Like AlarmShows, this is filled for full hours only, when the short hand points straight at
    /// a number.
    /// </summary>
    public static readonly Line WeLookFor = new(
        de: "Wir suchen {0}. Schau, wohin der kurze Zeiger zeigt.", en: "We're looking for {0}. Look where the short hand points.",
            Cast.Tinky.Voice);

    public static readonly Line Found = new(
        de: "Genau, diese Uhr zeigt die richtige Zeit!", en: "That's it, this clock shows the right time!", Cast.Tinky.Voice);

    public static readonly Line BackToBed = new(
        de: "Jetzt stimmen alle Uhren. Ich schlafe noch ein bisschen.", en: "Now all the clocks are right. I'll sleep a little longer.",
            Cast.Tinky.Voice);

    public static readonly Line Done = new(
        de: "Alle Uhren stimmen wieder. Danke, dass du mir geholfen hast!", en: "All the clocks are right again. Thank you for helping me!",
            Cast.Tinky.Voice);

    /// <summary>Every time of the dial that a clock of this game can show or be asked for, said whole.</summary>
    public static IEnumerable<Line> Filled =>
        from minutes in Enumerable.Range(0, 4)
        from hour in Enumerable.Range(0, 12)
        let time = new TimeSpan(hour, minutes * 15, 0)
        from line in minutes == 0 ? [AlarmShows, ThisClockShows, WeLookFor] : new[] { ThisClockShows }
        select line.With(SpokenTime.Of(time));
}
