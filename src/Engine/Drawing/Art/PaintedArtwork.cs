using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>A picture painted by code.</summary>
internal sealed class PaintedArtwork(Vector2 size, Action<SKCanvas> painter, bool paintsOnAnyThread = false) : Artwork(size)
{
    public override bool PaintsOnAnyThread => paintsOnAnyThread;

    public override void Paint(SKCanvas canvas) => painter(canvas);
}
