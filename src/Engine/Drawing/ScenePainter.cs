using Korvani.Engine.Platform;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Paints the running app on a raster canvas that keeps its pixels from one frame to the next, and repaints only what changed
/// since the last paint: the pixels of each renderer that moved, changed, came or went, as it was and as it is. What touches them
/// is drawn again in the usual order on a sheet of the canvas's size, and copied over, so that the picture is the same as a full
/// paint's. A still frame paints nothing.
/// </summary>
public sealed class ScenePainter : IDisposable
{
    private const int PaintsBetweenShowings = 10;

    // A paint that repaints at least two fifths of the picture is split into bands of rows, one for each thread, as many as there are
    // cores up to four: the reels of a slot machine that spin, or a wheel, repaint 43 to 49 % of it, 14 to 19 ms of the main thread's
    // processor in one band. Their sheets, as large as the canvas each, are dropped and their memory given
    // back once no paint has been split
    // for a second: a camera's glide splits every paint, and a game that settles after one keeps no more than it did before bands.
    private const int LargeRepaintFifths = 2;

    // A smaller repaint, of a fifth of the picture or more, is split as well where the pictures that it draws resampled, each over the
    // others, would fill three fifths of the picture: inside a room that the view has zoomed to, the backdrop, the house and the room
    // are each drawn scaled in the third of the picture that a figure and a lamp's glow repaint, 4 to 9 ms each on one thread. Below a
    // fifth, the bands took the main thread no less time than one paint.
    private const int ResampledRepaintFifths = 3;
    private const int SmallestSplitFifths = 1;

    // A mesh shaded pixel by pixel counts three times its pixels: a lamp's beam that turns over a quarter of a cave took 20 to 30 ms
    // of one thread, four times what a picture drawn resampled takes there. So do particles that spin, each sampled turned: confetti
    // over a quarter of the picture took 8 to 9 ms of one thread in every frame of its flight.
    private const int ShadedPixelWeight = 3;
    private const int PaintsUntilBandsDropped = 30;

    // The rows above and below a band that a picture cut in rows is drawn in as well, for the first and the last row of its clip come
    // out a shade apart.
    private const int RowsPastABand = 2;
    private static readonly int MostBands = Math.Min(4, Environment.ProcessorCount);

    private readonly RepaintOptions _options;
    private readonly SceneFrame _frame = new(keepsUnseen: true);
    private readonly List<DrawNode> _renderers = [];
    private readonly List<SKRectI> _parts = [];
    private readonly List<SKRectI> _pieces = [];
    private readonly List<SKRectI> _late = [];
    private readonly Stack<SKRectI> _pending = new();
    private readonly List<SKRectI> _apart = [];
    private readonly List<(int Earlier, int Now)> _known = [];
    private readonly List<int> _runEnds = [];

    // The empty middles that renderers were foreseen to keep in this paint, as rings of light that pulse, which are not repainted.
    private readonly List<(int Renderer, DrawView View, SKRectI Kept)> _hollowsKept = [];
    private const float HollowMargin = 2;

    // A picture left waiting to settle that a part repaints is repainted whole, unless it is as large as this and no figure's part, as
    // a backdrop after a camera's zoom that motes drift over: a small one costs little whole, and a figure's part drawn resampled in a
    // part's rows alone can come out a shade apart in the first of them.
    private const long LargeWaitingPicture = 128 * 128;

    // The pictures left waiting that this paint repaints in part, each with where the rasters that it was drawn from lie in _drawnFrom.
    private readonly List<(int Renderer, int Start, int Count)> _waitingInParts = [];
    private bool _isAnyWaiting;
    private readonly List<object> _drawnFrom = [];
    private int[] _runBefore = [];
    private bool[] _keepsOrder = [];
    private SKSurface? _sheet;
    private SKSurface?[] _bandSheets = [];
    private SKPicture?[] _recordings = [];
    private int[] _bandEdges = [];
    private SKPictureRecorder? _recorder;
    private readonly List<List<SKRectI>> _bandParts = [];
    private readonly List<SKRectI> _rowsAbove = [];
    private readonly List<SKRectI> _veiled = [];
    private readonly List<SKRectI> _exactParts = [];
    private readonly List<SKRectI> _sheetParts = [];
    private readonly SKRegion _partsRegion = new();
    private bool[] _isDrawnWithin = [];
    private readonly List<int> _viewStarts = [];
    private int _veilView;
    private bool[] _wasDrawn = [];
    private int[] _settlesIn = [];
    private SKImageInfo _bandsInfo;
    private long _lastBanded;
    private SKImageInfo _sheetInfo;

    // The surface last painted on and its pixels; a surface over those pixels, for parts drawn on them directly.
    private SKSurface? _paintedOn;
    private SKPixmap? _paintedPixels;
    private SKSurface? _direct;
    private nint _directPixels;
    private SKImageInfo _directInfo;
    private int _directRowBytes;

    // Each renderer of the last paint and how it was painted, in its drawing order, and of this one as it is found: a renderer is
    // mostly found where it was, or just after the one found before it, and only one found elsewhere is looked up by its key.
    private List<Key> _keys = [];
    private List<Key> _lastKeys = [];
    private List<Painted> _lastPainted = [];
    private List<Painted> _painted = [];
    private readonly Dictionary<Key, int> _lastPlaces = [];
    private bool _arePlacesKnown;
    private bool[] _isFound = [];
    private ulong _lastFrame;
    private bool _isValid;
    private ulong _changing;

    // Where each view of the last paint looked from, and whether each of this one looks from elsewhere.
    private readonly List<ulong> _lenses = [];
    private bool[] _isLensMoved = [];

    // Whether the first renderer of the first view is drawn as in the last paint.
    private bool _isFirstAsBefore;
    private long _paints;

    // A plain veil over the whole picture, as a camera's flash, found among the last few renderers drawn: while it shows, the picture
    // under it is kept on a sheet of its own, where only what changes under it is repainted, and the veil and what is drawn after it
    // are laid over that; a veil that fades is laid anew over the whole kept picture, where every pixel under it was repainted. The
    // renderer that is the veil in this paint and in the last, by its place in the drawing order, or -1.
    private const int MostDrawnOverAVeil = 16;
    private const int LargestShareOverAVeil = 8;
    private SKSurface? _under;
    private bool _isUnderKept;
    private int _veil = -1;
    private int _lastVeil = -1;
    private bool _isVeilChanged;
    private bool _isVeilNew;
    private bool _isUnveiling;

    /// <summary>Paints with the savings that the options turn on, all of them if none are given.</summary>
    public ScenePainter(RepaintOptions? options = null) => _options = options ?? RepaintOptions.All;

    /// <summary>The pixels that the last <see cref="Paint"/> painted.</summary>
    public SKRegion Damage { get; } = new();

    /// <summary>The rectangles that the last <see cref="Paint"/> painted, each clipped on its own.</summary>
    public IReadOnlyList<SKRectI> Parts => _parts;

    /// <summary>
    /// Told of each renderer that a paint repaints because it changed, came or woke, with how many pixels it marks for repainting
    /// now: those it covers, or for one whose marks lie apart, those of its pieces alone.
    /// </summary>
    public Action<Renderer, long>? OnRepainting { get; set; }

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

        NoteLensesMoved(frame, isWhole);
        FindChanges(frame, isWhole, whole);
        _lastFrame = describedFrame;
        _isValid = true;
        var isPainted = PaintChanges(frame, surface, whole);

