namespace Korvani.Engine.Drawing;

/// <summary>
/// Which of the ways a <see cref="ScenePainter"/> saves work it uses. Each may be turned off alone, and the picture stays that of a
/// full paint: the painter then does more work for the same pixels. All are on in the app; tests turn them off to show that each
/// keeps the pixels and what each spares.
/// </summary>
public sealed record RepaintOptions
{
    /// <summary>All the savings on, as the app paints.</summary>
    public static RepaintOptions All { get; } = new();

    /// <summary>Repaints only the pixels of what changed; off, every paint is a full one.</summary>
    public bool RepaintsChangesOnly { get; init; } = true;

    /// <summary>Splits a large repaint into bands of rows, each drawn on a thread of its own.</summary>
    public bool SplitsIntoBands { get; init; } = true;

    /// <summary>Draws parts straight on the picture where all that touches them is drawn within them; off, every part is drawn on a
    /// sheet and copied over.</summary>
    public bool DrawsOnThePicture { get; init; } = true;

    /// <summary>Leaves out the empty middle that a ring which swells or shrinks keeps empty.</summary>
    public bool KeepsHollows { get; init; } = true;

    /// <summary>Repaints a flat shape that only moved where its edges swept over, not its box before and after.</summary>
    public bool SweepsShapes { get; init; } = true;

    /// <summary>Repaints a picture painted on only where its pixels changed.</summary>
    public bool RepaintsChangedPixels { get; init; } = true;

    /// <summary>Keeps the picture under a plain veil over the whole picture, and repaints only what changes under it.</summary>
    public bool KeepsUnderVeil { get; init; } = true;

    /// <summary>Moves the pixels of a band that scrolled by whole pixels, where a repaint would draw them again as they were.</summary>
    public bool MovesScrolledPixels { get; init; } = true;

    /// <summary>Leaves as they are the middles of opaque pictures at rest over pixels that scroll; off, they are repainted there.</summary>
    public bool KeepsStillOverScrolls { get; init; } = true;
}
