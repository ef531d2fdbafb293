using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.FuelFrenzy;

/// <summary>Points at the two boxes to count, shows how a can goes into the tank, and in the tutorial which can.</summary>
public sealed class FuelFrenzyHelp : Behaviour
{
    public required FuelFrenzyGame Game { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    public required StylusClickHelp ClickHelp { get; set; }

    public required Transform LeftBox { get; set; }

    public required Transform MiddleBox { get; set; }

    public void PointAtBoxes() => PointAtBoxesAsync(Lifetime).Forget();

    /// <summary>Drags the first can towards the tank: the gesture, not the answer.</summary>
    public void ShowGesture() => Drag(Game.Cans.FirstOrDefault(can => can.Drag.IsDraggable));

    public void ShowRightCan() => Drag(Game.RightCan);

    private void Drag(FuelCan? can)
    {
        if (can is null || !Game.IsRoundActive)
            return;
        DragHelp.PerformDragAnimation(can.Transform, Game.Tank.Transform);
    }

    private async Task PointAtBoxesAsync(CancellationToken token)
    {
        foreach (var box in (Transform[])[LeftBox, MiddleBox])
        {
            ClickHelp.ClickTransform = box;
            await ClickHelp.PerformClickAnimationAsync(token);
        }
    }
}
