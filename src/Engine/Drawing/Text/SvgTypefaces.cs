using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Korvani.Engine.Drawing;

/// <summary>Sets all text inside SVG pictures in the game's typeface, so that it does not depend on the fonts of the machine.</summary>
internal sealed class SvgTypefaces : ITypefaceProvider
{
    /// <summary>Whether the picture asked for a typeface, which one with text in it does.</summary>
    public bool Asked { get; private set; }

    public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant)
    {
        Asked = true;
        return Typeface.Of(weight >= SKFontStyleWeight.SemiBold).Font(italic: false).Typeface;
    }
}
