/*
 * Holds what the game shows and says, in German and English, as constants without logic.
 * DuplicatesScene hands the lines to the tutorial, the help and the voice players, so when a line
 * is heard is decided there. Lines made with Cast.Bolu.Says are in Bolu's voice; the title, the
 * task and the hint are not.
 */
namespace Korvani.Episodes.E200.Duplicates;

internal static class DuplicatesLines
{
    public static readonly Line Title = new(de: "Doppelt gesehen", en: "Seeing double");

    public static readonly Line Greeting = Cast.Bolu.Says(
        de: "Lass uns um die Wette suchen! Ein Bild ist auf beiden Seiten.", en: "Let's have a race! One picture is on both sides.");

    public static readonly Line BulbRule = Cast.Bolu.Says(
        de: "Wenn meine Glühbirne hell leuchtet, habe ich es gefunden.", en: "When my light bulb shines brightly, I've found it.");

    public static readonly Line Task = new(
        de: "Tippe auf das Bild, das auf beiden Seiten ist!", en: "Tap the picture that is on both sides!");

    public static readonly Line Hint = new(
        de: "Schau dir beide Seiten an. Welches Bild ist links und rechts?",
            en: "Look at both sides. Which picture is on the left and on the right?");

    /// <summary>
    /// Said after the practice tap and before the flow starts, so Bolu's timer has not run until
    /// this line.
    /// </summary>
    public static readonly Line NowIPlay = Cast.Bolu.Says(de: "Gut gesehen! Jetzt suche ich mit.",
        en: "Well spotted! Now I'm looking too.");

    /// <summary>
    /// Played once a round, when Bolu's timer passes 33% of its reaction time: after about 3.3 of
    /// 10 seconds.
    /// </summary>
    public static readonly Line Thinking = Cast.Bolu.Says(de: "Hm, mal sehen …", en: "Hmm, let me see …");

    public static readonly Line NearlyThere = Cast.Bolu.Says(de: "Gleich hab ich's!", en: "I've nearly got it!");

    public static readonly Line BoluFound = Cast.Bolu.Says(de: "Gefunden! Die Runde geht an mich.", en: "Found it! This round is mine.");

    public static readonly Line BoluQuicker = Cast.Bolu.Says(de: "Diesmal war ich schneller!", en: "I was quicker this time!");

    public static readonly Line WellSpotted = Cast.Bolu.Says(de: "Gut gesehen!", en: "Well spotted!");

    public static readonly Line QuickerThanMe = Cast.Bolu.Says(de: "Du warst schneller als ich!", en: "You were quicker than me!");

    public static readonly Line SoFast = Cast.Bolu.Says(de: "Wow, bist du schnell!", en: "Wow, you're so fast!");

    /// <summary>
    /// Raised at the start of the race whose round index is 4, since the first round is 0.
    /// </summary>
    public static readonly Line Round5 = Cast.Bolu.Says(de: "Schon fünf Runden! Du bleibst richtig dran.",
        en: "Five rounds already! You're really sticking at it.");

    public static readonly Line Round10 = Cast.Bolu.Says(de: "Zehn Runden! Das macht Spaß.", en: "Ten rounds! This is fun.");

    public static readonly Line Round20 = Cast.Bolu.Says(de: "Zwanzig Runden! Du gibst nicht auf.",
        en: "Twenty rounds! You don't give up.");

    /// <summary>
    /// Played only after the loop of rounds is broken, when the score has reached the number of
    /// stars shown.
    /// </summary>
    public static readonly Line YouWon = Cast.Bolu.Says(
        de: "Geschafft, du hast alle Sterne gesammelt! Danke, dass du mit mir um die Wette gesucht hast.",
        en: "You did it, you've collected all the stars! Thank you for racing me.");
}
