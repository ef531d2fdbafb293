using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E202.SpotEmotions;

/// <summary>Keeps as many flowers as the difficulty asks for, three to five, and spreads them evenly along the row.</summary>
public sealed class SpotEmotionsFlowerRow : Behaviour
{
    public required DifficultyComponent Difficulty { get; set; }

    public required SpotEmotionsMatcher Matcher { get; set; }

    /// <summary>The flowers, as many as the hardest difficulty has; they are the objects of the matcher's toggles.</summary>
    public required List<Transform> Flowers { get; set; }

    public float Spacing { get; set; } = 2.8f;

    public int Count { get; private set; }

    protected override void OnStart()
    {
        Count = Math.Min(Difficulty.Difficulty.Choose(3, 4, 5), Flowers.Count);
        foreach (var (index, flower) in Flowers.Index())
        {
            flower.SceneObject.SetActive(index < Count);
            var at = flower.LocalPosition;
            flower.LocalPosition = at with { X = Places.FromMiddle(index, Count) * Spacing };
        }

        Matcher.FlowerToggleables.RemoveRange(Count, Matcher.FlowerToggleables.Count - Count);
        Matcher.FlowerEmotionRenderers.RemoveRange(Count, Matcher.FlowerEmotionRenderers.Count - Count);
    }
}
