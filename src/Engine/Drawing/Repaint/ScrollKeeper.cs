using SkiaSharp;
using static Korvani.Engine.Drawing.PixelRects;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Keeps the pixels of a band of the picture that scrolled by whole pixels since the last paint, as the ground of a ride does under
/// its runner: where pictures laid pixel for pixel all moved by the same step (the movers), the pixels where movers hid all that lay
/// under them, before and after, are moved on the canvas by that step instead of being repainted. Of that band, only what lies
/// over the movers or under them without moving with them is repainted there, as it is now and where the step took its old pixels;
/// what the band newly shows lies outside the pixels moved and is repainted with the movers' other pixels. Each pixel moved shows
/// what a full paint shows: every renderer there moved by the step, unchanged but for where it lies, in the same order, or lies
/// under a mover that hides it before and after.
/// </summary>
internal sealed class ScrollKeeper : IDisposable
{
    // Steps beyond so many are not worth a band of their own, nor a step beside the first that hid fewer pixels than so many or lies
    // more than a pixel from it: a band moved apart is for a piece of land that moves with the rest, laid a pixel apart from it.
    private const int MostSteps = 4;
    private const long LeastHiddenBesideTheFirst = 128 * 128;

    private readonly SKRegion _band = new();
    private readonly SKRegion _over = new();
    private readonly SKRegion _piece = new();
    private readonly SKRegion _parts = new();
    private readonly SKRegion _overAll = new();
    private readonly SKRegion _movedAll = new();
    private readonly SKRegion _taken = new();
    private readonly SKRegion _kept = new();
    private readonly SKRegion _shown = new();
    // The rectangles of the parts added in the band of rows before and in this one, by the columns that they span, left to right, to
    // join the next below each.
    private StructList<OpenRect> _openAbove = new();
    private StructList<OpenRect> _openHere = new();

    // The steps that pictures moved by, with what they hid, most first, and of each, where its moves lie among the moved rectangles.
    private readonly StructList<StepHid> _steps = new();
    private readonly StructList<StepMoves> _moves = new();

    // The pixels before and after of the renderers that may have moved by whole pixels, held back from the parts until the step is
    // known: a mover adds only where it shows, the others all of them.
    private readonly StructList<HeldPixels> _held = new();
    private readonly List<int> _movers = [];

    // The renderers at rest as they were, laid pixel for pixel, with where their rasters lay: what each hides all under is left as it
    // is, neither moved nor repainted, where nothing drawn after it may have moved.
    private readonly StructList<LaidStill> _still = new();

    // By view, the pixels that the step moved within it: those whose place before the step lies in it as well.
    private readonly List<SKRectI> _withinViews = [];

    // Where each band of rows of the rectangles moved begins among them, and the end of the last.
    private readonly List<int> _bandStarts = [];

    // What each mover hides where it lies now, by its place among the movers; kept from paint to paint, to spare making them anew.
    private readonly List<SKRegion> _hides = [];

    // By renderer, the step among _steps that it moved by as a mover, or -1.
    private int[] _stepOf = [];

    /// <summary>Moves nothing in this paint, as one that repaints the whole picture or lays a veil.</summary>
    public void MoveNothing()
    {
        Moved.Clear();
        _moves.Clear();
        _kept.SetEmpty();
    }

    /// <summary>Forgets what the last paint held back from the parts, as a paint begins to find what changed.</summary>
    public void Begin()
    {
        _held.Clear();
        _still.Clear();
    }

    /// <summary>
    /// Whether a renderer with this record laid on whole pixels may have moved by whole pixels since the last paint, laid alike from a
    /// raster of the same size: its pixels are then held back from the parts (<see cref="Hold"/>) until the paint's step is known.
    /// </summary>
    public static bool MayHaveMoved(in LaidWhole now, in Painted last, int pixelsVersion) =>
        now.Look != 0 && now.Look == last.Whole.Look && last.Wake == 0 && pixelsVersion == last.PixelsVersion
        && now.At.Size == last.Whole.At.Size && now.At.Location != last.Whole.At.Location;

    /// <summary>Holds back the pixels of the renderer at this place before and after, which a change to it repaints.</summary>
    public void Hold(int index, SKRectI was, SKRectI now) => _held.Add(new HeldPixels(index, was, now));

