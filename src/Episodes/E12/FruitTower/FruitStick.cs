namespace Korvani.Episodes.E12.FruitTower;

/// <summary>A skewer of the pattern, which the child copies.</summary>
public sealed class FruitStick : BaseBehaviour
{
    public required IReadOnlyList<SpriteRenderer> SpriteRenderers { get; set; }

    public void DisplayFruits(int index, Sprite sprite) => SpriteRenderers[index].Sprite = sprite;
}
