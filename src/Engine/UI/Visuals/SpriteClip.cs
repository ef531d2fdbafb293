using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.UI;

/// <summary>Shows the visuals below its object only where a sprite, stretched over its rectangle, is opaque.</summary>
public sealed class SpriteClip : UiBehaviour, ITouchFilter
{
    public required Sprite Sprite { get; set; }

    bool ITouchFilter.LetsThrough(Vector2 screenPoint) => UiRect.ContainsScreenPoint(screenPoint);

    /// <summary>
    /// Erases what lies outside the shape from a layer that was drawn in another object's space, and answers when what it cut is to be
    /// looked at again where the raster of the shape is not final.
    /// </summary>
    internal int CutOut(SKCanvas canvas, Transform space)
    {
        var toSpace = Transform.LocalToWorld * space.WorldToLocal;
        using var restore = new SKAutoCanvasRestore(canvas);
        using var keepInside = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.SaveLayer(keepInside);
        canvas.Concat(new SKMatrix(toSpace.M11, toSpace.M21, toSpace.M41, toSpace.M12, toSpace.M22, toSpace.M42, 0, 0, 1));
        return SpriteDrawing.Draw(canvas, Sprite, UiRect.LocalRect, new SpriteStyle(Color.White)).SettlesIn;
    }
}
