using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Flat shapes that lie anywhere in the world, given as outlines on the canvas, each of one colour, and filled as one path for each run
/// of a colour: stripes on the ground of a world in depth, as a way with its rim or the streaks along it. Skia cuts a shape's outline at
/// the clip's edge, which moves its antialiased edge by a shade, so while the shapes keep still they are drawn from a kept picture of
/// them, which comes out the same however the canvas is clipped, and a repaint lays it only into its parts; shapes that change frame
/// after frame are laid from pictures made anew in each frame, each small outline from one of its own (streaks along a way that
/// scrolls) and a large shape that fills most of the box around it from one of them all, and repaint only around each outline; those
/// that are neither (a long narrow way that leans across the picture) are filled whole as they are, once however many parts cross them.
/// What their edges swept over since outlines shown before, for a painter to repaint only that, is in ShapeRenderer.Sweeps.cs.
/// </summary>
public abstract partial class ShapeRenderer : SpatialRenderer
{
    private const int MostPieces = 48;

    // Shapes are kept only once they have kept still for so many frames: a camera that moves every other frame, or a way that shifts
    // a few times in a row, would have their pictures painted anew in each frame that they moved.
    private const int FramesStillBeforeKept = 3;

    // A shape that changes is kept as a picture all the same where it is large and its outlines fill most of the box around them, as a
    // way seen while the view rolls: a paint that repaints two fifths of the picture or more is split into bands, each of which fills a
    // shape drawn whole, so that it was filled four times over, where its picture is laid into each band's
    // parts. Streaks that lie far apart
    // are filled whole, since their picture would be mostly empty.
    private const int LargeShare = 8;

    // Outlines that change are laid each from a picture of its own while the pictures of all of them together cover no more than
    // this share of the view: a picture painted anew costs its pixels, and streaks cover a few hundredths of it, where a narrow way
    // that leans across the picture has a box of half of it, mostly empty.
    private const int SmallShare = 16;

    private readonly ShapeWatch _watch = new();
    private (SKImage? Picture, SKPointI Place, ulong Shape) _kept;
    private (ulong Shape, DrawView? View, List<Outline>? Outlines, Spread Spread) _lastOutlines;
    // The outlines that change are painted side by side on one sheet, each in a place of its own as large as its reach, and the sheet's
    // picture is taken once, when they are painted; each is laid from its place alone. Each painted on a sheet of its own, with its
    // canvas, clear and picture, the boat ride redux's 17 streaks took some 180 µs a frame, 80 of them their fills, and take 130 so.
    // Filled as one path, moved to their places, they took longer than filled each alone.
    private (ulong Shape, SKImage? Picture, List<(SKRectI Place, SKPointI OnSheet)> Pieces) _laid = (0, null, []);

    // The sheet that outlines laid each from a picture of its own are painted on, kept from frame to frame while it is large enough:
    // a sheet made anew for each streak in each frame that the way scrolled allocated a third of a ride's frame, and with its canvas
    // and picture a collection every few frames.
    private SKSurface? _sheet;
    private SKSizeI _sheetSize;

    // The sheet is so many pixels wide at least, and grows in steps of so many pixels a side, so that streaks that come near take a
    // larger one only now and then. The places on it lie a pixel apart.
    private const int NarrowestSheet = 512;
    private const int SheetStep = 16;
    private const int PlacesApart = 1;

    // What the outlines are filled with, kept for every fill on the thread: scratch for one fill, to spare allocations.
    [ThreadStatic]
    private static (SKPaint Paint, SKPathBuilder Builder)? _filling;

    /// <summary>Adds all that decides the outlines and their colours in the world; the camera's part the engine knows of.</summary>
    protected abstract void DescribeShape(ref Appearance appearance);

    /// <summary>Adds each shape's outline on the view's canvas, in pixels, y down, as the points of a closed
    /// polygon, bottom first.</summary>
    protected abstract void AddOutlines(DrawView view, List<Outline> outlines);

    protected sealed override bool Describe(ref Appearance appearance)
    {
        DescribeShape(ref appearance);

        // Drawn as it is, from a picture of each outline or from one of them all, which differ by a shade along the rims.
        appearance.Add(IsChanging && _lastOutlines.Spread != Spread.Large ? (int)_lastOutlines.Spread : -1);
        return true;
    }