    /// <summary>
    /// Notes the renderer at this place as at rest, drawn as in the last paint from a raster laid pixel for pixel here, which is
    /// wholly opaque where its shape says: a still card over land that scrolls, whose middle stays as it is on the canvas.
    /// </summary>
    public void Keep(int index, (RasterShape Shape, SKPointI At) solid) => _still.Add(new LaidStill(index, solid.Shape, solid.At));

    /// <summary>The rectangles whose pixels this paint moved, each by the step of its band, apart from the parts it repaints.</summary>
    public List<SKRectI> Moved { get; } = [];

    /// <summary>
    /// Finds the movers and the bands of this paint against the last, a band for each step that pictures moved by, most of what they
    /// hid first: pieces of land that move together may each be laid on the nearest whole pixel, a pixel apart in their steps now
    /// and then. Where a band moves, takes it out of the parts, puts back in them what lies over or under it without moving with it,
    /// and notes the movers' records where they lie now. A band leaves out the pixels that the bands before it move and read, so that
    /// each is moved as if alone. Answers whether any pixels are to be moved. Where the comparison found no picture that may have
    /// moved so (<paramref name="mayHaveMoved"/>), as on a still screen, the movers are not looked for.
    /// </summary>
    public bool Find(PaintRecords records, HollowsKept hollows, SceneFrame frame, SKRectI whole, List<SKRectI> parts, bool mayHaveMoved)
    {
        MoveNothing();
        if (frame.Views.Count == 0 || !mayHaveMoved || !FindSteps(records, whole))
        {
            AddHeld(parts);
            return false;
        }

        if (_stepOf.Length < records.Renderers.Count)
            _stepOf = new int[records.Renderers.Count * 2];

        Array.Fill(_stepOf, -1, 0, records.Renderers.Count);
        _overAll.SetEmpty();
        _movedAll.SetEmpty();
        _taken.SetEmpty();
        FindKept(records, frame);
        var isAnyBand = false;
        for (var k = 0; k < _steps.Count; k++)
            isAnyBand |= FindBand(records, hollows, frame, whole, k);

        if (!isAnyBand)
        {
            AddHeld(parts);
            return false;
        }

        _parts.SetEmpty();
        foreach (var part in parts)
            _parts.Op(part, SKRegionOperation.Union);

        // What lies over the band and what the movers showed and show are repainted but where a picture at rest keeps its pixels;
        // what changed otherwise is repainted wherever it lies.
        _shown.SetEmpty();
        AddHeldShown(records);
        _shown.Op(_overAll, SKRegionOperation.Union);
        if (!_kept.IsEmpty)
            _shown.Op(_kept, SKRegionOperation.Difference);

        _parts.Op(_shown, SKRegionOperation.Union);
        _parts.Op(_movedAll, SKRegionOperation.Difference);
        parts.Clear();
        AddJoined(_parts, parts);
        return Moved.Count > 0;
    }

    /// <summary>
    /// Finds the band of the step at this place among the steps, its movers and what lies over it, and notes its moves; answers whether
    /// there is a band. The movers of a step without one are taken as not moving.
    /// </summary>
    private bool FindBand(PaintRecords records, HollowsKept hollows, SceneFrame frame, SKRectI whole, int k)
    {
        var step = _steps[k].Step;
        if (!FindMovers(records, k))
            return false;

        // Only pixels whose old place lies on the picture, within the first view and the mover's own, can be moved, and none that a
        // band before this one moves or reads.
        FindWithinViews(frame, whole, step);
        _band.SetEmpty();
        for (var m = 0; m < _movers.Count; m++)
            _band.Op(HidesOf(records, m), SKRegionOperation.Union);

        _band.Op(_withinViews[0], SKRegionOperation.Intersect);
        _band.Op(_taken, SKRegionOperation.Difference);
        if (!_kept.IsEmpty)
            _band.Op(_kept, SKRegionOperation.Difference);

        _piece.SetEmpty();
        _piece.Op(_taken, SKRegionOperation.Union);
        _piece.Translate(step.X, step.Y);
        _band.Op(_piece, SKRegionOperation.Difference);
        if (_band.IsEmpty)
        {
            foreach (var mover in _movers)
                _stepOf[mover] = -1;

            return false;
        }

        FindOver(records, frame, step, k);
        _overAll.Op(_over, SKRegionOperation.Union);
        _band.Op(_over, SKRegionOperation.Difference);
        var start = Moved.Count;
        AddRects(_band, Moved);
        _moves.Add(new StepMoves(start, Moved.Count, step));
        _movedAll.Op(_band, SKRegionOperation.Union);
        _taken.Op(_band, SKRegionOperation.Union);
        _band.Translate(-step.X, -step.Y);
        _taken.Op(_band, SKRegionOperation.Union);

        // The empty middle that a mover left is moved with it, and needs no look once drawn.
        foreach (var mover in _movers)
        {
            var record = records.Painted[mover];
            var last = records.LastPainted[records.Places[mover]];
            records.Painted[mover] = record with { Hollow = last.Hollow.IsEmpty ? last.Hollow : Offset(last.Hollow, step) };
            hollows.Forget(mover);
        }

        return true;
    }

