/*
 * Holds the garden party's texts in German and English, with Dovu's voice given for all but the
 * title. They are of two kinds: whole sentences that guide the child or answer a gift, and single
 * words and short phrases from which a guest's wish is put together.
 */
namespace Korvani.Episodes.E3.GardenParty;

internal static class GardenPartyLines
{
    /// <summary>
    /// Must stay above the lines that use it: static fields are set in the order they are written,
    /// so a line created earlier would get the default value instead of the voice.
    /// </summary>
    private static readonly Voice Dovu = Cast.Dovu.Voice;

    public static readonly Line Title = new(de: "Die Gartenparty", en: "The garden party");

    public static readonly Line Welcome = new(
        de: "Willkommen auf Zodis Gartenparty! Jeder Gast wünscht sich etwas.",
        en: "Welcome to Zodi's garden party! Every guest is wishing for something.", Dovu);

    public static readonly Line TapZodi = new(de: "Tippe auf Zodi. Dann sage ich dir, was er sich wünscht.",
        en: "Tap Zodi, and I'll tell you what he wishes for.", Dovu);

    public static readonly Line BringIt = new(de: "Jetzt bring es ihm!", en: "Now bring it to him!", Dovu);

    public static readonly Line Others = new(
        de: "Die anderen Gäste wünschen sich auch etwas. Tippe sie an, dann hörst du es.",
        en: "The other guests are wishing for things too. Tap them to find out.", Dovu);

    /// <summary>
    /// The middle of a wish: the guest's name goes before it, and article, color and thing after
    /// it, as in "Ono would like a red balloon".
    /// </summary>
    public static readonly Line WouldLike = new(de: "möchte gern", en: "would like", Dovu);

    public static readonly Line WishesFor = new(de: "wünscht sich", en: "is wishing for", Dovu);

    /// <summary>
    /// Neither line names the thing that was wanted, so the child has to go by the wish itself.
    /// </summary>
    public static readonly Line[] NotThat =
    [
        new(de: "Oh, das hat sich der Gast nicht gewünscht.", en: "Oh, that's not what they wanted.", Dovu),
        new(de: "Hm, das passt nicht. Hör noch mal genau hin.", en: "Hmm, that's not it. Listen again.", Dovu),
    ];

    public static readonly Line GuestHelp = new(de: "Dieser Gast wartet noch. Tippe ihn an!", en: "This guest is still waiting. Tap them!",
        Dovu);

    public static readonly Line ItemHelp = new(de: "Und das hier wünscht sich der Gast.", en: "And this is what they wish for.", Dovu);

    public static readonly Line Done = new(de: "Alle Gäste sind glücklich. Danke für die tolle Party!",
        en: "All the guests are happy. Thank you for a wonderful party!", Dovu);

    /// <summary>The names and the words taught, in English in both languages.</summary>
    public static readonly Line Zodi = Line.English("Zodi", Dovu);

    public static readonly Line Ono = Line.English("Ono", Dovu);
    public static readonly Line Ava = Line.English("Ava", Dovu);
    public static readonly Line Blub = Line.English("Blub", Dovu);
    public static readonly Line Tino = Line.English("Tino", Dovu);
    /// <summary>
    /// The article has to suit the word right after it, which is the color if there is one: a ball,
    /// a red ball, but an orange ball.
    /// </summary>
    public static readonly Line A = Line.English("[[@]]", Dovu);
    public static readonly Line An = Line.English("[[@n]]", Dovu);
    /// <summary>
    /// In an item's clips the color stands before the thing: with two words, SpeakRequest takes the
    /// first as the color.
    /// </summary>
    public static readonly Line Red = Line.English("red", Dovu);
    public static readonly Line Blue = Line.English("blue", Dovu);
    public static readonly Line Yellow = Line.English("yellow", Dovu);
    public static readonly Line Green = Line.English("green", Dovu);
    public static readonly Line Purple = Line.English("purple", Dovu);
    public static readonly Line Orange = Line.English("orange", Dovu);
    public static readonly Line Balloon = Line.English("balloon", Dovu);
    public static readonly Line Ball = Line.English("ball", Dovu);
    public static readonly Line Teddy = Line.English("teddy", Dovu);
    public static readonly Line Cake = Line.English("cake", Dovu);
    public static readonly Line Present = Line.English("present", Dovu);
    public static readonly Line Car = Line.English("car", Dovu);
    public static readonly Line Tractor = Line.English("tractor", Dovu);
}
