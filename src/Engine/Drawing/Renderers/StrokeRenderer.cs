using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>A smooth stroke through points in the world, whose width and colour may change along its length.</summary>
public abstract class StrokeRenderer : SpatialRenderer, ITinted
{
    private const int PiecesPerStroke = 64;

    // A long stroke is marked for repainting in pieces of this many segments, each the box around them: a ring's box holds mostly what
    // lies inside it, which a ring that grows or shrinks would repaint in every frame, and its pieces hold little but the ring.
    private const int SegmentsPerMark = 8;

    // The points of a stroke, gathered again whenever they are looked at, in a list that each thread keeps: scratch, which no one reads
    // once the look is over.
    [ThreadStatic]
    private static List<Vector3>? _points;

    private readonly KeptShape _shape = new();

    private readonly ShapeWatch _watch = new();

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public float WidthMultiplier { get; set; } = 1;

    /// <summary>When set, gives the width from the start (0) to the end (1) in place of the two widths.</summary>
    public Curve? WidthCurve { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>When set, gives the colour along the stroke in place of the two colours.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Above 0, the length of dashes and gaps; only for even width and colour before an orthographic camera.</summary>
    public float DashLength { get; set; }

    /// <summary>Sets both widths.</summary>
    [NotCopied]
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    /// <summary>Sets both colours.</summary>
    [NotCopied]
    public Color Color
    {
        get => StartColor;
        set => StartColor = EndColor = value;
    }

    public override Bounds Bounds => WorldPoints() is [_, ..] points
        ? Enclose(points, MathF.Max(WidthAt(0.5f), MathF.Max(WidthAt(0), WidthAt(1))) / 2)
        : new Bounds(Transform.Position, Vector3.Zero);

    /// <summary>Adds the points of the stroke in the world, from its start.</summary>
    protected abstract void AddWorldPoints(List<Vector3> points);

    protected override bool Describe(ref Appearance appearance)
    {
        foreach (var point in WorldPoints())
            appearance.Add(point);

        appearance.Add(StartWidth);
        appearance.Add(EndWidth);
        appearance.Add(WidthMultiplier);
        appearance.AddIdentity(WidthCurve);
        appearance.Add(StartColor);
        appearance.Add(EndColor);
        appearance.AddIdentity(Gradient);
        appearance.Add(DashLength);

        // Drawn as it is or from its kept picture, which differ by a shade along the rim.
        appearance.Add(IsChanging());
        return true;
    }

    protected override void Draw(SKCanvas canvas, DrawView view)
    {
        var points = Array.FindAll(WorldPoints().ToArray(), view.IsInFront);
        if (points.Length < 2 || WidthMultiplier <= 0)
            return;

        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        if (IsEvenIn(view))
            DrawEven(canvas, view, points, paint);
        else
            DrawVarying(canvas, view, points, paint);
    }

    /// <summary>
    /// An even stroke is drawn from its kept picture, which comes out the same however the canvas is clipped; but one whose shape
    /// changes frame after frame is drawn whole as it is, as a full paint draws it.
    /// </summary>
    internal override bool IsCutExactlyIn(DrawView view) => IsEvenIn(view) && !IsChanging();

    protected override void OnDestroy() => _shape.Dispose();

    /// <summary>
    /// The boxes around each few segments of a long stroke, as far as its width and soft edge reach, before an orthographic camera;
    /// a short one, or one in perspective, is marked by its box.
    /// </summary>
    internal override bool AddDrawnPiecesIn(DrawView view, List<SKRectI> pieces)
    {
        var points = WorldPoints();
        if (points.Length <= 2 * SegmentsPerMark || view.Lens.IsPerspective)
            return false;

        var reach = MathF.Max(WidthAt(0.5f), MathF.Max(WidthAt(0), WidthAt(1))) / 2 * view.PixelsPerUnitAt(points[0]) + 2;
        for (var first = 0; first < points.Length - 1; first += SegmentsPerMark)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var i = first; i <= Math.Min(first + SegmentsPerMark, points.Length - 1); i++)
            {
                var point = view.ToCanvas(points[i]);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            var box = new SKRect(min.X - reach, min.Y - reach, max.X + reach, max.Y + reach);
            if (!float.IsFinite(box.Left + box.Top + box.Right + box.Bottom))
                return false;

            pieces.Add(SKRectI.Ceiling(box, outwards: true));
        }

        return true;
    }