    /// <summary>
    /// Moves the pixels of each band by its step, each row and run in the order that reads every pixel before it is written over.
    /// </summary>
    public void Shift(SKPixmap target)
    {
        for (var i = 0; i < _moves.Count; i++)
        {
            var (start, end, step) = _moves[i];
            Shift(target, start, end, step);
        }
    }

    /// <summary>
    /// Has each band's rectangles moved by its step where they are shown, by a display that keeps its own copy of the picture, each
    /// whole, one after another in the order that reads every pixel before it is written over: the bands of rows from the one that the
    /// step moves towards, and in a band a rectangle before those whose pixels it reads.
    /// </summary>
    public void Shift(Action<SKRectI, SKPointI> move)
    {
        for (var i = 0; i < _moves.Count; i++)
        {
            var (start, end, step) = _moves[i];
            FindBandStarts(start, end);
            var bands = _bandStarts.Count - 1;
            for (var k = 0; k < bands; k++)
            {
                var band = step.Y > 0 ? bands - 1 - k : k;
                var (first, last) = (_bandStarts[band], _bandStarts[band + 1]);
                for (var n = first; n < last; n++)
                    move(Moved[step.X > 0 ? last - 1 - (n - first) : n], step);
            }
        }
    }

    /// <summary>Moves the pixels of the rectangles moved from the first given to the end by the step.</summary>
    private void Shift(SKPixmap target, int start, int end, SKPointI step)
    {
        var pixels = target.GetPixelSpan<byte>();
        var (rowBytes, bytesPerPixel) = (target.RowBytes, target.BytesPerPixel);
        // The rectangles of a region lie in bands of rows, top to bottom, each band's left to right and all as high as the band: the rows
        // are moved band by band, from the one that the step moves towards, and in a row a run is moved before the runs whose pixels
        // it reads.
        FindBandStarts(start, end);
        var (dx, dy) = (step.X, step.Y);
        var bands = _bandStarts.Count - 1;
        for (var k = 0; k < bands; k++)
        {
            var band = dy > 0 ? bands - 1 - k : k;
            var (first, last) = (_bandStarts[band], _bandStarts[band + 1]);
            var (top, bottom) = (Moved[first].Top, Moved[first].Bottom);
            var (firstRow, endRow, rowStep) = dy > 0 ? (bottom - 1, top - 1, -1) : (top, bottom, 1);
            for (var y = firstRow; y != endRow; y += rowStep)
            {
                for (var n = first; n < last; n++)
                {
                    var rect = Moved[dx > 0 ? last - 1 - (n - first) : n];
                    var length = rect.Width * bytesPerPixel;
                    var source = pixels.Slice((y - dy) * rowBytes + (rect.Left - dx) * bytesPerPixel, length);
                    source.CopyTo(pixels.Slice(y * rowBytes + rect.Left * bytesPerPixel, length));
                }
            }
        }
    }

    /// <summary>Notes where each band of rows of the rectangles moved, from the first given to the end, begins; and the end.</summary>
    private void FindBandStarts(int start, int end)
    {
        _bandStarts.Clear();
        for (var n = start; n < end; n++)
        {
            if (n == start || Moved[n].Top != Moved[n - 1].Top)
                _bandStarts.Add(n);
        }

        _bandStarts.Add(end);
    }

