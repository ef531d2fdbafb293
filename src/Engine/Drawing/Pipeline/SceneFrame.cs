using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What one frame shows in an area of a canvas: the screen's cameras by depth, each with its draw list, then the overlays. A frame
/// that is kept gathers each later frame with the lists of the last.
/// </summary>
/// <param name="keepsUnseen">
/// Whether the lists of the cameras pass by what they found out of sight and what has not changed since, from one frame to the next: a
/// frame that is gathered again in every frame, as a painter's is, and not one gathered only once.
/// </param>
internal sealed class SceneFrame(bool keepsUnseen = false)
{
    private readonly List<Camera> _cameras = [];
    private readonly List<(Camera? Camera, DrawList List)> _spare = [];
    private SKRect _area;
    private bool _clears;

    /// <summary>The screen's cameras by depth, then the overlays without a camera.</summary>
    public List<(Camera? Camera, DrawList List)> Views { get; } = [];

    /// <summary>Prepares a frame: renders the cameras that draw into textures and gathers what the others see.</summary>
    public static SceneFrame Of(SKRect area)
    {
        var frame = new SceneFrame();
        frame.Gather(area);
        return frame;
    }

    /// <summary>Prepares the present frame in place of the one gathered before.</summary>
    public void Gather(SKRect area)
    {
        _area = area;
        RasterCache.Shared.StartFrame();
        _cameras.Clear();
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
            _cameras.Add(cameras[i]);

        // By depth, and those of one depth as they were enabled.
        for (var i = 1; i < _cameras.Count; i++)
        {
            for (var j = i; j > 0 && _cameras[j - 1].Depth > _cameras[j].Depth; j--)
                (_cameras[j - 1], _cameras[j]) = (_cameras[j], _cameras[j - 1]);
        }

        foreach (var camera in _cameras)
        {
            if (camera.TargetTexture is not null)
                camera.Render();
        }

        _cameras.RemoveAll(camera => camera.TargetTexture is not null);
        _clears = !_cameras.Exists(CoversAll);
        _spare.AddRange(Views);
        Views.Clear();
        foreach (var camera in _cameras)
        {
            var pixels = PartOf(area, camera.Viewport);
            Views.Add((camera, Gathered(camera, camera.LensFor(camera.Aspect), pixels)));
        }

        Views.Add((null, Gathered(null, Lens.Onto(new Rect(0, 0, Screen.Width, Screen.Height)), area)));
        foreach (var (_, gone) in _spare)
            gone.Retire();

        _spare.Clear();
    }

    /// <summary>
    /// Retires its lists once it is drawn no longer, as a frame gathered for one paint or glance: what outlives the scenes remembers
    /// the views that it was last drawn in, and through a view's camera held the camera's scene.
    /// </summary>
    public void Retire()
    {
        foreach (var (_, list) in Views)
            list.Retire();
    }

    /// <summary>What a view shows, gathered in the list that the same camera had in the last frame, in its view
    /// if that is the same.</summary>
    private DrawList Gathered(Camera? camera, Lens lens, SKRect pixels)
    {
        var index = _spare.Count - 1;
        while (index >= 0 && _spare[index].Camera != camera)
            index--;

        var list = index >= 0 ? _spare[index].List : new DrawList(wantsOverlays: camera is null, keepsUnseen && camera is not null);
        if (index >= 0)
            _spare.RemoveAt(index);

        var view = index >= 0 && list.View is var last && last.Lens == lens && last.Pixels == pixels ? last
            : new DrawView(camera, lens, pixels);

        // A view that the list no longer draws may still be named by the notes of items that outlive the scene: it lets go of its
        // camera, as a retired list does.
        if (index >= 0 && !ReferenceEquals(view, list.View))
            list.View.LetGoOfCamera();

        list.GatherScenes(view);
        return list;
    }

    /// <summary>
    /// Draws it all, or gets some parts right after the lists were surveyed: the pixels beyond the parts are then of no use. Parts
    /// that are a band of rows of a larger paint's parts name those, from just above to just below the band, as
    /// <paramref name="whole"/>, for the pictures that are cut in rows. The parts within <paramref name="hidden"/>, which what the first
    /// view draws first hides, as an
    /// opaque backdrop does, are not filled with a clear colour first.
    /// </summary>
    public void Draw(SKCanvas canvas, IReadOnlyList<SKRectI>? parts = null, IReadOnlyList<SKRectI>? whole = null, SKRectI? hidden = null) =>
        Draw(canvas, parts, whole, hidden, near: null);

    /// <summary>Draws only what may show within the pixels, which are then those of a full paint; the others are of no use.</summary>
    public void DrawNear(SKCanvas canvas, SKRectI pixels) => Draw(canvas, parts: null, whole: null, hidden: null, pixels);

