namespace Korvani.Episodes.E8.CookingStew;

/// <summary>A place beside the pot where a word's picture lies, with the picture, its draggable, its collider and
/// its vanishing puff.</summary>
public sealed class CookingStewSpawnPosition : Behaviour
{
    public required SpriteRenderer IconRenderer { get; set; }

    public required CookingStewIconDraggable IconDraggable { get; set; }

    public required Collider IconCollider { get; set; }

    public required ParticleEmitter VanishEffect { get; set; }

    /// <summary>How wide a word's picture is drawn here.</summary>
    public float IconWidth { get; set; } = 1.8f;
}
