/*
 * Holds the game's spoken texts, each in German and English, and gives Rufus the voice and look
 * for his own. Lines made through Rufus.Says are his; those made directly name no character. They
 * follow the controller's round of intro, question, consent, search, farewell and thanks.
 */
namespace Korvani.Episodes.E9.TinyTroubles;

/// <summary>What is said at one level: what Rufus feels, and how we ask before we look.</summary>
public sealed record TinyTroublesLevelLines(Line Intro, Line AskConsent);

public static class TinyTroublesLines
{
    /// <summary>
    /// Stays above the lines built with Rufus.Says, whose initialisers run in textual order and
    /// would find it unset.
    /// </summary>
    public static readonly Character Rufus = new(nameof(Rufus), TinyTroublesArt.RufusSkin,
        Voice.Boy with { Name = nameof(Rufus), Pitch = 60 });

    public static readonly Line Title = new(de: "Kleine Plagegeister", en: "Tiny troubles");

    public static readonly Line Greeting = new(
        de: "Rufus hat Flöhe! Sie krabbeln herum und kitzeln ihn. Mit der Lupe findest du sie und verscheuchst sie.",
        en: "Rufus has fleas! They crawl about and tickle him. With the magnifying glass you can find them and shoo them away.");

    /// <summary>
    /// Order matters: the controller picks the question's clip by level number, so 0 is head, 1
    /// tummy, 2 feet. With three clips a fourth level would wrap round to the head.
    /// </summary>
    public static readonly TinyTroublesLevelLines[] Levels =
    [
        new(Rufus.Says(de: "Hihi, das kitzelt! Da krabbelt etwas auf meinem Kopf.",
            en: "Hee hee, that tickles! Something's crawling on my head."),
            new(de: "Bevor wir jemanden anfassen, fragen wir. Rufus, darf ich mit der Lupe auf deinem Kopf nachsehen?",
                en: "Before we touch someone, we ask first. Rufus, may I look on your head with the magnifying glass?")),
        new(Rufus.Says(de: "Oh, jetzt kitzelt es am Bauch!", en: "Oh, now it's tickling my tummy!"),
            new(de: "Rufus, darf ich an deinem Bauch nachsehen?", en: "Rufus, may I have a look at your tummy?")),
        new(Rufus.Says(de: "Und jetzt an den Füßen! Das juckt!", en: "And now it's my feet! So itchy!"),
            new(de: "Rufus, darf ich an deinen Füßen nachsehen?", en: "Rufus, may I have a look at your feet?")),
    ];

    /// <summary>
    /// Answers the question at each level, so it names no part of the body.
    /// </summary>
    public static readonly Line GiveConsent = Rufus.Says(de: "Ja, gerne! Danke, dass du fragst.", en: "Yes, please! Thank you for asking.");

    /// <summary>
    /// The flea counts only time under the lens, added up over visits: at 1.2 seconds, 0.8 and then
    /// 0.4 are enough.
    /// </summary>
    public static readonly Line MoveTheLens = new(
        de: "Schieb die Lupe über den Floh und halte sie still, bis er weghüpft.",
        en: "Slide the magnifying glass over the flea and hold it still until it hops away.");

    public static readonly Line FirstFleaFound = new(de: "Du hast den Floh gefunden! Er hüpft davon.",
        en: "You found the flea! Off it hops.");

    public static readonly Line FleaLeaves = new(de: "Tschüss, kleiner Floh!", en: "Bye-bye, little flea!");

    /// <summary>
    /// Indexed by lives lost, less one: a flea with three lives gets entry 0 at two left and entry
    /// 1 at one left. Losing the last brings the farewell instead.
    /// </summary>
    public static readonly Line[] JumpInfo =
    [
        new(de: "Hoppla, er ist weggehüpft. Such ihn noch einmal!", en: "Whoops, it hopped away. Find it again!"),
        new(de: "Fast geschafft! Noch einmal!", en: "Nearly there! Once more!"),
    ];

    /// <summary>
    /// Speaks of one other flea, as the controller makes two at most.
    /// </summary>
    public static readonly Line SecondFlea = new(de: "Da ist noch ein Floh. Findest du ihn auch?",
        en: "There's another flea. Can you find that one too?");

    public static readonly Line HelperIsHappy = Rufus.Says(de: "Ah, das ist viel besser. Danke!", en: "Ah, that's much better. Thank you!");

    public static readonly Line AllLevelsFinished = Rufus.Says(
        de: "Alle Flöhe sind weg! Danke, dass du mich vorher gefragt hast.",
        en: "All the fleas are gone! Thank you for asking me first.");
}
