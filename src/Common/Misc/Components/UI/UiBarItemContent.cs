/*
 * Fills and frees slots, with the active state of each EmptySlot as the only record of which are
 * free.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Components.UI;

/// <summary>Fills a bar's slots one by one.</summary>
public sealed class UiBarItemContent : Behaviour
{
    public List<UiBarItem> Items { get; set; } = [];

    public void AddItemToSlot(Sprite? sprite)
    {
        // Takes the first free slot in list order, so an earlier gap is refilled first; a full bar
        // ignores the sprite.
        if (Items.Find(item => item.EmptySlot.ActiveSelf) is not { } free)
            return;

        free.ItemSlot.Sprite = sprite;
        Show(free, isFilled: true);
    }

    public void RemoveItemAtIndex(int index) => Show(Items[index], isFilled: false);

    private static void Show(UiBarItem item, bool isFilled)
    {
        item.EmptySlot.SetActive(!isFilled);
        item.ItemSlot.SceneObject.SetActive(isFilled);
    }
}
