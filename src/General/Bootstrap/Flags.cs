/*
 * Draws the German and British flags as sketches of 180 by 120, clipped to rounded corners. Later
 * shapes cover earlier ones.
 */
namespace Korvani.General.Bootstrap;

/// <summary>The flags that stand for the languages.</summary>
internal static class Flags
{
    /// <summary>
    /// Static initialisers run in the order written, so the colours stay above the sprites that use
    /// them.
    /// </summary>
    private static readonly Color Navy = Color.Hex(0x2F4DA8);
    private static readonly Color Scarlet = Color.Hex(0xE8403F);

    /// <summary>
    /// Black ends at -19 and red starts at -21, an overlap that leaves no gap.
    /// </summary>
    public static Sprite German { get; } = Flag(nameof(German), pen => pen
        .Box(0, -40, 180, 42, 0, Palette.Ink).Box(0, 0, 180, 42, 0, Scarlet).Box(0, 40, 180, 40, 0, Palette.Yellow));

    public static Sprite British { get; } = Flag(nameof(British), pen => pen
        .Box(0, 0, 180, 120, 0, Navy)
        .Line("M-90 -60L90 60M90 -60L-90 60", Palette.White, 22).Line("M-90 -60L90 60M90 -60L-90 60", Scarlet, 8)
        .Line("M-90 0H90M0 -60V60", Palette.White, 38).Line("M-90 0H90M0 -60V60", Scarlet, 22));

    private static Sprite Flag(string name, Action<Sketch> draw) =>
        Sketch.Centered(name, 180, 120, pen => pen.Clip(Paths.Box(0, 0, 180, 120, 18), draw));
}