    /// <summary>Whether the stroke's shape changes frame after frame (<see cref="ShapeWatch"/>).</summary>
    private bool IsChanging()
    {
        if (_watch.IsAnswered)
            return _watch.IsChanging;

        var shape = new Appearance();
        foreach (var point in WorldPoints())
            shape.Add(point);

        shape.Add(WidthAt(0));
        shape.Add(DashLength);
        return _watch.Look(shape.Value);
    }

    private bool IsEvenIn(DrawView view) =>
        WidthCurve is null && Gradient is null && StartWidth == EndWidth && StartColor == EndColor && !view.Lens.IsPerspective;

    private ReadOnlySpan<Vector3> WorldPoints()
    {
        var points = _points ??= [];
        points.Clear();
        AddWorldPoints(points);
        return CollectionsMarshal.AsSpan(points);
    }

    private float WidthAt(float along) => WidthMultiplier * (WidthCurve?.Evaluate(along) ?? float.Lerp(StartWidth, EndWidth, along));

    private Color ColorAt(float along) => Gradient?.Evaluate(along) ?? Color.Lerp(StartColor, EndColor, along);

    private void DrawEven(SKCanvas canvas, DrawView view, Vector3[] points, SKPaint paint)
    {
        var scale = view.PixelsPerUnitAt(points[0]);
        using var path = Skia.Polyline(points.Select(view.ToCanvas), closed: false);
        var (on, off) = DashLength > 0 ? (DashLength * scale, (DashLength + WidthAt(0)) * scale) : (0, 0);
        using var dashes = DashLength > 0 ? SKPathEffect.CreateDash([on, off], 0) : null;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.PathEffect = dashes;
        paint.Color = StartColor.ToSkia();
        paint.StrokeWidth = WidthAt(0) * scale;
        if (paint.StrokeWidth <= 0)
            return;

        if (IsChanging())
        {
            _shape.Dispose();
            if (DashLength > 0 || !TryDrawAsBand(canvas, path, paint))
                canvas.DrawWholePath(path, paint);
        }
        else
        {
            _shape.Draw(canvas, path, paint, view, (on, off));
        }
    }

