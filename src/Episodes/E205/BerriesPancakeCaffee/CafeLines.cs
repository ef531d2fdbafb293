/*
 * Holds the game's title, Puffy's instructions and the guests' orders and thanks, in German and
 * English. The orders are put together from the word tables as kind times count, and Order finds
 * one by arithmetic. They carry no speaker of their own, so the scene adds the voice of the guest
 * at the counter, while each thanks is already tied to its guest.
 */
namespace Korvani.Episodes.E205.BerriesPancakeCaffee;

internal static class CafeLines
{
    private static Voice Puffy => Cast.Puffy.Voice;

    /// <summary>
    /// The sequence must match the kind numbers in CafeArt.Berry, or guests would name another
    /// berry than the bubble shows. This table and the two count tables must also stay above
    /// Orders, since static fields are initialized from top to bottom and Orders reads all three.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new("Erdbeere", "Erdbeeren", "strawberry", "strawberries"),
        new("Blaubeere", "Blaubeeren", "blueberry", "blueberries"),
        new("Himbeere", "Himbeeren", "raspberry", "raspberries"),
    ];

    private readonly record struct Kind(string De, string DePlural, string En, string EnPlural);

    /// <summary>
    /// "einer" is the feminine form that follows "mit", so a new kind with another gender would
    /// need its own word for one.
    /// </summary>
    private static readonly string[] GermanCounts = ["einer", "zwei", "drei", "vier", "fünf"];

    private static readonly string[] EnglishCounts = ["one", "two", "three", "four", "five"];

    public static readonly Line Title = new(de: "Das Pfannkuchen-Café", en: "The pancake café");

    public static readonly Line Greeting = new(
        de: "Da kommt unser erster Gast! Hör gut zu, was er bestellt.", en: "Here comes our first guest! Listen carefully to the order.",
            Puffy);

    public static readonly Line Task = new(
        de: "Zieh die Beeren, die der Gast möchte, auf den Pfannkuchen. Wir zählen mit! Sind es genug, dann tipp auf die Klingel.",
        en: "Drag the berries the guest would like onto the pancake. We'll count them together! When there are enough, tap the bell.",
            Puffy);

    public static readonly Line RingTheBell = new(
        de: "Sind es so viele Beeren, wie der Gast möchte? Dann tipp auf die Klingel.",
        en: "Are there as many berries as the guest would like? Then tap the bell.", Puffy);

    public static readonly Line TooFew = new(
        de: "Da fehlen noch Beeren. Schau noch einmal, was sich der Gast wünscht.",
            en: "There aren't enough berries yet. Look again at what the guest would like.", Puffy);

    public static readonly Line TooMany = new(
        de: "Oh, das sind zu viele Beeren. Wir legen sie zurück und zählen noch einmal von vorn.",
        en: "Oh, that's too many berries. Let's put them back and count again from the start.", Puffy);

    public static readonly Line OtherBerry = new(
        de: "Das ist eine andere Beere. Hör noch einmal, was der Gast möchte.",
            en: "That's a different berry. Listen again to what the guest would like.", Puffy);

    /// <summary>Every order, kind by kind and from one berry to five: entry (kind − 1) × 5 + (count − 1).</summary>
    public static readonly Line[] Orders =
    [
        .. Kinds.SelectMany(kind => Enumerable.Range(1, 5).Select(count => new Line(
            de: $"Einen Pfannkuchen mit {GermanCounts[count - 1]} {(count == 1 ? kind.De : kind.DePlural)}, bitte!",
            en: $"A pancake with {EnglishCounts[count - 1]} {(count == 1 ? kind.En : kind.EnPlural)}, please!"))),
    ];

    /// <summary>The guests' thanks, one for each guest, in the guest's voice.</summary>
    public static readonly Line[] Thanks =
    [
        Cast.Ono.Says(de: "Mmh, lecker! Danke schön!", en: "Mmm, yummy! Thank you!"),
        Cast.Ava.Says(de: "Genau so wollte ich ihn. Danke!", en: "That's just how I wanted it. Thanks!"),
        Cast.Blub.Says(de: "Blub! Der schmeckt prima. Danke!", en: "Blub! It tastes great. Thank you!"),
    ];

    /// <summary>
    /// Kind must be 1 to 3 and count 1 to 5. Kind 2 and count 3 give 1 * 5 + 2 = 7, "three
    /// blueberries"; a count of 6 for kind 1 would give index 5, the line for one blueberry.
    /// </summary>
    public static Line Order(int kind, int count) => Orders[(kind - 1) * 5 + count - 1];
}
