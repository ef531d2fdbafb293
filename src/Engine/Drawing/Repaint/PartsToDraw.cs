using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What one drawing of a paint is given: the frame, the parts to draw (settled, so that none overlap), the pixels that the first
/// renderer hides as in the last paint (no clear colour is needed under it there), the renderers of the paint and its number.
/// </summary>
internal readonly record struct PartsToDraw(SceneFrame Frame, List<SKRectI> Parts, SKRectI? Hidden, List<DrawNode> Renderers, long Paint);
