/*
 * Each setter changes one setting of the target rectangle, writing positions to AnchoredPosition
 * and sizes to SizeDelta, so the effect on screen depends on the rectangle's anchors.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.UI.ComponentHelper;

/// <summary>Single settings of a rectangle, for events to change.</summary>
public sealed class RectTransformHelper : UiBehaviour
{
    /// <summary>This object's own unless set.</summary>
    public UiRect? Rect { get; set; }

    private UiRect Target => Rect ?? UiRect;

    /// <summary>
    /// Scales all three axes alike.
    /// </summary>
    public void SetLocalScale(float scale) => Target.Transform.LocalScale = new Vector3(scale);

    public void SetXPosition(float x) => Target.AnchoredPosition = Target.AnchoredPosition.WithX(x);

    public void SetYPosition(float y) => Target.AnchoredPosition = Target.AnchoredPosition.WithY(y);

    public void SetWidth(float width) => Target.SizeDelta = Target.SizeDelta.WithX(width);

    public void SetHeight(float height) => Target.SizeDelta = Target.SizeDelta.WithY(height);

    public void SetLeftOffset(float offset) => Target.SetLeft(offset);

    public void SetRightOffset(float offset) => Target.SetRight(offset);

    public void SetTopOffset(float offset) => Target.SetTop(offset);

    public void SetBottomOffset(float offset) => Target.SetBottom(offset);

    /// <summary>
    /// Copies the numbers only, without converting between parents or anchors, so the two
    /// rectangles coincide only if they are laid out alike.
    /// </summary>
    public void SetRectToPosition(UiRect other) => Target.AnchoredPosition = other.AnchoredPosition;
}
