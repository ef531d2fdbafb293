namespace Korvani.Engine.Drawing;

/// <summary>
/// How a <see cref="FlattenedLayers"/> keeps the picture of what lies below it: as still layers, as a picture that turns in steps,
/// or as a figure that follows its parts, which is drawn at the sizes that it shows, keeps its size, stands in its place or comes
/// and goes in size steps.
/// </summary>
public enum LayersKind
{
    /// <summary>Still layers, as those of a backdrop, painted once for each window size: after a change inside, call
    /// <see cref="FlattenedLayers.Repaint"/>.</summary>
    Still,

    /// <summary>
    /// A picture shown turned by whole half degrees while it moves and grows, as a printed photo that comes up turning a step at a
    /// time: it is drawn resampled, and at each turn upright from a raster with the turn painted in, resampled on another thread from a
    /// copy of the raster that it was shown from upright, where sampling the picture turned in every frame costs three times as much.
    /// The turns beside the one shown are painted ahead. Its object may be turned.
    /// </summary>
    TurnsInSteps,

    /// <summary>
    /// A figure that watches the renderers inside it, and is painted again, with an area that holds them all, when one of them changes
    /// or moves against it: for a figure whose parts rarely move against each other while the whole moves in every frame. A part that
    /// moves in one frame after another (an arm that waves) is drawn by itself meanwhile, with the parts drawn before it, so that the
    /// picture of the others is kept and only the part's place is repainted; it rejoins the picture once it has rested. A part that is
    /// <see cref="Renderer.IsDrawnApart"/>, and those drawn after it, are drawn by themselves over the picture all along. It is drawn
    /// resampled from rasters of the sizes near those that it shows.
    /// </summary>
    Figure,

    /// <summary>
    /// A figure that follows its parts and keeps its size on the screen, but for its breath, as a ride's rider does before the ride's
    /// camera: it is then drawn from a raster of exactly each size that it keeps for a while, on whole pixels, and cut exactly to the
    /// repainted parts, so that what passes over it repaints only those parts of it, where a figure drawn resampled is drawn in the
    /// whole rows that they cross. Each size of its breath is painted once and kept. A figure that grows or shrinks from frame to frame
    /// is drawn resampled meanwhile, as other figures are. The parts drawn by themselves, as a walker's eyes over it and the arms that
    /// swing behind it, would each shift by a pixel against the figure now and then if put on whole pixels by themselves: they are laid
    /// instead as many whole pixels from the figure's picture as lie between them (<see cref="Renderer.IsLaidOnFigure"/>).
    /// </summary>
    FigureKeepingItsSize,

    /// <summary>
    /// A figure that keeps its size, as <see cref="FigureKeepingItsSize"/>, and also stands in its place on the screen, as a host of
    /// the first screens does: the parts drawn apart over it, its eyes and mouth, are then drawn as it is, from rasters of their own
    /// sizes on whole pixels, and cut exactly, and so are those drawn by themselves before its picture while an arm waves, the arms and
    /// the tail, each turn of an arm upright from a raster with the turn painted in (<see cref="Renderer.IsLaidOnFigure"/>).
    /// </summary>
    FigureStandingInPlace,

    /// <summary>
    /// A figure that follows its parts and comes and goes in a world in depth, growing or shrinking in nearly every frame, as the
    /// helpers beside a ride's way do: it is drawn in size steps, as the pictures of such a world are, on whole pixels and cut exactly
    /// to the repainted parts. Each step's raster is kept, and is there again when the figure comes near once more in the same pose.
    /// </summary>
    FigureInSizeSteps,
}
