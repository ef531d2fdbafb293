namespace Korvani.Engine.Drawing;

// A renderer as a part of a figure that follows its parts (FlattenedLayers): whether it is drawn apart, held, and laid on the
// figure's pixels.
public abstract partial class Renderer
{
    /// <summary>
    /// For a part of a figure that follows its parts (<see cref="LayersKind.Figure"/>) that changes now and then by itself,
    /// as an eye that blinks or a mouth that talks: it is drawn by itself over the figure's picture, and with it all that is drawn after
    /// it, so that a change of it repaints its own place rather than the whole figure.
    /// </summary>
    public bool IsDrawnApart
    {
        get;
        set
        {
            field = value;
            NoteChangeToStyle();
        }
    }

    /// <summary>Whether a figure that follows its parts holds it (<see cref="LayersKind.Figure"/>).</summary>
    internal bool IsFigurePart
    {
        get;
        set
        {
            if (field != value)
                (field, _cutChanges) = (value, _cutChanges + 1);
        }
    }

    /// <summary>
    /// What a figure that follows it knows of it, kept here for the figure to find at once: the first of two nested figures that follow
    /// it takes this place, and the other keeps its own in a table.
    /// </summary>
    internal FigurePart? FigurePart { get; set; }

    /// <summary>
    /// Whether it is a part drawn apart over a figure that keeps its size and stands in its place
    /// (<see cref="LayersKind.FigureStandingInPlace"/>),
    /// as an eye over a host of the first screens: it is drawn as the figure is, from a raster of its own size on
    /// whole pixels, and cut exactly.
    /// </summary>
    internal bool IsOnFiguresPixels
    {
        get;
        set
        {
            if (field != value)
                (field, _cutChanges) = (value, _cutChanges + 1);
        }
    }

    /// <summary>
    /// Whether it is a part drawn by itself with a figure that keeps its size but moves (<see cref="LayersKind.FigureKeepingItsSize"/>),
    /// as an eye drawn apart over a walking figure or an arm that swings behind it: it is laid on whole pixels as far from the figure's
    /// picture as it lies from it (<see cref="FiguresPixels"/>), from a raster of its own size, and cut exactly. One drawn before a
    /// figure that stands in its place, as a host's waving arm, is laid so on its own nearest whole pixels, as the figure is.
    /// </summary>
    internal bool IsLaidOnFigure
    {
        get;
        set
        {
            if (field != value)
                (field, _cutChanges) = (value, _cutChanges + 1);
        }
    }
}
