namespace Korvani.Episodes.MiniGames.Clock;

public enum PartOfDay
{
    Night,
    Morning,
    Midday,
    Afternoon,
    Evening,
}

/// <summary>The parts of a day as a child knows them, each with its sky and its words.</summary>
public static class PartsOfDay
{
    private static readonly Line AtNight = new(de: "in der Nacht", en: "at night");
    private static readonly Line InTheMorning = new(de: "am Morgen", en: "in the morning");
    private static readonly Line AtMidday = new(de: "mittags", en: "at midday");
    private static readonly Line InTheAfternoon = new(de: "am Nachmittag", en: "in the afternoon");
    private static readonly Line InTheEvening = new(de: "am Abend", en: "in the evening");

    /// <summary>Night until six, morning until noon, midday until two, afternoon until six, evening until nine, then night.</summary>
    public static PartOfDay Of(TimeSpan timeOfDay) => ClockUtilities.Wrap(timeOfDay, ClockUtilities.Day).Hours switch
    {
        < 6 => PartOfDay.Night,
        < 12 => PartOfDay.Morning,
        < 14 => PartOfDay.Midday,
        < 18 => PartOfDay.Afternoon,
        < 21 => PartOfDay.Evening,
        _ => PartOfDay.Night,
    };

    public static Line Phrase(PartOfDay part) => part switch
    {
        PartOfDay.Night => AtNight,
        PartOfDay.Morning => InTheMorning,
        PartOfDay.Midday => AtMidday,
        PartOfDay.Afternoon => InTheAfternoon,
        _ => InTheEvening,
    };

    /// <summary>The sky of that part of the day.</summary>
    public static Light LightOf(PartOfDay part) => part switch
    {
        PartOfDay.Night => Light.Night,
        PartOfDay.Morning => Light.Morning,
        PartOfDay.Evening => Light.Evening,
        _ => Light.Day,
    };
}
