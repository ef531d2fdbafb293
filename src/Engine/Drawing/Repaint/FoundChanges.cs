using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What a paint compares with the last: the frame gathered, the picture's pixels, whether the whole picture is repainted (as after
/// the canvas lost its pixels, or when the views themselves changed), the paint's number, and the place of the last paint's veil in
/// its drawing order, or -1.
/// </summary>
internal readonly record struct FrameToCompare(SceneFrame Frame, SKRectI Whole, bool IsWhole, long Paint, int LastVeil);

/// <summary>
/// What a paint found changed since the last, besides the parts to repaint: the veil and what became of it, whether the first
/// renderer of the first view is drawn as in the last paint, but for the whole pixels that it moved by (<paramref name="FirstStep"/>,
/// as the land of a ride that scrolls), whether any picture waits to settle, and whether any picture laid pixel for pixel may have
/// moved by whole pixels, drawn alike: where none may, no band of this paint scrolled.
/// </summary>
internal readonly record struct FoundChanges(
    VeilStep Veil, bool IsFirstAsBefore, bool IsAnyWaiting, SKPointI FirstStep = default, bool MayHaveScrolled = false);
