/*
 * Holds the German and English wording spoken in the game, together with who says it. Lines
 * addressed to the child take Leo's voice explicitly, those within the scenes come from Says on
 * the acting friend, and the title has no voice. Judged is read by index: the flow stores 0 after
 * a friendly scene and 1 after an unfriendly one, so its order must stay as it is.
 */
namespace Korvani.Episodes.E202.Playpals;

internal static class PlaypalsLines
{
    /// <summary>
    /// A property, read from Cast at each use, so it does not depend on the order in which the
    /// static fields are initialised.
    /// </summary>
    private static Voice Leo => Cast.Leo.Voice;

    public static readonly Line Title = new(de: "Spielfreunde", en: "Playmates");

    public static readonly Line Greeting = new(
        de: "Ava und ich spielen dir kleine Szenen vor. Schau gut zu, wie wir miteinander umgehen.",
        en: "Ava and I are going to act out little scenes for you. Watch how we treat each other.", Leo);

    /// <summary>
    /// Used in the tutorial and as the hint while judging. Its sides must agree with
    /// HandleFigurineInput, where left is friendly, and with the signs placed by PlaypalsScene.
    /// </summary>
    public static readonly Line Sides = new(
        de: "War es freundlich, stell deine Figur links zum Herzen oder tipp dort. War es unfreundlich, dann rechts zum kaputten Herzen.",
        en: "If it was friendly, put your figure on the left by the heart, or tap there. If it was unfriendly, go right to the broken " +
            "heart.", Leo);

    public static readonly Line Ask = new(de: "Freundlich oder unfreundlich?", en: "Friendly or unfriendly?", Leo);

    /// <summary>
    /// Follows a wrong answer while the same Judge step stays open, so the child can answer again.
    /// </summary>
    public static readonly Line Again = new(
        de: "Hmm, denk noch mal nach. Wie fühlt sich so etwas wohl an?",
        en: "Hmm, think again. How would that feel?", Leo);

    /// <summary>After a right answer: for a friendly scene, then for an unfriendly one.</summary>
    public static readonly Line[] Judged =
    [
        new(de: "Ja, das war freundlich! So macht Spielen Spaß.", en: "Yes, that was friendly! That makes playing fun.", Leo),
        new(de: "Ja, das war unfreundlich. So etwas macht traurig.", en: "Yes, that was unfriendly. That kind of thing makes people sad.",
            Leo),
    ];

    /// <summary>
    /// Spoken in the Festival step and used again as the hint while dressing.
    /// </summary>
    public static readonly Line DressUp = new(
        de: "Gleich beginnt das Fest! Zieh uns die schönen Sachen an. Zieh jedes Teil auf den leuchtenden Platz.",
        en: "The festival is about to start! Dress us up in the lovely things. Drag each one onto its glowing spot.", Leo);

    public static readonly Line Dressed = new(
        de: "Wie schick wir aussehen! Danke, dass du uns so lieb hilfst.",
        en: "Don't we look smart! Thank you for helping us so kindly.", Leo);

    // What is said in the little scenes.
    public static readonly Line ShareBall = Cast.Ava.Says(de: "Hier, Leo, du darfst auch mit meinem Ball spielen!",
        en: "Here, Leo, you can play with my ball too!");

    public static readonly Line GrabBall = Cast.Ava.Says(de: "Gib her! Der Ball gehört mir!", en: "Give me that! The ball is mine!");

    public static readonly Line HelpUp = Cast.Leo.Says(de: "Oh, bist du hingefallen? Komm, ich helfe dir auf.",
        en: "Oh, did you fall over? Come on, I'll help you up.");

    public static readonly Line Push = Cast.Leo.Says(de: "Aus dem Weg! Ich will zuerst!", en: "Out of my way! I want to go first!");

    public static readonly Line Sorry = Cast.Leo.Says(de: "Oh, das wollte ich nicht. Entschuldigung! Geht es dir gut?",
        en: "Oh, I didn't mean to. Sorry! Are you all right?");

    public static readonly Line LeaveOut = Cast.Leo.Says(de: "Nein, du darfst nicht mitspielen. Geh weg!",
        en: "No, you can't play with me. Go away!");
}
