using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E202.Playpals;

/// <summary>Keeps as many festival things as the difficulty asks for, two to four, with their places, before the
/// dressing-up starts.</summary>
public sealed class PlaypalsDressUpSize : Behaviour
{
    public required DifficultyComponent Difficulty { get; set; }

    public required DressUpStage Stage { get; set; }

    public override int ExecutionOrder => -10;

    protected override void OnStart()
    {
        var count = Math.Min(Difficulty.Difficulty.Choose(2, 3, 4), Stage.DraggableItems.Count);
        foreach (var item in Stage.DraggableItems.Skip(count))
            item.SceneObject.SetActive(false);
        foreach (var slot in Stage.ItemSlots.Skip(count))
            slot.SceneObject.SetActive(false);
        Stage.DraggableItems.RemoveRange(count, Stage.DraggableItems.Count - count);
        Stage.ItemSlots.RemoveRange(count, Stage.ItemSlots.Count - count);
    }
}
