using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.RoundTheClock;

/// <summary>
/// One part of the day: when it is, what belongs to it, what is said of it, and what Tinky does in it while it is found, a move of
/// the puppets' that lasts while its bool is set.
/// </summary>
public sealed record PartOfTheDay(string Name, string Picture, int From, int To, PartOfDay Sky, Line Prompt, Line Found, string Act);

/// <summary>The moves that Tinky has in this game beside the puppets' own.</summary>
public static class RoundTheClockMoves
{
    public const string Waving = nameof(Waving);
    public const string Eating = nameof(Eating);
    public const string Splashing = nameof(Splashing);

    /// <summary>Tinky's moves: she waves good morning, eats at midday and splashes in the bath for as long as each is found.</summary>
    public static AnimatorGraph Graph() => PuppetMoves.Graph()
        .Habit(Waving, PuppetClips.Wave, Feeling.Happy)
        .Habit(Eating, PuppetClips.Eat, Feeling.Happy)
        .Habit(Splashing, PuppetClips.Cheer, Feeling.Laughing);
}

/// <summary>The parts of a child's day, from the night on, each with its sky.</summary>
public static class RoundTheClockDay
{
    public static readonly IReadOnlyList<PartOfTheDay> Parts =
    [
        new("Night", "owl", 21, 6, PartOfDay.Night,
            new(de: "Wo ist die Eule?", en: "Where's the owl?", Cast.Tinky.Voice),
            new(de: "In der Nacht schlafen wir. Nur die Eule ist wach.", en: "At night we sleep. Only the owl is awake.",
                Cast.Tinky.Voice),
            PuppetMoves.Sleeping),
        new("Dawn", "rooster", 6, 8, PartOfDay.Morning,
            new(de: "Wo ist der Hahn?", en: "Where's the cockerel?", Cast.Tinky.Voice),
            new(de: "Am Morgen kräht der Hahn: Kikeriki!", en: "In the morning the cockerel crows: cock-a-doodle-doo!", Cast.Tinky.Voice),
            RoundTheClockMoves.Waving),
        new("School", "backpack", 8, 11, PartOfDay.Morning,
            new(de: "Wo ist der Rucksack?", en: "Where's the rucksack?", Cast.Tinky.Voice),
            new(de: "Am Vormittag gehen wir mit dem Rucksack in die Kita oder die Schule.",
                en: "In the morning we take our rucksack to nursery or school.", Cast.Tinky.Voice),
            PuppetMoves.Walking),
        new("Lunch", "spaghetti", 11, 14, PartOfDay.Midday,
            new(de: "Wo sind die Spaghetti?", en: "Where's the spaghetti?", Cast.Tinky.Voice),
            new(de: "Mittags gibt es Spaghetti. Lecker!", en: "At midday we have spaghetti for lunch. Yummy!", Cast.Tinky.Voice),
            RoundTheClockMoves.Eating),
        new("Play", "kite", 14, 17, PartOfDay.Afternoon,
            new(de: "Wo ist der Drachen?", en: "Where's the kite?", Cast.Tinky.Voice),
            new(de: "Am Nachmittag lassen wir Drachen steigen.", en: "In the afternoon we fly kites.", Cast.Tinky.Voice),
            PuppetMoves.Dancing),
        new("Bath", "bathtub", 17, 19, PartOfDay.Evening,
            new(de: "Wo ist die Badewanne?", en: "Where's the bath?", Cast.Tinky.Voice),
            new(de: "Am Abend geht es in die Badewanne.", en: "In the evening it's bath time.", Cast.Tinky.Voice),
            RoundTheClockMoves.Splashing),
        new("Story", "open-book", 19, 21, PartOfDay.Evening,
            new(de: "Wo ist das Buch?", en: "Where's the book?", Cast.Tinky.Voice),
            new(de: "Vor dem Schlafen putzen wir die Zähne und lesen eine Geschichte.",
                en: "Before bed we brush our teeth and read a story.", Cast.Tinky.Voice),
            PuppetMoves.Gesturing),
    ];
}
