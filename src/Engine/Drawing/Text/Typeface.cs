using System.Collections.Concurrent;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>One weight of Andika, the typeface for early readers, loaded when first needed.</summary>
public sealed class Typeface
{
    /// <summary>Glyphs are measured and drawn at this size and scaled, since sizes in world units are too small for a font.</summary>
    public const float DesignSize = 64;

    private const float Slant = -0.2f;

    private static readonly Lazy<Typeface> LazyRegular = new(() => new Typeface("Andika-Regular.ttf"));
    private static readonly Lazy<Typeface> LazyBold = new(() => new Typeface("Andika-Bold.ttf"));

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = [];
    private readonly SKFont _upright;
    private readonly SKFont _slanted;

    private Typeface(string file)
    {
        var path = StockArt.PathOf(file);
        var face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The typeface is missing.", path);
        _upright = FontOf(face, 0);
        _slanted = FontOf(face, Slant);
    }

    public static Typeface Regular => LazyRegular.Value;
    public static Typeface Bold => LazyBold.Value;

    public static Typeface Of(bool bold) => bold ? Bold : Regular;

    public SKFont Font(bool italic) => italic ? _slanted : _upright;

    internal Glyph GlyphOf(int codePoint) => _glyphs.GetOrAdd(codePoint, static (codePoint, font) =>
    {
        var id = font.GetGlyph(codePoint);
        var advance = font.MeasureText([id], out var ink);
        var box = new Rect(new Vector2(ink.Left, -ink.Bottom) / DesignSize, new Vector2(ink.Width, ink.Height) / DesignSize);
        return new Glyph(id, advance / DesignSize, box);
    }, _upright);

    private static SKFont FontOf(SKTypeface face, float skew) =>
        new(face, DesignSize, skewX: skew) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, BaselineSnap = false };
}

/// <summary>A character's shape, measured at font size 1 from its place on the baseline, y up.</summary>
internal readonly record struct Glyph(ushort Id, float Advance, Rect Ink);
