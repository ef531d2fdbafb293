using SkiaSharp;
using static Korvani.Engine.Drawing.PixelRects;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Looks, once a paint has drawn, at what it foresaw: what it drew may differ from that, and those pixels are repainted in the same
/// frame. A ring's middle that it did not leave empty after all, pixels drawn beyond a box foreseen from the last picture, a raster
/// that became ready while the paint ran (as another picture of the same size painted it: a full paint would draw the picture that
/// waited for it from that raster at once, and so is it).
/// </summary>
internal sealed class ForeseenCheck(WaitingPictures waiting, HollowsKept hollows)
{
    /// <summary>The parts to repaint late, once the check has found them.</summary>
    public List<SKRectI> Late { get; } = [];

    /// <summary>
    /// Gathers the parts to repaint late in <see cref="Late"/>, with what waits under them; answers whether there are any.
    /// </summary>
    public bool Find(SceneFrame frame, PaintRecords records)
    {
        Late.Clear();
        waiting.AddOver(records, Late);
        hollows.AddMissed(records.Renderers, Late);
        AddTouchedBeyond(frame, records);
        if (Late.Count > 0)
            WaitingPictures.AddUnder(records, Late);

        return Late.Count > 0;
    }

    /// <summary>
    /// Adds to the late parts, and notes as covered, what renderers that told a box foreseen from their last picture (a picture in size
    /// steps) touched beyond it as drawn in this paint: the parts were cut to that box.
    /// </summary>
    private void AddTouchedBeyond(SceneFrame frame, PaintRecords records)
    {
        var (renderers, painted) = (records.Renderers, records.Painted);
        for (var view = 0; view < records.ViewStarts.Count; view++)
        {
            var drawn = frame.Views[view].List.View;
            for (var i = records.ViewStarts[view]; i < records.EndOf(view); i++)
            {
                var node = renderers[i];
                var (paint, drawnIn, touched) = node.Renderer!.Touched;
                if (paint != Painting.Current || drawnIn != drawn || touched.Width <= 0 || touched.Height <= 0
                    || SKRectI.Ceiling(node.DrawnPixels, outwards: true).Contains(touched))
                    continue;

                Add(Late, touched);
                node.Renderer.NoteTouchedBeyond();
                node.Covered = SKRectI.Union(node.Covered, touched);
                painted[i] = painted[i] with { Pixels = node.Covered };
            }
        }
    }
}
