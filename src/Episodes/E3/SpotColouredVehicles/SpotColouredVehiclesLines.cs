/*
 * Holds the game's texts: sentences in German and English, and the vocabulary in English only. The
 * vocabulary comes twice, once without a voice argument and once with Zodi's, so a new colour or
 * vehicle needs an entry in both sets. Some sentences are openings that need a vehicle's name
 * after them, so their wording depends on what is spoken next.
 */
namespace Korvani.Episodes.E3.SpotColouredVehicles;

internal static class SpotColouredVehiclesLines
{
    /// <summary>
    /// Has to stay above the lines: static fields are initialised from top to bottom, and a line
    /// placed before it would get an unset voice.
    /// </summary>
    private static readonly Voice Zodi = Cast.Zodi.Voice;

    public static readonly Line Title = new(de: "Bunte Fahrzeuge", en: "Colourful vehicles");

    public static readonly Line Greeting = new(
        de: "Schau mal, so viele Fahrzeuge! Eins davon soll in meine Garage.",
        en: "Look, so many vehicles! One of them belongs in my garage.", Zodi);

    public static readonly Line Rule = new(
        de: "Hör gut zu, welches ich meine. Zieh es dann in die Garage.",
        en: "Listen carefully to which one I mean. Then drag it into the garage.", Zodi);

    public static readonly Line Begin = new(de: "Los geht's, die Fahrzeuge kommen!", en: "Here we go, the vehicles are coming!", Zodi);

    public static readonly Line[] Instructions =
    [
        new(de: "Welches Fahrzeug meine ich? Hör gut zu:", en: "Which vehicle do I mean? Listen:", Zodi),
        new(de: "Bring mir dieses Fahrzeug in die Garage:", en: "Bring this vehicle into my garage:", Zodi),
        new(de: "Jetzt suche ich dieses hier:", en: "Now I am looking for this one:", Zodi),
    ];

    /// <summary>
    /// These stand alone, with no vehicle name after them, so they end as full sentences.
    /// </summary>
    public static readonly Line[] Wrong =
    [
        new(de: "Hm, das ist ein anderes. Hör noch mal hin.", en: "Hmm, that's a different one. Listen again.", Zodi),
        new(de: "Nicht ganz. Schau auf die Farbe.", en: "Not quite. Look at the colour.", Zodi),
    ];

    /// <summary>
    /// Leads into the name with its article: "It's glowing:", then "the red bus".
    /// </summary>
    public static readonly Line Hint = new(de: "Ich helfe dir. Es leuchtet:", en: "Let me help you. It's glowing:", Zodi);

    /// <summary>
    /// First half of a sentence that the vehicle's name completes: "We are looking for", "the red
    /// bus". HelpAfter then follows as a sentence of its own.
    /// </summary>
    public static readonly Line HelpBefore = new(de: "Schau, ich zeig's dir. Wir suchen", en: "Look, I'll show you. We are looking for",
        Zodi);

    public static readonly Line HelpAfter = new(de: "Zieh es in die Garage.", en: "Drag it into the garage.", Zodi);

    public static readonly Line End = new(de: "Juhu, meine Garage ist voll! Danke!", en: "Hooray, my garage is full! Thank you!", Zodi);

    /// <summary>The words taught, in English in both languages.</summary>
    public static readonly Line Car = Line.English("car");

    public static readonly Line Bus = Line.English("bus");
    public static readonly Line Lorry = Line.English("lorry");
    public static readonly Line Tractor = Line.English("tractor");
    public static readonly Line Red = Line.English("red");
    public static readonly Line Blue = Line.English("blue");
    public static readonly Line Yellow = Line.English("yellow");
    public static readonly Line Green = Line.English("green");
    public static readonly Line The = Line.English("the");
    public static readonly Line A = Line.English("[[@]]");

    /// <summary>
    /// The same words as above, spoken by Zodi, so that the name fits between HelpBefore and
    /// HelpAfter in one voice.
    /// </summary>
    public static readonly Line ZodiCar = Line.English("car", Zodi);
    public static readonly Line ZodiBus = Line.English("bus", Zodi);
    public static readonly Line ZodiLorry = Line.English("lorry", Zodi);
    public static readonly Line ZodiTractor = Line.English("tractor", Zodi);
    public static readonly Line ZodiRed = Line.English("red", Zodi);
    public static readonly Line ZodiBlue = Line.English("blue", Zodi);
    public static readonly Line ZodiYellow = Line.English("yellow", Zodi);
    public static readonly Line ZodiGreen = Line.English("green", Zodi);
    public static readonly Line ZodiThe = Line.English("the", Zodi);
    public static readonly Line ZodiA = Line.English("[[@]]", Zodi);
}
