/*
 * Holds the pizza game's lines in German and English, created once with the type. Those made
 * through Cast.Baker.Says are the baker's, the others plain lines. The scene hands them to the
 * tutorial, the hints, the timelines and the request player.
 */
namespace Korvani.Episodes.E2.BakingPizza;

internal static class BakingPizzaLines
{
    public static readonly Line Title = new(de: "Pizza backen", en: "Baking pizza");

    public static readonly Line Greeting = Cast.Baker.Says(
        de: "Heute backen wir Pizza! Zuerst machen wir die Soße.", en: "Today we are baking pizza! First we make the sauce.");

    public static readonly Line Task = new(
        de: "Die Karte zeigt, was wir brauchen. Zieh es in die Schüssel.", en: "The card shows what we need. Drag it into the bowl.");

    public static readonly Line TopIt = Cast.Baker.Says(
        de: "Die Soße ist fertig. Leg jetzt jede Form auf ihren Platz!", en: "The sauce is ready. Now put each shape in its place!");

    public static readonly Line ToppingHint = new(
        de: "Such auf der Pizza den Umriss mit der gleichen Form.", en: "Find the outline with the same shape on the pizza.");

    public static readonly Line IntoTheOven = Cast.Baker.Says(de: "Und ab in den Ofen!", en: "And into the oven it goes!");

    public static readonly Line Done =
        Cast.Baker.Says(de: "Mmh, das duftet! Guten Appetit!", en: "Mmm, that smells good! Enjoy your pizza!");

    /// <summary>
    /// In the order of the rounds; a round past the end repeats the last entry. Each is only the
    /// start of a sentence, which the number and the ingredient's name complete.
    /// </summary>
    public static readonly Line[] Requests =
    [
        new(de: "Zuerst brauchen wir", en: "First we need"),
        new(de: "Jetzt brauchen wir", en: "Now we need"),
        new(de: "Und dazu noch", en: "And then we add"),
    ];
}
