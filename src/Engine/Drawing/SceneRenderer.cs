using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Draws the present frame of the running app on any canvas: every enabled camera by depth, then the overlays.</summary>
public static class SceneRenderer
{
    /// <summary>Fills the given area of the canvas, which should have the proportions of <see cref="Screen"/>.</summary>
    public static void Draw(SKCanvas canvas, SKRect area)
    {
        var cameras = Camera.All.OrderBy(camera => camera.Depth).ToLookup(camera => camera.TargetTexture is null);
        foreach (var camera in cameras[false])
            camera.Render();

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        if (!cameras[true].Any(CoversAll))
            canvas.Clear(SKColors.Black);

        foreach (var camera in cameras[true])
            DrawCamera(canvas, camera, PartOf(area, camera.Viewport), camera.Aspect);

        var screen = new DrawView(null, Lens.Onto(new Rect(0, 0, Screen.Width, Screen.Height)), area);
        DrawList.OfScenes(screen, overlays: true).Draw(canvas);
    }

    public static void Draw(SKCanvas canvas, int width, int height) => Draw(canvas, SKRect.Create(width, height));

    /// <summary>The present frame, at the screen's size unless another is given.</summary>
    public static Texture Capture(int? width = null, int? height = null)
    {
        var texture = new Texture(width ?? Screen.Width, height ?? Screen.Height);
        texture.Paint(canvas => Draw(canvas, texture.Width, texture.Height));
        return texture;
    }

    /// <summary>Loads the SVG reader, the stock's index and the typeface on another thread, so the first frame need not.</summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        using var image = SvgArtwork.FromStock("sun").Rasterise(StockArt.Size, StockArt.Size);
        _ = Typeface.Regular;
        _ = Typeface.Bold;
    });

    internal static void DrawCamera(SKCanvas canvas, Camera camera, SKRect area, float aspect)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        canvas.DrawColor(camera.BackgroundColor.ToSkia(), SKBlendMode.SrcOver);
        DrawList.OfScenes(new DrawView(camera, camera.LensFor(aspect), area), overlays: false).Draw(canvas);
    }

    private static bool CoversAll(Camera camera) =>
        camera.BackgroundColor.A >= 1 && camera.Viewport is { X: <= 0, Y: <= 0, XMax: >= 1, YMax: >= 1 };

    private static SKRect PartOf(SKRect area, Rect part) => SKRect.Create(
        area.Left + part.X * area.Width, area.Bottom - part.YMax * area.Height, part.Width * area.Width, part.Height * area.Height);
}
