/*
 * Holds the game's texts, each a Line with a German and an English wording. StickerGiveawayScene
 * hands them to the voicelines, the help and the tutorial, which decide when they are said.
 * EquationSentence is the one template, filled through StickerGiveawayVoicelines.Sentence; the
 * others are used as they stand.
 */
namespace Korvani.Episodes.E10.StickerGiveaway;

internal static class StickerGiveawayLines
{
    public static readonly Line Title = new(de: "Sticker verschenken", en: "Giving stickers away");

    public static readonly Line EasyIntro = new(
        de: "Zodi schenkt der Händlerin ein paar Sticker. Zieh den leuchtenden Sticker in ein leeres Feld im anderen Heft.",
        en: "Zodi is giving the merchant some stickers. Drag the glowing sticker into an empty space in the other book.");

    /// <summary>
    /// Asks for the first box alone, because the second has its own line in MediumStep2.
    /// </summary>
    public static readonly Line MediumIntro = new(
        de: "Oh nein, das Chaosmonster hat Sticker abgerissen! Wie viele Sticker waren es vorher? Zieh diese Zahl in das erste Kästchen.",
        en: "Oh no, the chaos monster has ripped some stickers off! How many stickers were there before? Drag that number into the first " +
            "box.");

    /// <summary>
    /// Spoken on the IntroTutorialStep2 timeline together with the pen. It fits only once the first
    /// number is placed, as the pen would otherwise still show the first card.
    /// </summary>
    public static readonly Line MediumStep2 = new(
        de: "Und wie viele hat es abgerissen? Zieh diese Zahl in das zweite Kästchen.",
        en: "And how many did it rip off? Drag that number into the second box.");

    public static readonly Line ProIntro = new(
        de: "Hier wird alles verschenkt! Zieh genauso viele in das leere Kästchen.",
        en: "Here, everything is given away! Drag just as many into the empty box.");

    public static readonly Line EasySkipIntro = new(de: "Zieh die Sticker in die leeren Felder.",
        en: "Drag the stickers into the empty spaces.");

    /// <summary>
    /// Names both numbers in one go, since it stands in for an intro that is split over two steps.
    /// </summary>
    public static readonly Line MediumSkipIntro = new(
        de: "Zieh zuerst die Zahl aller Sticker hinein, dann die Zahl der abgerissenen.",
        en: "First drag in the number of all the stickers, then the number of ripped ones.");

    public static readonly Line ProSkipIntro = new(de: "Zieh genauso viele in das leere Kästchen.",
        en: "Drag just as many into the empty box.");

    /// <summary>
    /// Said at the start of counting until it has once been heard to the end; a cancelled playing
    /// does not count, and it is said again next time.
    /// </summary>
    public static readonly Line CountingTransition = new(
        de: "Alle Felder sind voll! Wie viele Sticker sind noch übrig? Tippe sie nacheinander an und zähl mit.",
        en: "All the spaces are full! How many stickers are left? Tap them one by one and count along.");

    /// <summary>
    /// The short form that takes over once CountingTransition has been heard in full.
    /// </summary>
    public static readonly Line CountingIntro = new(de: "Jetzt zähl die übrigen Sticker.", en: "Now count the stickers that are left.");

    /// <summary>The take-away of an Easy round, said with its three numbers.</summary>
    public static readonly Line EquationSentence = new(de: "{0} minus {1} ist {2}.", en: "{0} take away {1} leaves {2}.");

    public static readonly Line NextRound = new(de: "Und weiter geht's!", en: "On to the next one!");

    public static readonly Line MoreStickers = new(de: "Hier kommen neue Sticker.", en: "Here come some new stickers.");

    /// <summary>
    /// Shared by the three difficulties on every second PlayHelp call, so it must name no drag, tap
    /// or box.
    /// </summary>
    public static readonly Line General = new(de: "Schau genau hin und zähl.", en: "Look carefully and count.");

    public static readonly Line EasyDrag = new(
        de: "Zieh den leuchtenden Sticker in ein leeres Feld.", en: "Drag the glowing sticker into an empty space.");

    /// <summary>
    /// Spoken when the child idles while dragging; help asked for in that same state uses EasyDrag.
    /// </summary>
    public static readonly Line EasyIdle = new(
        de: "Welcher Sticker leuchtet? Den darfst du verschenken.", en: "Which sticker is glowing? That's the one to give away.");

    /// <summary>
    /// Serves both the requested help and the idle line while counting.
    /// </summary>
    public static readonly Line EasyCount = new(
        de: "Tippe den leuchtenden Sticker an und zähl mit.", en: "Tap the glowing sticker and count along.");

    /// <summary>
    /// Keeps the order of the boxes, the whole number first and the ripped one second.
    /// </summary>
    public static readonly Line MediumDrag = new(
        de: "Zähl alle Sticker, auch die abgerissenen. Dann zähl nur die abgerissenen.",
        en: "Count all the stickers, the ripped ones too. Then count just the ripped ones.");

    /// <summary>
    /// Follows MediumIntro in the tutorial, unless the intro is cancelled first.
    /// </summary>
    public static readonly Line MinusExplained = new(de: "Minus heißt wegnehmen.", en: "Minus means taking away.");

    public static readonly Line ProDrag = new(
        de: "Zähl, wie viele es sind, und zieh genauso viele in das leere Kästchen.",
        en: "Count how many there are, and drag just as many into the empty box.");

    /// <summary>
    /// Follows ProIntro. It holds for each Pro round because the same number is taken away as was
    /// there: 4 minus 4 leaves 0.
    /// </summary>
    public static readonly Line ZeroExplained = new(
        de: "Wenn du alle wegnimmst, bleibt nichts übrig: null.", en: "If you take them all away, none are left: zero.");

    public static readonly Line Done = new(
        de: "Alle Sticker sind verteilt. Danke fürs Helfen!", en: "All the stickers have been shared out. Thank you for helping!");
}
