using Korvani.Engine.Platform;
using SkiaSharp;
using static Korvani.Engine.Drawing.PixelRects;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Splits a large repaint into bands of rows, each painted on a thread of its own, and keeps the bands' sheets while paints are
/// split. What each band shows is drawn on the main thread, where renderers may look at the hierarchy and fill their caches, as a
/// recording of the parts within it, exactly as a paint of those parts alone would draw them; each recording is played on a sheet
/// of its own on another thread, and its parts are copied over. So the picture is the same as that of one paint of all the parts,
/// and each band's pixels take only a share of the time.
/// </summary>
internal sealed class BandPainter(RepaintOptions options, PaintSheets sheets) : IDisposable
{
    // A paint that repaints at least two fifths of the picture is split into bands of rows, one for each thread, as many as there are
    // cores up to four: the reels of a slot machine that spin, or a wheel, repaint 43 to 49 % of it, 14 to 19 ms of the main thread's
    // processor in one band. Their sheets, as large as the canvas each, are dropped and their memory given back once no paint has been
    // split for a second: a camera's glide splits every paint, and a game that settles after one keeps no more than it did before bands.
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

    // A second is counted in the app's time, or where no app runs in paints of a frame each. A screen at rest paints a few times a
    // second, at its naps, and the first paint of every scene is split, since it paints the whole picture: counted in paints alone, that
    // second lasted up to ten, and a still screen kept the three sheets of that first paint, some 3 to 10 MiB, for as long.
    private const int PaintsUntilBandsDropped = 30;
    private const double SecondsUntilBandsDropped = 1;

    // The rows above and below a band that a picture cut in rows is drawn in as well, for the first and the last row of its clip come
    // out a shade apart.
    private const int RowsPastABand = 2;
    private static readonly int MostBands = Math.Min(4, Environment.ProcessorCount);

    private SKSurface?[] _bandSheets = [];
    private SKPicture?[] _recordings = [];
    private int[] _bandEdges = [];
    private SKPictureRecorder? _recorder;
    private readonly List<List<SKRectI>> _bandParts = [];
    private readonly List<SKRectI> _rowsAbove = [];
    private readonly DrawnMarks _marks = new();
    private SKImageInfo _bandsInfo;
    private long _lastBanded;
    private double? _lastBandedAt;

    /// <summary>
    /// Into how many bands of rows a paint of these parts is split, each painted on a thread of its own: one, unless the parts cover a
    /// large share of the picture, as when a camera glides and every pixel changes.
    /// </summary>
    public int BandsFor(SKPixmap target, List<SKRectI> parts, List<DrawNode> renderers)
    {
        if (MostBands < 2 || !options.SplitsIntoBands)
            return 1;

        var pixels = AreaOf(parts);
        var picture = (long)target.Width * target.Height;
        if (pixels * 5 < picture * SmallestSplitFifths)
            return 1;

        // Renderers drawn whole over more than the parts, as rings round a figure that grows, are drawn as often again as there are
        // bands, and little else is shared among them.
        var (resampled, whole) = Weigh(parts, renderers);
        if (pixels * 5 >= picture * LargeRepaintFifths)
            return whole <= pixels ? MostBands : 1;

        return resampled * 5 >= picture * ResampledRepaintFifths ? MostBands : 1;
    }

    /// <summary>
    /// The pixels that renderers drawn resampled in rows, not cut exactly as pictures on whole pixels are, may cover in the parts, all
    /// told, those of a mesh shaded pixel by pixel weighed as several; and those that renderers drawn whole may cover there. Each band
    /// that a renderer drawn whole touches draws it whole again, so that bands add to its cost rather than share it (four rings that
    /// grow round a figure, drawn whole in each of four bands, took 45 % of the program's processor).
    /// </summary>
    private static (long Resampled, long Whole) Weigh(List<SKRectI> parts, List<DrawNode> renderers)
    {
        var (resampled, whole) = (0L, 0L);
        foreach (var node in renderers)
        {
            var isShaded = node.Renderer?.IsShadedPixelByPixel == true;
            if (node.Covered.IsEmpty || (node.IsCutExactly && !isShaded))
                continue;

            var pixels = 0L;
            foreach (var part in parts)
                pixels += Area(SKRectI.Intersect(node.Covered, part));

            if (isShaded)
                resampled += ShadedPixelWeight * pixels;
            else if (node.IsCutInRows)
                resampled += pixels;
            else
                whole += pixels;
        }

        return (resampled, whole);
    }

