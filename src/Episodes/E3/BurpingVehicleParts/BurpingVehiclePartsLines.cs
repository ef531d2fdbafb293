/*
 * Supplies the kart game's texts, voices and sounds as static data that the scene reads while it
 * builds. FeedHim and TickleHim serve both as tutorial steps and as help hints, while the
 * gargoyle's lines go to the rules and the view. The names in Parts are keys as well as speech, so
 * their order and spelling tie the scene's pictures, noises and stickers together.
 */
namespace Korvani.Episodes.E3.BurpingVehicleParts;

internal static class BurpingVehiclePartsLines
{
    public static readonly Line Title = new(de: "Der Teile-Rülpser", en: "The burping parts muncher");

    public static readonly Line Greeting = Cast.Zodi.Says(
        de: "Die Chaosmonster haben mein Auto auseinandergenommen! Der Steinfresser kann uns helfen.",
        en: "The chaos monsters have taken my kart apart! The stone muncher can help us.");

    public static readonly Line HeBurps = new(
        de: "Er frisst Steine. Und wenn er rülpst, kommt ein Autoteil heraus.",
        en: "He munches stones. And when he burps, out comes a part of the kart.");

    public static readonly Line FeedHim = new(
        de: "Zieh die Steine in sein Maul, einen nach dem anderen.", en: "Drag the stones into his mouth, one after the other.");

    public static readonly Line TickleHim = new(
        de: "Jetzt ist er satt. Kitzle seinen Bauch, bis er rülpst!", en: "Now he is full. Tickle his tummy until he burps!");

    /// <summary>
    /// The scene fills {0} with an amount of stones, making one finished request for each count
    /// from 2 to 5.
    /// </summary>
    public static readonly Line Request = Cast.Gargoyle.Says(de: "Gib mir bitte {0}!", en: "Please give me {0}!");

    public static readonly Line ItIs = Cast.Gargoyle.Says(de: "Hier, das ist", en: "Here, that is");

    /// <summary>
    /// Goes to the view together with An as its indirect clips, A first and An second.
    /// </summary>
    public static readonly Line A = Line.English("[[@]]", Cast.Gargoyle.Voice);

    public static readonly Line An = Line.English("[[@n]]", Cast.Gargoyle.Voice);

    public static readonly Line Win = Cast.Zodi.Says(
        de: "Juhu, mein Auto ist wieder ganz! Danke, Steinfresser!", en: "Hooray, my kart is whole again! Thank you, stone muncher!");

    /// <summary>
    /// One tone falls from 120 to 70, and a second enters at 0.4 and rises from 75 to 130. The view
    /// gets it as its final burp.
    /// </summary>
    public static readonly AudioClip LongBurp =
        Synth.Effect([new(Timbre.Throat, 120, 0.5f) { To = 70 }, new(Timbre.Throat, 75, 0.7f, At: 0.4f) { To = 130 }]);

    /// <summary>
    /// Second in the scene's noises, because "engine" is second in Parts.
    /// </summary>
    public static readonly AudioClip Vroom =
        Synth.Effect([new(Timbre.Throat, 70, 0.35f) { To = 140 }, new(Timbre.Throat, 140, 0.5f, At: 0.3f) { To = 90 }]);

    /// <summary>The parts' English names, which are also their keys.</summary>
    public static readonly Line[] Parts =
    [
        Line.English("wheel"), Line.English("engine"), Line.English("horn"), Line.English("seat"), Line.English("flag"),
        Line.English("light"),
    ];
}
