using Korvani.Engine.UI;

namespace Korvani.Common.UI.Buttons;

/// <summary>Moves a scroll view by a step, and hides at the end that it leads to.</summary>
public sealed class ScrollRectScrollButton : Behaviour
{
    private const float LimitMargin = 0.05f;

    private Vector2 _scrollSize;

    public required ScrollView ScrollRect { get; set; }

    /// <summary>What <see cref="HideOnLimits"/> hides; this object unless set.</summary>
    public SceneObject? TargetSceneObject { get; set; }

    /// <summary>Divided by the content's anchored position at the far end, so its direction depends on the content's anchors.</summary>
    public float MoveDistance { get; set; }

    public bool IsHorizontal { get; set; }

    public bool HideOnLimits { get; set; }

    private Axis Axis => IsHorizontal ? Axis.Horizontal : Axis.Vertical;

    public void MoveContentBox()
    {
        if (_scrollSize.Along(Axis) is not 0 and var length)
            ScrollRect.SetNormalizedPosition(ScrollRect.GetNormalizedPosition(Axis) + MoveDistance / length, Axis);
    }

    public void ClampScrollRectPositions() =>
        ScrollRect.NormalizedPosition = Vector2.Clamp(ScrollRect.NormalizedPosition, Vector2.Zero, Vector2.One);

    protected override void OnStart()
    {
        var start = IsHorizontal ? Vector2.Zero : Vector2.One;
        ScrollRect.NormalizedPosition = Vector2.One - start;
        _scrollSize = ScrollRect.Content.AnchoredPosition;
        ScrollRect.NormalizedPosition = start;
        ScrollRect.OnValueChanged.AddListener(UpdateButtonVisibility, Lifetime);
    }

    private void UpdateButtonVisibility(Vector2 position)
    {
        var remaining = MoveDistance > 0 ? 1 - position.Along(Axis) : position.Along(Axis);
        if (HideOnLimits)
            (TargetSceneObject ?? SceneObject).SetActive(remaining > LimitMargin);
    }
}
