/*
 * Moves the object by the distance between its position and an anchor point of the sprite's
 * bounds. Nothing here calls UpdatePosition by itself, so call it after changing the sprite or
 * ChangePivotTo.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.Misc.Sprites;

/// <summary>Shifts its object so that a chosen point of the sprite lies on the parent's origin.</summary>
public sealed class PivotPositionBehaviour : Behaviour
{
    public enum PivotPositions
    {
        Center,
        BottomCenter,
        LeftCenter,
        RightCenter,
        TopCenter,
        BottomLeft,
        BottomRight,
        TopLeft,
        TopRight,
    }

    public required SpriteRenderer SpriteRenderer { get; set; }
    public PivotPositions ChangePivotTo { get; set; }

    private Vector2 Anchor => ChangePivotTo switch
    {
        PivotPositions.Center => Anchors.Center,
        PivotPositions.BottomCenter => Anchors.Bottom,
        PivotPositions.LeftCenter => Anchors.Left,
        PivotPositions.RightCenter => Anchors.Right,
        PivotPositions.TopCenter => Anchors.Top,
        PivotPositions.BottomLeft => Anchors.BottomLeft,
        PivotPositions.BottomRight => Anchors.BottomRight,
        PivotPositions.TopLeft => Anchors.TopLeft,
        PivotPositions.TopRight => Anchors.TopRight,
        _ => throw new ArgumentOutOfRangeException(nameof(ChangePivotTo)),
    };

    public void UpdatePosition()
    {
        if (!Enabled)
            return;
        // Back to the parent's origin first, so that repeated calls do not add up.
        Transform.ResetTransformLocal();
        // With the origin at (10, 5) and a centred sprite 4 wide, LeftCenter lies at (8, 5). The
        // shift is (2, 0), so the object goes to (12, 5) and its left edge to 10.
        Transform.Position += (Transform.Position.XY() - SpriteRenderer.Bounds.ToRect().PointAt(Anchor)).ToVector3();
    }
}
