using Korvani.Engine.Platform;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Draws the present frame of the running app on any canvas: every enabled camera by depth, then the overlays.</summary>
public static class SceneRenderer
{
    /// <summary>Fills the given area of the canvas, which should have the proportions of <see cref="Screen"/>.</summary>
    public static void Draw(SKCanvas canvas, SKRect area)
    {
        using var painting = Painting.Begin();
        var frame = SceneFrame.Of(area);
        frame.Draw(canvas);
        frame.Retire();
    }

    public static void Draw(SKCanvas canvas, int width, int height) => Draw(canvas, SKRect.Create(width, height));

    /// <summary>
    /// Whether the renderers that fit make a difference to the present frame within <paramref name="reach"/> pixels of a screen point
    /// (from the bottom left): whether something of them is seen there, and not off, transparent, off the screen or behind others.
    /// Questions asked within a <see cref="Glance"/> share its gathering of the frame.
    /// </summary>
    public static bool Shows(Func<Renderer, bool> fits, Vector2 screenPoint, int reach = 2)
    {
        using var glance = Glance();
        return glance.Shows(fits, Patch(screenPoint, reach), 2 * reach + 1);
    }

    /// <summary>Opens a glance into the present frame, which the questions of <see cref="Shows"/> share until it is disposed.</summary>
    public static FrameGlance Glance() => FrameGlance.Open();

    /// <summary>
    /// Whether the renderers that fit make a difference to the frame within the square of pixels from the corner (y down), the long
    /// way: the whole frame is gathered and drawn with them and gathered and drawn without them.
    /// </summary>
    internal static bool ShowsInFull(Func<Renderer, bool> fits, SKPoint corner, int side)
    {
        using var patch = SKSurface.Create(new SKImageInfo(side, side));
        return !Paint(leftOut: null).AsSpan().SequenceEqual(Paint(fits));

        byte[] Paint(Func<Renderer, bool>? leftOut)
        {
            using (new SKAutoCanvasRestore(patch.Canvas))
            {
                patch.Canvas.Clear(SKColors.Transparent);
                patch.Canvas.Translate(-corner.X, -corner.Y);
                DrawList.LeftOut = leftOut;
                try
                {
                    RasterCache.Glance(() => Draw(patch.Canvas, Screen.Width, Screen.Height), mayStandIn: true, mayBeCoarse: true);
                }
                finally
                {
                    DrawList.LeftOut = null;
                }
            }

            using var image = patch.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Bytes;
        }
    }

    /// <summary>The top left corner of the square of pixels within the reach of a screen point, y down.</summary>
    internal static SKPoint Patch(Vector2 screenPoint, int reach) =>
        new(MathF.Round(screenPoint.X) - reach, MathF.Round(Screen.Height - screenPoint.Y) - reach);

    /// <summary>
    /// Keeps nothing of the scene left to come back to, as the scene that takes its place is made: the code that made its pictures has
    /// been let go of, so it cannot come back as it was, and its pictures held that code. They go once the new scene has drawn its first
    /// second, where a scene left keeps them for five seconds.
    /// </summary>
    public static void ForgetSceneLeft() => RasterCache.ForgetSceneLeft();

    /// <summary>
    /// Whether the pictures of a scene left are still kept to come back to: they go once the scene shown has drawn for a while, counted
    /// in frames drawn, so that a scene that rests or a busy machine keeps them seconds longer.
    /// </summary>
    public static bool KeepsSceneLeft => RasterCache.KeepsSceneLeft;

    /// <summary>
    /// Lets go at once of the pictures of the scenes left, as drawing does once the scene shown has drawn for a while: what a long play
    /// keeps is measured so of the scene shown alone, whether it rests or moves. Large rasters are given back on another thread: done
    /// once they have been, and their memory with them, which a measure taken at once held at one visit's end and not at another's.
    /// </summary>
    public static Task LetGoOfScenesLeft()
    {
        RasterCache.LetGoOfScenesLeft();
        return FreedMemory.Returned;
    }

    /// <summary>
    /// Whether a picture is still being painted on another thread, ahead of coming into view or at its exact size: its arrival
    /// changes what a frame keeps.
    /// </summary>
    public static bool IsPaintingAhead => RasterCache.IsPaintingAhead;

    /// <summary>
    /// Whether each picture that is being painted on another thread is done, and is shown from the next frame: to wait for them without
    /// letting frames pass, in which what they stand in for would settle meanwhile.
    /// </summary>
    public static bool HasPaintedAhead => RasterCache.HasPaintedAhead;

    /// <summary>
    /// How many pictures of the scene's own renderers, as a figure's upright or leaned, were painted in the frames that drew them, each
    /// keeping its frame waiting, where they may be recorded in a frame before and filled in on another thread.
    /// </summary>
    public static int LayersPaintedInFrames => RasterCache.LayersPaintedInFrames;

