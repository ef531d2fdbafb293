namespace Korvani.Engine.Drawing;

public enum SpriteDrawMode
{
    /// <summary>The whole picture is stretched.</summary>
    Simple,

    /// <summary>The sprite's border keeps its size and the middle is stretched.</summary>
    Sliced,

    /// <summary>The picture is repeated at its own size.</summary>
    Tiled,
}

/// <summary>How a sprite is put on a canvas.</summary>
public readonly record struct SpriteStyle(Color Tint)
{
    public SpriteDrawMode Mode { get; init; }

    /// <summary>From 0 (full colour) to 1 (grey).</summary>
    public float Greyscale { get; init; }

    /// <summary>Whether it lies where it lay when it was last drawn. A still picture may be put on whole pixels, which is several
    /// times faster than resampling it, and only a moving one would be seen to step.</summary>
    public bool IsStill { get; init; }

    /// <summary>
    /// Whether it is always drawn resampled from a raster of about its size, never painted exactly at each size: for a picture that
    /// keeps changing its size a little, as a breathing figure does, which would be painted again at each size, and repainted while
    /// it waits for each, for less than resampling costs.
    /// </summary>
    public bool IsResampled { get; init; }

    /// <summary>
    /// Whether it is drawn from a raster of its shown size, rounded down to a size step, on whole pixels and never resampled: for the
    /// pictures of a world in depth, which grow and shrink in nearly every frame as they come and go, so that each would be resampled
    /// in every frame, which is most of what a frame costs there. Each step's raster is painted once and kept.
    /// </summary>
    public bool IsInSizeSteps { get; init; }

    /// <summary>
    /// Whether it is drawn from a raster of exactly its shown size, on whole pixels and never resampled, painted at once if need be
    /// and kept: for a picture that keeps its size while it moves in every frame, as the body of a walking figure in each step of its
    /// lean, which would be resampled in every frame.
    /// </summary>
    public bool IsOnWholePixels { get; init; }

    /// <summary>
    /// Whether, turned, it goes on beyond its edges as its own mirror image, as far as the upright box around it: for a backdrop one
    /// screen in size whose view rolls, which would else leave the screen's corners empty.
    /// </summary>
    public bool IsMirroredBeyondEdges { get; init; }

    /// <summary>The canvas units that one pixel of a border or tile covers; when empty, as the sprite's pixels per unit say.</summary>
    public float? UnitsPerPixel { get; init; }

    /// <summary>Where the renderer keeps its raster tinted, so that a tinted picture is not drawn through a colour filter.</summary>
    internal TintedRaster? Tinted { get; init; }

    /// <summary>
    /// For a part drawn apart over a figure that keeps its size while it moves: where the figure's picture was laid on whole pixels in
    /// this frame, for the part to be laid on whole pixels as far from it as it lies; without it, or with a raster of another size, the
    /// part is resampled.
    /// </summary>
    internal FiguresPixels? OnFigure { get; init; }

    /// <summary>
    /// Whether a turned picture is sampled turned from the raster that it is drawn from upright, never drawn from a raster with its
    /// turn painted in: for the parts of a picture painted at a lean of its own, as a figure's leaned picture, since each lean turns
    /// every part anew and the picture is painted once for it. Painting such a raster took most of the time of recording a leaned
    /// picture. It comes from the view that the picture is drawn in (<see cref="DrawView.SamplesTurns"/>).
    /// </summary>
    internal bool SamplesTurns { get; init; }
}
