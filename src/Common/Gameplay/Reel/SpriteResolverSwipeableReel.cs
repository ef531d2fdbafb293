/*
 * Shows a window of a longer picture ring on the reel's few objects. SpriteIndices holds a ring
 * place for each slot; whenever the base class rearranges its objects, SpriteRollover shifts those
 * places by the same number of slots and UpdateSprites assigns the labels again.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Reel;

/// <summary>A reel of three sprite resolvers that steps through a longer ring of pictures.</summary>
public class SpriteResolverSwipeableReel : SwipeableReel
{
    public int NumberOfSprites { get; set; } = 6;

    /// <summary>Without any, the labels are "00", "01" and so on.</summary>
    public string[] SpriteResolverLabels { get; set; } = [];

    public string Category { get; set; } = "";

    /// <summary>The place in the ring that each slot shows.</summary>
    public int[] SpriteIndices { get; set; } = [0, 1, 2];

    public SpriteResolver[] SpriteResolvers => [.. ReelElements.Select(element => element.Require<SpriteResolver>())];
    public int CurrentChosenLabelIndex => SpriteIndices[MiddleIndex];
    public string? CurrentChosenLabel => GetLabelFromIndex(MiddleIndex);

    public void UpdateSprites()
    {
        foreach (var (slot, resolver) in SpriteResolvers.Index())
            resolver.SetCategoryAndLabel(GetCategory(), GetLabelFromIndex(slot) ?? "");
    }

    /// <summary>
    /// An empty Category is filled from the first resolver and kept from then on.
    /// </summary>
    public string GetCategory() => Category.Length > 0 ? Category : Category = SpriteResolvers[0].Category;

    /// <summary>
    /// Takes a slot, not a ring place: with the default indices and no labels, slot 2 gives "02".
    /// </summary>
    public string? GetLabelFromIndex(int index)
    {
        var place = SpriteIndices[index];
        if (SpriteResolverLabels.Length == 0)
            return $"0{place}";
        if (place < SpriteResolverLabels.Length)
            return SpriteResolverLabels[place];
        Log.Error("Sprite Resolver label index out of bounds!", this);
        return null;
    }

    protected override void SetUpSwipe()
    {
        base.SetUpSwipe();
        // Added after the base set-up, whose own rearrangement therefore goes unheard; the call
        // below draws the first pictures.
        OnArrayRearrangement.AddListener(SpriteRollover);
        UpdateSprites();
    }

    protected override void TearDownReel()
    {
        base.TearDownReel();
        OnArrayRearrangement.RemoveListener(SpriteRollover);
    }

    private void SpriteRollover(int newCenterIndex)
    {
        // With the middle at 1, a new centre from slot 2 turns [0, 1, 2] into [1, 2, 3], and one
        // from slot 0 gives [5, 0, 1] in a ring of 6. Only the object that jumps to the other end
        // changes its picture.
        SpriteIndices = [.. SpriteIndices.Select(place => Maths.Wrap(place + newCenterIndex - MiddleIndex, NumberOfSprites))];
        UpdateSprites();
    }
}