    /// <summary>
    /// Fills a closed, convex stroke whose every turn is gentle, as a ring's, as the band between the outlines of its two sides, and
    /// answers whether it could. Skia strokes each joint of a polyline with its round rim, and fills an outline of several hundred edges:
    /// a ring of 72 points across half the window took about 330 µs, and the band between two polygons of its points about 170. A
    /// joint turned by a few degrees is rounded within a few hundredths of a pixel of its pointed corner, so the band is the stroke.
    /// </summary>
    private static bool TryDrawAsBand(SKCanvas canvas, SKPath path, SKPaint paint)
    {
        // How far a pointed corner may reach past the round one, in pixels.
        const float MostOvershoot = 0.05f;

        var points = path.Points;
        var count = points.Length - 1;
        if (count < 3 || SKPoint.Distance(points[0], points[count]) > 1e-3f)
            return false;

        var matrix = canvas.TotalMatrix;
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        var half = paint.StrokeWidth / 2;
        var (outer, inner) = (new SKPoint[count], new SKPoint[count]);
        var (turning, side) = (0f, 0);
        for (var i = 0; i < count; i++)
        {
            var (before, at, after) = (points[(i + count - 1) % count], points[i], points[(i + 1) % count]);
            var (into, outOf) = (Direction(before, at), Direction(at, after));
            if (into is not { } from || outOf is not { } to)
                return false;

            var cross = from.X * to.Y - from.Y * to.X;
            var turn = MathF.Atan2(cross, from.X * to.X + from.Y * to.Y);
            var turnSide = Math.Sign(cross);
            if (turnSide == 0 || side != 0 && turnSide != side)
                return false;

            side = turnSide;
            turning += turn;
            var reach = half / MathF.Cos(turn / 2);
            if ((reach - half) * pixelsPerUnit > MostOvershoot)
                return false;

            // The corner of the two sides' offset lines lies along the bisector of the two normals.
            var normal = new SKPoint(-(from.Y + to.Y), from.X + to.X);
            var length = normal.Length;
            normal = new SKPoint(normal.X / length * reach, normal.Y / length * reach);
            (outer[i], inner[i]) = (at + normal, at - normal);
        }

        // One turn round, and each side's edges run as the stroke's do: else the loop crosses itself or its inside is narrower than it.
        if (MathF.Abs(MathF.Abs(turning) - MathF.Tau) > 0.01f)
            return false;

        for (var i = 0; i < count; i++)
        {
            var (along, next) = (points[(i + 1) % count] - points[i], (i + 1) % count);
            if (Dot(outer[next] - outer[i], along) <= 0 || Dot(inner[next] - inner[i], along) <= 0)
                return false;
        }

        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddPoly(outer, true);
        builder.AddPoly(inner, true);
        using var band = builder.Detach();
        using var fill = paint.Clone();
        fill.Style = SKPaintStyle.Fill;
        canvas.DrawPath(band, fill);
        return true;

        static SKPoint? Direction(SKPoint from, SKPoint to)
        {
            var step = to - from;
            var length = step.Length;
            return length > 1e-4f ? new SKPoint(step.X / length, step.Y / length) : null;
        }

        static float Dot(SKPoint a, SKPoint b) => a.X * b.X + a.Y * b.Y;
    }

    /// <summary>Short pieces replace each other on a layer of their own, so a translucent stroke is not darker at its joints.</summary>
    private void DrawVarying(SKCanvas canvas, DrawView view, Vector3[] points, SKPaint paint)
    {
        var pieces = Pieces(points)
            .Select(piece => (From: view.ToCanvas(piece.From), To: view.ToCanvas(piece.To), piece.Along,
                Width: WidthAt(piece.Along) * view.PixelsPerUnitAt(piece.From)))
            .Where(piece => piece.Width > 0)
            .ToList();
        if (pieces.Count == 0)
            return;

        Vector3[] ends = [.. pieces.Select(piece => piece.To.ToVector3()), pieces[0].From.ToVector3()];
        canvas.SaveLayer(Enclose(ends, pieces.Max(piece => piece.Width)).ToRect().ToSkia(), null);
        paint.BlendMode = SKBlendMode.Src;
        foreach (var piece in pieces)
        {
            paint.Color = ColorAt(piece.Along).ToSkia();
            paint.StrokeWidth = piece.Width;
            canvas.DrawLine(piece.From.ToSkia(), piece.To.ToSkia(), paint);
        }
    }

    private static IEnumerable<(Vector3 From, Vector3 To, float Along)> Pieces(Vector3[] points)
    {
        var total = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        var passed = 0f;
        foreach (var (from, to) in points.Zip(points.Skip(1)).Where(pair => pair.First != pair.Second))
        {
            var share = Vector3.Distance(from, to) / total;
            var steps = MathF.Ceiling(share * PiecesPerStroke);
            for (var step = 0; step < steps; step++)
            {
                var along = passed + share * (step + 0.5f) / steps;
                yield return (Vector3.Lerp(from, to, step / steps), Vector3.Lerp(from, to, (step + 1) / steps), along);
            }

            passed += share;
        }
    }
}
