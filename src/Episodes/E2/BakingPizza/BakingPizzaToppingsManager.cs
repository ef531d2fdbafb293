/*
 * Deals the toppings: for each place RandomizeToppings draws one index and gives the piece, its
 * placed twin and its outline the pictures found there. The renderer lists go by place, the sprite
 * lists by topping. BakingPizzaFlow calls it before the toppings are shown and then works on the
 * renderer lists directly.
 */
namespace Korvani.Episodes.E2.BakingPizza;

/// <summary>Draws a topping for each place: the piece to carry, its outline on the pizza, and the piece once it lies there.</summary>
public sealed class BakingPizzaToppingsManager : Behaviour
{
    public required List<Sprite> RandomSprites { get; set; }

    public required List<Sprite> RandomOutlineSprites { get; set; }

    public required List<SpriteRenderer> PrimaryRenderers { get; set; }

    public required List<SpriteRenderer> OutlineRenderers { get; set; }

    public required List<SpriteRenderer> SecondaryRenderers { get; set; }

    public void RandomizeToppings()
    {
        var toppings = new FairRandomNumberGenerator(RandomSprites.Count);
        for (var place = 0; place < PrimaryRenderers.Count; place++)
        {
            var topping = toppings.GetInt();
            PrimaryRenderers[place].Sprite = SecondaryRenderers[place].Sprite = RandomSprites[topping];
            OutlineRenderers[place].Sprite = RandomOutlineSprites[topping];
        }
    }

    protected override void OnValidate()
    {
        // Only logs and stops nothing. Six sprites for four places pass the second check.
        if (PrimaryRenderers.Count != SecondaryRenderers.Count)
            KorLogger.LogError(this, "Each primary renderer should have a matching secondary renderer");
        else if (RandomSprites.Count < PrimaryRenderers.Count)
            KorLogger.LogError(this, "The number of random sprites must be at least the number of sprite renderers");
    }
}
