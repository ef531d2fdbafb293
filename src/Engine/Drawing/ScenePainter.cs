using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Paints the running app on a raster canvas that keeps its pixels from one frame to the next, and repaints only what changed
/// since the last paint: the pixels of each renderer that moved, changed, came or went, as it was and as it is. What touches them
/// is drawn again in the usual order, so that the picture is the same as a full paint's. A still frame paints nothing. Each paint
/// goes through its stages in turn: it finds what changed (<see cref="ChangeFinder"/>), settles the parts to repaint so that none
/// overlap (<see cref="PartSettler"/>), draws them (<see cref="PartPainter"/>, under a veil <see cref="VeilKeeper"/>), repaints at
/// once what the drawing did otherwise than foreseen (<see cref="ForeseenCheck"/>), and keeps its records for the next paint
/// (<see cref="PaintRecords"/>).
/// </summary>
public sealed class ScenePainter : IDisposable
{
    private const int PaintsBetweenShowings = 10;

    // A painter looks at the shapes of the rasters that it lays pixel for pixel while pictures scrolled lately, and for so many paints
    // after, so that a ride that halts a while keeps moving its land's pixels as it sets off again.
    private const long PaintsLookingAtShapes = 300;

    private readonly RepaintOptions _options;
    private readonly SceneFrame _frame = new(keepsUnseen: true);
    private readonly PaintRecords _records = new();
    private readonly PaintSheets _sheets = new();
    private readonly PartSettler _settler = new();
    private readonly RegionJoiner _joiner = new();
    private readonly HollowsKept _hollows = new();
    private readonly ScrollKeeper _scroll = new();
    private readonly WaitingPictures _waiting = new();
    private readonly ChangeFinder _finder;
    private readonly PartPainter _drawer;
    private readonly VeilKeeper _veil;
    private readonly ForeseenCheck _check;
    private readonly List<SKRectI> _parts = [];
    private readonly List<SKRectI> _lateMoved = [];
    private readonly List<SKRectI> _unhidden = [];

    // What the canvas shows: the frame's description as last painted, and whether the canvas still holds that paint's pixels; and
    // whether it lags the picture shown, where the display moved pixels that scrolled since the canvas was last painted whole.
    private ulong _lastFrame;
    private bool _isValid;
    private bool _lags;
    private long _paints;
    private long _lastMayHaveScrolled = -PaintsLookingAtShapes - 1;

    /// <summary>Paints with the savings that the options turn on, all of them if none are given.</summary>
    public ScenePainter(RepaintOptions? options = null)
    {
        _options = options ?? RepaintOptions.All;
        _finder = new ChangeFinder(_options, _records, _hollows, _scroll);
        _drawer = new PartPainter(_options, _sheets);
        _veil = new VeilKeeper(_sheets);
        _check = new ForeseenCheck(_waiting, _hollows);
    }

    /// <summary>The pixels that the last <see cref="Paint"/> painted.</summary>
    public SKRegion Damage { get; } = new();

    /// <summary>The rectangles that the last <see cref="Paint"/> changed, each clipped on its own: those it painted, and those whose
    /// pixels it moved where they scrolled, unless the display moved them (<see cref="MovesShown"/>).</summary>
    public IReadOnlyList<SKRectI> Parts => _parts;

    /// <summary>
    /// Where set, the pixels that scrolled are moved where they are shown, rectangle by rectangle, each to where it is given from the
    /// pixels a step behind, in the order given, by a display that keeps its own copy of the picture; the canvas is left as it was
    /// there, and <see cref="Parts"/> holds only what was painted, to be shown over them. So a scroll costs the program no copy and
    /// the display one. The canvas lags the picture shown where it was not painted since: a paint that takes the whole canvas as the
    /// picture under a veil paints it whole first, and a window shown again is to be painted whole (<see cref="Invalidate"/>).
    /// </summary>
    public Action<SKRectI, SKPointI>? MovesShown { get; set; }

    /// <summary>
    /// Told of each renderer that a paint repaints because it changed, came or woke, with how many pixels it marks for repainting
    /// now: those it covers, or for one whose marks lie apart, those of its pieces alone.
    /// </summary>
    public Action<Renderer, long>? OnRepainting
    {
        get => _finder.OnRepainting;
        set => _finder.OnRepainting = value;
    }

