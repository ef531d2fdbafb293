namespace Korvani.Engine.Drawing;

/// <summary>
/// Hides what the renderers at and below its object draw outside a rectangle of its own. Unlike a mask, it costs nothing to draw, and
/// a repaint cuts what it clips as exactly as anything upright.
/// </summary>
public sealed class ClipBox : Behaviour, IDrawModifier
{
    /// <summary>The area that stays visible, in the object's local units.</summary>
    public Rect Area { get; set; }

    Rect? IDrawModifier.ClipRect => Area;
}
