using Korvani.Common.Gameplay;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.MiniGames.PenguinHuddle;

/// <summary>While no penguin is on the screen, an arrow points the way to the nearest one.</summary>
public class PenguinHuddleArrowController : Behaviour
{
    private bool _canShowArrow;

    public required Transform[] PenguinTransforms { get; set; }

    public required ArrowPointer ArrowPointer { get; set; }

    public required Camera SceneCamera { get; set; }

    protected Transform[] Penguins { get => PenguinTransforms; set => PenguinTransforms = value; }

    protected Camera Camera => SceneCamera;

    public void ToggleArrow(bool input)
    {
        _canShowArrow = input;
        if (!input)
            ArrowPointer.StopShowingArrow();
    }

    /// <summary>Whether a viewport point lies inside the screen, its border excluded.</summary>
    public static bool IsInside(Vector3 viewport) => viewport.X > 0 && viewport.X < 1 && viewport.Y > 0 && viewport.Y < 1 && viewport.Z > 0;

    public virtual bool IsAnyPenguinVisible() => Present().Any(penguin => IsInside(Camera.WorldToViewportPoint(penguin.Position)));

    public virtual Transform? GetClosestPenguin()
    {
        Transform? closest = null;
        var best = float.MaxValue;
        foreach (var penguin in Present())
        {
            var distance = Vector3.Distance(penguin.Position, Camera.Transform.Position);
            if (distance < best)
                (closest, best) = (penguin, distance);
        }

        return closest;
    }

    protected override void OnUpdate()
    {
        if (!_canShowArrow)
            return;
        if (IsAnyPenguinVisible())
            ArrowPointer.StopShowingArrow();
        else if (GetClosestPenguin() is { } penguin)
            ArrowPointer.PointArrowAtPosition(penguin.Position);
    }

    private IEnumerable<Transform> Present() =>
        Penguins.Where(static penguin => !penguin.IsDestroyed && penguin.SceneObject.ActiveInHierarchy);
}

/// <summary>Shows the child, by a tap of the pen, the obstacle furthest to the left.</summary>
public sealed class PenguinHuddleTutorialController : Behaviour
{
    public required StylusClickHelp StylusClickHelp { get; set; }

    /// <summary>The obstacles of the scene, of every layout.</summary>
    public required IReadOnlyList<PenguinHuddleDestroyableObstacle> Obstacles { get; set; }

    public void ClickFurthestLeftDestructable()
    {
        StylusClickHelp.PerformClickAnimationOn(Obstacles
            .Where(static obstacle => !obstacle.SceneObject.IsDestroyed && obstacle.SceneObject.ActiveInHierarchy)
            .MinBy(static obstacle => obstacle.Transform.Position.X)?.Transform);
    }
}
