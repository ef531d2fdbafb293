/*
 * Holds the spoken texts of the sleepover game and its title, each in German and English.
 * WakeyWakeyScene puts Tinky's lines one by one into a GiggleGardenSpeech, through which the
 * shared garden game gets its words for teaching, help and praise, and gives Woken to each
 * sleeper's own audio player.
 */
namespace Korvani.Episodes.E11.WakeyWakey;

internal static class WakeyWakeyLines
{
    public static readonly Line Title = new(de: "Aufwachen!", en: "Wakey, wakey!");

    public static readonly Line Intro = new(
        de: "Es ist sieben Uhr am Morgen, und alle schlafen noch! Ein klingelnder Wecker weckt jeden, der direkt neben ihm liegt.",
        en: "It's seven o'clock in the morning, and everyone is still asleep! A ringing alarm clock wakes everyone right next to it.",
        Cast.Tinky.Voice);

    /// <summary>
    /// Asks for no more than a mat; PlaceNear then adds that it has to be beside a sleeper.
    /// </summary>
    public static readonly Line DragTask = new(de: "Zieh einen Wecker auf eine Matte.", en: "Drag an alarm clock onto a mat.",
        Cast.Tinky.Voice);

    public static readonly Line PlaceNear = new(
        de: "Stell ihn jetzt direkt neben jemanden, der schläft.", en: "Now put it right next to someone who is asleep.", Cast.Tinky.Voice);

    /// <summary>
    /// Tells of the chain: on the second board a clock beside one of the two sleepers at the top
    /// left wakes both, but the three at the bottom right touch neither and need a second clock.
    /// </summary>
    public static readonly Line Spreads = new(
        de: "Hör mal! Wer aufwacht, weckt auch seine Nachbarn.", en: "Listen! Whoever wakes up wakes their neighbours too.",
            Cast.Tinky.Voice);

    public static readonly Line EveryoneAwake = new(de: "Schau, jetzt sind alle wach!", en: "Look, now everyone is awake!",
        Cast.Tinky.Voice);

    public static readonly Line HelpFirst = new(
        de: "Zieh einen Wecker neben jemanden, der schläft.", en: "Drag an alarm clock next to someone who is asleep.", Cast.Tinky.Voice);

    /// <summary>
    /// Speaks of glowing mats, so it makes sense only while some are lit.
    /// </summary>
    public static readonly Line HelpSpots = new(
        de: "Von den leuchtenden Matten aus weckt der Wecker jemanden auf.",
            en: "From the glowing mats, the alarm clock will wake someone up.",
        Cast.Tinky.Voice);

    public static readonly Line Occupied = new(
        de: "Diese Matte ist schon besetzt. Such dir eine freie.", en: "That mat is taken already. Find a free one.", Cast.Tinky.Voice);

    public static readonly Line Leaving = new(
        de: "Oh, nimmst du den Wecker weg, schlafen die anderen wieder ein.",
            en: "Oh, if you take the alarm clock away, the others fall asleep again.",
        Cast.Tinky.Voice);

    /// <summary>
    /// Neither line speaks of an end, so both suit a board with others still to come; AllDone
    /// closes the whole game.
    /// </summary>
    public static readonly Line[] BoardDone =
    [
        new(de: "Guten Morgen, alle zusammen!", en: "Good morning, everyone!", Cast.Tinky.Voice),
        new(de: "Alle sind wach. Wie schön!", en: "Everyone is awake. How lovely!", Cast.Tinky.Voice),
    ];

    public static readonly Line AllDone = new(
        de: "Alle sind wach und bereit für den Tag. Danke!", en: "Everyone is awake and ready for the day. Thank you!", Cast.Tinky.Voice);

    /// <summary>What a sleeper says on waking.</summary>
    public static readonly Line[] Woken =
    [
        new(de: "Guten Morgen!", en: "Good morning!", Voice.Girl),
        new(de: "Ich bin wach!", en: "I'm awake!", Voice.Boy),
        new(de: "Schon Morgen?", en: "Morning already?", Voice.Tiny),
    ];
}
