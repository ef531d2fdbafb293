namespace Korvani.Episodes.E11.TimeTown;

/// <summary>A townsperson, where they stand, the clock they need, what they say while they miss it and when they have it back.</summary>
internal sealed record Townsperson(Character Who, float X, Noun Clock, Line Wish, Line Thanks);

/// <summary>The clocks of the town and their owners. Each clock is what its owner needs for their day.</summary>
internal static class TimeTownPeople
{
    public static readonly Noun KitchenTimer = Noun.Of("timer-clock", "der Küchenwecker, Küchenwecker", "kitchen timer, kitchen timers");
    // The picture is "clock" in every game, where the first rhymes and the toys name it; the market woman says that hers is an alarm clock.
    public static readonly Noun AlarmClock = Noun.Of("alarm-clock", "der Wecker, Wecker", "clock, clocks");
    public static readonly Noun Watch = Noun.Of("watch", "die Armbanduhr, Armbanduhren", "watch, watches");
    public static readonly Noun Stopwatch = Noun.Of("stopwatch", "die Stoppuhr, Stoppuhren", "stopwatch, stopwatches");
    public static readonly Noun SandTimer = Noun.Of("hourglass-not-done", "die Sanduhr, Sanduhren", "sand timer, sand timers");

    /// <summary>The baker comes first: his timer lies in sight at the start, where the tutorial shows the way.</summary>
    public static readonly Townsperson[] All =
    [
        new(Cast.Baker, -4.6f, KitchenTimer,
            new("Ich brauche meinen Küchenwecker!", "I need my kitchen timer!", Cast.Baker.Voice),
            new("Danke! Jetzt weiß ich, wann meine Brötchen fertig sind.", "Thank you! Now I know when my bread rolls are ready.",
                Cast.Baker.Voice)),
        new(Cast.Merchant, 7, AlarmClock,
            new("Wo ist nur mein Wecker? Er weckt mich doch!", "Where is my alarm clock? It wakes me up!", Cast.Merchant.Voice),
            new("Danke! Jetzt wache ich pünktlich für den Markt auf.", "Thank you! Now I'll wake up in time for the market.",
                Cast.Merchant.Voice)),
        new(Cast.Captain, 17, Watch,
            new("Ich suche meine Armbanduhr.", "I'm looking for my watch.", Cast.Captain.Voice),
            new("Danke! Jetzt fährt mein Schiff pünktlich los.", "Thank you! Now my ship will leave on time.", Cast.Captain.Voice)),
        new(Cast.Explorer, 27, Stopwatch,
            new("Wer hat meine Stoppuhr gesehen?", "Has anyone seen my stopwatch?", Cast.Explorer.Voice),
            new("Danke! Jetzt kann ich messen, wie schnell ich laufe.", "Thank you! Now I can time how fast I run.", Cast.Explorer.Voice)),
        new(Cast.Zade, 37, SandTimer,
            new("Ich vermisse meine Sanduhr.", "I've lost my sand timer.", Cast.Zade.Voice),
            new("Danke! Jetzt weiß ich, wann mein Tee fertig ist.", "Thank you! Now I know when my tea is ready.", Cast.Zade.Voice)),
    ];
}
