using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Korvani.Engine.Drawing;

/// <summary>Sets all text inside SVG pictures in the game's typeface, so that it does not depend on the fonts of the machine.</summary>
internal sealed class SvgTypefaces : ITypefaceProvider
{
    public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant)
    {
        SvgArtwork.TypefaceAsked();
        return Typeface.Of(weight >= SKFontStyleWeight.SemiBold).Font(italic: false).Typeface;
    }
}