        // Told after the paint, what still shows is what each renderer is drawn from now: one repainted in it from another raster no
        // longer shows the one that it was drawn from before, which a picture that has passed a size step lets go of.
        if (_paints % PaintsBetweenShowings == 0)
            ShowStill();

        return isPainted;
    }

    /// <summary>Repaints the parts that changed; answers whether anything was painted.</summary>
    private bool PaintChanges(SceneFrame frame, SKSurface surface, SKRectI whole)
    {
        Settle(whole);

        // Joined into larger rectangles, the parts may reach pictures that wait and that no part reached before.
        while (_isAnyWaiting && _parts.Count > 0 && NoteWaitingUnder(_parts))
            Settle(whole);
        Damage.SetEmpty();
        foreach (var part in _parts)
            Damage.Op(part, SKRegionOperation.Union);

        if (_isVeilChanged || _isUnveiling)
            Damage.Op(whole, SKRegionOperation.Union);

        DropBandsAfterAWhile();
        var (isUnveiling, isVeiled) = (_isUnveiling, _veil >= 0);
        _isUnderKept = isVeiled;
        if (_parts.Count == 0 && !_isVeilChanged && !isUnveiling)
            return false;

        var target = PixelsOf(surface);
        if (isUnveiling)
        {
            // The veil is gone: the picture under it is the one kept, and what lies over it is repainted.
            using (var kept = _under!.PeekPixels())
                Copy(kept, target, whole);
        }

        if (!isVeiled)
        {
            _under?.Dispose();
            _under = null;
        }
        else if (_isVeilNew)
        {
            using var under = UnderLike(target).PeekPixels();
            Copy(target, under, whole);
        }

        Draw(frame, target, _parts, Hidden(frame), _isVeilChanged ? whole : null);

        // What this paint drew may have painted the raster that a picture left waiting waits for, as another picture of the same size
        // does: a full paint would draw it from that raster at once, and so is it, in the same frame.
        if (AddWaitsOver())
        {
            Settle(_late, whole);
            foreach (var part in _late)
                Damage.Op(part, SKRegionOperation.Union);

            Draw(frame, target, _late, hidden: null, veiled: null);
            _parts.AddRange(_late);
        }

        NoteHollows(frame);

        // A veil that came, changed or went is painted over the whole picture, or taken off it: the whole is to be shown again.
        if (_isVeilChanged || isUnveiling)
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
    private void Draw(SceneFrame frame, SKPixmap target, List<SKRectI> parts, SKRectI? hidden, SKRectI? veiled)
    {
        if (_veil < 0)
        {
            DrawParts(frame, target, parts, hidden);
            NoteSettling();
            return;
        }

        using var under = UnderLike(target).PeekPixels();
        frame.DrawsUnderVeil(_veilView, true);
        try
        {
            if (parts.Count > 0)
                DrawParts(frame, under, parts, hidden);
        }
        finally
        {
            frame.DrawsUnderVeil(_veilView, false);
        }

        _veiled.Clear();
        if (veiled is { } whole)
            _veiled.Add(whole);
        else
            _veiled.AddRange(parts);

        var sheet = SheetLike(target);
        using var drawn = sheet.PeekPixels();
        foreach (var part in _veiled)
            Copy(under, drawn, part);

        frame.DrawOverVeil(sheet.Canvas, _veiled, _veilView);
        foreach (var part in _veiled)
            Copy(drawn, target, part);

        NoteSettling();
    }

    /// <summary>The sheet that the picture under a veil is kept on, of the canvas's size.</summary>
    private SKSurface UnderLike(SKPixmap target)
    {
        if (_under is null || _under.Canvas.DeviceClipBounds.Size != new SKSizeI(target.Width, target.Height))
        {
            _under?.Dispose();
            _under = SKSurface.Create(target.Info) ?? throw new InvalidOperationException($"Cannot paint on {target.Info.Size}.");
        }

        return _under;
    }

    /// <summary>Into how many bands of rows the last paint that drew anything was split; one if it was not.</summary>
    internal int Bands { get; private set; } = 1;

    /// <summary>How many pixels the last paint that drew anything, in one piece, drew on a sheet and copied over to the picture.</summary>
    internal long CopiedPixels { get; private set; }

    /// <summary>How many pixels all paints together drew everything that lies there for, in the drawing order.</summary>
    internal long DrawnPixels { get; private set; }

    private void DrawParts(SceneFrame frame, SKPixmap target, List<SKRectI> parts, SKRectI? hidden)
    {
        CopiedPixels = 0;
        foreach (var part in parts)
            DrawnPixels += Area(part);

        Bands = BandsFor(target, parts);
        if (Bands is var bands and > 1)
        {
            DrawInBands(frame, target, parts, bands, hidden);
        }
        else if (_options.DrawsOnThePicture && IsDrawnWithin(parts))
        {
            // What all that the parts touch draws there comes out as in a full paint however the canvas is clipped, or in the rows of
            // the parts where those lie within them, and it is drawn within the parts alone: it is drawn on the picture itself, with no
            // sheet to copy the parts from.
            frame.Draw(CanvasOver(target), parts, hidden: hidden);
        }
        else
        {
            // Only the parts that something drawn whole, or in rows that reach beyond the parts, touches are drawn on the sheet and
            // copied from there; the others, as the streaks and trees beside a ride's way while a helper's eyes are cut in rows, or a
            // kart drawn resampled in a part around all of it, are drawn on the picture itself. A
            // picture cut exactly that lies across parts of both is clipped to all the parts in each drawing, as in one: it is cut as it
            // was last drawn, and resampled in the frame in which it leaves its rest, a clip at the edge between two parts would turn
            // the row or column there a shade apart. What it draws on the picture in the sheet's parts is copied over from the sheet.
            if (_options.DrawsOnThePicture)
            {
                SplitByCut(parts);
            }
            else
            {
                _exactParts.Clear();
                _sheetParts.Clear();
                _sheetParts.AddRange(parts);
            }

            var count = _renderers.Count;
            if (_exactParts.Count > 0)
            {
                frame.Draw(CanvasOver(target), _exactParts, whole: parts, hidden: hidden);
                if (_wasDrawn.Length < count)
                    (_wasDrawn, _settlesIn) = (new bool[count * 2], new int[count * 2]);

                for (var i = 0; i < count; i++)
                    (_wasDrawn[i], _settlesIn[i]) = (_renderers[i].WasDrawn, _renderers[i].SettlesIn);
            }

            var sheet = SheetLike(target);
            using var drawn = sheet.PeekPixels();
            frame.Draw(sheet.Canvas, _sheetParts, whole: parts, hidden: hidden);
            foreach (var part in _sheetParts)
            {
                Copy(drawn, target, part);
                CopiedPixels += Area(part);
            }

            if (_exactParts.Count == 0)
                return;

            // A renderer drawn in both is looked at again as soon as either drawing asks.
            for (var i = 0; i < count; i++)
            {
                var node = _renderers[i];
                if (_wasDrawn[i])
                    (node.WasDrawn, node.SettlesIn) = (true, node.WasDrawn ? Sooner(node.SettlesIn, _settlesIn[i]) : _settlesIn[i]);
            }
        }
    }

    /// <summary>
    /// Sorts the parts into those that only renderers drawn within the parts touch (<see cref="IsDrawnWithin"/>), and those that
    /// others touch as well.
    /// </summary>
    private void SplitByCut(List<SKRectI> parts)
    {
        _exactParts.Clear();
        _sheetParts.Clear();
        foreach (var part in parts)
        {
            var isExact = true;
            for (var i = 0; i < _renderers.Count && isExact; i++)
                isExact = !part.IntersectsWith(_renderers[i].Covered) || _isDrawnWithin[i];

            (isExact ? _exactParts : _sheetParts).Add(part);
        }
    }

    /// <summary>
    /// Whether every renderer that touches the parts is drawn only within them as a full paint draws it there: one cut exactly, and one
    /// cut in rows whose rows in the parts, as wide as it is, lie within the parts, as a kart drawn resampled does in the part around
    /// its place before and after. Notes which renderers are, for <see cref="SplitByCut"/>.
    /// </summary>
    private bool IsDrawnWithin(List<SKRectI> parts)
    {
        if (_isDrawnWithin.Length < _renderers.Count)
            _isDrawnWithin = new bool[_renderers.Count * 2];

        var (all, region) = (true, _partsRegion);
        region.SetEmpty();
        foreach (var part in parts)
            region.Op(part, SKRegionOperation.Union);

        for (var i = 0; i < _renderers.Count; i++)
        {
            var node = _renderers[i];
            var isWithin = node.IsCutExactly || (node.IsCutInRows && AreRowsWithin(node.Covered, parts, region));
            _isDrawnWithin[i] = isWithin;
            all &= isWithin || !Touches(parts, node.Covered);
        }

        return all;
    }

    /// <summary>Whether the rows of the parts that cross the pixels, each as wide as the pixels, lie within the parts.</summary>
    private static bool AreRowsWithin(SKRectI pixels, List<SKRectI> parts, SKRegion region)
    {
        foreach (var part in parts)
        {
            if (part.IntersectsWith(pixels)
                && !region.Contains(new SKRectI(pixels.Left, Math.Max(part.Top, pixels.Top), pixels.Right,
                    Math.Min(part.Bottom, pixels.Bottom))))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The pixels of the surface painted on, looked up once for each surface: each look-up makes a pixmap that SkiaSharp registers and
    /// lets go again, in every frame that paints anything.
    /// </summary>
    private SKPixmap PixelsOf(SKSurface surface)
    {
        if (!ReferenceEquals(surface, _paintedOn) || _paintedPixels is null)
        {
            _paintedPixels?.Dispose();
            _paintedPixels = surface.PeekPixels() ?? throw new InvalidOperationException("Only a raster surface can be repainted in part.");
            _paintedOn = surface;
        }

        return _paintedPixels;
    }

    /// <summary>A canvas that draws on the pixels themselves, kept while they stay where they are.</summary>
    private SKCanvas CanvasOver(SKPixmap target)
    {
        var pixels = target.GetPixels();
        if (_direct is null || _directPixels != pixels || _directInfo != target.Info || _directRowBytes != target.RowBytes)
        {
            _direct?.Dispose();
            _direct = SKSurface.Create(target.Info, pixels, target.RowBytes)
                ?? throw new InvalidOperationException($"Cannot paint on {target.Info.Size}.");
            (_directPixels, _directInfo, _directRowBytes) = (pixels, target.Info, target.RowBytes);
        }

        return _direct.Canvas;
    }

    /// <summary>Notes when each renderer drawn is to be looked at again, where it is not final yet.</summary>
    private void NoteSettling()
    {
        for (var i = 0; i < _renderers.Count; i++)
        {
            var node = _renderers[i];
            if (node.WasDrawn && (node.SettlesIn != Settling.Final || _painted[i].Wake != 0))
                _painted[i] = _painted[i] with { Wake = node.SettlesIn == Settling.Final ? 0 : _paints + node.SettlesIn };
        }
    }

    /// <summary>
    /// Into how many bands of rows a paint of these parts is split, each painted on a thread of its own: one, unless the parts cover a
    /// large share of the picture, as when a camera glides and every pixel changes.
    /// </summary>
    private int BandsFor(SKPixmap target, List<SKRectI> parts)
    {
        if (MostBands < 2 || !_options.SplitsIntoBands)
            return 1;

        var pixels = 0L;
        foreach (var part in parts)
            pixels += Area(part);

        var picture = (long)target.Width * target.Height;
        if (pixels * 5 >= picture * LargeRepaintFifths)
            return MostBands;

        return pixels * 5 >= picture * SmallestSplitFifths && ResampledIn(parts) * 5 >= picture * ResampledRepaintFifths ? MostBands : 1;
    }

    /// <summary>
    /// The pixels that renderers drawn resampled, not cut exactly as pictures on whole pixels are, may cover in the parts, all told, those
    /// of a mesh shaded pixel by pixel weighed as several.
    /// </summary>
    private long ResampledIn(List<SKRectI> parts)
    {
        var pixels = 0L;
        foreach (var node in _renderers)
        {
            var weight = node.Renderer?.IsShadedPixelByPixel == true ? ShadedPixelWeight : node.IsCutExactly ? 0 : 1;
            if (weight == 0 || node.Covered.IsEmpty)
                continue;

            foreach (var part in parts)
                pixels += weight * Area(SKRectI.Intersect(node.Covered, part));
        }

        return pixels;
    }

    /// <summary>
    /// Paints the parts in bands of rows at once. What each band shows is drawn on this thread, where renderers may look at the
    /// hierarchy and fill their caches, as a recording of the parts within it, exactly as a paint of those parts alone would draw
    /// them; each recording is played on a sheet of its own on another thread, and its parts are copied over. So the picture is the
    /// same as that of one paint of all the parts, and each band's pixels take only a share of the time. A renderer that is drawn
    /// whole (a soft edge that a clip would move by a shade) is drawn whole in each band that it touches, and a picture cut in rows or
    /// cut exactly in the parts from just above the band to just below it: a clip that began or ended at the band's edge would
    /// resample its first or last row there a shade apart, as it does a picture cut exactly as it rested on whole pixels, which is
    /// resampled in the frame that it moves.
    /// </summary>
    private void DrawInBands(SceneFrame frame, SKPixmap target, List<SKRectI> parts, int bands, SKRectI? hidden)
    {
        var (top, bottom) = (int.MaxValue, int.MinValue);
        foreach (var part in parts)
            (top, bottom) = (Math.Min(top, part.Top), Math.Max(bottom, part.Bottom));

        PrepareBands(target, bands);
        var count = _renderers.Count;
        if (_wasDrawn.Length < count)
            (_wasDrawn, _settlesIn) = (new bool[count * 2], new int[count * 2]);

        Array.Clear(_wasDrawn, 0, count);
        Array.Clear(_settlesIn, 0, count);
        var bounds = SKRect.Create(target.Width, target.Height);
        if (_bandEdges.Length <= bands)
            _bandEdges = new int[bands + 1];

        for (var band = 0; band <= bands; band++)
            _bandEdges[band] = top + (bottom - top) * band / bands;

        frame.RecordEachOnce(bounds, _bandEdges, bands);
        try
        {
            RecordBands(frame, target, parts, bands, hidden, bounds);
            PlayBands(target, bands);
        }
        finally
        {
            frame.RecordEachOnce(null);
        }

        _lastBanded = _paints;
    }

    /// <summary>Records what each band of rows shows, as a paint of its parts alone would draw them.</summary>
    private void RecordBands(SceneFrame frame, SKPixmap target, List<SKRectI> parts, int bands, SKRectI? hidden, SKRect bounds)
    {
        var count = _renderers.Count;
        for (var band = 0; band < bands; band++)
        {
            var rows = new SKRectI(0, _bandEdges[band], target.Width, _bandEdges[band + 1]);
            var inBand = _bandParts[band];
            inBand.Clear();
            foreach (var part in parts)
                Add(inBand, SKRectI.Intersect(part, rows));

            if (inBand.Count == 0)
                continue;

            for (var i = 0; i < count; i++)
                _renderers[i].WasDrawn = false;

            // A picture cut in rows or exactly begins a little above the band and ends a little below it, since Skia resamples the first
            // and the last row of a clip a shade apart: the rows further up and down are other bands', and drawing them here as well drew
            // a picture that fills the screen in all the rows above the band, two and a half times its pixels in four bands.
            _rowsAbove.Clear();
            var (start, end) = (rows.Top - RowsPastABand, rows.Bottom + RowsPastABand);
            foreach (var part in parts)
            {
                if (part.Top < end && part.Bottom > start)
                    _rowsAbove.Add(new SKRectI(part.Left, Math.Max(part.Top, start), part.Right, Math.Min(part.Bottom, end)));
            }

            var recorder = _recorder ??= new SKPictureRecorder();
            frame.Draw(recorder.BeginRecording(bounds), inBand, _rowsAbove, hidden);
            _recordings[band] = recorder.EndRecording();
            for (var i = 0; i < count; i++)
            {
                var node = _renderers[i];
                if (node.WasDrawn)
                    (_wasDrawn[i], _settlesIn[i]) = (true, Sooner(_settlesIn[i], node.SettlesIn));
            }
        }

        for (var i = 0; i < count; i++)
            (_renderers[i].WasDrawn, _renderers[i].SettlesIn) = (_wasDrawn[i], _settlesIn[i]);
    }

    /// <summary>Plays each band's recording on a sheet of its own, each on a thread, and copies its parts over.</summary>
    private void PlayBands(SKPixmap target, int bands)
    {
        var (sheets, recordings, pieces) = (_bandSheets, _recordings, _bandParts);
        try
        {
            Parallel.For(0, bands, band =>
            {
                if (recordings[band] is not { } recording)
                    return;

                // A band's sheet is made on the thread that paints the band: clearing a sheet of the canvas's size costs a few
                // milliseconds, and the first large repaint after a while made all of them on the main thread.
                var sheet = sheets[band] ??= SKSurface.Create(target.Info)
                    ?? throw new InvalidOperationException($"Cannot paint on {target.Info.Size}.");
                sheet.Canvas.DrawPicture(recording);
                using var drawn = sheet.PeekPixels();
                foreach (var part in pieces[band])
                    Copy(drawn, target, part);
            });
        }
        finally
        {
            for (var band = 0; band < bands; band++)
            {
                recordings[band]?.Dispose();
                recordings[band] = null;
            }
        }
    }

    /// <summary>
    /// The pixels that the first renderer of the first view hides as it did in the last paint, where it is drawn as then and hid what lay
    /// under it, as an opaque backdrop does: the parts within them need no clear colour under it.
    /// </summary>
    private SKRectI? Hidden(SceneFrame frame) =>
        _isFirstAsBefore && frame.Views.Count > 0 && frame.Views[0].List.FirstDrawn is ({ } first, { } hidden)
            && first == _renderers[0].Renderer
            ? hidden
            : null;

    /// <summary>The sooner of two times to look at a picture again, where <see cref="Settling.Final"/> is never.</summary>
    private static int Sooner(int one, int other) =>
        one == Settling.Final ? other : other == Settling.Final ? one : Math.Min(one, other);

    /// <summary>
    /// Readies a sheet for each band, the first of them the sheet of every paint, each of the canvas's size: those of the others that
    /// are missing, or of another size, are made by the threads that paint their bands.
    /// </summary>
    private void PrepareBands(SKPixmap target, int bands)
    {
        if (_bandSheets.Length < bands)
        {
            Array.Resize(ref _bandSheets, bands);
            Array.Resize(ref _recordings, bands);
            while (_bandParts.Count < bands)
                _bandParts.Add([]);
        }

        _bandSheets[0] = SheetLike(target);
        for (var band = 1; band < bands && _bandsInfo != target.Info; band++)
        {
            _bandSheets[band]?.Dispose();
            _bandSheets[band] = null;
        }

        _bandsInfo = target.Info;
    }

    /// <summary>
    /// Drops the sheets of the bands once no paint has been split for a second, and has them let go of on another thread with the
    /// memory that they held.
    /// </summary>
    private void DropBandsAfterAWhile()
    {
        if (_paints - _lastBanded < PaintsUntilBandsDropped)
            return;

        List<IDisposable>? dropped = null;
        var bytes = 0L;
        for (var band = 1; band < _bandSheets.Length; band++)
        {
            if (_bandSheets[band] is not { } sheet)
                continue;

            (dropped ??= []).Add(sheet);
            bytes += _bandsInfo.BytesSize64;
            _bandSheets[band] = null;
        }

        if (dropped is not null)
            FreedMemory.Return(dropped, bytes);
    }

    /// <summary>
    /// Gathers in <see cref="_late"/> the pixels of the pictures left waiting, and not drawn in this paint, that can now be drawn as
    /// they are to be, and of those drawn in part that took another raster there, with what waits under them; answers whether there
    /// are any.
    /// </summary>
    private bool AddWaitsOver()
    {
        _late.Clear();
        var cache = RasterCache.Shared;
        for (var i = 0; i < _renderers.Count; i++)
        {
            var painted = _painted[i];
            if (!_renderers[i].WasDrawn && painted.Wake != 0 && cache.IsWaitOver(_renderers[i].Renderer!.Rasters))
            {
                Add(_late, painted);
                _painted[i] = painted with { Wake = 0 };
            }
        }

        foreach (var (i, start, count) in _waitingInParts)
        {
            if (_renderers[i].WasDrawn && !IsDrawnFromTheSame(_renderers[i].Renderer!.Rasters, start, count))
            {
                Add(_late, _painted[i]);
                _painted[i] = _painted[i] with { Wake = 0 };
            }
        }

        AddHollowsMissed();
        AddTouchedBeyond();
        if (_late.Count > 0)
            AddWaitingUnder(_late);

        return _late.Count > 0;
    }

    /// <summary>
    /// For a renderer that changed, as a ring of light that swells or shrinks a pixel, whose last picture left its middle empty: notes
    /// its box before and after but for the middle that both pictures are foreseen to leave empty, and answers true; false where no
    /// such middle is known. The new picture's middle is foreseen to lie in its box where the last one lay in the last box, a little
    /// inside, and is looked at once it is drawn (<see cref="AddHollowsMissed"/>).
    /// </summary>
    private bool AddAroundHollow(int index, DrawNode node, in Painted last, DrawView view)
    {
        var (was, now, hollow, box) = (last.Drawn, node.DrawnPixels, last.Hollow, node.Covered);
        if (hollow.Width <= 0 || hollow.Height <= 0 || was.Width <= 0 || was.Height <= 0 || box.Width <= 0 || box.Height <= 0)
            return false;

        var (across, down) = (now.Width / was.Width, now.Height / was.Height);
        var foreseen = new SKRect(
            now.Left + (hollow.Left - was.Left) * across + HollowMargin, now.Top + (hollow.Top - was.Top) * down + HollowMargin,
            now.Left + (hollow.Right - was.Left) * across - HollowMargin, now.Top + (hollow.Bottom - was.Top) * down - HollowMargin);
        if (foreseen.Width <= 0 || foreseen.Height <= 0)
            return false;

        var kept = SKRectI.Intersect(hollow, SKRectI.Floor(foreseen, inwards: true));
        var around = SKRectI.Union(last.Pixels, box);
        if (kept.Width <= 0 || kept.Height <= 0 || !last.Pixels.Contains(kept) || !box.Contains(kept)
            || Area(around) > Area(last.Pixels) + Area(box))
            return false;

        // Four pieces that touch and do not overlap, which joining parts leaves apart.
        var pixels = 0L;
        foreach (var piece in (ReadOnlySpan<SKRectI>)[
            new SKRectI(around.Left, around.Top, around.Right, kept.Top),
                new SKRectI(around.Left, kept.Bottom, around.Right, around.Bottom),
            new SKRectI(around.Left, kept.Top, kept.Left, kept.Bottom), new SKRectI(kept.Right, kept.Top, around.Right, kept.Bottom)])
        {
            if (piece.Width <= 0 || piece.Height <= 0)
                continue;

            _parts.Add(piece);
            pixels += Area(piece);
        }

        OnRepainting?.Invoke(node.Renderer!, pixels);
        _hollowsKept.Add((index, view, kept));
        return true;
    }

    /// <summary>Notes for repainting the middles foreseen empty that the renderers, as drawn in this paint, did not leave empty.</summary>
    private void AddHollowsMissed()
    {
        foreach (var (i, view, kept) in _hollowsKept)
        {
            var (paint, drawnIn, hollow) = _renderers[i].Renderer!.Hollow;
            if (paint != Painting.Current || drawnIn != view || !hollow.Contains(kept))
                Add(_late, kept);
        }

        _hollowsKept.Clear();
    }

    /// <summary>
    /// Notes for repainting, and as covered, what renderers that told a box foreseen from their last picture (a picture in size steps)
    /// touched beyond it as drawn in this paint: the parts were cut to that box.
    /// </summary>
    private void AddTouchedBeyond()
    {
        for (var view = 0; view < _viewStarts.Count; view++)
        {
            var drawn = _frame.Views[view].List.View;
            var end = view + 1 < _viewStarts.Count ? _viewStarts[view + 1] : _renderers.Count;
            for (var i = _viewStarts[view]; i < end; i++)
            {
                var node = _renderers[i];
                var (paint, drawnIn, touched) = node.Renderer!.Touched;
                if (paint != Painting.Current || drawnIn != drawn || touched.Width <= 0 || touched.Height <= 0
                    || SKRectI.Ceiling(node.DrawnPixels, outwards: true).Contains(touched))
                    continue;

                Add(_late, touched);
                node.Renderer.NoteTouchedBeyond();
                node.Covered = SKRectI.Union(node.Covered, touched);
                _painted[i] = _painted[i] with { Pixels = node.Covered };
            }
        }
    }

    /// <summary>Notes where each renderer drawn in this paint left the middle of its picture empty, for the next paint.</summary>
    private void NoteHollows(SceneFrame frame)
    {
        for (var view = 0; view < frame.Views.Count; view++)
        {
            var drawn = frame.Views[view].List.View;
            var end = view + 1 < frame.Views.Count ? _viewStarts[view + 1] : _renderers.Count;
            for (var i = _viewStarts[view]; i < end; i++)
            {
                var (paint, drawnIn, hollow) = _renderers[i].Renderer!.Hollow;
                if (paint == Painting.Current && drawnIn == drawn)
                    _painted[i] = _painted[i] with { Hollow = hollow };
            }
        }
    }

    /// <summary>
    /// Tells the raster cache that what is not repainted still shows the rasters that it was drawn from, so that it keeps them as
    /// rasters in use. The cache drops a raster only after many frames without use, or the least used when it runs out of room: told
    /// in every few paints, it keeps the rasters that it kept when told in every paint, but for the order in which a full cache drops
    /// the least used, and a resting screen no longer spends a tenth of its paint on moving each one to the front of that order.
    /// </summary>
    private void ShowStill()
    {
        var cache = RasterCache.Shared;
        foreach (var node in _renderers)
            cache.Showing(node.Renderer!.Rasters);
    }

    /// <summary>Gathers what the present frame shows, as a paint does first, and paints nothing: to measure what that costs.</summary>
    public void Gather(SKRect area)
    {
        using var painting = Painting.Begin();
        _frame.Gather(area);
    }

    /// <summary>The renderers of the last paint that cover a pixel, bottom first, and how a repaint treats them.</summary>
    internal IEnumerable<string> RenderersAt(SKPointI pixel) => _renderers
        .Where(node => node.Covered.Contains(pixel))
        .Select(node =>
            $"{node.Renderer!.SceneObject.Path} ({node.Renderer.GetType().Name}, " +
                $"{(node.IsCutExactly ? "cut" : node.IsCutInRows ? "cut in rows" : "drawn whole")})");

    public void Dispose()
    {
        Damage.Dispose();
        _partsRegion.Dispose();
        _sheet?.Dispose();
        _direct?.Dispose();
        _paintedPixels?.Dispose();
        _under?.Dispose();
        _recorder?.Dispose();
        for (var band = 1; band < _bandSheets.Length; band++)
            _bandSheets[band]?.Dispose();
    }

    private static void Copy(SKPixmap from, SKPixmap to, SKRectI part)
    {
        // The pixmap's layout is asked of Skia once, not for each row: the parts of a frame are mostly a few dozen rows of a few pixels.
        var source = from.GetPixelSpan<byte>();
        var target = to.GetPixelSpan<byte>();
        var (fromRow, toRow, bytesPerPixel) = (from.RowBytes, to.RowBytes, from.BytesPerPixel);
        var (start, length) = (part.Left * bytesPerPixel, part.Width * bytesPerPixel);
        for (var y = part.Top; y < part.Bottom; y++)
            source.Slice(y * fromRow + start, length).CopyTo(target.Slice(y * toRow + start, length));
    }

    private SKSurface SheetLike(SKPixmap target)
    {
        if (_sheet is null || _sheetInfo != target.Info)
        {
            _sheet?.Dispose();
            _sheet = SKSurface.Create(target.Info) ?? throw new InvalidOperationException($"Cannot paint on {target.Info.Size}.");
            _sheetInfo = target.Info;
        }

        return _sheet;
    }

    /// <summary>
    /// Notes which views look from elsewhere than in the last paint, as under a camera that rolls or glides: all that such a view
    /// shows is repainted where it was and where it is, and what the other views show only where that touches it. A ride's view that
    /// rolled at a fork repainted the whole picture, the backdrop's sky under a view of its own as well.
    /// </summary>
    private void NoteLensesMoved(SceneFrame frame, bool isWhole)
    {
        var views = frame.Views.Count;
        while (_lenses.Count < views)
            _lenses.Add(0);

        Array.Resize(ref _isLensMoved, Math.Max(_isLensMoved.Length, views));
        for (var view = 0; view < views; view++)
        {
            var lens = frame.LensOf(view);
            _isLensMoved[view] = !isWhole && lens != _lenses[view];
            _lenses[view] = lens;
        }
    }

    /// <summary>
    /// Compares each renderer with the last paint, and notes the pixels of what changed as it was and as it is; in a paint of the whole
    /// picture, as when a camera moved, it notes again where the pieces of each renderer whose marks lie apart are.
    /// </summary>
    private void FindChanges(SceneFrame frame, bool isWhole, SKRectI whole)
    {
        (_lastVeil, _veil, _isVeilChanged, _isUnveiling, _isVeilNew) = (_isUnderKept ? _veil : -1, -1, false, false, false);
        var isVeilKept = false;
        _renderers.Clear();
        (_lastKeys, _keys, _lastPainted, _painted) = (_keys, _lastKeys, _painted, _lastPainted);
        _keys.Clear();
        _painted.Clear();
        _known.Clear();
        _hollowsKept.Clear();
        (_arePlacesKnown, _isFirstAsBefore) = (false, false);
        if (_isFound.Length < _lastKeys.Count)
            _isFound = new bool[_lastKeys.Count * 2];

        Array.Clear(_isFound, 0, _lastKeys.Count);
        var (waiting, expected) = (0, 0);
        _viewStarts.Clear();
        for (var view = 0; view < frame.Views.Count; view++)
        {
            _viewStarts.Add(_renderers.Count);
            frame.Views[view].List.Survey(_renderers);
        }

        _veil = _options.KeepsUnderVeil ? VeilAmong(frame, whole) : -1;
        for (var view = 0; view < frame.Views.Count; view++)
        {
            var list = frame.Views[view].List;
            var isLensMoved = _isLensMoved[view];
            var (first, end) = (_viewStarts[view], view + 1 < frame.Views.Count ? _viewStarts[view + 1] : _renderers.Count);
            Renderer? before = null;
            for (var i = first; i < end; i++)
            {
                var node = _renderers[i];
                var key = new Key(node.Renderer!, view);
                var look = Describe(node, list.View, before);
                var place = PlaceBefore(key, expected);
                var isKnown = place >= 0;
                var last = isKnown ? _lastPainted[place] : default;
                if (isKnown)
                {
                    (_isFound[place], expected) = (true, place + 1);
                    _known.Add((place, i));
                }

                var (pieces, wake, shapes) = (last.Pieces, last.Wake, (last.Outlines, last.Drawing));
                var isAwake = wake != 0 && (_paints >= wake || RasterCache.Shared.IsWaitOver(node.Renderer!.Rasters));

                // A renderer that only had some of its pixels changed, as a picture painted on, is repainted only where they did.
                var pixelsVersion = node.Renderer!.PixelsVersion;
                var isSame = isKnown && !isLensMoved && last.Look == look && !isAwake && last.Pixels == node.Covered;
                if (isSame && last.PixelsVersion != pixelsVersion
                    && (!_options.RepaintsChangedPixels || !AddChanged(node, list.View, last.PixelsVersion)))
                    isSame = false;

                // A veil that was one in the last paint as well is laid anew over the picture kept under it.
                if (i == _veil && isKnown && place == _lastVeil)
                    isVeilKept = true;

                // A veil that comes is laid over the picture that the last paint left on the canvas, with what lies over it: where
                // that picture showed any of them, it is repainted under the veil, and where they are now is not.
                var isOverNewVeil = _veil >= 0 && i >= _veil && !isVeilKept;
                if (isOverNewVeil && isKnown)
                    Add(last);

                if (!isSame && isVeilKept && i == _veil)
                {
                    (pieces, wake, _isVeilChanged) = (null, 0, true);
                }
                else if (!isSame)
                {
                    // Flat shapes that only moved, drawn alike, are repainted where their edges swept over.
                    shapes = ShapesOf(node, list.View, before);
                    var isSwept = _options.SweepsShapes && !isOverNewVeil && isKnown && last.Wake == 0 && shapes.Drawing != 0
                        && shapes.Drawing == last.Drawing
                        && last.Outlines != 0 && AddSwept(node, list.View, last.Outlines);
                    // The pieces of the last paint are noted before their array may be taken for the new ones.
                    var isAdding = isKnown && !isSwept && !isOverNewVeil;
                    if (isAdding && last.Pieces is not null)
                        Add(last);

                    (pieces, wake) = (PiecesOf(node, list.View, pieces), 0);
                    var isAroundHollow = _options.KeepsHollows && isAdding && !isWhole && _veil < 0 && _lastVeil < 0 && pieces is null
                        && last.Pieces is null
                        && AddAroundHollow(i, node, last, list.View);
                    if (isAdding && last.Pieces is null && !isAroundHollow)
                        Add(last);

                    if (!isSwept && !isAroundHollow)
                    {
                        OnRepainting?.Invoke(node.Renderer!, pieces is null ? Area(node.Covered) : pieces.Sum(Area));
                        if (!isOverNewVeil)
                            Add(new Painted(look, node.Covered, Wake: 0, pieces, pixelsVersion));
                    }
                }
                else if (isWhole)
                {
                    // Where a camera moved, pieces that lie apart move on the canvas though the look and the box around them stay, and
                    // so do the outlines of shapes.
                    shapes = ShapesOf(node, list.View, before);
                    if (pieces is not null)
                        pieces = PiecesOf(node, list.View, pieces);
                }

                _painted.Add(new Painted(look, node.Covered, wake, pieces, pixelsVersion, shapes.Outlines, shapes.Drawing,
                    isSame ? last.Hollow : SKRectI.Empty, node.DrawnPixels));
                if (i == 0 && view == 0)
                    _isFirstAsBefore = isSame && last.PixelsVersion == pixelsVersion;
                waiting += wake != 0 ? 1 : 0;
                _keys.Add(key);
                before = node.Renderer;
            }
        }

        for (var place = 0; place < _lastKeys.Count; place++)
        {
            if (place == _lastVeil && !_isFound[place] && _veil < 0)
                _isUnveiling = true;
            else if (!_isFound[place])
                Add(_lastPainted[place]);
        }

        if (_isUnveiling)
        {
            // What was drawn over the veil that is gone is drawn again over the picture that was kept under it.
            foreach (var (earlier, now) in _known)
            {
                if (earlier > _lastVeil)
                    Add(_painted[now]);
            }
        }

        if (_veil >= 0)
        {
            MarkOverVeil(_veil);

            // A veil that was not one in the last paint has no picture kept under it yet: it is the one on the canvas, where what
            // changed under the veil is repainted, and the veil and what lies over it are laid over the whole of it. Repainting all
            // that lay under a win screen's veil as it came took 23 ms of the main thread in every game.
            if (!isVeilKept)
                (_isVeilChanged, _isVeilNew) = (true, true);
        }

        AddReordered();
        _waitingInParts.Clear();
        _drawnFrom.Clear();
        _isAnyWaiting = waiting > 0;
    }

    /// <summary>
    /// The place in the drawing order of a plain veil over the whole picture, among the last few renderers, or -1: one of the last
    /// camera's view or of the overlays after it, under a few small things (each frame that the veil fades draws them whole, on this
    /// thread), cut exactly, unclipped and unmasked, with none of the groups around it or those drawn
    /// after it faded or clipped, so that it and they are drawn over the picture under them as a full paint draws them. Its view is
    /// <see cref="_veilView"/>.
    /// </summary>
    private int VeilAmong(SceneFrame frame, SKRectI whole)
    {
        var views = frame.Views.Count;
        var first = _viewStarts[views >= 2 && frame.Views[^1].Camera is null ? views - 2 : views - 1];
        var (over, most) = (0L, Area(whole) / LargestShareOverAVeil);
        for (var i = _renderers.Count - 1; i >= first && i >= _renderers.Count - MostDrawnOverAVeil && over <= most; i--)
        {
            var node = _renderers[i];
            var renderer = node.Renderer!;
            if (!renderer.IsPlainVeil || node.Covered != whole || node.Clip is not null || !node.IsCutExactly
                || renderer.DrawnMasking != MaskInteraction.None)
            {
                over += Area(node.Covered);
                continue;
            }

            for (var j = i; j < _renderers.Count; j++)
            {
                for (var around = _renderers[j].Parent; around is not null; around = around.Parent)
                {
                    if (around.Alpha < 1 || around.Clip is not null)
                        return -1;
                }
            }

            _veilView = i < _viewStarts[^1] ? views - 2 : views - 1;
            return i;
        }

        return -1;
    }

    /// <summary>Marks the veil and those drawn after it, and the groups that hold them, as drawn over the picture kept under it.</summary>
    private void MarkOverVeil(int veil)
    {
        for (var i = veil; i < _renderers.Count; i++)
        {
            var node = _renderers[i];
            (node.IsOverVeil, node.HoldsOverVeil) = (true, true);
            for (var around = node.Parent; around is not null && !around.HoldsOverVeil; around = around.Parent)
                around.HoldsOverVeil = true;
        }
    }

    /// <summary>
    /// Notes each large picture that waits to settle and that a part repaints, with the rasters that it was drawn from: drawn in the
    /// part from those again, it shows there what a full paint shows, and the rest of it stays as it is. One that takes another raster
    /// in the part, as its settled one, is repainted whole after (<see cref="AddWaitsOver"/>), so that it never shows that raster in
    /// one part and the stand-in elsewhere. A small one, or a figure's part, is repainted whole (<see cref="LargeWaitingPicture"/>);
    /// answers whether any was, so that the parts are joined again.
    /// </summary>
    private bool NoteWaitingUnder(List<SKRectI> parts)
    {
        // What a smaller picture adds whole may reach others that wait.
        var hasAdded = false;
        for (var isAdding = true; isAdding;)
        {
            isAdding = false;
            for (var i = 0; i < _renderers.Count; i++)
            {
                var painted = _painted[i];
                if (painted.Wake == 0 || !Touches(parts, painted.Pixels) || IsNotedAsWaiting(i))
                    continue;

                if (Area(painted.Pixels) < LargeWaitingPicture || _renderers[i].Renderer!.IsFigurePart)
                {
                    Add(parts, painted);
                    _painted[i] = painted with { Wake = 0 };
                    (isAdding, hasAdded) = (true, true);
                    continue;
                }

                var rasters = _renderers[i].Renderer!.Rasters;
                _waitingInParts.Add((i, _drawnFrom.Count, rasters.Count));
                _drawnFrom.AddRange(rasters);
            }
        }

        return hasAdded;
    }

    private bool IsNotedAsWaiting(int renderer)
    {
        foreach (var (noted, _, _) in _waitingInParts)
        {
            if (noted == renderer)
                return true;
        }

        return false;
    }

    /// <summary>Whether a renderer was drawn from the same rasters as those noted for it.</summary>
    private bool IsDrawnFromTheSame(List<object> rasters, int start, int count)
    {
        if (rasters.Count != count)
            return false;

        for (var i = 0; i < count; i++)
        {
            if (!ReferenceEquals(rasters[i], _drawnFrom[start + i]))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The place of the renderer in the last paint's drawing order, where it is mostly found, as the one after the renderer found
    /// before it; or -1 for one that it did not paint, or that was found already.
    /// </summary>
    private int PlaceBefore(Key key, int expected)
    {
        if (expected < _lastKeys.Count && _lastKeys[expected] == key && !_isFound[expected])
            return expected;

        if (!_arePlacesKnown)
        {
            _lastPlaces.Clear();
            for (var place = 0; place < _lastKeys.Count; place++)
                _lastPlaces.TryAdd(_lastKeys[place], place);

            _arePlacesKnown = true;
        }

        return _lastPlaces.TryGetValue(key, out var found) && !_isFound[found] ? found : -1;
    }

    /// <summary>
    /// Repaints whole each picture that waits to settle and that a part repaints: drawn in that part alone, it could take its
    /// settled raster there and keep showing the stand-in elsewhere. What it adds may reach others that wait.
    /// </summary>
    private void AddWaitingUnder(List<SKRectI> parts)
    {
        for (var isAdding = true; isAdding;)
        {
            isAdding = false;
            for (var i = 0; i < _renderers.Count; i++)
            {
                var painted = _painted[i];
                if (painted.Wake == 0 || !Touches(parts, painted.Pixels))
                    continue;

                Add(parts, painted);
                _painted[i] = painted with { Wake = 0 };
                isAdding = true;
            }
        }
    }

    private static bool Touches(List<SKRectI> parts, SKRectI pixels)
    {
        foreach (var part in parts)
        {
            if (part.IntersectsWith(pixels))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Notes the pixels of the renderers that changed places in the drawing order: of all that were drawn before, those outside the
    /// longest run that kept its order, so that of two that traded places one at least is repainted where they overlap. What is drawn
    /// just before each renderer is part of its look, but a run that moves along with the renderer before it keeps that.
    /// </summary>
    private void AddReordered()
    {
        var count = _known.Count;
        var isInOrder = true;
        for (var i = 1; i < count && isInOrder; i++)
            isInOrder = _known[i].Earlier > _known[i - 1].Earlier;

        if (isInOrder)
            return;

        if (_runBefore.Length < count)
            (_runBefore, _keepsOrder) = (new int[count * 2], new bool[count * 2]);

        // The longest run of places that grow: the run of each length that ends on the smallest place, and the one before each.
        _runEnds.Clear();
        for (var i = 0; i < count; i++)
        {
            var (low, high) = (0, _runEnds.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = _known[_runEnds[middle]].Earlier < _known[i].Earlier ? (middle + 1, high) : (low, middle);
            }

            _runBefore[i] = low > 0 ? _runEnds[low - 1] : -1;
            if (low == _runEnds.Count)
                _runEnds.Add(i);
            else
                _runEnds[low] = i;
        }

        Array.Clear(_keepsOrder, 0, count);
        for (var i = _runEnds[^1]; i >= 0; i = _runBefore[i])
            _keepsOrder[i] = true;

        for (var i = 0; i < count; i++)
        {
            if (!_keepsOrder[i])
                Add(_painted[_known[i].Now]);
        }
    }

    private void Add(in Painted painted) => Add(_parts, painted);

    private static void Add(List<SKRectI> parts, in Painted painted)
    {
        if (painted.Pieces is null)
        {
            Add(parts, painted.Pixels);
            return;
        }

        foreach (var piece in painted.Pieces)
            Add(parts, piece);
    }

    private static long Area(SKRectI pixels) => (long)pixels.Width * pixels.Height;

    private static void Add(List<SKRectI> parts, SKRectI pixels)
    {
        if (!pixels.IsEmpty)
            parts.Add(pixels);
    }

    /// <summary>
    /// Notes the pixels of a renderer that can tell where its pixels changed since the version that the last paint drew, within what it
    /// covers; answers false where it cannot tell.
    /// </summary>
    private bool AddChanged(DrawNode node, DrawView view, int sinceVersion)
    {
        _pieces.Clear();
        if (!node.Renderer!.AddChangedPixelsIn(view, sinceVersion, _pieces))
            return false;

        var pixels = 0L;
        foreach (var piece in _pieces)
        {
            var within = SKRectI.Intersect(piece, node.Covered);
            Add(_parts, within);
            pixels += Area(within);
        }

        OnRepainting?.Invoke(node.Renderer, pixels);
        return true;
    }

    /// <summary>
    /// For a renderer of flat shapes: the outlines that it shows, and a number for all else that decides its picture, where it is
    /// unclipped and unmasked (its fade, what is drawn just before it and how it draws them); zeros for the others.
    /// </summary>
    private static (ulong Outlines, ulong Drawing) ShapesOf(DrawNode node, DrawView view, Renderer? before)
    {
        var renderer = node.Renderer!;
        if (renderer.ShapesIn(view) is not var (outlines, drawing) || node.Clip is not null
            || renderer.DrawnMasking != MaskInteraction.None)
            return (0, 0);

        var appearance = new Appearance();
        appearance.Add(drawing);
        appearance.Add(node.IsCutExactly);
        appearance.AddIdentity(before);
        appearance.Add(node.Alpha);
        for (var group = node.Parent; group is not null; group = group.Parent)
            appearance.Add(group.Alpha);

        return (outlines, appearance.Value);
    }

    /// <summary>Notes the pixels that the edges of a renderer's shapes swept over since the outlines given; answers false
    /// where it cannot tell.</summary>
    private bool AddSwept(DrawNode node, DrawView view, ulong sinceOutlines)
    {
        _pieces.Clear();
        if (!node.Renderer!.AddSweptPixelsIn(view, sinceOutlines, _pieces))
            return false;

        var pixels = 0L;
        foreach (var piece in _pieces)
        {
            Add(_parts, piece);
            pixels += Area(piece);
        }

        OnRepainting?.Invoke(node.Renderer, pixels);
        return true;
    }

    /// <summary>
    /// The pieces of what the renderer covers, for one whose marks lie apart, or null; in the array of those of the last paint if it
    /// has room for them as they are, which that paint no longer needs once its pieces have been noted.
    /// </summary>
    private SKRectI[]? PiecesOf(DrawNode node, DrawView view, SKRectI[]? last)
    {
        _pieces.Clear();
        if (!node.Renderer!.AddDrawnPiecesIn(view, _pieces))
            return null;

        var pieces = last?.Length == _pieces.Count ? last : new SKRectI[_pieces.Count];
        for (var i = 0; i < _pieces.Count; i++)
            pieces[i] = SKRectI.Intersect(_pieces[i], node.Covered);

        return pieces;
    }

    /// <summary>
    /// Keeps the parts within the picture, and makes them apart: a picture that is cut exactly is drawn in each part that it touches,
    /// and two parts that overlap would draw it twice over. Two that overlap become one where their bounds waste little; the others
    /// are cut apart, for the bounds of a rider and of the streaks that pass below him and of a tree behind them reach over much that
    /// has not changed.
    /// </summary>
    private void Settle(SKRectI whole) => Settle(_parts, whole);

    private void Settle(List<SKRectI> parts, SKRectI whole)
    {
        for (var i = 0; i < parts.Count; i++)
            parts[i] = SKRectI.Intersect(parts[i], whole);

        parts.RemoveAll(part => part.IsEmpty);
        for (var isMerging = true; isMerging;)
        {
            isMerging = false;
            for (var i = 0; i < parts.Count; i++)
            {
                for (var j = parts.Count - 1; j > i; j--)
                {
                    if (parts[i].IntersectsWith(parts[j]) && IsWorthJoining(parts[i], parts[j]))
                    {
                        (parts[i], isMerging) = (SKRectI.Union(parts[i], parts[j]), true);
                        parts.RemoveAt(j);
                    }
                }
            }
        }

        CutApart(parts);
    }

    /// <summary>
    /// Whether two parts that overlap are better painted as their bounds: when the bounds add no more pixels than half the smaller
    /// covers, or a square of 128 pixels, as an object's place before and after a small move. A part costs more than its pixels (the
    /// pictures that are cut in rows take the rows that it crosses), and bounds that may grow by half the larger part would take in
    /// one neighbour after another.
    /// </summary>
    private static bool IsWorthJoining(SKRectI a, SKRectI b)
    {
        const long fewPixels = 128 * 128;
        var waste = Area(SKRectI.Union(a, b)) - Area(a) - Area(b) + Area(SKRectI.Intersect(a, b));
        return waste <= Math.Max(fewPixels, Math.Min(Area(a), Area(b)) / 2);
    }

    /// <summary>Cuts the parts that still overlap apart: the smaller is cut around the larger, into at most four rectangles.</summary>
    private void CutApart(List<SKRectI> parts)
    {
        if (!HasOverlaps(parts))
            return;

        parts.Sort(static (a, b) => Area(b).CompareTo(Area(a)));
        var (pending, apart) = (_pending, _apart);
        apart.Clear();
        foreach (var part in parts)
        {
            pending.Push(part);
            while (pending.TryPop(out var piece))
            {
                var over = IndexOfOverlap(apart, piece);
                if (over < 0)
                {
                    apart.Add(piece);
                    continue;
                }

                var (kept, cut) = (apart[over], piece);
                var (top, bottom) = (Math.Max(cut.Top, kept.Top), Math.Min(cut.Bottom, kept.Bottom));
                PushIfAny(pending, new SKRectI(cut.Left, cut.Top, cut.Right, top));
                PushIfAny(pending, new SKRectI(cut.Left, bottom, cut.Right, cut.Bottom));
                PushIfAny(pending, new SKRectI(cut.Left, top, kept.Left, bottom));
                PushIfAny(pending, new SKRectI(kept.Right, top, cut.Right, bottom));
            }
        }

        parts.Clear();
        parts.AddRange(apart);
    }

    private static int IndexOfOverlap(List<SKRectI> parts, SKRectI piece)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].IntersectsWith(piece))
                return i;
        }

        return -1;
    }

    private static void PushIfAny(Stack<SKRectI> pieces, SKRectI piece)
    {
        if (piece.Width > 0 && piece.Height > 0)
            pieces.Push(piece);
    }

    private static bool HasOverlaps(List<SKRectI> parts)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                if (parts[i].IntersectsWith(parts[j]))
                    return true;
            }
        }

        return false;
    }

    /// <summary>A number that changes whenever what the node draws may change, including what is drawn before it.</summary>
    private ulong Describe(DrawNode node, DrawView view, Renderer? before)
    {
        var renderer = node.Renderer!;
        if (!renderer.DescribesOwn(leavesOutChangingPixels: true, out var own))
            return ++_changing;

        var appearance = new Appearance();
        appearance.Add(own);
        if (renderer.DrawnMasking != MaskInteraction.None)
        {
            appearance.Add((int)renderer.DrawnMasking);
            foreach (var mask in node.MasksInReach)
            {
                appearance.AddIdentity(mask);
                appearance.AddIdentity(mask.Sprite);
                appearance.Add(mask.Sprite?.Artwork.Version ?? 0);
                appearance.Add(mask.MatrixIn(view));
            }
        }

        appearance.Add(node.Placement);
        appearance.AddIdentity(before);
        appearance.Add(node.Alpha);
        for (var group = node.Parent; group is not null; group = group.Parent)
            appearance.Add(group.Alpha);

        return appearance.Value;
    }

    private readonly record struct Key(Renderer Renderer, int View);

    /// <summary>
    /// How a renderer was painted; for a picture that is not yet final, the paint at which it is repainted, unless a raster arrives
    /// before then (0 for a final one); for flat shapes, their outlines and how they were drawn (<see cref="ShapesOf"/>).
    /// </summary>
    private readonly record struct Painted(
        ulong Look, SKRectI Pixels, long Wake, SKRectI[]? Pieces = null, int PixelsVersion = 0, ulong Outlines = 0, ulong Drawing = 0,
        SKRectI Hollow = default, SKRect Drawn = default);
}
