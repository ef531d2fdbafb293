/*
 * Holds what is said in the story's cutscenes, each line in German and English. The opening and
 * farewell scenes use their lines directly, while a meeting gets its greeting through HelloIn, by
 * the chapter's place. Those place names must match the ones in Chapter and in StoryArt.PagesIn,
 * since an unknown name throws.
 */
namespace Korvani.Episodes.E13.Story;

internal static class StoryLines
{
    /// <summary>
    /// This one is given no voice of Asa's, unlike the others: it prompts the child to tap her
    /// before she has introduced herself.
    /// </summary>
    public static readonly Line SayHello = new(de: "Schau, da winkt jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is waving. Tap to say hello!");

    public static readonly Line AsaHello = new(
        de: "Hallo, ich bin Asa! Das ist mein Reiseführer über die Tiere.", en: "Hello, I'm Asa! This is my travel guide to the animals.",
        Cast.Asa.Voice);

    public static readonly Line PagesGone = new(
        de: "Oh nein, die Seiten fliegen weg! Suchst du mit mir die Tiere?",
        en: "Oh no, the pages are blowing away! Will you find the animals with me?", Cast.Asa.Voice);

    /// <summary>
    /// The four animals are named in the text itself, while the pages of the farewell come from
    /// Animals.In, so a change to the forest's animals has to be made here too.
    /// </summary>
    public static readonly Line ForestHello = new(
        de: "Im Wald wohnen Fuchs, Hirsch, Eule und Frosch.", en: "The fox, deer, owl and frog live in the forest.", Cast.Asa.Voice);

    public static readonly Line SavannaHello = new(
        de: "Willkommen in der Savanne! Hier ist es warm und das Gras ist hoch.",
        en: "Welcome to the savannah! It's warm here, and the grass is tall.", Cast.Asa.Voice);

    public static readonly Line DesertHello = new(
        de: "Puh, in der Wüste ist es heiß und trocken. Trotzdem leben hier Tiere.",
        en: "Phew, the desert is hot and dry. But animals live here all the same.", Cast.Asa.Voice);

    public static readonly Line TundraHello = new(
        de: "Brr, die Tundra! Hier im hohen Norden ist es kalt, und es wachsen keine Bäume.",
        en: "Brr, the tundra! Up here in the far north it's cold, and no trees grow.", Cast.Asa.Voice);

    public static readonly Line Thanks = new(
        de: "Danke! Schau, die Seiten fliegen zurück in meinen Reiseführer.",
            en: "Thank you! Look, the pages are flying back into my travel guide.",
        Cast.Asa.Voice);

    /// <summary>
    /// Said only when another biome follows; the last farewell ends with BookIsFull and TheEnd
    /// instead.
    /// </summary>
    public static readonly Line MoreToFind = new(
        de: "Es fehlen noch Seiten. Wir reisen weiter!", en: "Some pages are still missing. Let's travel on!", Cast.Asa.Voice);

    public static readonly Line BookIsFull = new(
        de: "Mein Reiseführer ist wieder ganz. Danke, dass du mit mir gereist bist!",
        en: "My travel guide is whole again. Thank you for travelling with me!", Cast.Asa.Voice);

    public static readonly Line TheEnd = new(de: "Hurra für alle Tiere der Welt!", en: "Hooray for all the animals of the world!",
        Cast.Asa.Voice);

    /// <summary>What the host of <paramref name="place"/> says first.</summary>
    public static Line HelloIn(string place) => place switch
    {
        "Forest" => ForestHello,
        "Savanna" => SavannaHello,
        "Desert" => DesertHello,
        "Tundra" => TundraHello,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };
}
