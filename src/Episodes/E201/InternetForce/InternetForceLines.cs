/*
 * Holds what Leo says in the game, each line in German and English, as static data that
 * `InternetForceScene` hands to the tutorial, the help, the flow and the voice players. Single
 * lines belong to one moment; the arrays give one event several wordings.
 */
namespace Korvani.Episodes.E201.InternetForce;

internal static class InternetForceLines
{
    /// <summary>
    /// A property rather than a field, so the lines below can use it whatever the order of the
    /// static initialisers.
    /// </summary>
    private static Voice Leo => Cast.Leo.Voice;

    public static readonly Line Title = new(de: "Leos Internet-Schild", en: "Leo's internet shield");

    public static readonly Line Greeting = new(
        de: "Im Internet fliegt ganz viel herum: liebe Herzen, Lieder und Bilder, aber auch Gemeines und Gruseliges, das nichts für " +
            "Kinder ist.",
        en: "Lots of things fly about on the internet: kind hearts, songs and pictures, but also mean and scary things that aren't for " +
            "children.", Leo);

    /// <summary>
    /// Serves both as the tutorial's task, until a spiky piece is blocked, and as the later hint,
    /// so it must make sense at either time.
    /// </summary>
    public static readonly Line ShieldTask = new(
        de: "Zieh meinen Schild zu den dunklen, stacheligen Blasen, dann prallen sie ab. Die hellen lass zu mir durch!",
        en: "Drag my shield round to the dark, spiky bubbles so they bounce away. Let the bright ones through to me!", Leo);

    /// <summary>
    /// Follows the first block, which ends the practice step, hence the praise at its start.
    /// </summary>
    public static readonly Line FillTheHeart = new(
        de: "Super! Jetzt lass die hellen Blasen durch, bis mein Herz oben ganz voll ist.",
        en: "Brilliant! Now let the bright bubbles through until my heart meter at the top is full.", Leo);

    public static readonly Line[] Blocked =
    [
        new(de: "Boing! Weg damit.", en: "Boing! Off it goes.", Leo),
        new(de: "Gut geschützt!", en: "Well shielded!", Leo),
        new(de: "Das muss ich nicht sehen. Danke!", en: "I don't need to see that. Thank you!", Leo),
    ];

    public static readonly Line KindBounced = new(
        de: "Oh, das war eine liebe Blase. Die hellen darfst du durchlassen.",
        en: "Oh, that was a kind one. You can let the bright ones through.", Leo);

    /// <summary>
    /// Can also come during practice, where another spiky piece is then sent.
    /// </summary>
    public static readonly Line UnkindArrived = new(
        de: "Hoppla, eine stachelige ist durchgekommen. Wenn etwas Gemeines oder Gruseliges auftaucht, zeig es einfach einem Erwachsenen.",
        en: "Oops, a spiky one got through. If something mean or scary pops up, just show a grown-up.", Leo);

    /// <summary>
    /// The event behind these comes even when the piece adds nothing to the meter, so they
    /// shouldn't promise progress.
    /// </summary>
    public static readonly Line[] KindArrived =
    [
        new(de: "Ein liebes Herz!", en: "A kind heart!", Leo),
        new(de: "Oh, wie schön!", en: "Oh, how lovely!", Leo),
    ];

    /// <summary>
    /// Spoken once the goal reaches 1, four bright pieces at 0.25 from empty, before the win step.
    /// </summary>
    public static readonly Line Full = new(
        de: "Mein Herz ist voll! Liebes rein, Gemeines raus. Und wenn etwas nicht schön ist, hilft ein Erwachsener.",
        en: "My heart is full! Kind things in, mean things out. And when something isn't nice, a grown-up helps.", Leo);
}
