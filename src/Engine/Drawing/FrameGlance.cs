using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A glance into the present frame, to ask what renderers add to it at points (<see cref="SceneRenderer.Shows"/>), as a finger looks
/// where it presses. The questions asked while it is open share one gathering of the frame and one paint of each patch as it is, and a
/// paint draws only what lies near its patch: a look at a point drew the whole frame twice, and a press asks at several points. It holds
/// while nothing in the scenes changes, so it is opened for questions asked one after another, with no frame and no move between them;
/// one opened while another is open on the thread is that one.
/// </summary>
public sealed class FrameGlance : IDisposable
{
    // The glance open on this thread, a scope opened and closed around questions asked one after another, never a result.
    [ThreadStatic]
    private static FrameGlance? _open;

    private readonly Dictionary<(SKPoint Corner, int Side), byte[]> _patchesAsTheyAre = new(PointKeys.Instance);
    private int _openings;
    private SceneFrame? _frame;
    private (Runtime? App, int Frame, int Width, int Height) _gatheredIn;
    private SKSurface? _patch;
    private int _patchSide;

    internal static FrameGlance Open()
    {
        var glance = _open ??= new FrameGlance();
        glance._openings++;
        return glance;
    }

    public void Dispose()
    {
        if (--_openings > 0)
            return;

        _open = null;
        _patch?.Dispose();
        _frame?.Retire();
        (_patch, _frame) = (null, null);
        _patchesAsTheyAre.Clear();
    }

    /// <summary>Whether the renderers that fit make a difference to the frame within the square of pixels from
    /// the corner, y down.</summary>
    internal bool Shows(Func<Renderer, bool> fits, SKPoint corner, int side)
    {
        // A camera that draws into a texture draws it anew as a frame is gathered, leaving out what a look leaves out: such a frame
        // is gathered for each paint.
        if (!float.IsFinite(corner.X + corner.Y) || HasTextureCameras())
            return SceneRenderer.ShowsInFull(fits, corner, side);

        var frame = Gathered();
        var near = SKRectI.Create((int)corner.X, (int)corner.Y, side, side);
        if (!_patchesAsTheyAre.TryGetValue((corner, side), out var asItIs))
            _patchesAsTheyAre[(corner, side)] = asItIs = Paint(frame, corner, near, leftOut: null);

        return !asItIs.AsSpan().SequenceEqual(Paint(frame, corner, near, fits));
    }

    private static bool HasTextureCameras()
    {
        foreach (var camera in Camera.All)
        {
            if (camera.TargetTexture is not null)
                return true;
        }

        return false;
    }

    /// <summary>The frame as gathered for this frame of the app, at the screen's size.</summary>
    private SceneFrame Gathered()
    {
        var now = (Runtime.Running, Runtime.Running is null ? -1 : Time.FrameCount, Screen.Width, Screen.Height);
        if (_frame is { } kept && now == _gatheredIn)
            return kept;

        _patchesAsTheyAre.Clear();
        _frame?.Retire();
        _gatheredIn = now;
        SceneFrame? gathered = null;
        RasterCache.Glance(() =>
        {
            using var painting = Painting.Begin();
            gathered = SceneFrame.Of(SKRect.Create(Screen.Width, Screen.Height));
        }, mayStandIn: true, mayBeCoarse: true);
        return _frame = gathered!;
    }

    private byte[] Paint(SceneFrame frame, SKPoint corner, SKRectI near, Func<Renderer, bool>? leftOut)
    {
        if (_patch is null || _patchSide != near.Width)
        {
            _patch?.Dispose();
            (_patch, _patchSide) = (SKSurface.Create(new SKImageInfo(near.Width, near.Height)), near.Width);
        }

        var canvas = _patch.Canvas;
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-corner.X, -corner.Y);
            DrawList.LeftOut = leftOut;
            try
            {
                RasterCache.Glance(() =>
                {
                    using var painting = Painting.Begin();
                    frame.DrawNear(canvas, near);
                }, mayStandIn: true, mayBeCoarse: true);
            }
            finally
            {
                DrawList.LeftOut = null;
            }
        }

        using var image = _patch.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
