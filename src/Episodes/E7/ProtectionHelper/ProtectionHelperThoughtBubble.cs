namespace Korvani.Episodes.E7.ProtectionHelper;

/// <summary>The friend's thought bubble, which shows the situation of the round.</summary>
public sealed class ProtectionHelperThoughtBubble : Behaviour
{
    public required SpriteRenderer SpriteRenderer { get; init; }

    public void SetSprite(Sprite sprite) => SpriteRenderer.Sprite = sprite;
}
