using Korvani.Common.Gameplay.Drawing.Painting;

namespace Korvani.Episodes.E5.PaintAMask;

/// <summary>The two layers of a mask template that are painted: the mask, and the background behind it.</summary>
public sealed class MaskComponent : Component
{
    public required ColoringComponent Background { get; set; }

    public required ColoringComponent Mask { get; set; }
}
