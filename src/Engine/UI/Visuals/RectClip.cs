using Korvani.Engine.Drawing;

namespace Korvani.Engine.UI;

/// <summary>Hides what reaches out of its rectangle, from the eye and from the finger.</summary>
public sealed class RectClip : UiBehaviour, IDrawModifier, ITouchFilter
{
    public float CornerRadius { get; set; }

    Rect? IDrawModifier.ClipRect => UiRect.LocalRect;

    float IDrawModifier.ClipCornerRadius => CornerRadius;

    bool ITouchFilter.LetsThrough(Vector2 screenPoint) => UiRect.ContainsScreenPoint(screenPoint);
}
