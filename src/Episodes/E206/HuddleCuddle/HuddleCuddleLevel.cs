using Korvani.Common.Difficulty;
using Korvani.Episodes.MiniGames.PenguinHuddle;

namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>
/// Sets the level up by difficulty and starts the walk: on the easiest the ramp already stands at the step, on the hardest a pole that
/// fits nowhere lies on the rack too, and the penguins walk faster.
/// </summary>
public sealed class HuddleCuddleLevel : Behaviour
{
    private bool _started;

    public required DifficultyComponent Difficulty { get; set; }
    public required HuddleCuddleDragController Controller { get; set; }
    public required PenguinHuddlePenguinController[] Penguins { get; set; }
    public required HuddleCuddleItemDrop Ramp { get; set; }
    public required HuddleCuddleGhostBox RampPlace { get; set; }
    public required SceneObject Pole { get; set; }

    public bool IsWalking => _started;

    public void Begin()
    {
        if (_started)
            return;
        _started = true;
        var speed = Difficulty.Difficulty.Choose(1.3f, 1.5f, 1.8f);
        foreach (var penguin in Penguins)
        {
            penguin.Speed = speed;
            penguin.ToggleMovement(true);
        }
    }

    protected override void OnStart()
    {
        Pole.SetActive(Difficulty.Difficulty == DifficultyLevel.Pro);
        if (Difficulty.Difficulty == DifficultyLevel.Easy)
        {
            Ramp.Transform.Position = (RampPlace.SnappingPoint ?? RampPlace.Transform).Position.WithZ(Ramp.Transform.Position.Z);
            Controller.InitialPlacedDraggableItems = [Ramp.Item];
            Controller.CheckForInitialDraggableItemsAlreadyWithinGhostBoxes();
            Ramp.Place();
        }

        // The places still to fill are marked from the start, so that the child sees where a piece goes before picking one up.
        Controller.ShowOnlyUnoccupiedGhostBoxes();

        foreach (var penguin in Penguins)
            penguin.ToggleMovement(_started);
    }
}