    /// <summary>
    /// How many pictures of the scene's own renderers were recorded in a frame to be painted on another thread, ahead of the frame that
    /// is to draw them.
    /// </summary>
    public static int LayersRecordedAhead => RasterCache.LayersRecordedAhead;

    /// <summary>
    /// How many large pictures, of a quarter of the window or more as a backdrop, were painted on other threads, ahead of the frames
    /// that are to draw them.
    /// </summary>
    public static int LargePicturesPaintedAhead => RasterCache.LargePaintedAhead;

    /// <summary>
    /// How often, in all paints of the process, a raster laid pixel for pixel was looked at for where it hides all under it, which a
    /// painter reads only while pictures scroll.
    /// </summary>
    public static long RasterShapesLookedUp => RasterShape.LookedUp;

    /// <summary>
    /// How many bytes of the pixels of pictures that code paints (<see cref="Sprite.FromPainter"/>) are kept from one app to the next,
    /// for a process that runs many apps one after the other; none, the default, keeps nothing. Each app keeps and forgets its rasters
    /// as a fresh one does, but is spared painting again a picture that an app before it painted at the same size.
    /// </summary>
    public static long PaintingsKeptAcrossApps
    {
        get => KeptPaintings.Budget;
        set => KeptPaintings.Budget = value;
    }

    /// <summary>
    /// What the frames' thread did beside drawing for pictures in size steps, as the trees beside a ride's way, since the process began:
    /// how often a step was resampled from a rounded size kept without its empty rim, and how many large steps were laid on blocks of
    /// memory of their own and for how many of them a block was made.
    /// </summary>
    public static (long FromCutSizes, long LargeSteps, long BlocksMade) StepWork =>
        (StepRasters.FromCutSizes, StepBlocks.Images, StepBlocks.BlocksMade);

    /// <summary>The bytes that the frames' thread keeps for the size steps to come: its sheet and the blocks for large steps.</summary>
    public static long StepMemoryKept => StepRasters.KeptBytes;

    /// <summary>
    /// The bytes of the upright rasters that pictures mirrored beyond their edges, as a backdrop whose view rolls, hold to paint their
    /// turns from, beside the rasters kept for the frames.
    /// </summary>
    public static long UprightsForTurnsBytes => UprightRaster.HeldBytes;

    /// <summary>The bytes of the rasters kept for the frames that are shown, most of a lively scene's memory.</summary>
    public static long RasterBytes => RasterCache.ShownFramesBytes;

    /// <summary>How many size steps from a middling size on the rasters kept for the frames that are shown hold.</summary>
    public static int LargeStepsKept => RasterCache.ShownFramesLargeSteps;

    /// <summary>
    /// Paints a sprite's picture on another thread, at this size in device pixels, for a frame that is about to show it: a backdrop
    /// takes longer than a frame to paint, and the first screen's can be painted while the program is still starting. The frame that
    /// shows it at that size waits for it if it is not done yet; at another size, the frame paints its own. A picture that will be
    /// drawn resampled (<see cref="SpriteRenderer.IsResampled"/>) is drawn from a raster of its size rounded up, which is the one
    /// painted for it when it <paramref name="isResampled"/>.
    /// </summary>
    public static void PaintAhead(Sprite sprite, Vector2 devicePixels, bool isResampled = false) =>
        RasterCache.Shared.Foresee(sprite.Artwork, devicePixels, isResampled: isResampled, isAwaited: true);

    /// <summary>
    /// Paints a sprite's picture on another thread at this size in device pixels, unless it is kept or being painted, also where it is
    /// kept at other sizes, and however full the kept pictures are: for a picture that is about to step through a few sizes, as beams
    /// that swell in steps, each drawn on whole pixels from its own raster rather than resampled in every frame. The frame that shows
    /// it at that size waits for it if it is not done yet.
    /// </summary>
    public static void PaintStepAhead(Sprite sprite, Vector2 devicePixels) =>
        RasterCache.Shared.PaintAheadAt(sprite.Artwork, devicePixels, soonShown: true, isAwaited: true);

    /// <summary>
    /// Paints ahead, as <see cref="PaintAhead"/> does, the sprites that another thread is making, each at its size in device pixels:
    /// making pictures for the first time, with the code that makes them, can take longer than a frame. They are painted from the
    /// first frame that starts after they are made.
    /// </summary>
    public static void PaintAheadOnceMade(Task<List<(Sprite Sprite, Vector2 DevicePixels, bool IsResampled)>> making) =>
        RasterCache.Shared.ForeseeOnceMade(making.ContinueWith(
            static made => made.GetAwaiter().GetResult()
                .Select(picture => (picture.Sprite.Artwork, picture.DevicePixels, picture.IsResampled)).ToList(),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default));

