using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A picture painted by code: a sprite's painter on any thread and as the canvas is turned, or one of the engine's own, which may be
/// <paramref name="isRecordable"/> on the frames' thread to be played on another, and <paramref name="isRecordedAhead"/> as well. A
/// sprite's painter paints alike each time, so <paramref name="isPaintedAlikeByEveryApp"/> that shows it.
/// </summary>
internal sealed class PaintedArtwork(
    Vector2 size, Action<SKCanvas> painter, bool isSpritePainter = false, bool isRecordable = false,
        bool isRecordedAhead = false, bool isPaintedAlikeByEveryApp = false) : Artwork(size)
{
    public override bool IsPaintedAlikeByEveryApp => isPaintedAlikeByEveryApp && isSpritePainter;

    public override bool PaintsOnAnyThread => isSpritePainter;

    public override bool IsRecordable => (isRecordable || isRecordedAhead) && !isSpritePainter;

    public override bool IsRecordedAhead => isRecordedAhead && !isSpritePainter;

    public override bool PaintsTurned => isSpritePainter;

    public override void Paint(SKCanvas canvas) => painter(canvas);
}
