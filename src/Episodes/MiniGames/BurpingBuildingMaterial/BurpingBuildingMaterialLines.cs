/*
 * Holds the game's spoken lines in German and English, from the title through the explanation to
 * the request for stones, together with a synthesised burp. The lines of the explanation follow
 * the order of play: eating, burping, feeding, tickling.
 */
namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial;

public static class BurpingBuildingMaterialLines
{
    public static readonly Line Title = new(de: "Der Steinfresser", en: "The stone muncher");

    public static readonly Line Greeting = new(
        de: "Die Chaosmonster haben die Säule kaputt gemacht. Der Steinfresser kann uns helfen!",
        en: "The chaos monsters have broken the column. The stone muncher can help us!");

    public static readonly Line HeEats = new(de: "Am liebsten frisst er Steine.", en: "He loves to munch stones.");

    public static readonly Line HeBurps =
        new(de: "Und wenn er rülpst, kommt ein Bauteil heraus.", en: "And when he burps, out comes a building block.");

    public static readonly Line FeedHim = new(
        de: "Zieh die Steine in sein Maul, einen nach dem anderen.", en: "Drag the stones into his mouth, one after the other.");

    public static readonly Line TickleHim = new(
        de: "Jetzt ist er satt. Kitzle seinen Bauch, bis er rülpst!", en: "Now he is full. Tickle his tummy until he burps!");

    /// <summary>
    /// The {0} must stay in both languages, as it is the place for what he asks for.
    /// </summary>
    public static readonly Line Request = Cast.Gargoyle.Says(de: "Gib mir bitte {0}!", en: "Please give me {0}!");

    /// <summary>
    /// Two throat tones glide in opposite ways, from 120 down to 70 and from 75 up to 130, the
    /// second entering at 0.4.
    /// </summary>
    public static readonly AudioClip LongBurp =
        Synth.Effect([new(Timbre.Throat, 120, 0.5f) { To = 70 }, new(Timbre.Throat, 75, 0.7f, At: 0.4f) { To = 130 }]);
}
