using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Episodes.MiniGames.PenguinHuddle;

namespace Korvani.Episodes.E13.PenguinHuddle;

/// <summary>Starts the walk when the tutorial hands over or is skipped, and knows the level's parts for the help.</summary>
public sealed class PenguinHuddleGame : Behaviour
{
    private bool _started;

    public required IReadOnlyList<PenguinHuddlePenguinController> Penguins { get; set; }

    public required PenguinHuddleDraggable Piece { get; set; }

    /// <summary>The obstacles of every layout.</summary>
    public required IReadOnlyList<PenguinHuddleDestroyableObstacle> AllObstacles { get; set; }

    public required PenguinHuddleHuddleController Huddle { get; set; }

    public required PenguinHuddleArrowController Arrow { get; set; }

    public required DragScreenScroller Scroller { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>How fast the penguins walk, by difficulty: the faster, the sooner they turn back at what is in their way.</summary>
    public (float Easy, float Medium, float Pro) Speeds { get; set; } = (1.2f, 1.5f, 1.9f);

    public bool IsWalking => _started;

    /// <summary>The obstacles still standing in the chosen layout.</summary>
    public IEnumerable<PenguinHuddleDestroyableObstacle> Obstacles => AllObstacles
        .Where(static obstacle => !obstacle.SceneObject.IsDestroyed && obstacle.SceneObject.ActiveInHierarchy);

    /// <summary>The places of the chosen layout that still wait for a bridge.</summary>
    public IEnumerable<PenguinHuddleGhostBoxMovementElementParentPair> FreePlaces => Piece.GhostBoxMovementElement
        .Where(static pair => pair.MovementElementParent.Transform.Parent!.SceneObject.ActiveInHierarchy
            && !pair.MovementElementParent.ActiveSelf);

    public void Begin()
    {
        if (_started)
            return;
        _started = true;
        var speed = Difficulty.Difficulty.Choose(Speeds.Easy, Speeds.Medium, Speeds.Pro);
        foreach (var penguin in Penguins)
        {
            penguin.Speed = speed;
            penguin.ToggleMovement(true);
        }
        Scroller.SetEnabled(true);
        Arrow.ToggleArrow(true);
    }

    /// <summary>The penguins wait for the start, unless a skipped tutorial has started them already.</summary>
    protected override void OnStart()
    {
        Piece.CacheStartPos();
        foreach (var penguin in Penguins)
            penguin.ToggleMovement(_started);
    }
}
