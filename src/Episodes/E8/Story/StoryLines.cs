namespace Korvani.Episodes.E8.Story;

internal static class StoryLines
{
    public static readonly Line SayHello = new(de: "Schau, da winkt jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is waving. Tap to say hello!");

    public static readonly Line LiluHello = new(
        de: "Hallo, ich bin Lilu! Oh nein, der Wind weht die Buchstaben aus meinem Buch!",
        en: "Hello, I'm Lilu! Oh no, the wind is blowing the letters out of my book!", Cast.Explorer.Voice);

    public static readonly Line Quest = new(de: "Schreiben wir sie wieder? Komm!", en: "Shall we write them again? Come on!",
        Cast.Explorer.Voice);

    public static readonly Line MeadowHello = new(de: "Hier sind die ersten!", en: "Here are the first ones!", Cast.Explorer.Voice);

    public static readonly Line BeachHello = new(
        de: "Ahoi! Ich bin der Kapitän. An meinen Strand hat der Wind Buchstaben geweht.",
        en: "Ahoy! I'm the captain. The wind has blown some letters onto my beach.", Cast.Captain.Voice);

    public static readonly Line ForestHello = new(
        de: "Hallo, ich bin Dovu! Im Wald hängen Buchstaben in den Bäumen.",
        en: "Hello, I'm Dovu! There are letters hanging in the trees of the forest.", Cast.Dovu.Voice);

    public static readonly Line TownHello = new(
        de: "Guten Tag! Ich bin der Bäcker. In der Stadt liegen Buchstaben auf der Straße.",
        en: "Good morning! I'm the baker. There are letters lying in the streets of the town.", Cast.Baker.Voice);

    public static readonly Line RiversideHello = new(
        de: "Hallo, ich bin Frieda! Am Fluss schwimmen Buchstaben im Wasser.",
        en: "Hello, I'm Frieda! There are letters floating down the river.", Cast.Frieda.Voice);

    public static readonly Line SnowHello = new(
        de: "Hallo, ich bin Tino! Im Schnee stecken Buchstaben.", en: "Hello, I'm Tino! There are letters stuck in the snow.",
        Cast.Tino.Voice);

    public static readonly Line UnderWaterHello = new(
        de: "Blubb blubb! Ich bin Blub. Buchstaben sind bis auf den Meeresgrund gesunken.",
        en: "Blub blub! I'm Blub. Some letters have sunk to the bottom of the sea.", Cast.Blub.Voice);

    public static readonly Line NightSkyHello = new(
        de: "Hallo, ich bin Kosmo! Die letzten Buchstaben funkeln bei den Sternen.",
        en: "Hello, I'm Kosmo! The last letters are twinkling up by the stars.", Cast.Kosmo.Voice);

    public static readonly Line WeHelp = new(de: "Wir sammeln sie ein. Das schaffen wir!", en: "We'll gather them up. We can do it!",
        Cast.Explorer.Voice);

    public static readonly Line Thanks = new(
        de: "Danke! Hör mal, so klingen die Buchstaben von hier.", en: "Thank you! Listen, this is how the letters from here sound.");

    public static readonly Line IntoTheBook = new(de: "Und hinein ins Buch!", en: "And into the book they go!", Cast.Explorer.Voice);

    public static readonly Line MoreToFind = new(
        de: "Ein paar Seiten sind schon voll. Es fehlen noch Buchstaben.",
            en: "Some pages are full already. There are more letters to find.",
        Cast.Explorer.Voice);

    public static readonly Line Goodbye = new(de: "Tschüss, bis bald!", en: "Bye, see you soon!");

    public static readonly Line BookIsFull = new(
        de: "Alle Buchstaben sind wieder im Buch. Danke, dass du sie geschrieben hast!",
        en: "Every letter is back in the book. Thank you for writing them!", Cast.Explorer.Voice);

    public static readonly Line TheEnd = new(de: "Jetzt feiern wir ein Buchstabenfest!", en: "Now let's have a letter party!",
        Cast.Explorer.Voice);

    /// <summary>Followed by the sounds of the host's name, one letter after another.</summary>
    public static readonly Line MyName = new(de: "Hör mal, so klingt mein Name:", en: "Listen, this is how my name sounds:");

    /// <summary>
    /// The hosts whose names their letters' sounds make in the language, each with the name said whole: in English the sounds of
    /// Tino's i and o are not those of his name, so only German spells it.
    /// </summary>
    public static IReadOnlyDictionary<Character, Line> SpelledNames(SpokenLanguage language) => language == SpokenLanguage.German
        ? new Dictionary<Character, Line> { [Cast.Tino] = TinoName, [Cast.Blub] = BlubName, [Cast.Kosmo] = KosmoName }
        : new Dictionary<Character, Line> { [Cast.Blub] = BlubName, [Cast.Kosmo] = KosmoName };

    private static readonly Line TinoName = new(de: "Tino!", en: "Tino!", Cast.Tino.Voice);
    private static readonly Line BlubName = new(de: "Blub!", en: "Blub!", Cast.Blub.Voice);
    private static readonly Line KosmoName = new(de: "Kosmo!", en: "Kosmo!", Cast.Kosmo.Voice);

    /// <summary>What the host of <paramref name="place"/> says first.</summary>
    public static Line HelloIn(string place) => place switch
    {
        "Meadow" => MeadowHello,
        "Beach" => BeachHello,
        "Forest" => ForestHello,
        "Town" => TownHello,
        "Riverside" => RiversideHello,
        "Snow" => SnowHello,
        "UnderWater" => UnderWaterHello,
        "NightSky" => NightSkyHello,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };
}