    private void Draw(SKCanvas canvas, IReadOnlyList<SKRectI>? parts, IReadOnlyList<SKRectI>? whole, SKRectI? hidden, SKRectI? near)
    {
        var saved = canvas.Save();
        try
        {
            canvas.ClipRect(_area);
            if (_clears)
                Fill(canvas, parts, SKColors.Black, SKBlendMode.Src, hidden);

            for (var i = 0; i < Views.Count; i++)
            {
                var (camera, list) = Views[i];
                var inView = canvas.Save();
                if (camera is not null)
                {
                    canvas.ClipRect(list.View.Pixels);
                    Fill(canvas, parts, camera.BackgroundColor.ToSkia(), SKBlendMode.SrcOver, i == 0 ? hidden : null);
                }

                if (near is { } pixels)
                    list.DrawNear(canvas, pixels);
                else if (parts is null)
                    list.Draw(canvas);
                else
                    list.Draw(canvas, parts, whole);

                canvas.RestoreToCount(inView);
            }
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// Has every view draw each renderer once, as a recording laid in each band of rows of a paint that is split so, within the bounds
    /// given, each band ending at the row of the next edge; or, if null, lets go of the recordings and draws each renderer again in
    /// each drawing.
    /// </summary>
    public void RecordEachOnce(SKRect? bounds, int[]? edges = null, int bands = 0)
    {
        foreach (var (_, list) in Views)
            list.RecordEachOnce(bounds, edges, bands);
    }

    /// <summary>Has the views from one on, which hold a veil over the whole picture and what is drawn after it, draw only what lies
    /// under it, or all again.</summary>
    public void DrawsUnderVeil(int fromView, bool isUnder)
    {
        for (var i = fromView; i < Views.Count; i++)
            Views[i].List.Drawing = isUnder ? VeilPart.Under : VeilPart.All;
    }

    /// <summary>
    /// Draws a veil over the whole picture in a view, and what is drawn after it there and in the views after it, in the parts, over the
    /// picture under them that the canvas holds there: the rest of the frame, drawn while those views draw what lies under the veil.
    /// </summary>
    public void DrawOverVeil(SKCanvas canvas, IReadOnlyList<SKRectI> parts, int fromView)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(_area);
        for (var i = fromView; i < Views.Count; i++)
        {
            var (camera, list) = Views[i];
            using var inView = new SKAutoCanvasRestore(canvas);
            if (camera is not null)
                canvas.ClipRect(list.View.Pixels);

            list.Drawing = VeilPart.Over;
            try
            {
                list.Draw(canvas, parts);
            }
            finally
            {
                list.Drawing = VeilPart.All;
            }
        }
    }

    private static void Fill(SKCanvas canvas, IReadOnlyList<SKRectI>? parts, SKColor color, SKBlendMode blending, SKRectI? hidden)
    {
        // A camera that sees through to those below, as those of a world in depth and of the flat picture over it do, lays nothing
        // over them: filling each repainted part with its clear colour took a save, a clip and a restore of the canvas for each.
        if (blending == SKBlendMode.SrcOver && color.Alpha == 0)
            return;

        if (parts is null)
        {
            canvas.DrawColor(color, blending);
            return;
        }

        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (hidden is { } covered && covered.Contains(part))
                continue;

            var saved = canvas.Save();
            canvas.ClipRect(part);
            canvas.DrawColor(color, blending);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// All that decides the picture beyond what the renderers in view decide, but for where each view looks from (<see cref="LensOf"/>):
    /// the views, their cameras, pixels and clear colours.
    /// </summary>
    public ulong Describe()
    {
        var appearance = new Appearance();
        appearance.Add(_area);
        appearance.Add(_clears);
        foreach (var (camera, list) in Views)
        {
            appearance.AddIdentity(camera);
            appearance.Add(camera?.BackgroundColor ?? default);
            appearance.Add(list.View.Pixels);
        }

        return appearance.Value;
    }

    /// <summary>Where a view looks from and how: its camera's place, turn, field and bend.</summary>
    public ulong LensOf(int view)
    {
        var appearance = new Appearance();
        var lens = Views[view].List.View.Lens;
        appearance.Add(lens.GetHashCode());
        appearance.Add(lens.Position);
        appearance.Add(lens.ViewSize);
        return appearance.Value;
    }

    private static bool CoversAll(Camera camera) =>
        camera.BackgroundColor.A >= 1 && camera.Viewport is { X: <= 0, Y: <= 0, XMax: >= 1, YMax: >= 1 };

    private static SKRect PartOf(SKRect area, Rect part) => SKRect.Create(
        area.Left + part.X * area.Width, area.Bottom - part.YMax * area.Height, part.Width * area.Width, part.Height * area.Height);
}
