/*
 * Each line pairs a German and an English text, and map code hands it to an audio player or a
 * timeline of taps by its field. All but one are complete as they stand; the announcement of a new
 * game is a template that a method fills with a title. MapScene lists the filled announcements
 * among its FilledLines, one for each game of the episode, so a new game needs no entry here.
 */
namespace Korvani.General.Map.Screens;

/// <summary>What is said on the maps.</summary>
internal static class MapLines
{
    public static readonly Line Welcome = new(
        de: "Hier beginnt dein Weg. Tippe auf das Bild, das leuchtet!",
        en: "This is where your journey begins. Tap the picture that is shining!");

    /// <summary>
    /// Both texts must keep the {0}, since Announcing puts the game's title there.
    /// </summary>
    public static readonly Line NewGame = new(de: "Ein neues Spiel: {0}", en: "A new game: {0}");

    public static Line Announcing(MiniGameScene game) => NewGame.With(game.Title);
    public static readonly Line TapNext = new(de: "Tippe auf das Bild, das leuchtet.", en: "Tap the picture that is shining.");
    public static readonly Line Locked = new(
        de: "Das ist noch verschlossen. Eins nach dem anderen!",
        en: "That is still locked. One thing at a time!");
    public static readonly Line Scroll = new(
        de: "Wische zur Seite, dann siehst du mehr vom Weg.",
        en: "Swipe sideways to see more of the way.");
    public static readonly Line AllDone = new(
        de: "Du hast alle Spiele geschafft! Spiel noch mal, was dir gefällt.",
        en: "You have won every game! Play the ones you like again.");
    /// <summary>
    /// MapSet gives this to a host through By, with that host's own voice, and plays it when the
    /// host is tapped.
    /// </summary>
    public static readonly Line Greeting = new(de: "Hallo! Schön, dass du da bist.", en: "Hello! I am glad you are here.");

    /// <summary>
    /// The order carries meaning, from the first clouds to "not far now", and valid indexes run
    /// from 0 to 3.
    /// </summary>
    public static readonly Line[] AreaDone =
    [
        new(
            de: "Hier hast du alles geschafft. Mal sehen, wer hinter den Wolken wohnt!",
            en: "You have done everything here. Let us see who lives behind the clouds!"),
        new(de: "Wunderbar! Das nächste Schloss springt auf.", en: "Wonderful! The next lock is springing open."),
        new(de: "Du bist schon weit gekommen. Weiter geht die Reise!", en: "You have come a long way. On with the journey!"),
        new(de: "Toll gemacht! Jetzt ist es nicht mehr weit.", en: "Well done! It is not far now."),
    ];

    public static readonly Line FreePlay = new(
        de: "Oben bei den Luftballons kannst du deine Spiele spielen, so oft du willst.",
        en: "Up by the balloons you can play your games as often as you like.");

    /// <summary>
    /// The number six is part of the spoken text, while the counter takes its number of places from
    /// CrystalRewardModel.SHARD_PER_CRYSTAL. Whoever changes that constant must change this line
    /// and MachineReady too.
    /// </summary>
    public static readonly Line NeedsShards = new(
        de: "Die Maschine braucht sechs Kristallsplitter. Du bekommst sie beim Spielen.",
        en: "The machine needs six crystal shards. You get them by playing.");

    public static readonly Line MachineReady = new(
        de: "Du hast sechs Splitter! Tippe oben auf die Kristalle und dann auf die Maschine.",
        en: "You have six shards! Tap the crystals at the top, and then the machine.");

    /// <summary>
    /// The full counter says this when tapped; until it is full, the same tap says NeedsShards.
    /// </summary>
    public static readonly Line TapMachine = new(de: "Tippe auf die Kristallmaschine!", en: "Tap the crystal machine!");
    public static readonly Line Skip = new(
        de: "Das ist knifflig. Wir probieren es später noch mal.",
        en: "That one is tricky. We will try it again later.");
    public static readonly Line TrySkipped = new(
        de: "Magst du dieses Spiel noch mal probieren?",
        en: "Would you like to try this game again?");
    public static readonly Line BrainBreak = new(
        de: "Wie wäre es mit einem Spiel, das du schon kannst?",
        en: "How about a game that you know already?");

    public static readonly Line EnoughForToday = new(
        de: "Für heute hast du genug Neues gelernt. Morgen geht es weiter!",
        en: "You have learnt enough new things for today. There will be more tomorrow!");
}
