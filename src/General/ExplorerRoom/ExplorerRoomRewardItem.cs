/*
 * Draws a decoration item from a crystal reward and one of its variations. InitRewardItem sets the
 * reward and its placement type, and UpdateVariant then refreshes sprites and collider through
 * DefaultInit, which also serves later colour changes.
 */
using Korvani.Common.Configs.Crystals;

namespace Korvani.General.ExplorerRoom;

/// <summary>A crystal reward in the room, in one of its colours.</summary>
public sealed class ExplorerRoomRewardItem : ExplorerRoomDecorationItem
{
    public CrystalReward? Reward { get; private set; }

    public int VariationIndex { get; private set; }

    public override bool RequiresCustomId => false;

    /// <summary>
    /// Falls back to DefaultId until InitRewardItem has run.
    /// </summary>
    public override string ItemId => Reward?.ID ?? DefaultId;

    public void InitRewardItem(CrystalReward reward, int variationIndex)
    {
        // Reward must be set before UpdateVariant, which reads sprites and collider kind from it.
        Reward = reward;
        Placement.PlacementType = reward.Category;
        UpdateVariant(variationIndex);
    }

    public void UpdateVariant(int newVariation)
    {
        VariationIndex = newVariation;
        DefaultInit();
    }

    /// <summary>A colour that the reward does not have shows its plain picture.</summary>
    public override void UpdateSprites()
    {
        var variation = Reward?.VariationList.ElementAtOrDefault(VariationIndex);
        var outline = (variation?.Outline ?? Reward?.Outline)?.GetAsset();
        Image.Sprite = (variation?.Sprite ?? Reward?.Sprite)?.GetAsset();
        OutlineImage?.Sprite = outline;
        SelectedOutlineImage?.Sprite = outline;
    }

    public override void UpdateCollider()
    {
        // Runs at most once, as the collider is a polygon afterwards. The new one takes its
        // enabled state from edit mode, and the drag provider must be pointed at it in place of
        // the destroyed one.
        if (Reward is { UsePolygonCollider: true } && Collider is not PolygonCollider)
        {
            Collider.Destroy();
            Collider = SceneObject.Add(new PolygonCollider { IsTrigger = true, Enabled = IsInEditModeVar.RuntimeValue });
            DraggableComponent.DraggableEventProvider.Collider = Collider;
        }

        base.UpdateCollider();
    }
}