    /// <summary>
    /// After the parts were drawn: notes where each renderer drawn was laid and what it hid, and answers the pixels of the band that
    /// a mover drawn elsewhere than foreseen lies in, to be repainted in the same frame (empty where none did).
    /// </summary>
    public void Check(PaintRecords records, SceneFrame frame, List<SKRectI> late)
    {
        var paint = Painting.Current;
        // A picture at rest drawn otherwise than it was is repainted where it kept its pixels.
        for (var i = 0; i < _still.Count; i++)
        {
            var (index, shape, at) = _still[i];
            var node = records.Renderers[index];
            if (node.Renderer!.Laid is var (laidIn, _, _, solid) && laidIn == paint
                && (solid is not var (drawn, drawnAt) || !ReferenceEquals(drawn, shape) || drawnAt != at) && !_kept.IsEmpty)
                Add(late, SKRectI.Intersect(_kept.Bounds, node.Covered));
        }

        for (var view = 0; view < frame.Views.Count; view++)
        {
            var drawView = frame.Views[view].List.View;
            for (var i = records.ViewStarts[view]; i < records.EndOf(view); i++)
            {
                // Read where they are kept: most renderers were not laid pixel for pixel in this paint.
                ref var record = ref records.Painted[i];
                if (record.Whole.Look == 0)
                    continue;

                var node = records.Renderers[i];
                var (laidIn, laidView, at, solid) = node.Renderer!.Laid;
                if (laidIn != paint || !ReferenceEquals(laidView, drawView))
                    continue;

                var isAsForeseen = at == record.Whole.At.Location;
                if (!isAsForeseen && Moved.Count > 0 && i < _stepOf.Length && _stepOf[i] >= 0)
                {
                    foreach (var moved in Moved)
                        Add(late, SKRectI.Intersect(moved, node.Covered));
                }

                record = record with
                {
                    Whole = isAsForeseen ? record.Whole with { Solid = solid } : default,
                };
            }
        }
    }

    /// <summary>
    /// The steps that pictures laid pixel for pixel moved by, those that moved most of what movers hid first, and whether there is
    /// one: each that moved casts the pixels it hid for its step.
    /// </summary>
    private bool FindSteps(PaintRecords records, SKRectI whole)
    {
        _steps.Clear();
        for (var i = 0; i < records.Renderers.Count; i++)
        {
            if (IsMoving(records, i, out var moved, out var solid) && solid is var (shape, at) && HidesAll(records.Renderers[i]))
            {
                var within = Offset(whole, new SKPointI(-at.X, -at.Y));
                var pixels = 0L;
                foreach (var run in shape.Opaque)
                    pixels += Area(SKRectI.Intersect(run, within));

                AddHid(moved, pixels);
            }
        }

        // Those that hid nothing go, and the others are sorted, most first, those that hid as much in the order found.
        var hiding = 0;
        for (var i = 0; i < _steps.Count; i++)
        {
            var found = _steps[i];
            if (found.Pixels <= 0)
                continue;

            var at = hiding++;
            for (; at > 0 && _steps[at - 1].Pixels < found.Pixels; at--)
                _steps[at] = _steps[at - 1];

            _steps[at] = found;
        }

        var first = hiding > 0 ? _steps[0].Step : default;
        var kept = 1;
        while (kept < hiding && kept < MostSteps && _steps[kept].Pixels >= LeastHiddenBesideTheFirst
            && Math.Abs(_steps[kept].Step.X - first.X) <= 1 && Math.Abs(_steps[kept].Step.Y - first.Y) <= 1)
            kept++;

        _steps.KeepFirst(Math.Min(kept, hiding));
        return _steps.Count > 0;
    }

    // The steps are few, those by which the pictures of a scene move together: each is looked for among them.
    private void AddHid(SKPointI step, long pixels)
    {
        for (var i = 0; i < _steps.Count; i++)
        {
            if (_steps[i].Step == step)
            {
                _steps[i].Pixels += pixels;
                return;
            }
        }

        _steps.Add(new StepHid(step, pixels));
    }

