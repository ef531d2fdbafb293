/*
 * Refills a list asset with the sprites of the given renderers, ordered by their position along
 * one axis, whenever Sort is called. Rank turns the chosen direction into an ascending sort key,
 * and OnCompleted tells listeners that the list can be read.
 */
using Korvani.Engine.Drawing;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.LowCodeExtensions.SoFlow.Events;

public enum SortDirection
{
    SortByXLeftToRight,
    SortByXRightToLeft,
    SortByYBottomToTop,
    SortByYTopToBottom,
}

/// <summary>Lists the pictures of some renderers in the order in which they stand. The list asset does not notify.</summary>
public sealed class SortSpriteRenderEntriesByPosition : Behaviour
{
    public required List<SpriteRenderer> Sprites { get; set; }

    public SortDirection Direction { get; set; }

    public SpriteListContainer? TargetSpriteListAfterSorting { get; set; }

    public KorEvent OnCompleted { get; } = new();

    public void SetDirection(SortDirection direction) => Direction = direction;

    public void SetSpriteListContainer(SpriteListContainer target) => TargetSpriteListAfterSorting = target;

    public void Sort()
    {
        if (TargetSpriteListAfterSorting?.RuntimeItems is { } items)
        {
            items.Clear();
            // OrderBy is stable, so renderers of equal rank keep their order in Sprites. OfType
            // drops renderers without a sprite, so the list can be shorter than Sprites.
            items.AddRange(Sprites.OrderBy(renderer => Rank(renderer.Transform.Position)).Select(r => r.Sprite).OfType<Sprite>());
        }

        // Fires even when there was no target list to fill.
        OnCompleted.Invoke();
    }

    /// <summary>
    /// Negating reverses the order: x positions -1 and 2 rank as 1 and -2 from right to left, so 2
    /// comes first.
    /// </summary>
    private float Rank(Vector3 position) => Direction switch
    {
        SortDirection.SortByXLeftToRight => position.X,
        SortDirection.SortByXRightToLeft => -position.X,
        SortDirection.SortByYBottomToTop => position.Y,
        SortDirection.SortByYTopToBottom => -position.Y,
        _ => 0,
    };
}
