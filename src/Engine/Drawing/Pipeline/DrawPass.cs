using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What one draw of a list covers, and what it found: all that the view shows, or only what touches the parts given (which do not
/// overlap), with the parts of the whole paint whose rows a picture cut in rows is drawn in, or only what may show within a few pixels;
/// and the renderer that it drew first in the parts, with the pixels where that hid what lay under it.
/// </summary>
internal struct DrawPass
{
    private bool _hasDrawnFirst;

    /// <summary>While drawing only some parts: the renderers that touch none of them are left out.</summary>
    public IReadOnlyList<SKRectI>? Parts { get; private init; }

    /// <summary>The parts whose rows a picture cut in rows is drawn in: those of the whole paint, where a paint is split into bands of
    /// rows.</summary>
    public IReadOnlyList<SKRectI>? RowsOf { get; private init; }

    /// <summary>While drawing only what may show in a few pixels, as a glance at a point does: the renderers that lie farther away are
    /// left out.</summary>
    public SKRectI? Near { get; private init; }

    public (Renderer? Renderer, SKRectI? Opaque) FirstDrawn { get; private set; }

    public static DrawPass Whole => default;

    public static DrawPass InParts(IReadOnlyList<SKRectI> parts, IReadOnlyList<SKRectI>? whole) =>
        new() { Parts = parts, RowsOf = whole ?? parts };

    public static DrawPass NearTo(SKRectI pixels) => new() { Near = pixels };

    /// <summary>Whether the renderer drawn next is the first that it draws in the parts, which <see cref="DrewFirst"/> notes.</summary>
    public readonly bool IsFirstDue => Parts is not null && !_hasDrawnFirst;

    public void DrewFirst(Renderer renderer, SKRectI? opaque) => (FirstDrawn, _hasDrawnFirst) = ((renderer, opaque), true);
}
