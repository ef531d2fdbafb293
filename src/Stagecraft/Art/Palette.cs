namespace Korvani.Stagecraft.Art;

/// <summary>The game's colours, and the one shade and one highlight that each of them is drawn with.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2350);
    public static readonly Color Cream = Color.Hex(0xFFF9EC);
    public static readonly Color Red = Color.Hex(0xFF5D5D);
    public static readonly Color Orange = Color.Hex(0xFF9A3D);
    public static readonly Color Yellow = Color.Hex(0xFFD447);
    public static readonly Color Green = Color.Hex(0x3DBE5B);
    public static readonly Color Teal = Color.Hex(0x2FC4B2);
    public static readonly Color Blue = Color.Hex(0x3B9CFF);
    public static readonly Color Purple = Color.Hex(0x9B6BF2);
    public static readonly Color Brown = Color.Hex(0xA56E48);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Lime = Color.Hex(0x94D96B);
    public static readonly Color Sand = Color.Hex(0xF3DCA6);
    public static readonly Color Wood = Color.Hex(0xDDA66B);
    public static readonly Color Stone = Color.Hex(0xA9ADC4);
    public static readonly Color Water = Color.Hex(0x5CC6F2);
    public static readonly Color White = Color.White;

    /// <summary>Strong colours that are easy to tell apart, neighbours most of all.</summary>
    public static IReadOnlyList<Color> Bright { get; } = [Red, Blue, Yellow, Green, Purple, Orange, Teal, Pink];

    /// <summary>Darker and a little richer; 1 is the usual shade.</summary>
    public static Color Shade(this Color color, float depth = 1) =>
        Color.Lerp(Color.Lerp(color, color * color, 0.22f * depth), Ink, 0.09f * depth).WithAlpha(color.A);

    /// <summary>Mixed with white, from 0 to 1.</summary>
    public static Color Pale(this Color color, float amount = 0.35f) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);
}