    protected sealed override void Draw(SKCanvas canvas, DrawView view)
    {
        if (IsFilledWholeIn(view))
        {
            Forget();
            Fill(canvas, Outlines(view));
            return;
        }

        var shape = ShapeIn(view);
        if (IsLaidInPiecesIn(view))
        {
            LayPieces(canvas, view, shape);
            return;
        }

        if (_kept.Picture is null || _kept.Shape != shape)
        {
            Forget();
            _kept = Paint(Outlines(view), shape);
        }

        if (_kept.Picture is not { } picture)
            return;

        var saved = canvas.Save();
        canvas.ResetMatrix();
        RasterSpans.Lay(canvas, picture, _kept.Place.X, _kept.Place.Y, paint: null);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Each outline laid from a picture of its own made in this frame, on whole pixels: the same wherever the canvas is clipped, so that a
    /// repaint around streaks that scroll draws them within its parts alone, where filled they were drawn whole, on a sheet.
    /// </summary>
    private void LayPieces(SKCanvas canvas, DrawView view, ulong shape)
    {
        if (_laid.Shape != shape || _laid.Picture is null)
            PaintPieces(Outlines(view), shape);

        if (_laid.Picture is not { } picture)
            return;

        var saved = canvas.Save();
        canvas.ResetMatrix();
        foreach (var (place, onSheet) in _laid.Pieces)
        {
            canvas.Save();
            canvas.ClipRect(place);
            canvas.DrawImage(picture, place.Left - onSheet.X, place.Top - onSheet.Y, SKSamplingOptions.Default);
            canvas.Restore();
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Paints each outline in a place of its own on the sheet, row after row, each filled alone as it lies on the canvas moved by whole
    /// pixels, and takes the sheet's picture.
    /// </summary>
    private void PaintPieces(List<Outline> outlines, ulong shape)
    {
        Forget(keepsSheets: true);
        var (pieces, drawn) = (_laid.Pieces, _drawnOutlines ??= []);
        drawn.Clear();
        var widest = 0;
        for (var i = 0; i < outlines.Count; i++)
        {
            if (Reach(outlines[i].Points) is { Width: > 0, Height: > 0 } place)
                widest = Math.Max(widest, place.Width);
        }

        var width = Math.Max(NarrowestSheet, widest);
        var (x, y, rowHeight, used) = (0, 0, 0, 0);
        for (var i = 0; i < outlines.Count; i++)
        {
            if (Reach(outlines[i].Points) is not { Width: > 0, Height: > 0 } place)
                continue;

            if (x > 0 && x + place.Width > width)
                (x, y, rowHeight) = (0, y + rowHeight + PlacesApart, 0);

            pieces.Add((place, new SKPointI(x, y)));
            drawn.Add(i);
            used = Math.Max(used, x + place.Width);
            (x, rowHeight) = (x + place.Width + PlacesApart, Math.Max(rowHeight, place.Height));
        }

        _laid.Shape = shape;
        if (pieces.Count == 0)
            return;

        var size = new SKSizeI(used, y + rowHeight);
        var sheetCanvas = SheetFor(size).Canvas;
        sheetCanvas.ResetMatrix();
        sheetCanvas.Save();
        sheetCanvas.ClipRect(SKRect.Create(size.Width, size.Height));
        sheetCanvas.Clear(SKColors.Transparent);
        sheetCanvas.Restore();
        for (var i = 0; i < pieces.Count; i++)
        {
            var (place, onSheet) = pieces[i];
            sheetCanvas.SetMatrix(SKMatrix.CreateTranslation(onSheet.X - place.Left, onSheet.Y - place.Top));
            Fill(sheetCanvas, outlines, drawn[i], drawn[i] + 1);
        }

        _laid.Picture = _sheet!.Snapshot();
    }

    // Which outline each piece laid is, scratch for one paint of the pieces, kept for the thread.
    [ThreadStatic]
    private static List<int>? _drawnOutlines;

    /// <summary>The kept sheet that outlines laid each from a picture of their own are painted on, of the size given or larger.</summary>
    private SKSurface SheetFor(SKSizeI size)
    {
        if (_sheet is not null && _sheetSize.Width >= size.Width && _sheetSize.Height >= size.Height)
            return _sheet;

        var (width, height) = (Math.Max(_sheetSize.Width, (size.Width + SheetStep - 1) / SheetStep * SheetStep),
            Math.Max(_sheetSize.Height, (size.Height + SheetStep - 1) / SheetStep * SheetStep));
        _sheet?.Dispose();
        _sheet = SKSurface.Create(new SKImageInfo(width, height)) ?? throw new InvalidOperationException($"Cannot paint shapes of {size}.");
        _sheetSize = new SKSizeI(width, height);
        return _sheet;
    }

    /// <summary>Drawn from pictures, as it is while it keeps still, it comes out the same however the canvas is clipped.</summary>
    internal sealed override bool IsCutExactlyIn(DrawView view) => !IsFilledWholeIn(view);

    /// <summary>Each outline by itself, while they are few: streaks along a way lie far apart.</summary>
    internal sealed override bool AddDrawnPiecesIn(DrawView view, List<SKRectI> pieces)
    {
        var outlines = Outlines(view);
        if (outlines.Count > MostPieces)
            return false;

        foreach (var outline in outlines)
        {
            if (Reach(outline.Points) is not { } reach)
                return false;

            pieces.Add(reach);
        }

        return true;
    }

    internal sealed override (ulong Outlines, ulong Drawing)? ShapesIn(DrawView view) =>
        (ShapeIn(view), IsFilledWholeIn(view) ? 1UL : IsLaidInPiecesIn(view) ? 3UL : 2UL);


    protected override void OnDestroy() => Forget(keepsSheets: false);

    /// <summary>The pixels that an outline's soft edge may touch, or null where it is not finite.</summary>
    private static SKRectI? Reach(ReadOnlySpan<SKPoint> points)
    {
        var (min, max) = (new SKPoint(float.MaxValue, float.MaxValue), new SKPoint(float.MinValue, float.MinValue));
        foreach (var point in points)
            (min, max) = (new SKPoint(MathF.Min(min.X, point.X), MathF.Min(min.Y, point.Y)),
                new SKPoint(MathF.Max(max.X, point.X), MathF.Max(max.Y, point.Y)));

        var reach = new SKRect(min.X - 2, min.Y - 2, max.X + 2, max.Y + 2);
        return float.IsFinite(reach.Left + reach.Top + reach.Right + reach.Bottom) ? SKRectI.Ceiling(reach, outwards: true) : null;
    }

    /// <summary>Fills each run of outlines of one colour as one path.</summary>
    private static void Fill(SKCanvas canvas, List<Outline> outlines) => Fill(canvas, outlines, 0, outlines.Count);

    /// <summary>Fills each run of one colour among the outlines from the first given to the one before the end as one path.</summary>
    private static void Fill(SKCanvas canvas, List<Outline> outlines, int from, int end)
    {
        var (paint, builder) = _filling ??= (new SKPaint { IsAntialias = true }, new SKPathBuilder());
        for (var first = from; first < end;)
        {
            var color = outlines[first].Color;
            builder.Reset();
            var next = first;
            for (; next < end && outlines[next].Color == color; next++)
                builder.AddPoly(outlines[next].Points);

            using var path = builder.Detach();
            paint.Color = color.ToSkia();
            canvas.DrawPath(path, paint);
            first = next;
        }
    }

    /// <summary>A picture of the shapes as they are filled on the canvas, and where it lies there; none where nothing is drawn.</summary>
    private static (SKImage?, SKPointI, ulong) Paint(List<Outline> outlines, ulong shape)
    {
        var place = SKRectI.Empty;
        foreach (var outline in outlines)
        {
            if (Reach(outline.Points) is { } reach)
                place = place.IsEmpty ? reach : SKRectI.Union(place, reach);
        }

        if (place.Width <= 0 || place.Height <= 0)
            return (null, default, shape);

        using var surface = SKSurface.Create(new SKImageInfo(place.Width, place.Height))
            ?? throw new InvalidOperationException($"Cannot paint shapes of {place.Size}.");
        surface.Canvas.Translate(-place.Left, -place.Top);
        Fill(surface.Canvas, outlines);
        return (surface.Snapshot(), place.Location, shape);
    }

    /// <summary>Lets go of the pictures of the shapes, and of the sheets that outlines are laid from unless they
    /// are to be laid again.</summary>
    private void Forget(bool keepsSheets = false)
    {
        _kept.Picture?.Dispose();
        _kept = default;

        // Let go of before its sheet is painted again, a picture leaves the sheet's pixels to it; one that a recording still holds
        // keeps a copy of them.
        _laid.Picture?.Dispose();
        _laid.Picture = null;
        _laid.Pieces.Clear();
        if (keepsSheets)
            return;

        _sheet?.Dispose();
        (_sheet, _sheetSize) = (null, default);
    }

    /// <summary>
    /// The outlines as the shape now is, cut off at the sides of the view: a stripe on the ground seen from close by
    /// reaches out beside the picture and
    /// below it, and Skia fills a soft-edged shape that reaches out beside its clip several times slower than one inside it, and cuts
    /// its outline there. The cuts lie on whole pixels, so that what is in view keeps its pixels.
    /// </summary>
    private List<Outline> Outlines(DrawView view)
    {
        var (shape, last) = (ShapeIn(view), _lastOutlines);
        if (last.Shape == shape && ReferenceEquals(last.View, view) && last.Outlines is { } known)
            return known;

        var outlines = CutOutlines(view);
        if (last.Outlines is not null)
            KeepEarlier(last.Shape, last.Outlines);

        _lastOutlines = (shape, view, outlines, SpreadOf(outlines, view));
        return outlines;
    }

    /// <summary>
    /// Whether the outlines are large and fill most of the box around them (<see cref="LargeShare"/>), small each and together (<see
    /// cref="SmallShare"/>), or neither.
    /// </summary>
    private static Spread SpreadOf(List<Outline> outlines, DrawView view)
    {
        var (around, filled) = (SKRectI.Empty, 0L);
        foreach (var outline in outlines)
        {
            if (Reach(outline.Points) is not { } reach)
                continue;

            around = around.IsEmpty ? reach : SKRectI.Union(around, reach);
            filled += (long)reach.Width * reach.Height;
        }

        var (box, shown) = ((long)around.Width * around.Height, view.Pixels.Width * view.Pixels.Height);
        return box * LargeShare >= shown && filled * 2 >= box ? Spread.Large
            : filled * SmallShare <= shown ? Spread.Small
            : Spread.Sparse;
    }

    private enum Spread
    {
        Sparse,
        Small,
        Large,
    }

    /// <summary>The outlines in the view, each cut off at its sides.</summary>
    private List<Outline> CutOutlines(DrawView view)
    {
        var outlines = new List<Outline>();
        AddOutlines(view, outlines);
        var pixels = view.Pixels;
        var area = new SKRect(MathF.Floor(pixels.Left), MathF.Floor(pixels.Top), MathF.Ceiling(pixels.Right), MathF.Ceiling(pixels.Bottom));
        for (var i = 0; i < outlines.Count; i++)
            outlines[i] = outlines[i] with { Points = Within(outlines[i].Points, area) };

        outlines.RemoveAll(outline => outline.Points.Length < 3);
        return outlines;
    }

    /// <summary>Whether the shapes are filled as they are, not laid from pictures: sparse ones that change frame after frame.</summary>
    private bool IsFilledWholeIn(DrawView view)
    {
        if (!IsChangingIn(view))
            return false;

        Outlines(view);
        return _lastOutlines.Spread == Spread.Sparse;
    }

    /// <summary>Whether the shapes are laid each from a picture of its own: small ones that change frame after frame.</summary>
    private bool IsLaidInPiecesIn(DrawView view)
    {
        if (!IsChangingIn(view))
            return false;

        Outlines(view);
        return _lastOutlines.Spread == Spread.Small;
    }

    /// <summary>Whether the shapes change frame after frame in this view, as the streaks along a way that scrolls do.</summary>
    private bool IsChangingIn(DrawView view)
    {
        if (!_watch.IsAnswered)
            _watch.Look(ShapeIn(view));

        return IsChanging;
    }

    /// <summary>The answer of the last frame that looked: whether the shape changes frame after frame, or has just changed.</summary>
    private bool IsChanging => _watch.IsChanging || (long)Time.FrameCount - _watch.ChangedAt < FramesStillBeforeKept;

    /// <summary>A number that changes whenever the outlines in the view may.</summary>
    private ulong ShapeIn(DrawView view)
    {
        var shape = new Appearance();
        DescribeShape(ref shape);
        var lens = view.Lens;
        shape.Add(lens.Position);
        shape.Add(new Vector3(lens.Rotation.X, lens.Rotation.Y, lens.Rotation.Z));
        shape.Add(lens.Rotation.W);
        shape.Add(lens.ViewSize);
        shape.Add(lens.Bend);
        shape.Add(lens.IsPerspective);
        shape.Add(new Vector2(view.Pixels.Left, view.Pixels.Top));
        shape.Add(new Vector2(view.Pixels.Right, view.Pixels.Bottom));
        return shape.Value;
    }

    /// <summary>The part of a closed outline within an upright rectangle.</summary>
    private static SKPoint[] Within(SKPoint[] outline, SKRect area)
    {
        var (least, most) = (new SKPoint(float.MaxValue, float.MaxValue), new SKPoint(float.MinValue, float.MinValue));
        foreach (var point in outline)
            (least, most) = (new SKPoint(MathF.Min(least.X, point.X), MathF.Min(least.Y, point.Y)),
                new SKPoint(MathF.Max(most.X, point.X), MathF.Max(most.Y, point.Y)));

        if (least.X >= area.Left && least.Y >= area.Top && most.X <= area.Right && most.Y <= area.Bottom)
            return outline;

        // Cut only at the sides that it crosses, between two lists kept for the thread, and only the outline that is left made an array
        // of: the streaks and the way of a ride reach out of the picture in every frame, and each of the four cuts made a list and an
        // array of its own. Where all of the outline lies on the kept side of a line, a cut keeps it as it is (one
        // that is not a number is cut).
        var (kept, spare) = _cutting ??= ([], []);
        kept.Clear();
        kept.AddRange(outline);
        if (!(least.X >= area.Left))
            (kept, spare) = (Cut(kept, spare, area.Left, isUpright: true, keepsBeyond: true), kept);
        if (!(most.X <= area.Right))
            (kept, spare) = (Cut(kept, spare, area.Right, isUpright: true, keepsBeyond: false), kept);
        if (!(least.Y >= area.Top))
            (kept, spare) = (Cut(kept, spare, area.Top, isUpright: false, keepsBeyond: true), kept);
        if (!(most.Y <= area.Bottom))
            (kept, spare) = (Cut(kept, spare, area.Bottom, isUpright: false, keepsBeyond: false), kept);

        return [.. kept];
    }

    // The lists that an outline is cut in, kept for the thread: scratch for one cut, to spare allocations.
    [ThreadStatic]
    private static (List<SKPoint> One, List<SKPoint> Other)? _cutting;

    /// <summary>
    /// Puts in <paramref name="kept"/> the part of a closed outline on one side of an upright line at x (<paramref name="isUpright"/>)
    /// or a level one at y, beyond it (<paramref name="keepsBeyond"/>) or before it, with points on the line where the outline crosses
    /// it; answers that list.
    /// </summary>
    private static List<SKPoint> Cut(List<SKPoint> outline, List<SKPoint> kept, float at, bool isUpright, bool keepsBeyond)
    {
        kept.Clear();
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (a, b) = isUpright ? (from.X, to.X) : (from.Y, to.Y);
            var (isFromIn, isToIn) = (keepsBeyond ? a >= at : a <= at, keepsBeyond ? b >= at : b <= at);
            if (isFromIn)
                kept.Add(from);
            if (isFromIn == isToIn)
                continue;

            var share = (at - a) / (b - a);
            kept.Add(isUpright ? new SKPoint(at, from.Y + (to.Y - from.Y) * share) : new SKPoint(from.X + (to.X - from.X) * share, at));
        }

        return kept;
    }

    /// <summary>The outline of a shape on the canvas and its colour.</summary>
    protected readonly record struct Outline(SKPoint[] Points, Color Color);
}
