/*
 * Holds the German and English wording of the game, which the scene passes to its voice players,
 * its outro timeline and its tutorial. Lines made with Cast.Builder.Says belong to the builder,
 * while the three short cheers take Voice.Tiny. When a line is heard depends on the player or
 * timeline that the scene puts it in, not on anything here.
 */
namespace Korvani.Episodes.E10.OrderlyContructor;

internal static class OrderlyConstructorLines
{
    public static readonly Line Title = new(de: "Helfer in einer Reihe", en: "Helpers in a row");

    /// <summary>
    /// This holds because a helper's height and number both rise with its index: from a start
    /// amount of 3, the smallest gets 3 and the biggest 6.
    /// </summary>
    public static readonly Line Intro = Cast.Builder.Says(
        de: "Meine Helfer haben fleißig gebaut und jetzt Hunger. Der Kleinste bekommt am wenigsten, der Größte am meisten.",
        en: "My helpers have worked hard, and now they're hungry. The smallest gets the least, and the biggest gets the most.");

    /// <summary>
    /// Serves as both the skip line and the help line of Easy and Medium, so it must make sense
    /// without the introduction; TaskHelpers does the same on Pro.
    /// </summary>
    public static readonly Line TaskBaskets = Cast.Builder.Says(
        de: "Zieh jeden Korb unter den Helfer mit der gleichen Zahl. Zähl nach, was im Korb ist!",
        en: "Drag each basket under the helper with the same number. Count what's in the basket!");

    public static readonly Line TaskHelpers = Cast.Builder.Says(
        de: "Zieh jeden Helfer unter den Korb, in dem so viel ist, wie sein Ballon zeigt.",
        en: "Drag each helper under the basket that holds as many as the number on its balloon.");

    public static readonly Line TapBalloons = Cast.Builder.Says(de: "Tippe auf die Ballons, dann platzen sie!",
        en: "Tap the balloons to pop them!");

    public static readonly Line BalloonsLater = Cast.Builder.Says(
        de: "Die Ballons kommen gleich dran. Bring zuerst alle an ihren Platz.",
            en: "The balloons come next. First put everyone in their place.");

    /// <summary>
    /// Shares its player with the lines of RetryLines.Move, so it has to work as a complete answer
    /// to a wrong drop.
    /// </summary>
    public static readonly Line DoesNotFit = Cast.Builder.Says(de: "Das passt hier nicht. Zähl noch einmal!",
        en: "That doesn't go there. Count again!");

    public static readonly Line AllInPlace = Cast.Builder.Says(
        de: "Alle sind an ihrem Platz! Jetzt lass die Ballons platzen.", en: "Everyone is in their place! Now pop the balloons.");

    public static readonly Line Yippee = new(de: "Juhu!", en: "Hooray!", Voice.Tiny);

    public static readonly Line ThankYou = new(de: "Danke!", en: "Thank you!", Voice.Tiny);

    public static readonly Line Yummy = new(de: "Lecker!", en: "Yummy!", Voice.Tiny);

    public static readonly Line FirstStageDone = Cast.Builder.Says(
        de: "Toll! Alle haben etwas bekommen. Da kommt schon die nächste Reihe.",
            en: "Well done! Everyone has had something. Here comes the next row.");

    public static readonly Line NextRow = Cast.Builder.Says(de: "Eine neue Reihe!", en: "A new row!");

    public static readonly Line Done = Cast.Builder.Says(
        de: "Alle Helfer sind satt und froh. Danke, dass du so gut Ordnung gemacht hast!",
        en: "All my helpers are full and happy. Thank you for putting everything in such good order!");
}
