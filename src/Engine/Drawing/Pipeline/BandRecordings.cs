using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// While a paint split into bands of rows draws each renderer of a list once: what each renderer that reaches across an edge between
/// bands drew in the first band that it touched, recorded as the canvas placed it and laid in the others. A renderer within one band
/// is drawn there as it is: a recording of its own for each renderer allocated a few dozen objects in each such paint.
/// </summary>
internal sealed class BandRecordings
{
    // What each renderer drew in the first band that it touched, the bounds of the paint, and the rows where one band ends and the next
    // begins; null while each renderer is drawn again in every band.
    private Dictionary<Renderer, Recorded>? _recorded;
    private SKRect _bounds;
    private int[] _bandEdges = [];
    private int _bandCount;

    // The recorder, used again for each renderer, and whether a renderer is being recorded.
    private SKPictureRecorder? _recorder;
    private bool _isRecording;

    /// <summary>Whether a paint split into bands is under way, which draws each renderer once.</summary>
    public bool IsOn => _recorded is not null;

    /// <summary>Whether an earlier band recorded the renderer: laying its recording uses none of the rasters noted there anew.</summary>
    public bool Holds(Renderer renderer) => _recorded is { } recorded && recorded.ContainsKey(renderer);

    /// <summary>
    /// Has a paint that is split into bands of rows draw each renderer once, as a recording made in the first band that it touches and
    /// laid in the others, within the bounds given, until the next call; or draws each again in every band, if null.
    /// </summary>
    public void RecordEachOnce(SKRect? bounds, int[]? edges, int bands)
    {
        Forget();
        if (bounds is { } within && edges is not null)
            (_recorded, _bounds, _bandEdges, _bandCount) = (_recorded ?? [], within, edges, bands);
        else
            (_recorded, _bandEdges, _bandCount) = (null, [], 0);
    }

    /// <summary>Lets go of the recordings of the renderers, once the bands that lay them have been played.</summary>
    private void Forget()
    {
        if (_recorded is not { Count: > 0 } recorded)
            return;

        foreach (var recording in recorded.Values)
            recording.Picture?.Dispose();

        recorded.Clear();
    }

    /// <summary>
    /// Lays the figure that a part is laid against, on a canvas that keeps nothing, where the part comes to be drawn before the figure
    /// in this paint: a part that moves against the figure is drawn before its picture (a runner's arm behind his body), and a band of a
    /// paint split into bands that lies above the figure's first band draws a part that stands up from the figure's top, as a hat does;
    /// the whole pixels that the part takes against the figure are known once the figure is laid. Laid against where the figure lay in
    /// an earlier paint, or by its own place, the part comes out a pixel apart from a full paint now and then.
    /// </summary>
    public int LayFigureOf(SKCanvas canvas, Renderer part, DrawView view)
    {
        if (part.FigurePart?.Figure is not { } figure || figure.IsDrawnAsPlacedIn(view))
            return Settling.Final;

        var within = IsOn ? SKRect.Union(view.Pixels, _bounds) : view.Pixels;
        using var nowhere = new SKNoDrawCanvas((int)MathF.Ceiling(within.Right), (int)MathF.Ceiling(within.Bottom));
        nowhere.SetMatrix(canvas.TotalMatrix);
        return view.Draw(nowhere, figure).SettlesIn;
    }

    /// <summary>
    /// Draws the renderer of a node, or, while a paint split into bands draws each renderer once and the node reaches across an edge
    /// between bands, lays what it drew the first time as the canvas then placed it. The bands differ only in the rows that they clip
    /// to, and a renderer draws the same there however it is clipped; what it looked up meanwhile is told again as a drawing would tell
    /// it, and it answers as the drawing did where the renderer hides what lies under it and when it is looked at again
    /// (<see cref="Renderer.DrawOn"/>).
    /// </summary>
    public RendererDrawn DrawOnce(SKCanvas canvas, DrawNode node, DrawView view)
    {
        var renderer = node.Renderer!;
        if (_recorded is not { } recorded || _isRecording || !SpansBands(node.Covered))
            return view.Draw(canvas, renderer);

        var matrix = canvas.TotalMatrix;
        if (recorded.TryGetValue(renderer, out var kept))
        {
            if (kept.Matrix != matrix)
                return view.Draw(canvas, renderer);
        }
        else
        {
            kept = Record(renderer, matrix, view);
            recorded[renderer] = kept;
        }

        if (kept.Picture is not { } picture)
            return new RendererDrawn(SettlesIn: kept.SettlesIn);

        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawPicture(picture);
        canvas.RestoreToCount(saved);
        return new RendererDrawn(kept.Opaque, kept.SettlesIn);
    }

    /// <summary>Whether pixels reach across an edge between two bands, so that more than one band draws what covers them.</summary>
    private bool SpansBands(SKRectI pixels)
    {
        for (var i = 1; i < _bandCount; i++)
        {
            if (pixels.Top < _bandEdges[i] && pixels.Bottom > _bandEdges[i])
                return true;
        }

        return false;
    }

    /// <summary>Records what a renderer draws as the canvas's matrix places it, unclipped but for the bounds of the paint.</summary>
    private Recorded Record(Renderer renderer, SKMatrix matrix, DrawView view)
    {
        var recorder = _recorder ??= new SKPictureRecorder();
        SKPicture? picture = null;
        RendererDrawn drawn = default;
        _isRecording = true;
        try
        {
            var canvas = recorder.BeginRecording(_bounds);
            canvas.SetMatrix(matrix);
            drawn = view.Draw(canvas, renderer);
        }
        finally
        {
            _isRecording = false;
            picture = recorder.EndRecording();
        }

        return new Recorded(matrix, picture, drawn.SettlesIn, drawn.Opaque);
    }

    /// <summary>
    /// What a renderer drew in the first band of a paint that it touched: the canvas's matrix then, the recording, when it is to be
    /// looked at again, and the pixels where it laid an opaque raster, if it did.
    /// </summary>
    private sealed record Recorded(SKMatrix Matrix, SKPicture? Picture, int SettlesIn, SKRectI? Opaque);
}
