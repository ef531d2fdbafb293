using SkiaSharp;

namespace Korvani.Engine.Drawing;

// Glances: a frame drawn again, never shown as it is, with a cache of its own, so that it leaves alone what the shown frames' cache has
// learnt of the sizes that pictures are shown at; it draws from the shown frames' rasters where they have the picture.
internal sealed partial class RasterCache
{
    private const long MainBudget = 192L << 20;
    private const long GlancesBudget = 64L << 20;
    private static RasterCache _main = new(MainBudget);
    private static RasterCache _forGlances = new(GlancesBudget);

    // The most pixels that a glance which only asks what is seen at a point paints a picture with that no shown frame has a raster of.
    private const float CoarseArea = 2048 * 1024;

    // What the draw on this thread is for: a mode of the thread while a glance draws, set and put back by Glance, never a result.
    [ThreadStatic]
    private static DrawnFor _drawnFor;

    // The scene that the glances' cache holds pictures of.
    private static (Runtime? App, int Loads) _glancedScene;

    /// <summary>
    /// The cache of the app that runs, which starts empty (<see cref="ForgetApp"/>). A glance (<see cref="Glance"/>) has one of its own, so
    /// that drawing a frame again at another size leaves alone what the cache has learnt of the sizes that the frames are shown at.
    /// </summary>
    public static RasterCache Shared => IsGlancing ? _forGlances : _main;

    /// <summary>Whether this thread draws a glance, which no renderer takes for one of the frames that are shown.</summary>
    public static bool IsGlancing => _drawnFor != DrawnFor.ShownFrame;

    /// <summary>
    /// Draws with the glances' own cache on this thread. A glance that is only looked into, never shown, <paramref name="mayStandIn"/>:
    /// it draws a large picture from any raster of it that the shown frames have, rather than paint one of its own. One that only asks
    /// whether something is seen at a point <paramref name="mayBeCoarse"/>: a very large picture that the shown frames have no raster of
    /// is painted for it at a smaller size, which answers the same.
    /// </summary>
    public static void Glance(Action draw, bool mayStandIn = false, bool mayBeCoarse = false)
    {
        ForgetGlancesOfSceneLeft();
        var outer = _drawnFor;
        _drawnFor = !mayStandIn ? DrawnFor.Glance : mayBeCoarse ? DrawnFor.GlanceAtAPoint : DrawnFor.GlanceLookedInto;
        try
        {
            draw();
        }
        finally
        {
            _drawnFor = outer;
        }
    }

    /// <summary>
    /// What a glance draws from in place of a raster of its own: a glance mostly draws a picture at the size that the shown frames draw
    /// it at, and one that is never shown takes any raster that they have of a large picture. One that asks only what is seen at a point
    /// paints a very large picture at a smaller size: without a window no frame is shown, and a few backdrops at their full size outgrew
    /// the glances' budget, so each look of a finger, dozens a game, painted them all anew. Null where it paints its own.
    /// </summary>
    private SKImage? Glanced(RasterKey key)
    {
        if (ShownFramesRaster(key) is { } shown)
            return _main.Whole(shown);

        if (_drawnFor != DrawnFor.GlanceAtAPoint || key.Area <= CoarseArea)
            return null;

        var share = MathF.Sqrt(CoarseArea / key.Area);
        var coarse = new RasterKey(key.Artwork, WholePixels(key.Width * share), WholePixels(key.Height * share));
        if (_entries.GetValueOrDefault(coarse) is { } kept)
        {
            Reuse(kept);
            return Whole(kept);
        }

        var made = Keep(coarse, key.Artwork.Rasterise(coarse.Width, coarse.Height));
        Note(made);
        return made.Image;
    }

    /// <summary>
    /// Lets go of all that the glances kept once another scene is drawn, by the shown frames or by a glance, whichever comes first: a
    /// glance draws the scene shown, so what it kept of a scene left serves no other. Its cache counts only the frames that glances draw,
    /// so a picture that only a glance had drawn, as what a game's camera saw painted into a texture, stayed while the scenes after it
    /// glanced at nothing, and held its painter and through that its scene and the code of the episode that drew it.
    /// </summary>
    private static void ForgetGlancesOfSceneLeft()
    {
        var scene = (Runtime.Running, Runtime.Running?.SceneStack.SingleLoads ?? 0);
        if (scene.Running is null || scene == _glancedScene)
            return;

        _glancedScene = scene;
        _forGlances.LetGoOfAll();
        _forGlances = new RasterCache(GlancesBudget);
    }

    private static KeptRaster? ShownFramesRaster(RasterKey key) =>
        _main._entries.GetValueOrDefault(key) ?? (_drawnFor != DrawnFor.Glance && key.Area >= LateArea ? _main.StandingIn(key) : null);

    /// <summary>What a thread draws for.</summary>
    private enum DrawnFor
    {
        /// <summary>A frame that is shown: no glance.</summary>
        ShownFrame,

        /// <summary>A glance that paints its own raster of each picture that the shown frames have none of at its size.</summary>
        Glance,

        /// <summary>A glance only looked into, never shown, which takes any raster that the shown frames have of a large picture.</summary>
        GlanceLookedInto,

        /// <summary>One looked into that asks only what is seen at a point, which may paint a very large picture smaller.</summary>
        GlanceAtAPoint,
    }
}