    /// <summary>
    /// Notes the renderers that moved by the step at this place among the steps, and takes what they hid along in their records;
    /// answers false where two of them changed their order, whose pixels moved would not show a full paint.
    /// </summary>
    private bool FindMovers(PaintRecords records, int k)
    {
        _movers.Clear();
        var lastPlace = -1;
        for (var i = 0; i < records.Renderers.Count; i++)
        {
            if (!IsMoving(records, i, out var moved, out _) || moved != _steps[k].Step)
                continue;

            if (records.Places[i] < lastPlace)
            {
                _movers.Clear();
                return false;
            }

            lastPlace = records.Places[i];
            _movers.Add(i);
        }

        foreach (var i in _movers)
        {
            _stepOf[i] = k;
            IsMoving(records, i, out _, out var solid);
            var record = records.Painted[i];
            records.Painted[i] = record with
            {
                Whole = record.Whole with { Solid = solid is var (shape, at) ? (shape, at + _steps[k].Step) : null },
            };
        }

        return true;
    }

    /// <summary>
    /// Notes in <see cref="_over"/> the pixels of the band that something other than the movers shows in, now or, moved by the step,
    /// in the last paint: all that is not a mover, gone or here, and the backgrounds of the views after the first, but where a mover
    /// over it hid it then and hides it now.
    /// </summary>
    private void FindOver(PaintRecords records, SceneFrame frame, SKPointI step, int k)
    {
        _over.SetEmpty();
        for (var i = 0; i < records.Renderers.Count; i++)
        {
            if (_stepOf[i] == k)
                continue;

            AddOver(records, records.Renderers[i].Covered, i, place: -1);
            if (records.Places[i] is var place and >= 0)
                AddOver(records, Offset(records.LastPainted[place].Pixels, step), index: -1, place);
        }

        for (var place = 0; place < records.LastPainted.Count; place++)
        {
            if (!records.IsFound(place))
                AddOver(records, Offset(records.LastPainted[place].Pixels, step), index: -1, place);
        }

        // A view's background, laid where it is before its renderers, moved nowhere; in the last paint, it is taken as hidden by none.
        for (var view = 1; view < frame.Views.Count; view++)
        {
            if (frame.Views[view].Camera is null)
                continue;

            var pixels = SKRectI.Ceiling(frame.Views[view].List.View.Pixels, outwards: true);
            AddOver(records, pixels, records.ViewStarts[view] - 1, place: -1);
            AddOver(records, Offset(pixels, step), index: int.MaxValue, place: -1);
        }
    }

    /// <summary>
    /// Adds the pixels of the band within the rectangle, shown by a renderer at this place of this paint's order, or of the last
    /// paint's, but for those that a mover after it there hides.
    /// </summary>
    private void AddOver(PaintRecords records, SKRectI pixels, int index, int place)
    {
        var bounds = SKRectI.Intersect(pixels, _band.Bounds);
        if (bounds.IsEmpty || !_band.Intersects(bounds))
            return;

        _piece.SetRect(bounds);
        _piece.Op(_band, SKRegionOperation.Intersect);
        for (var k = 0; k < _movers.Count; k++)
        {
            var mover = _movers[k];
            var isAfter = index >= 0 ? mover > index : records.Places[mover] > place;
            if (isAfter && _hides[k].Intersects(bounds))
                _piece.Op(_hides[k], SKRegionOperation.Difference);
        }

        _over.Op(_piece, SKRegionOperation.Union);
    }

    /// <summary>
    /// Whether the renderer at this place moved by whole pixels since the last paint, laid alike from a raster of the same size, and by
    /// how far; with where it hid all under it in the last paint, if known.
    /// </summary>
    private static bool IsMoving(PaintRecords records, int i, out SKPointI step, out (RasterShape Shape, SKPointI At)? solid)
    {
        (step, solid) = (default, null);
        var place = records.Places[i];
        if (place < 0)
            return false;

        ref readonly var now = ref records.Painted[i];
        ref readonly var last = ref records.LastAt(place);
        if (now.Whole.Look == 0 || now.Whole.Look != last.Whole.Look || now.Wake != 0 || last.Wake != 0
            || now.PixelsVersion != last.PixelsVersion || now.Whole.At.Size != last.Whole.At.Size)
            return false;

        (step, solid) = (new SKPointI(now.Whole.At.Left - last.Whole.At.Left, now.Whole.At.Top - last.Whole.At.Top), last.Whole.Solid);
        return step != default;
    }

