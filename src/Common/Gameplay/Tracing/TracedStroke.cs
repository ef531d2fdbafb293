/*
 * Draws one spline as three stacked lines with a marker on top, and turns finger positions into
 * Progress. Setting Progress clips the trace and moves the marker, so the picture and the number
 * stay together. Follow brings world positions into the stroke's local space and lets Advance
 * search a short way ahead of the tip. A spline of length zero is a dot, which a touch near it
 * completes.
 */
using Korvani.Engine.Drawing;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Engine.Splines;

namespace Korvani.Common.Gameplay.Tracing;

/// <summary>One stroke to trace: its track, the part traced so far, and an arrow at the tip that says where to go on.</summary>
public sealed class TracedStroke
{
    /// <summary>
    /// The spacing, in local units, both of the finger positions examined and of the lengths tried
    /// along the spline.
    /// </summary>
    private const float Step = 0.05f;
    private const float EndSlack = 0.25f;

    internal static readonly Sprite Arrow = Sprite.FromSvg("TracingMarker", 120, 120, """
        <circle cx="60" cy="60" r="60" fill="#FFF9EC"/><circle cx="60" cy="60" r="50" fill="#FF9A3D"/>
        <path d="M34 60H84M64 38L86 60L64 82" fill="none" stroke="#fff" stroke-width="13" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    private readonly Spline _spline;
    private readonly TracingStyle _style;
    private readonly SceneObject _root;
    private readonly SplineStroke _trace;
    private readonly SpriteRenderer _marker;

    public TracedStroke(SceneObject parent, Spline spline, TracingStyle style)
    {
        _spline = spline;
        _style = style;
        _root = parent.Child("Stroke");
        _root.Add<TouchCue>();
        AddLine(style.TrackColor, style.Width, 0);
        var guide = AddLine(style.GuideColor, style.Width / 7, 1);
        guide.Dash = guide.Gap = IsDot ? 0 : style.Width / 3;
        _trace = AddLine(style.TraceColor, style.Width * 0.8f, 2);
        _marker = _root.Child("Marker").Add(
            new SpriteRenderer { Sprite = Arrow, SortingLayer = style.SortingLayer, SortingOrder = style.SortingOrder + 3 });
        _marker.Transform.LocalScale = new Vector3(style.Width * 1.4f);
        // The setter uses _trace and _marker, so this comes after both exist. It hides the trace
        // and puts the marker at the start.
        Progress = 0;
    }

    /// <summary>The traced fraction.</summary>
    public float Progress
    {
        get;
        set
        {
            // Callers may pass values outside 0 to 1; the demonstration in TracingView does so for
            // strokes already done or not yet begun.
            field = Maths.Clamp01(value);
            _trace.ClipTo = field;
            _trace.Enabled = field > 0;
            _marker.Transform.LocalPosition = _spline.PointAt(field);
            _marker.Transform.LocalRotation = Rotations.AroundZ(IsDot ? -90 : _spline.DirectionAt(field).XY().Heading());
        }
    }

    public bool IsComplete => Progress >= 1;
    public bool IsDot => _spline.Length == 0;
    public float Length => _spline.Length;
    public Vector3 Tip => PointAt(Progress);

    public Color Color
    {
        get => _trace.Color;
        set => _trace.Color = value;
    }

    public Vector3 PointAt(float fraction) => _root.Transform.TransformPoint(_spline.PointAt(fraction));

    public SplinePoint Nearest(Vector3 world) => _spline.Nearest(ToLocal(world).ToVector3());

    public void ShowMarker(bool isShown) => _marker.Enabled = isShown;

    public bool IsAtTip(Vector3 finger) => ToLocal(finger).IsNear(_spline.PointAt(Progress).XY(), _style.Tolerance);

    /// <summary>Follows a move of the finger in small steps, so that a fast finger is kept up with and a short cut is not.</summary>
    public void Follow(Vector3 from, Vector3 to)
    {
        var (start, end) = (ToLocal(from), ToLocal(to));
        // A move of 0.12 gives 2 + 1 = 3 steps, at 1/3, 2/3 and the end. The added 1 gives a
        // resting finger one step and prevents a division by zero.
        var steps = (int)(Vector2.Distance(start, end) / Step) + 1;
        var traced = Progress * Length;
        for (var step = 1; step <= steps; step++)
            traced = Advance(traced, Vector2.Lerp(start, end, (float)step / steps));

        // A dot has no length to divide by. Other strokes jump to 1 within EndSlack of the end,
        // and traced > 0 keeps a very short one from finishing before its tip has moved.
        if (IsDot)
            Progress = IsAtTip(to) ? 1 : Progress;
        else
            Progress = traced > 0 && Length - traced <= EndSlack ? 1 : traced / Length;
    }

    public void Destroy()
    {
        _root.SetActive(false);
        _root.Destroy();
    }

    // Only the stretch just ahead counts: a stroke may cross itself, double back, or end where it began.
    private float Advance(float traced, Vector2 finger)
    {
        // These starting values leave the tip where it is unless a point ahead is nearer to the
        // finger than Tolerance, so the trace does not run back.
        var (best, bestDistance) = (traced, _style.Tolerance);
        // A Tolerance of 0.8 lets the search reach 0.8 * 1.5 = 1.2 ahead, but not past the end.
        for (var length = traced; length <= Math.Min(traced + _style.Tolerance * 1.5f, Length); length += Step)
        {
            var distance = Vector2.Distance(_spline.PointAtLength(length).XY(), finger);
            if (distance < bestDistance)
                (best, bestDistance) = (length, distance);
        }

        return best;
    }

    private Vector2 ToLocal(Vector3 world) => _root.Transform.InverseTransformPoint(world).XY();

    private SplineStroke AddLine(Color color, float width, int order) => _root.Add(new SplineStroke
    {
        Spline = _spline, Color = color, Width = width, SortingLayer = _style.SortingLayer, SortingOrder = _style.SortingOrder + order,
    });
}
