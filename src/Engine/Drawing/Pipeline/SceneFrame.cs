using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>What one frame shows in an area of a canvas: the screen's cameras by depth, each with its draw list, then the overlays.</summary>
internal sealed class SceneFrame
{
    private readonly SKRect _area;
    private readonly bool _clears;

    private SceneFrame(SKRect area)
    {
        _area = area;
        RasterCache.Shared.StartFrame();
        var cameras = Camera.All.OrderBy(camera => camera.Depth).ToList();
        foreach (var camera in cameras.Where(camera => camera.TargetTexture is not null))
            camera.Render();

        cameras.RemoveAll(camera => camera.TargetTexture is not null);
        _clears = !cameras.Exists(CoversAll);
        foreach (var camera in cameras)
        {
            var pixels = PartOf(area, camera.Viewport);
            var list = DrawList.OfScenes(new DrawView(camera, camera.LensFor(camera.Aspect), pixels), overlays: false);
            Views.Add((camera, list));
        }

        var screen = new DrawView(null, Lens.Onto(new Rect(0, 0, Screen.Width, Screen.Height)), area);
        Views.Add((null, DrawList.OfScenes(screen, overlays: true)));
    }

    /// <summary>The screen's cameras by depth, then the overlays without a camera.</summary>
    public List<(Camera? Camera, DrawList List)> Views { get; } = [];

    /// <summary>Prepares the frame: renders the cameras that draw into textures and gathers what the others see.</summary>
    public static SceneFrame Gather(SKRect area) => new(area);

    /// <summary>
    /// Draws it all, or gets some parts right after the lists were surveyed: the pixels beyond the parts are then of no use.
    /// </summary>
    public void Draw(SKCanvas canvas, IReadOnlyList<SKRectI>? parts = null)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(_area);
        if (_clears)
            Fill(canvas, parts, SKColors.Black, SKBlendMode.Src);

        foreach (var (camera, list) in Views)
        {
            using var inView = new SKAutoCanvasRestore(canvas);
            if (camera is not null)
            {
                canvas.ClipRect(list.View.Pixels);
                Fill(canvas, parts, camera.BackgroundColor.ToSkia(), SKBlendMode.SrcOver);
            }

            if (parts is null)
                list.Draw(canvas);
            else
                list.Draw(canvas, parts);
        }
    }

    private static void Fill(SKCanvas canvas, IReadOnlyList<SKRectI>? parts, SKColor color, SKBlendMode blending)
    {
        if (parts is null)
        {
            canvas.DrawColor(color, blending);
            return;
        }

        foreach (var part in parts)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(part);
            canvas.DrawColor(color, blending);
        }
    }

    /// <summary>All that decides the picture beyond what the renderers in view decide.</summary>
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
            appearance.Add(list.View.Lens.GetHashCode());
            appearance.Add(list.View.Lens.Position);
            appearance.Add(list.View.Lens.ViewSize);
        }

        return appearance.Value;
    }

    private static bool CoversAll(Camera camera) =>
        camera.BackgroundColor.A >= 1 && camera.Viewport is { X: <= 0, Y: <= 0, XMax: >= 1, YMax: >= 1 };

    private static SKRect PartOf(SKRect area, Rect part) => SKRect.Create(
        area.Left + part.X * area.Width, area.Bottom - part.YMax * area.Height, part.Width * area.Width, part.Height * area.Height);
}
