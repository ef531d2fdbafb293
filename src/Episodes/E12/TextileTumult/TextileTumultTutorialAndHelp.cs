using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E12.TextileTumult;

/// <summary>The pen carries a piece that is still wanted from the belt into its basket.</summary>
public sealed class TextileTumultTutorialAndHelp : Behaviour
{
    public required TextileTumultSpawnController SpawnController { get; set; }

    public required StylusDragHelp StylusHelp { get; set; }

    public void ShowStylusHelpForSeconds(float seconds)
    {
        StylusHelp.Duration = seconds;
        StartStylusAnimation();
    }

    public void StartStylusAnimation()
    {
        if (GetVisibleDemandItem() is not { } item || GetBasketFromDemandItem(item) is not { } basket)
            return;
        StylusHelp.PerformDragAnimation(item.Transform, basket.Transform);
    }

    /// <summary>A piece on the belt that a basket still wants; none once all are sorted.</summary>
    public TextileTumultDemandItem? GetVisibleDemandItem()
    {
        var waiting = SpawnController.CurrentDemandObjects.Where(item => item.IsVisible && !item.Completed
            && item.SceneObject.ActiveInHierarchy).ToList();
        return waiting.Count == 0 ? null : Rng.Pick(waiting);
    }

    public static TextileTumultBasket? GetBasketFromDemandItem(TextileTumultDemandItem item) => item.AssignedBasket;

    public void ShouldTriggerDragObjectHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = SpawnController.CurrentDemandObjects.Count > 0;
}
