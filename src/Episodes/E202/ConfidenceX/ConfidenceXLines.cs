/*
 * Holds the spoken and written text of Leo's race in German and English, together with the two
 * tables of thoughts that pair a picture name with a sentence. Nothing here runs apart from the
 * static initialisers, which build the lines once and leave the fields read-only. Both tables
 * share one row type, so code that turns a row into a card and a voice can treat good and gloomy
 * thoughts alike.
 */
namespace Korvani.Episodes.E202.ConfidenceX;

internal static class ConfidenceXLines
{
    /// <summary>
    /// Read anew at each use instead of being stored, so the field initialisers below do not depend
    /// on where this stands among them.
    /// </summary>
    private static Voice Leo => Cast.Leo.Voice;

    /// <summary>
    /// Passes no voice, unlike the other lines here.
    /// </summary>
    public static readonly Line Title = new(de: "Mutig laufen", en: "The brave run");

    public static readonly Line Greeting = new(
        de: "Heute laufe ich mein erstes Wettrennen! Aber manchmal habe ich trübe Gedanken. Hilf mir, die Gedanken zu finden, die mich " +
            "mutig machen.",
        en: "Today I'm running my very first race! But sometimes I have gloomy thoughts. Help me find the thoughts that make me brave.",
            Leo);

    public static readonly Line Task = new(
        de: "Zieh einen guten Gedanken in meine Gedankenblase.", en: "Drag a good thought into my thought bubble.", Leo);

    public static readonly Line Hint = new(
        de: "Welcher Gedanke hilft mir? Zieh ihn in meine Gedankenblase.", en: "Which thought helps me? Drag it into my thought bubble.",
            Leo);

    /// <summary>
    /// Fits only a round where both cards score, as after CreatePositiveOnlyRound; in a normal
    /// round one of the two is gloomy.
    /// </summary>
    public static readonly Line TwoGood = new(
        de: "Zwei gute Gedanken! Du kannst jeden nehmen.", en: "Two good thoughts! You can pick either one.", Leo);

    /// <summary>
    /// Names no particular thought, so it suits whichever good card comes first.
    /// </summary>
    public static readonly Line FirstGood = new(
        de: "Ja! So ein guter Gedanke macht mich mutig und schnell!", en: "Yes! A good thought like that makes me brave and fast!", Leo);

    /// <summary>
    /// Likewise names no obstacle, since the first gloomy card may be any of them.
    /// </summary>
    public static readonly Line FirstGloomy = new(
        de: "Oh! Ein trüber Gedanke ist wie ein Stein auf meinem Weg. Such lieber einen Gedanken, der mir hilft.",
        en: "Oh! A gloomy thought is like a stone on my path. Let's find a thought that helps me instead.", Leo);

    public static readonly Line Finish = new(
        de: "Ich bin im Ziel! Die guten Gedanken haben mich mutig gemacht. Danke!",
        en: "I've reached the finish! The good thoughts made me brave. Thank you!", Leo);

    /// <summary>The good thoughts, each with the picture on its card.</summary>
    public static readonly GoodRow[] Good =
    [
        new("flexed-biceps", new(de: "Ich schaffe das!", en: "I can do it!", Leo)),
        new("people-hugging", new(de: "Meine Freunde helfen mir.", en: "My friends help me.", Leo)),
        new("thumbs-up", new(de: "Ich probiere es einfach!", en: "I'll just give it a try!", Leo)),
        new("glowing-star", new(de: "Ich kann schon viele Dinge gut.", en: "I'm already good at lots of things.", Leo)),
        new("red-heart", new(de: "Ich mag mich, so wie ich bin.", en: "I like myself just the way I am.", Leo)),
    ];

    /// <summary>
    /// Carries no obstacle or event; ConfidenceXItems finds those by list index, so lists built
    /// from these rows must keep the same order as their obstacles or events.
    /// </summary>
    public readonly record struct GoodRow(string Picture, Line Says);

    /// <summary>The gloomy thoughts, each with the picture on its card and the obstacle it puts on the way.</summary>
    public static readonly GoodRow[] Gloomy =
    [
        new("cloud-with-rain", new(de: "Ich trau mich nicht. Oje, dieser Gedanke ist mir im Weg.",
            en: "I'm too scared. Oh dear, that thought is in my way.", Leo)),
        new("rock", new(de: "Das ist zu schwer für mich. Oje, dieser Gedanke ist mir im Weg.",
            en: "That's too hard for me. Oh dear, that thought is in my way.", Leo)),
        new("bricks", new(de: "Das schaffe ich nie. Oje, dieser Gedanke ist mir im Weg.",
            en: "I'll never manage it. Oh dear, that thought is in my way.", Leo)),
    ];
}
