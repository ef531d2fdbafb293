/*
 * Pairs each colour to show with the line that speaks its name, the German word first and the
 * English second, and lists the pairs in learning order.
 */
namespace Korvani.Stagecraft.Vocabulary;

/// <summary>A colour that a child can name.</summary>
public sealed record NamedColor(Color Color, Line Name);

/// <summary>
/// Static fields are initialised in the order they are written, so a colour must stand above All:
/// declared below it, it would enter the list as null.
/// </summary>
public static class Colors
{
    /// <summary>
    /// Red and Black carry their own hex values, so a change to Palette reaches the other colours
    /// but not these two.
    /// </summary>
    public static readonly NamedColor Red = new(Color.Hex(0xF5453F), new("rot", "red"));
    public static readonly NamedColor Blue = new(Palette.Blue, new("blau", "blue"));
    public static readonly NamedColor Yellow = new(Palette.Yellow, new("gelb", "yellow"));
    public static readonly NamedColor Green = new(Palette.Green, new("grün", "green"));
    public static readonly NamedColor Orange = new(Palette.Orange, new("orange", "orange"));
    public static readonly NamedColor Purple = new(Palette.Purple, new("lila", "purple"));
    public static readonly NamedColor Pink = new(Palette.Pink, new("rosa", "pink"));
    public static readonly NamedColor Brown = new(Palette.Brown, new("braun", "brown"));
    public static readonly NamedColor Black = new(Color.Hex(0x2E2C3A), new("schwarz", "black"));
    public static readonly NamedColor White = new(Palette.White, new("weiß", "white"));

    /// <summary>Those that children learn first come first.</summary>
    public static readonly IReadOnlyList<NamedColor> All = [Red, Blue, Yellow, Green, Orange, Purple, Pink, Brown, Black, White];
}
