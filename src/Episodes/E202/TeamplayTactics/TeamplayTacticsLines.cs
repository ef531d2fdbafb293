/*
 * Holds the German and English texts of the football game, which the scene plays on its events,
 * tutorial steps and help. The words describe what is on the pitch, so yellow circles, the purple
 * team and the drag-and-release kick must stay in step with the art and the controls. Title is the
 * only line without a voice.
 */
namespace Korvani.Episodes.E202.TeamplayTactics;

internal static class TeamplayTacticsLines
{
    /// <summary>
    /// Being a property, it is evaluated on each read, so it does not depend on the order in which
    /// the static fields below are initialised.
    /// </summary>
    private static Voice Leo => Cast.Leo.Voice;

    public static readonly Line Title = new(de: "Zusammen spielen", en: "Playing together");

    public static readonly Line Greeting = new(
        de: "Wir spielen Fußball! Im Team spielen wir uns den Ball zu, dann schaffen wir es bis ins Tor.",
        en: "Let's play football! In a team we pass the ball to each other, and then we can get it into the goal.", Leo);

    public static readonly Line Pass = new(
        de: "Drück auf den, der den Ball hat, und zieh zu einem Freund auf einem gelben Kreis. Lass los, dann wird geschossen!",
        en: "Press on the one with the ball and drag towards a friend on a yellow circle. Let go to kick!", Leo);

    public static readonly Line Shoot = new(
        de: "Und jetzt ins Tor! Zieh zum Tor und lass los.", en: "And now into the goal! Drag towards the goal and let go.", Leo);

    public static readonly Line Hint = new(
        de: "Das lila Team steht im Weg. Spiel zu einem Freund, der frei ist, oder schieß ins Tor, wenn der Weg frei ist.",
        en: "The purple team is in the way. Pass to a friend who is free, or shoot at the goal when the way is clear.", Leo);

    public static readonly Line[] GoodPass =
    [
        new(de: "Guter Pass!", en: "Good pass!", Leo),
        new(de: "Schön zugespielt!", en: "Nicely passed!", Leo),
    ];

    /// <summary>
    /// Promises the return that the scene starts 1.6 seconds after a wrong pass.
    /// </summary>
    public static readonly Line TheyHaveIt = new(
        de: "Oh, jetzt hat ihn das andere Team. Sie spielen ihn fair zurück.",
            en: "Oh, the other team has got it. They kindly pass it back.", Leo);

    public static readonly Line Out = new(de: "Ups, ins Aus! Versuch es noch einmal.", en: "Oops, that went out! Have another go.", Leo);

    /// <summary>
    /// One is chosen at random after a goal, the last one included, so none may promise another
    /// round.
    /// </summary>
    public static readonly Line[] Goal =
    [
        new(de: "Tor! Das haben wir zusammen geschafft!", en: "Goal! We did that together!", Leo),
        new(de: "Tooor! Super Teamarbeit!", en: "Goal! Brilliant teamwork!", Leo),
        new(de: "Juhu, Tor! Zusammen sind wir stark.", en: "Hooray, a goal! Together we're strong.", Leo),
    ];

    public static readonly Line WellPlayed = new(
        de: "Toll gespielt! Wer zusammenspielt, hat am meisten Spaß.", en: "Well played! Playing together is the most fun.", Leo);
}