    /// <summary>The present frame, at the screen's size unless another is given.</summary>
    public static Texture Capture(int? width = null, int? height = null)
    {
        var texture = new Texture(width ?? Screen.Width, height ?? Screen.Height);
        texture.Paint(canvas => Draw(canvas, texture.Width, texture.Height));
        return texture;
    }

    /// <summary>
    /// Loads the stock's index, the typeface and the SVG reader (where the pictures are not recorded) on other threads, and runs once
    /// through what drawing a picture, a gradient and a text takes, so that the first frames that show them need not prepare that code.
    /// It draws on the sheet given, <see cref="WarmUpSheet"/> wide and high, to look at, or else on one of its own.
    /// </summary>
    /// <remarks>
    /// The typeface loads on a thread of its own, at once: Skia opens every font of the system before it gives the first typeface (90 ms
    /// for 260 fonts, longer on a machine with more), and the app's first objects on the main thread measure bold letters well before
    /// the pictures have been gone through. Behind them the main thread waited for all those fonts.
    /// </remarks>
    public static Task WarmUp(SKSurface? sheet = null) =>
        Task.WhenAll(Task.Run(static () => (Typeface.Bold, Typeface.Regular)), Task.Run(() => GoThroughDrawing(sheet)));

    private static void GoThroughDrawing(SKSurface? sheet)
    {
        using var own = sheet is null ? SKSurface.Create(new SKImageInfo(WarmUpSheet.Width, WarmUpSheet.Height)) : null;
        var canvas = (sheet ?? own!).Canvas;
        using var sun = SvgArtwork.FromStock("sun").Rasterise(StockArt.Size, StockArt.Size);
        using var features = SvgArtwork.FromElements(new Vector2(StockArt.Size), WarmUpPicture).Rasterise(StockArt.Size, StockArt.Size);
        canvas.DrawImage(sun, SKRect.Create(StockArt.Size, 0, StockArt.Size, StockArt.Size), Skia.Smooth);
        canvas.DrawImage(features, SKRect.Create(0.3f, 0.2f, StockArt.Size / 2, StockArt.Size / 2), Skia.Smooth);
        foreach (var bold in (bool[])[false, true])
        {
            new TextLayout("Aa <b>Bb</b> <i>Cc</i> <color=#FF5D5D>Dd</color>", new TextStyle(20) { IsBold = bold }, WarmUpText)
                .Draw(canvas, Color.White, outlineWidth: 1, outlineColor: Color.Black);
        }
    }

    /// <summary>The warm-up's sheet: the stock's sun on the right, the kinds of shape and paint top left, and
    /// the text below them.</summary>
    public static (int Width, int Height) WarmUpSheet => (2 * StockArt.Size, StockArt.Size);

    /// <summary>Where the warm-up writes, in the pixels of its sheet from the top left.</summary>
    public static Rect WarmUpText => new(0, StockArt.Size - 44, StockArt.Size, 40);

    internal static void DrawCamera(SKCanvas canvas, Camera camera, SKRect area, float aspect)
    {
        using var painting = Painting.Begin();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        canvas.DrawColor(camera.BackgroundColor.ToSkia(), SKBlendMode.SrcOver);
        var list = DrawList.OfScenes(new DrawView(camera, camera.LensFor(aspect), area), overlays: false);
        list.Draw(canvas);
        list.Retire();
    }

    // The kinds of shape and paint that the stock's pictures are made of.
    internal const string WarmUpPicture = """
        <defs><circle id="d" cx="64" cy="64" r="50"/><clipPath id="c"><use xlink:href="#d"/></clipPath>
        <linearGradient id="l" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/>
        </linearGradient></defs>
        <radialGradient id="r" cx="60" cy="60" r="40" gradientTransform="rotate(30 60 60)scale(1 2)" gradientUnits="userSpaceOnUse">
        <stop offset=".4" stop-color="#feeac9"/><stop offset="1" stop-color="#ffcb85" stop-opacity=".5"/></radialGradient>
        <g transform="translate(2 3)" opacity=".9" clip-path="url(#c)">
        <path fill="url(#r)" d="M10 10h50v50H10zM70 70c10-10 20 0 30 10s-5 20-15 15a7 7 0 0 1-15-25"/>
        <ellipse cx="40" cy="90" rx="20" ry="10" fill="url(#l)"/><rect x="80" y="10" width="30" height="20" rx="4" fill="#f44336"/>
        <polygon points="10,120 30,100 50,120" fill="#4caf50" stroke="#333" stroke-width="2" stroke-linejoin="round"/>
        <polyline points="60,120 70,110 80,120" fill="none" stroke="#333" stroke-linecap="round"/>
        <line x1="90" y1="100" x2="120" y2="120" stroke="#333"/><use xlink:href="#d" fill="#2196f3" fill-opacity=".3"/></g>
        """;
}
