/*
 * Holds the German and English text of the sign-mending game, spoken by Ziziv except for the
 * title, which has no voice. The praise in AfterSign is indexed by the round less one, so it needs
 * an entry for each round, in an order that fits the number of signs still broken.
 */
namespace Korvani.Episodes.E203.Repair;

internal static class RepairLines
{
    private static Voice Ziziv => Cast.Ziziv.Voice;

    public static readonly Line Title = new(de: "Schilder reparieren", en: "Mend the signs");

    public static readonly Line Greeting = new(
        de: "Oje, das Chaosmonster hat von jedem Schild den ersten Buchstaben abgepustet!",
        en: "Oh dear, the chaos monster has blown the first letter off every sign!", Ziziv);

    /// <summary>
    /// Used twice: as the tutorial's request and as a help hint, both with the pen showing the
    /// drag.
    /// </summary>
    public static readonly Line Task = new(
        de: "Hör gut zu, so klingt der Buchstabe. Zieh ihn in die Lücke im Schild.",
        en: "Listen carefully, this is the letter's sound. Drag it into the gap in the sign.", Ziziv);

    public static readonly Line TapTiles = new(
        de: "Tippe auf einen Buchstaben, dann hörst du, wie er klingt.", en: "Tap a letter to hear how it sounds.", Ziziv);

    public static readonly Line Speaker = new(
        de: "Tippe auf den Lautsprecher, dann hörst du den Laut noch einmal.", en: "Tap the speaker to hear the sound again.", Ziziv);

    /// <summary>
    /// Said when a tile is dropped wrongly, as that tile turns into a funny thing.
    /// </summary>
    public static readonly Line Different = new(
        de: "Der klingt anders. Hör noch einmal genau hin!", en: "That one sounds different. Listen again carefully!", Ziziv);

    /// <summary>After each mended sign, one for each round.</summary>
    public static readonly Line[] AfterSign =
    [
        new(de: "Super, das Schild ist wieder ganz!", en: "Brilliant, the sign is whole again!", Ziziv),
        new(de: "Toll gehört! Da drüben fehlt noch ein Buchstabe.", en: "Great listening! Another letter is missing over there.", Ziziv),
        new(de: "Prima! Nur noch ein Schild.", en: "Lovely! Just one more sign.", Ziziv),
        new(de: "Alle Schilder sind repariert. Danke für deine Hilfe!", en: "All the signs are mended. Thank you for your help!", Ziziv),
    ];
}
