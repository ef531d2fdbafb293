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
    /// Draws it all, or gets one part right after the lists were surveyed: the pixels beyond the part are then of no use.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRectI? part = null)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(_area);
        if (_clears)
            Fill(canvas, part, SKColors.Black, SKBlendMode.Src);

        foreach (var (camera, list) in Views)
        {
            using var inView = new SKAutoCanvasRestore(canvas);
            if (camera is not null)
            {
                canvas.ClipRect(list.View.Pixels);
                Fill(canvas, part, camera.BackgroundColor.ToSkia(), SKBlendMode.SrcOver);
            }

            if (part is null)
                list.Draw(canvas);
            else
                list.Draw(canvas, part.Value);
        }
    }

    private static void Fill(SKCanvas canvas, SKRectI? part, SKColor color, SKBlendMode blending)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (part is { } only)
            canvas.ClipRect(only);

        canvas.DrawColor(color, blending);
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
