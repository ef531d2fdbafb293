using Korvani.Common.Gameplay.Movement;

namespace Korvani.Episodes.E9.ThoughtBalloons;

/// <summary>One switch for all the paths: whether their speed follows their visibility.</summary>
public sealed class MindfulMazeSplineHelper : Behaviour
{
    public required List<MoveObjectAlongSpline> Splines { get; set; }

    public void SetModifySpeedBasedOnVisibilityOnAllSplines(bool flag) => Splines.ForEach(spline => spline.SetModifySpeedBasedOnVisibility(flag));
}
