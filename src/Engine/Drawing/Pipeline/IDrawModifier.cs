namespace Korvani.Engine.Drawing;

/// <summary>For a component that fades or clips all renderers at and below its object.</summary>
public interface IDrawModifier
{
    float GroupAlpha => 1;

    /// <summary>The area that stays visible, in the object's local units.</summary>
    Rect? ClipRect => null;

    float ClipCornerRadius => 0;
}