    /// <summary>Whether what the node's picture hides stays hidden in the picture: it is drawn unfaded and unclipped.</summary>
    private static bool HidesAll(DrawNode node)
    {
        for (var around = node; around is not null; around = around.Parent)
        {
            if (around.Alpha < 1 || around.Clip is not null)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Notes for each view the pixels whose place before the step lay in the same view: a view's edges clip what it shows, so that
    /// a mover showed, before the step, only what of it lay within them then.
    /// </summary>
    private void FindWithinViews(SceneFrame frame, SKRectI whole, SKPointI step)
    {
        _withinViews.Clear();
        foreach (var shown in frame.Views)
        {
            var view = SKRectI.Intersect(whole, SKRectI.Floor(shown.List.View.Pixels, inwards: true));
            _withinViews.Add(SKRectI.Intersect(view, Offset(view, step)));
        }
    }

    /// <summary>
    /// Makes what the mover at this place among the movers hides where it lies now, within what it covers, and where it hid the same
    /// before the step: the rectangles where its raster is wholly opaque, placed where the raster lies, within its view then and now.
    /// </summary>
    private SKRegion HidesOf(PaintRecords records, int k)
    {
        while (_hides.Count <= k)
            _hides.Add(new SKRegion());

        var (hides, mover) = (_hides[k], _movers[k]);
        hides.SetEmpty();
        if (records.Painted[mover].Whole.Solid is var (shape, at) && shape.Opaque.Length > 0 && HidesAll(records.Renderers[mover]))
        {
            hides.SetRegion(shape.OpaqueRegion);
            hides.Translate(at.X, at.Y);
            hides.Op(records.Renderers[mover].Covered, SKRegionOperation.Intersect);
            hides.Op(_withinViews[records.ViewOf(mover)], SKRegionOperation.Intersect);
        }

        return hides;
    }

    /// <summary>
    /// Notes in <see cref="_kept"/> the pixels that the pictures at rest hide all under, in the largest rectangle where each is wholly
    /// opaque (<see cref="RasterShape.Core"/>), within what it covers, but for those where a renderer drawn after it may have moved,
    /// before or after: each such pixel shows as it did, and is left as it is. A rectangle each keeps the parts few.
    /// </summary>
    private void FindKept(PaintRecords records, SceneFrame frame)
    {
        _kept.SetEmpty();
        for (var i = 0; i < _still.Count; i++)
        {
            var (index, shape, at) = _still[i];
            var node = records.Renderers[index];
            if (shape.Core.IsEmpty || node.Renderer!.DrawnMasking != MaskInteraction.None || !HidesAll(node))
                continue;

            // Only the whole pixels of its view: a view that ends within a pixel leaves that pixel to what lies beyond it, which the
            // pixels it covers, rounded outwards, take in.
            var covered = node.Covered;
            var inView = SKRectI.Floor(frame.Views[records.ViewOf(index)].List.View.Pixels, inwards: true);
            _piece.SetRect(SKRectI.Intersect(SKRectI.Intersect(Offset(shape.Core, at), covered), inView));
            for (var h = 0; h < _held.Count; h++)
            {
                var (after, was, now) = _held[h];
                if (after <= index)
                    continue;

                if (was.IntersectsWith(covered))
                    _piece.Op(was, SKRegionOperation.Difference);
                if (now.IntersectsWith(covered))
                    _piece.Op(now, SKRegionOperation.Difference);
            }

            _kept.Op(_piece, SKRegionOperation.Union);
        }
    }

    /// <summary>Adds the pixels held back to the parts, all of them, as where nothing moved.</summary>
    private void AddHeld(List<SKRectI> parts)
    {
        for (var i = 0; i < _held.Count; i++)
        {
            var (_, was, now) = _held[i];
            Add(parts, was);
            Add(parts, now);
        }
    }

    /// <summary>
    /// Adds the pixels held back to those to repaint over the band (<see cref="_shown"/>): a mover's only where its raster shows,
    /// before and after, as it leaves the pixels under it as they were elsewhere; the others' all of them.
    /// </summary>
    private void AddHeldShown(PaintRecords records)
    {
        for (var i = 0; i < _held.Count; i++)
        {
            var (index, was, now) = _held[i];
            if (_stepOf[index] < 0 || records.Painted[index].Whole.Solid is not var (shape, at))
            {
                _shown.Op(was, SKRegionOperation.Union);
                _shown.Op(now, SKRegionOperation.Union);
                continue;
            }

            var step = _steps[_stepOf[index]].Step;
            _piece.SetRegion(shape.ShowsRegion);
            _piece.Translate(at.X - step.X, at.Y - step.Y);
            _piece.Op(was, SKRegionOperation.Intersect);
            _shown.Op(_piece, SKRegionOperation.Union);
            _piece.SetRegion(shape.ShowsRegion);
            _piece.Translate(at.X, at.Y);
            _piece.Op(now, SKRegionOperation.Intersect);
            _shown.Op(_piece, SKRegionOperation.Union);
        }
    }

    private static SKRectI Offset(SKRectI rect, SKPointI step) =>
        new(rect.Left + step.X, rect.Top + step.Y, rect.Right + step.X, rect.Bottom + step.Y);

    /// <summary>
    /// Adds the rectangles of the region, each joined with those below it that span the same columns: a region cuts all its rectangles
    /// at every row where any of them begins or ends, so that the rim of a hill cuts a plate beside it into a dozen, each of which
    /// the renderers that it touches are clipped to and drawn in.
    /// </summary>
    private void AddJoined(SKRegion region, List<SKRectI> rects)
    {
        // A region gives its rectangles band by band, top to bottom, and in a band left to right: one that spans the columns of one in
        // the band just above and begins where it ends is joined to it.
        _openAbove.Clear();
        _openHere.Clear();
        var (top, next) = (int.MinValue, 0);
        using var iterator = region.CreateRectIterator();
        while (iterator.Next(out var rect))
        {
            if (rect.Top != top)
            {
                (_openAbove, _openHere, top, next) = (_openHere, _openAbove, rect.Top, 0);
                _openHere.Clear();
            }

            while (next < _openAbove.Count && _openAbove[next].Left < rect.Left)
                next++;

            var open = next < _openAbove.Count ? _openAbove[next] : default;
            if (next < _openAbove.Count && open.Left == rect.Left && open.Right == rect.Right && rects[open.Index].Bottom == rect.Top)
            {
                rects[open.Index] = rects[open.Index] with { Bottom = rect.Bottom };
                _openHere.Add(open);
                continue;
            }

            _openHere.Add(new OpenRect(rect.Left, rect.Right, rects.Count));
            rects.Add(rect);
        }
    }

    private static void AddRects(SKRegion region, List<SKRectI> rects)
    {
        using var iterator = region.CreateRectIterator();
        while (iterator.Next(out var rect))
            rects.Add(rect);
    }

    public void Dispose()
    {
        _band.Dispose();
        _over.Dispose();
        _piece.Dispose();
        _parts.Dispose();
        _overAll.Dispose();
        _movedAll.Dispose();
        _taken.Dispose();
        _kept.Dispose();
        _shown.Dispose();
        foreach (var hides in _hides)
            hides.Dispose();
    }

    /// <summary>A step that pictures moved by, and the pixels that they hid first.</summary>
    private record struct StepHid(SKPointI Step, long Pixels);

    /// <summary>Where the rectangles that a band moves by its step lie among <see cref="Moved"/>.</summary>
    private readonly record struct StepMoves(int Start, int End, SKPointI Step);

    /// <summary>The pixels before and after of the renderer at this place, held back from the parts.</summary>
    private readonly record struct HeldPixels(int Index, SKRectI Was, SKRectI Is);

    /// <summary>A renderer at rest as it was, and where the raster that it was laid from lay, wholly opaque where its shape says.</summary>
    private readonly record struct LaidStill(int Index, RasterShape Shape, SKPointI At);

    /// <summary>The columns of a rectangle of the parts, and its place among them.</summary>
    private readonly record struct OpenRect(int Left, int Right, int Index);
}
