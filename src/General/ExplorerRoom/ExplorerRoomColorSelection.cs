/*
 * Shows one button for each variation of the selected reward item. Buttons are made when they run
 * short and reused afterwards, with the surplus hidden.
 */
namespace Korvani.General.ExplorerRoom;

/// <summary>The colours of the selected item.</summary>
public sealed class ExplorerRoomColorSelection : BaseBehaviour
{
    private readonly List<ExplorerRoomColorItem> _colorItems = [];

    public required Transform ColorItemParent { get; set; }

    public required ExplorerRoomColorItem ColorItem { get; set; }

    public void UpdateColors(Transform? selectedItem)
    {
        // No selection, or one that is not a reward item such as the chest, counts as zero
        // colours.
        var item = selectedItem == null ? null : selectedItem.Get<ExplorerRoomRewardItem>();
        var count = item?.Reward?.VariationList.Count ?? 0;
        // A single colour leaves nothing to choose, so the picker hides.
        SceneObject.SetActive(count > 1);
        while (_colorItems.Count < count)
            _colorItems.Add(InstantiateWithInstaller(ColorItem, ColorItemParent));

        foreach (var (index, color) in _colorItems.Index())
        {
            color.SceneObject.SetActive(index < count);
            if (index < count)
                color.UpdateColorItem(item!, index);
        }
    }
}
