namespace Korvani.Episodes.E5.MirroringPattern;

/// <summary>Shows the chosen shape: its outline takes the strokes, and its mask lets the paint show only inside it.</summary>
public sealed class TemplateContainer : Behaviour
{
    public required SpriteRenderer Renderer { get; set; }
    public required SpriteMask Mask { get; set; }
    public required PolygonCollider Collider { get; set; }

    public void SetTemplate(Sprite sprite)
    {
        (Renderer.Sprite, Mask.Sprite) = (sprite, sprite);
        Collider.Paths = sprite.Outline;
    }
}
