/*
 * Supplies the texts of the search in German and English. Greeting and Task open the tutorial in
 * that order, one of Found answers a find, and AllFound plays once the search step has ended.
 */
namespace Korvani.Episodes.E202.MissingGifts;

internal static class MissingGiftsLines
{
    /// <summary>
    /// Being a property, it is read on use, so the static fields below don't depend on its place in
    /// the class.
    /// </summary>
    private static Voice Flexi => Cast.Flexi.Voice;

    public static readonly Line Title = new(de: "Die versteckten Geschenke", en: "The hidden presents");

    public static readonly Line Greeting = new(
        de: "Piep! Die Geschenke für das Fest sind im Dunkeln versteckt. Die Glühwürmchen zeigen uns den Weg!",
        en: "Tweet! The presents for the festival are hidden in the dark. The fireflies will show us the way!", Flexi);

    /// <summary>
    /// Also serves as the idle hint, so the wording has to fit later searches too.
    /// </summary>
    public static readonly Line Task = new(
        de: "Zieh mich dorthin, wo die Glühwürmchen leuchten. Dort ist ein Geschenk versteckt.",
        en: "Drag me to where the fireflies are glowing. A present is hidden there.", Flexi);

    /// <summary>One of them, at random, for each present found, the first as well as the last.</summary>
    public static readonly Line[] Found =
    [
        new(de: "Da ist ein Geschenk! Danke!", en: "There's a present! Thank you!", Flexi),
        new(de: "Juhu, ein Geschenk gefunden!", en: "Hooray, we found a present!", Flexi),
        new(de: "Du hast gute Augen!", en: "You've got sharp eyes!", Flexi),
    ];

    public static readonly Line AllFound = new(
        de: "Alle Geschenke sind gefunden! Jetzt bekommen alle Freunde beim Fest eine Überraschung.",
        en: "We've found all the presents! Now every friend gets a surprise at the festival.", Flexi);
}
