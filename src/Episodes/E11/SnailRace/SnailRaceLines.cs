using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.SnailRace;

public static class SnailRaceLines
{
    public static readonly Line Title = new(de: "Schneckenrennen", en: "Snail race");

    public static readonly Line Intro = new(
        de: "Die Schnecke reitet auf dem kurzen Zeiger. Sie hat Hunger auf Salat!",
            en: "The snail rides on the short hand. It's hungry for salad!",
        Cast.Tinky.Voice);

    public static readonly Line Task = new(de: "Dreh den kurzen Zeiger bis zum Salat.", en: "Turn the short hand round to the salad.",
        Cast.Tinky.Voice);

    public static readonly Line Next = new(de: "Wo ist der Salat jetzt?", en: "Where's the salad now?", Cast.Tinky.Voice);

    public static readonly Line NotSalad = new(de: "Das ist kein Salat. Weiter!", en: "That's not salad. Keep going!", Cast.Tinky.Voice);

    public static readonly Line OnlyForwards = new(
        de: "Die Zeit läuft nur vorwärts. Dreh den Zeiger andersherum!", en: "Time only goes forwards. Turn the hand the other way!",
            Cast.Tinky.Voice);

    public static readonly Line Crawled = new(de: "Die Schnecke ist {0} Stunden gekrochen.", en: "The snail crawled for {0} hours.",
        Cast.Tinky.Voice);

    public static readonly Line CrawledAnHour = new(de: "Die Schnecke ist eine Stunde gekrochen.", en: "The snail crawled for one hour.",
        Cast.Tinky.Voice);

    public static readonly Line NowItIs = new(de: "Jetzt ist es {0}.", en: "Now it's {0}.", Cast.Tinky.Voice);

    /// <summary>
    /// What is said of each way that the snail can crawl round the dial: from one hour to eleven, and once round more, for a hand that
    /// goes on round past the salad before it stops there.
    /// </summary>
    public static readonly IReadOnlyList<Line> CrawledHours = [.. Enumerable.Range(1, 23).Select(CrawledFor)];

    /// <summary>That the snail crawled so many hours: one hour, or two hours and more.</summary>
    public static Line CrawledFor(int hours) => hours == 1 ? CrawledAnHour : Crawled.With(Numbers.Spoken(hours));

    /// <summary>Entry n says that it is n o'clock now.</summary>
    public static readonly IReadOnlyList<Line> NowAt =
        [.. Enumerable.Range(0, 12).Select(hour => NowItIs.With(SpokenTime.Of(TimeSpan.FromHours(hour))))];
}
