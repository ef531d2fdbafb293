namespace Korvani.Engine.Drawing;

/// <summary>What became of the plain veil over the whole picture since the last paint.</summary>
internal enum VeilChange
{
    /// <summary>No veil shows, and none went.</summary>
    None,

    /// <summary>The veil of the last paint shows as it did: only what changed under it and over it is repainted.</summary>
    Kept,

    /// <summary>The veil of the last paint changed, as one that fades: it is laid anew over the whole picture kept under it.</summary>
    Changed,

    /// <summary>A veil came: the picture under it is the one on the canvas, and the veil is laid over the whole of it.</summary>
    Came,

    /// <summary>The veil went: the picture kept under it comes back, and what lay over it is drawn again.</summary>
    Gone,
}

/// <summary>
/// The veil of one paint: its renderer by its place in the drawing order and the view it is drawn in, or -1 where none shows, and
/// what became of it since the last paint.
/// </summary>
internal readonly record struct VeilStep(int Renderer, int View, VeilChange Change)
{
    public static VeilStep None { get; } = new(-1, 0, VeilChange.None);

    /// <summary>Whether a veil shows in this paint.</summary>
    public bool IsVeiled => Renderer >= 0;

    /// <summary>Whether the whole picture is shown anew: a veil that came, changed or went is laid over it, or taken off it.</summary>
    public bool ShowsWhole => Change is VeilChange.Came or VeilChange.Changed or VeilChange.Gone;

    /// <summary>Whether the veil and what lies over it are laid over the whole picture kept under it.</summary>
    public bool IsLaidAnew => Change is VeilChange.Came or VeilChange.Changed;
}