    /// <summary>
    /// Paints the parts in bands of rows at once, in the paint numbered <paramref name="paint"/>. A renderer that is drawn whole (a soft
    /// edge that a clip would move by a shade) is drawn whole in each band that it touches, and a picture cut in rows or cut exactly in
    /// the parts from just above the band to just below it: a clip that began or ended at the band's edge would resample its first or
    /// last row there a shade apart, as it does a picture cut exactly as it rested on whole pixels, which is resampled in the frame
    /// that it moves.
    /// </summary>
    public void Draw(
        SceneFrame frame, SKPixmap target, List<SKRectI> parts, int bands, SKRectI? hidden, List<DrawNode> renderers, long paint)
    {
        var (top, bottom) = (int.MaxValue, int.MinValue);
        foreach (var part in parts)
            (top, bottom) = (Math.Min(top, part.Top), Math.Max(bottom, part.Bottom));

        Prepare(target, bands);
        _marks.Clear(renderers.Count);
        var bounds = SKRect.Create(target.Width, target.Height);
        if (_bandEdges.Length <= bands)
            _bandEdges = new int[bands + 1];

        for (var band = 0; band <= bands; band++)
            _bandEdges[band] = top + (bottom - top) * band / bands;

        frame.RecordEachOnce(bounds, _bandEdges, bands);
        try
        {
            Record(frame, target, parts, bands, hidden, bounds, renderers);
            Play(target, bands);
        }
        finally
        {
            frame.RecordEachOnce(null);
        }

        (_lastBanded, _lastBandedAt) = (paint, AppSeconds);
    }

    /// <summary>Records what each band of rows shows, as a paint of its parts alone would draw them.</summary>
    private void Record(
        SceneFrame frame, SKPixmap target, List<SKRectI> parts, int bands, SKRectI? hidden, SKRect bounds, List<DrawNode> renderers)
    {
        for (var band = 0; band < bands; band++)
        {
            var rows = new SKRectI(0, _bandEdges[band], target.Width, _bandEdges[band + 1]);
            var inBand = _bandParts[band];
            inBand.Clear();
            foreach (var part in parts)
                Add(inBand, SKRectI.Intersect(part, rows));

            if (inBand.Count == 0)
                continue;

            foreach (var node in renderers)
                node.WasDrawn = false;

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
            _marks.Add(renderers);
        }

        _marks.Restore(renderers);
    }

    /// <summary>Plays each band's recording on a sheet of its own, each on a thread, and copies its parts over.</summary>
    private void Play(SKPixmap target, int bands)
    {
        var (bandSheets, recordings, pieces) = (_bandSheets, _recordings, _bandParts);
        try
        {
            Parallel.For(0, bands, band =>
            {
                if (recordings[band] is not { } recording)
                    return;

                // A band's sheet is made on the thread that paints the band: clearing a sheet of the canvas's size costs a few
                // milliseconds, and the first large repaint after a while made all of them on the main thread.
                var sheet = bandSheets[band] ??= SKSurface.Create(target.Info)
                    ?? throw new InvalidOperationException($"Cannot paint on {target.Info.Size}.");
                sheet.Canvas.DrawPicture(recording);
                using var drawn = sheet.PeekPixels();
                foreach (var part in pieces[band])
                    PaintSheets.Copy(drawn, target, part);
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
    /// Readies a sheet for each band, the first of them the sheet of every paint, each of the canvas's size: those of the others that
    /// are missing, or of another size, are made by the threads that paint their bands.
    /// </summary>
    private void Prepare(SKPixmap target, int bands)
    {
        if (_bandSheets.Length < bands)
        {
            Array.Resize(ref _bandSheets, bands);
            Array.Resize(ref _recordings, bands);
            while (_bandParts.Count < bands)
                _bandParts.Add([]);
        }

        _bandSheets[0] = sheets.SheetLike(target);
        for (var band = 1; band < bands && _bandsInfo != target.Info; band++)
        {
            _bandSheets[band]?.Dispose();
            _bandSheets[band] = null;
        }

        _bandsInfo = target.Info;
    }

    /// <summary>
    /// Drops the sheets of the bands once no paint has been split for a second before the paint numbered <paramref name="paint"/>,
    /// and has them let go of on another thread with the memory that they held.
    /// </summary>
    public void DropAfterAWhile(long paint)
    {
        var isAWhile = paint - _lastBanded >= PaintsUntilBandsDropped
            || (paint > _lastBanded && AppSeconds - _lastBandedAt >= SecondsUntilBandsDropped);
        if (!isAWhile)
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

    /// <summary>The real seconds that the running app has gone through, if one runs.</summary>
    private static double? AppSeconds => Runtime.Running?.GameTime.UnscaledElapsed;

    public void Dispose()
    {
        _recorder?.Dispose();
        for (var band = 1; band < _bandSheets.Length; band++)
            _bandSheets[band]?.Dispose();
    }
}