    /// <summary>Into how many bands of rows the last paint that drew anything was split; one if it was not.</summary>
    internal int Bands => _drawer.Bands;

    /// <summary>How many pixels the last paint that drew anything, in one piece, drew on a sheet and copied over to the picture.</summary>
    internal long CopiedPixels => _drawer.CopiedPixels;

    /// <summary>How many pixels all paints together drew everything that lies there for, in the drawing order.</summary>
    internal long DrawnPixels => _drawer.DrawnPixels;

    /// <summary>Makes the next paint a full one, as after the canvas lost its pixels.</summary>
    public void Invalidate() => _isValid = false;

    /// <summary>Answers whether anything was painted; <see cref="Damage"/> tells where.</summary>
    public bool Paint(SKSurface surface, SKRect area)
    {
        using var painting = Painting.Begin();
        var frame = _frame;
        frame.Gather(area);
        _paints++;
        var whole = SKRectI.Ceiling(area, outwards: true);
        _parts.Clear();
        var describedFrame = frame.Describe();
        var isWhole = !_isValid || describedFrame != _lastFrame || !_options.RepaintsChangesOnly;
        if (isWhole)
            _parts.Add(whole);

        var found = _finder.Find(new FrameToCompare(frame, whole, isWhole, _paints, _veil.Step.Renderer), _parts);
        _veil.Step = found.Veil;

        // Where a raster laid pixel for pixel hides all under it matters only where pictures may scroll: a band moves only pixels that
        // a mover hid in the last paint as well, so the first paint in which they move looks at their shapes for the next.
        if (found.MayHaveScrolled)
            _lastMayHaveScrolled = _paints;
        Painting.LooksAtShapes = _options.MovesScrolledPixels && _paints - _lastMayHaveScrolled <= PaintsLookingAtShapes;
        if (_lags && found.Veil.Change == VeilChange.Came)
        {
            _parts.Clear();
            _parts.Add(whole);
            isWhole = true;
        }

        _lags &= !isWhole;
        _waiting.Clear();
        _lastFrame = describedFrame;
        _isValid = true;
        if (_options.MovesScrolledPixels && !isWhole && found.Veil is { IsVeiled: false, Change: VeilChange.None })
            _scroll.Find(_records, _hollows, frame, whole, _parts, found.MayHaveScrolled);
        else
            _scroll.MoveNothing();

        var isPainted = PaintChanges(frame, surface, whole, found);

        // Told after the paint, what still shows is what each renderer is drawn from now: one repainted in it from another raster no
        // longer shows the one that it was drawn from before, which a picture that has passed a size step lets go of.
        if (_paints % PaintsBetweenShowings == 0)
            _records.ShowStill();
        else
            _records.ShowStillSteps();

        return isPainted;
    }

    /// <summary>Repaints the parts that changed; answers whether anything was painted.</summary>
    private bool PaintChanges(SceneFrame frame, SKSurface surface, SKRectI whole, in FoundChanges found)
    {
        _settler.Settle(_parts, whole);
        if (_parts.Count > 0 && _drawer.TakeInWhole(_parts, _records.Renderers))
            _settler.Settle(_parts, whole);

        // Joined into larger rectangles, the parts may reach pictures that wait and that no part reached before.
        while (found.IsAnyWaiting && _parts.Count > 0 && _waiting.NoteUnder(_records, _parts))
            _settler.Settle(_parts, whole);
        _joiner.Begin();
        foreach (var part in _parts)
            _joiner.Add(part);

        _joiner.End(Damage);

        var veil = found.Veil;
        if (veil.ShowsWhole)
            Damage.Op(whole, SKRegionOperation.Union);

        _drawer.DropBandsAfterAWhile(_paints);
        var moved = _scroll.Moved;
        if (_parts.Count == 0 && !veil.ShowsWhole && moved.Count == 0)
            return false;

        var target = _sheets.PixelsOf(surface);
        if (moved.Count > 0 && MovesShown is { } move)
        {
            _scroll.Shift(move);
            _lags = true;
        }
        else if (moved.Count > 0)
        {
            _scroll.Shift(target);
        }

        _veil.Ready(target, whole);
        if (_parts.Count > 0 || veil.ShowsWhole)
        {
            var hidden = Hidden(frame, found);
            Draw(new PartsToDraw(frame, _parts, hidden, _records.Renderers, _paints), target, veil.IsLaidAnew ? whole : null);
            if (found.FirstStep != default)
                CheckHidden(frame, hidden, target);
        }

        // A picture that moved with the band but was laid otherwise than foreseen is repainted where it lies in the band.
        _lateMoved.Clear();
        _scroll.Check(_records, frame, _lateMoved);
        if (_lateMoved.Count > 0)
        {
            _settler.Settle(_lateMoved, whole);
            foreach (var part in _lateMoved)
                Damage.Op(part, SKRegionOperation.Union);

            Draw(new PartsToDraw(frame, _lateMoved, Hidden: null, _records.Renderers, _paints), target, veiled: null);
            _parts.AddRange(_lateMoved);
        }

        // What this paint drew may have painted the raster that a picture left waiting waits for, as another picture of the same size
        // does: a full paint would draw it from that raster at once, and so is it, in the same frame.
        if (_check.Find(frame, _records))
        {
            var late = _check.Late;
            _settler.Settle(late, whole);
            foreach (var part in late)
                Damage.Op(part, SKRegionOperation.Union);

            Draw(new PartsToDraw(frame, late, Hidden: null, _records.Renderers, _paints), target, veiled: null);
            _parts.AddRange(late);
        }

        HollowsKept.Note(frame, _records);
        if (MovesShown is null)
            _parts.AddRange(moved);

        // A veil that came, changed or went is painted over the whole picture, or taken off it: the whole is to be shown again.
        if (veil.ShowsWhole)
        {
            _parts.Clear();
            _parts.Add(whole);
        }

        return true;
    }

