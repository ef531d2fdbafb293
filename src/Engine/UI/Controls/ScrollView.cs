namespace Korvani.Engine.UI;

/// <summary>
/// A window on a larger content that is moved by dragging, flicking and the wheel. It needs a visual that receives touches,
/// and a <see cref="RectClip"/> on the viewport to hide what lies outside.
/// </summary>
public class ScrollView : UiBehaviour, IDragListener, IScrollListener
{
    private const float Tolerance = 0.01f;
    private const float RubberStiffness = 0.55f;
    private const float RestingSpeed = 1;
    private const float VelocityTrackingRate = 10;

    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;
    private (Rect View, Rect Content)? _reported;

    public required UiRect Content { get; set; }

    /// <summary>The visible rectangle; this object's own when there is none.</summary>
    public UiRect? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollEdges Edges { get; set; } = ScrollEdges.Elastic;

    /// <summary>The smoothing time, in seconds, of the spring back from beyond an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of a flick's speed that is left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content units for each notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 80;

    public ScrollBar? HorizontalScrollbar { get; set; }

    public ScrollBar? VerticalScrollbar { get; set; }

    /// <summary>Raised with the <see cref="NormalizedPosition"/> in each frame in which the view or the content has changed.</summary>
    public EngineEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>In content units a second.</summary>
    [NotCopied]
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public UiRect ViewRect => Viewport ?? UiRect;

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right; beyond those while it is pulled past an edge.</summary>
    [NotCopied]
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    [NotCopied]
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(Axis.Horizontal);
        set => SetNormalizedPosition(value, Axis.Horizontal);
    }

    [NotCopied]
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(Axis.Vertical);
        set => SetNormalizedPosition(value, Axis.Vertical);
    }

    /// <summary>The content in the view's space. One that is smaller than the view is padded on the side away from its pivot.</summary>
    protected Rect ContentArea
    {
        get
        {
            var area = Content.AreaIn(ViewRect.Transform);
            var excess = Vector2.Max(Vector2.Zero, ViewRect.Size - area.Size);
            return new Rect(area.Min - excess * Content.Pivot, area.Size + excess);
        }
    }

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public bool NeedsScrolling(Axis axis) => HiddenLength(axis) > Tolerance;

    public float GetNormalizedPosition(Axis axis)
    {
        var passed = (ViewRect.LocalRect.Min - ContentArea.Min).Along(axis);
        if (NeedsScrolling(axis))
            return SnapToEnds(passed, HiddenLength(axis)) / HiddenLength(axis);
        return passed > Tolerance ? 1 : 0;
    }

    public void SetNormalizedPosition(float value, Axis axis)
    {
        UiLayout.RebuildPending();
        var move = (ViewRect.LocalRect.Min - ContentArea.Min).Along(axis) - value * HiddenLength(axis);
        if (Math.Abs(move) <= Tolerance)
            return;

        Content.AnchoredPosition += Vector2.Zero.With(axis, move);
        Velocity = Velocity.With(axis, 0);
    }

    /// <summary>
    /// Moves the content by the least that brings the item, a part of it, wholly into the view, its start where it is wider than the
    /// view, and stops the content there. The content's edges still stay out of the view.
    /// </summary>
    public void Reveal(UiRect item)
    {
        UiLayout.RebuildPending();
        var (view, area) = (ViewRect.LocalRect, item.AreaIn(ViewRect.Transform));
        var move = Vector2.Max(view.Min - area.Min, Vector2.Min(Vector2.Zero, view.Max - area.Max)) * FreeAxes;
        SetContentAnchoredPosition(Content.AnchoredPosition + move + CalculateOffset(move));
        StopMovement();
    }

    public virtual void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnDragPossible(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        _pointerStart = ViewRect.ScreenToLocal(pointer.Position - pointer.Delta) ?? Vector2.Zero;
        _contentStart = _previousPosition = Content.AnchoredPosition;
        IsDragging = true;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || ViewRect.ScreenToLocal(pointer.Position) is not { } local)
            return;

        var position = _contentStart + local - _pointerStart;
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (Edges == ScrollEdges.Elastic)
            position -= new Vector2(RubberDelta(offset.X, ViewRect.Size.X), RubberDelta(offset.Y, ViewRect.Size.Y));
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        var turn = pointer.ScrollDelta * new Vector2(1, -1);
        if (Horizontal != Vertical)
            turn = new Vector2(Math.Abs(turn.X) > Math.Abs(turn.Y) ? turn.X : turn.Y);

        var move = turn * ScrollSensitivity;
        SetContentAnchoredPosition(Content.AnchoredPosition + move + (Edges == ScrollEdges.Clamped ? CalculateOffset(move) : default));
    }

    /// <summary>How far the content follows a pull past an edge: less and less, and never by a whole view.</summary>
    protected static float RubberDelta(float overStretching, float viewSize) => overStretching == 0
        ? 0
        : MathF.CopySign((1 - 1 / (Math.Abs(overStretching) * RubberStiffness / viewSize + 1)) * viewSize, overStretching);

    /// <summary>Moves the content along the axes on which it scrolls.</summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position) =>
        Content.AnchoredPosition += (position - Content.AnchoredPosition) * FreeAxes;

    /// <summary>The correction that would keep the content's edges out of the view if it moved by so much.</summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        if (Edges == ScrollEdges.Unrestricted)
            return Vector2.Zero;

        return Offset(delta, ViewRect.LocalRect, ContentArea);
    }

    private Vector2 Offset(Vector2 delta, Rect view, Rect content) => Edges == ScrollEdges.Unrestricted
        ? Vector2.Zero
        : (Vector2.Clamp(delta, view.Max - content.Max, view.Min - content.Min) - delta) * FreeAxes;

    protected override void OnEnable()
    {
        HorizontalScrollbar?.OnValueChanged.AddListener(FollowHorizontalScrollbar);
        VerticalScrollbar?.OnValueChanged.AddListener(FollowVerticalScrollbar);
    }

    protected override void OnDisable()
    {
        HorizontalScrollbar?.OnValueChanged.RemoveListener(FollowHorizontalScrollbar);
        VerticalScrollbar?.OnValueChanged.RemoveListener(FollowVerticalScrollbar);
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected internal override void OnLateUpdate()
    {
        UiLayout.RebuildPending();
        var seconds = Time.UnscaledDeltaTime;

        // A view at rest, as most are in most frames, works out where its content lies once for the frame.
        var (view, content) = (ViewRect.LocalRect, ContentArea);
        var moved = false;
        if (seconds > 0 && !IsDragging)
            moved = Coast(seconds, Offset(Vector2.Zero, view, content));
        else if (seconds > 0 && Inertia)
            TrackVelocity(seconds);

        _previousPosition = Content.AnchoredPosition;
        ReportChange(moved ? (ViewRect.LocalRect, ContentArea) : (view, content));
    }

    // Rounding must not hide that the content rests at an end.
    private static float SnapToEnds(float passed, float hidden) =>
        Math.Abs(passed) <= Tolerance ? 0 : Math.Abs(passed - hidden) <= Tolerance ? hidden : passed;

    private void FollowHorizontalScrollbar(float value) => HorizontalNormalizedPosition = value;

    private void FollowVerticalScrollbar(float value) => VerticalNormalizedPosition = value;

    private float HiddenLength(Axis axis) => (ContentArea.Size - ViewRect.Size).Along(axis);

    private void TrackVelocity(float seconds)
    {
        var current = (Content.AnchoredPosition - _previousPosition) / seconds;
        Velocity = Vector2.Lerp(Velocity, current, Maths.Clamp01(seconds * VelocityTrackingRate));
    }

    /// <returns>Whether it may have moved the content or changed its speed.</returns>
    private bool Coast(float seconds, Vector2 offset)
    {
        if (offset.Length() <= Tolerance && Velocity == Vector2.Zero)
            return false;

        var move = new Vector2(Coast(Axis.Horizontal, offset.X, seconds), Coast(Axis.Vertical, offset.Y, seconds));
        if (Edges == ScrollEdges.Clamped)
            move += CalculateOffset(move);
        SetContentAnchoredPosition(Content.AnchoredPosition + move);
        return true;
    }

    private float Coast(Axis axis, float offset, float seconds)
    {
        var speed = Velocity.Along(axis);
        var springsBack = Edges == ScrollEdges.Elastic && Math.Abs(offset) > Tolerance;
        if (springsBack)
        {
            var move = Maths.SmoothDamp(0, offset, ref speed, Elasticity, float.PositiveInfinity, seconds);
            Velocity = Velocity.With(axis, speed);
            return move;
        }

        speed = Inertia ? speed * MathF.Pow(DecelerationRate, seconds) : 0;
        Velocity = Velocity.With(axis, Math.Abs(speed) < RestingSpeed ? 0 : speed);
        return Velocity.Along(axis) * seconds;
    }

    private void ReportChange((Rect View, Rect Content) now)
    {
        var (view, content) = now;
        if (_reported is { } last && last.View == view
            && Vector2.Distance(last.Content.Min, content.Min) + Vector2.Distance(last.Content.Max, content.Max) <= Tolerance)
            return;

        _reported = (view, content);
        UpdateScrollbar(HorizontalScrollbar, Axis.Horizontal);
        UpdateScrollbar(VerticalScrollbar, Axis.Vertical);
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private void UpdateScrollbar(ScrollBar? bar, Axis axis)
    {
        if (bar == null)
            return;

        var length = ContentArea.Size.Along(axis);
        bar.Size = length > 0 ? (ViewRect.Size - Vector2.Abs(CalculateOffset(Vector2.Zero))).Along(axis) / length : 1;
        bar.SetValueWithoutNotify(GetNormalizedPosition(axis));
    }
}

/// <summary>What the content of a <see cref="ScrollView"/> does at its ends.</summary>
public enum ScrollEdges
{
    Unrestricted,
    Elastic,
    Clamped,
}
