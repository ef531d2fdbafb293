/*
 * Spreads the children evenly over an arc by setting each one's anchors and anchored position.
 * Enabling the component and arranging either axis end in the same full pass, which sets x and y
 * together.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Layout;

/// <summary>Places its children on a circle, counter-clockwise from the right. Angles are degrees.</summary>
public sealed class CustomRadialLayout : ChildLayout
{
    /// <summary>The radius.</summary>
    public float FDistance { get; set => SetLayoutValue(ref field, value); }

    public float MinAngle { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The children share the arc between <see cref="MinAngle"/> and this.</summary>
    public float MaxAngle { get; set => SetLayoutValue(ref field, value); }

    public float StartAngle { get; set => SetLayoutValue(ref field, value); }

    public bool OnlyLayoutVisible { get; set => SetLayoutValue(ref field, value); }

    public void CalculateRadial()
    {
        var children = UiRect.Children.Where(child => !OnlyLayoutVisible || child.SceneObject.ActiveSelf).ToList();
        foreach (var (index, child) in children.Index())
        {
            child.Pivot = child.AnchorMin = child.AnchorMax = Anchors.Center;
            // Dividing by the count, not the count less one, leaves a gap before the arc's end: 0
            // to 360 with four children gives steps of 0, 90, 180 and 270, so the last does not
            // land on the first.
            var direction = Vectors.FromAngle(StartAngle + index * (MaxAngle - MinAngle) / children.Count);
            child.AnchoredPosition = direction * FDistance - UiRect.LocalRect.Center;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CalculateRadial();
    }

    protected override void Arrange(Axis axis) => CalculateRadial();
}
