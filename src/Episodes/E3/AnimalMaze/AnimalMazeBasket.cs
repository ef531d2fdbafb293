/*
 * Fills the basket's slots from the first onwards as animals are matched, and triggers the
 * animations that begin and end a round. Spawn empties the slots for the next round, so it must
 * come before that round's first AddItem.
 */
using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.E3.AnimalMaze;

/// <summary>The basket into which the animals are carried; it shows those of the round, one in each slot.</summary>
public sealed class AnimalMazeBasket : Behaviour
{
    public const string RoundStart = nameof(RoundStart);
    public const string RoundEnd = nameof(RoundEnd);

    /// <summary>
    /// The next free slot; it equals the number of slots once the basket is full.
    /// </summary>
    private int _currentItemIndex;

    public required Animator BasketAnimator { get; set; }

    public required SpriteRenderer[] ItemSpriteRenderers { get; set; }

    public ParticleEmitter? HighlightEffect { get; set; }

    public void Spawn()
    {
        Array.ForEach(ItemSpriteRenderers, slot => slot.Sprite = null);
        _currentItemIndex = 0;
        BasketAnimator.SetTrigger(RoundStart);
    }

    public void DeSpawn() => BasketAnimator.SetTrigger(RoundEnd);

    public void AddItem(MazeItem item)
    {
        // With every slot taken, a further animal is not shown, but the highlight still stops.
        if (_currentItemIndex < ItemSpriteRenderers.Length)
            ItemSpriteRenderers[_currentItemIndex++].Sprite = item.Sprite;

        HighLight(false);
    }

    public void HighLight(bool isOn)
    {
        if (isOn)
            HighlightEffect?.Play();
        else
            HighlightEffect?.Stop();
    }

    protected override void OnCreate() => HighLight(false);
}
