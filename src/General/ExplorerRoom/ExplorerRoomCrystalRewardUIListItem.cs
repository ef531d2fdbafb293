/*
 * Gives the panel slot a crystal reward: its picture, its lock and the item that is pulled out of
 * it. CrystalReward has to be set before Init, which reads it for both picture and lock.
 */
using Korvani.Common.Configs.Crystals;
using Korvani.Common.SharedData;

namespace Korvani.General.ExplorerRoom;

/// <summary>A reward's slot: open when every room has that reward, or the child has won it.</summary>
public sealed class ExplorerRoomCrystalRewardUIListItem : ExplorerRoomRewardUIListItem
{
    [Inject] private CrystalRewardModel _crystalRewardModel = null!;

    public required CrystalRewardCollection BaseRewardCollection { get; set; }

    public CrystalReward? CrystalReward { get; set; }

    protected override void InitInternal()
    {
        // The sprite must be in place before the base fits the image to it.
        Image.Sprite = CrystalReward?.Sprite?.GetAsset();
        base.InitInternal();
    }

    protected override void InitializeExplorerRoomDecorationItem(ExplorerRoomDecorationItem item)
    {
        if (CrystalReward == null)
            return;

        // The item starts in variation 0; the base then moves it to the finger.
        item.Require<ExplorerRoomRewardItem>().InitRewardItem(CrystalReward, 0);
        base.InitializeExplorerRoomDecorationItem(item);
    }

    /// <summary>
    /// Without a reward the slot counts as locked.
    /// </summary>
    protected override bool IsUnlockedInternal() => CrystalReward is { } reward
        && (BaseRewardCollection.CrystalRewards.Contains(reward) || _crystalRewardModel.UnlockedRewards.Contains(reward.ID));
}