    /// <summary>
    /// Draws the parts; under a veil, on the kept picture under it, and then the veil and what lies over it in those parts, or in
    /// <paramref name="veiled"/> if given, over that picture, on the target.
    /// </summary>
    private void Draw(in PartsToDraw drawing, SKPixmap target, SKRectI? veiled)
    {
        if (_veil.Step.IsVeiled)
            _veil.Draw(_drawer, drawing, target, veiled);
        else
            _drawer.Draw(drawing, target);

        _records.NoteSettling(_paints);
    }

    /// <summary>
    /// The pixels that the first renderer of the first view hides as it did in the last paint, where it is drawn as then and hid what lay
    /// under it, as an opaque backdrop does, moved by the whole pixels that it moved by: the parts within them need no clear colour
    /// under it.
    /// </summary>
    private SKRectI? Hidden(SceneFrame frame, in FoundChanges found) =>
        found.IsFirstAsBefore && frame.Views.Count > 0 && frame.Views[0].List.FirstDrawn is ({ } first, { } hidden)
            && first == _records.Renderers[0].Renderer
            ? SKRectI.Create(hidden.Left + found.FirstStep.X, hidden.Top + found.FirstStep.Y, hidden.Width, hidden.Height)
            : null;

    /// <summary>
    /// Draws again, on their clear colour, the parts left without it where the first renderer was foreseen to hide all under it, moved,
    /// where its draw did not: laid elsewhere than foreseen, or no longer opaque.
    /// </summary>
    private void CheckHidden(SceneFrame frame, SKRectI? foreseen, SKPixmap target)
    {
        if (foreseen is not { } hidden)
            return;

        var drawn = frame.Views[0].List.FirstDrawn is ({ } first, { } opaque) && first == _records.Renderers[0].Renderer
            ? opaque : SKRectI.Empty;
        _unhidden.Clear();
        foreach (var part in _parts)
        {
            if (hidden.Contains(part) && !drawn.Contains(part))
                _unhidden.Add(part);
        }

        if (_unhidden.Count > 0)
            Draw(new PartsToDraw(frame, _unhidden, Hidden: null, _records.Renderers, _paints), target, veiled: null);
    }

    /// <summary>Gathers what the present frame shows, as a paint does first, and paints nothing: to measure what that costs.</summary>
    public void Gather(SKRect area)
    {
        using var painting = Painting.Begin();
        _frame.Gather(area);
    }

    /// <summary>The renderers of the last paint that cover a pixel, bottom first, and how a repaint treats them.</summary>
    internal IEnumerable<string> RenderersAt(SKPointI pixel) => _records.RenderersAt(pixel);

    public void Dispose()
    {
        Damage.Dispose();
        _joiner.Dispose();
        _drawer.Dispose();
        _veil.Dispose();
        _sheets.Dispose();
        _scroll.Dispose();
    }
}
