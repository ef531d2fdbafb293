namespace Korvani.Episodes.MiniGames.Clock;

/// <summary>
/// A clock's time as a child hears it read in each language: "Viertel nach drei", "halb vier", "zehn vor vier"; "quarter past three",
/// "half past three", "ten to four". Odd minutes are counted as minutes ("sieben Minuten nach drei", "seven minutes past three").
/// </summary>
public static class SpokenTime
{
    private static readonly string[] German =
    [
        "null", "eins", "zwei", "drei", "vier", "fünf", "sechs", "sieben", "acht", "neun", "zehn", "elf", "zwölf",
        "dreizehn", "vierzehn", "fünfzehn", "sechzehn", "siebzehn", "achtzehn", "neunzehn", "zwanzig",
    ];

    private static readonly string[] English =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve",
        "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen", "twenty",
    ];

    /// <summary>The time as read from the dial: the half of the day is not said, and 0:00 is twelve o'clock.</summary>
    public static Line Of(TimeSpan time)
    {
        var dial = ClockUtilities.Wrap(new TimeSpan(time.Hours, time.Minutes, 0), ClockUtilities.Day);
        return new Line(GermanOf(dial.Hours, dial.Minutes), EnglishOf(dial.Hours, dial.Minutes));
    }

    /// <summary>The time with the part of the day it falls in: "halb acht am Morgen", "half past seven in the morning".</summary>
    public static Line OfDay(TimeSpan timeOfDay)
    {
        var said = Of(timeOfDay);
        var part = PartsOfDay.Of(timeOfDay);
        return new Line($"{said.De} {PartsOfDay.Phrase(part).De}", $"{said.En} {PartsOfDay.Phrase(part).En}");
    }

    private static string GermanOf(int hours, int minutes)
    {
        var hour = DialHour(hours);
        var next = DialHour(hours + 1);
        return minutes switch
        {
            0 => $"{(hour == 1 ? "ein" : German[hour])} Uhr",
            15 => $"Viertel nach {German[hour]}",
            30 => $"halb {German[next]}",
            45 => $"Viertel vor {German[next]}",
            < 15 or 20 => $"{GermanMinutes(minutes)} nach {German[hour]}",
            < 30 => $"{GermanMinutes(30 - minutes)} vor halb {German[next]}",
            40 => $"zwanzig vor {German[next]}",
            < 45 => $"{GermanMinutes(minutes - 30)} nach halb {German[next]}",
            _ => $"{GermanMinutes(60 - minutes)} vor {German[next]}",
        };
    }

    private static string EnglishOf(int hours, int minutes)
    {
        var hour = DialHour(hours);
        var next = DialHour(hours + 1);
        return minutes switch
        {
            0 => $"{English[hour]} o'clock",
            15 => $"quarter past {English[hour]}",
            30 => $"half past {English[hour]}",
            45 => $"quarter to {English[next]}",
            < 30 => $"{EnglishMinutes(minutes)} past {English[hour]}",
            _ => $"{EnglishMinutes(60 - minutes)} to {English[next]}",
        };
    }

    private static string GermanMinutes(int minutes) => minutes switch
    {
        1 => "eine Minute",
        _ when minutes % 5 == 0 => German[minutes],
        _ => $"{German[minutes]} Minuten",
    };

    private static string EnglishMinutes(int minutes)
    {
        var number = minutes <= 20 ? English[minutes] : $"twenty-{English[minutes - 20]}";
        return minutes switch
        {
            1 => "one minute",
            _ when minutes % 5 == 0 => number,
            _ => $"{number} minutes",
        };
    }

    private static int DialHour(int hours) => hours % 12 == 0 ? 12 : hours % 12;
}
