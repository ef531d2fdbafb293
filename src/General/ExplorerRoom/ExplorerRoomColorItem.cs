/*
 * Ties a colour button to one variation of a reward item, so that a tap repaints that item.
 * UpdateColorItem can point the same button at another item later.
 */
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.ExplorerRoom;

/// <summary>One colour of the picker.</summary>
public sealed class ExplorerRoomColorItem : Behaviour
{
    private ExplorerRoomRewardItem? _rewardItem;
    private int _index;

    public required Image Image { get; set; }

    public KorEvent OnClick { get; } = new();

    public void UpdateColorItem(ExplorerRoomRewardItem rewardItem, int index)
    {
        (_rewardItem, _index) = (rewardItem, index);
        // The index must lie within VariationList; alpha is forced to 1 so that the swatch is
        // opaque.
        Image.Color = rewardItem.Reward!.VariationList[index].Color.WithAlpha(1);
    }

    public void Tap()
    {
        OnClick.Invoke();
        if (_rewardItem != null)
            _rewardItem.UpdateVariant(_index);
    }
}
