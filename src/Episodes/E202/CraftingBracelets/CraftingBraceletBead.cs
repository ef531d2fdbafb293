namespace Korvani.Episodes.E202.CraftingBracelets;

/// <summary>A bead on the bracelet, plain in one of its colours or wearing one of its patterns; the patterns share one parent.</summary>
public sealed class CraftingBraceletBead : Behaviour
{
    public required List<SceneObject> BeadPatterns { get; set; }

    public required SpriteRenderer BeadSpriteRenderer { get; set; }

    public required List<Color> BeadColors { get; set; }
}
