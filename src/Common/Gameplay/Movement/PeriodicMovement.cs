/*
 * Runs one tween at a time, held in _move: Patrol starts the tween to one position and, on its
 * completion, calls itself for the next. Pausing kills the tween but keeps the index, while
 * StartMovement begins again from the first position.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Movement;

/// <summary>Patrols a loop of positions, until it is sent to its default or its finish position.</summary>
public sealed class PeriodicMovement : Behaviour
{
    private Tween? _move;
    /// <summary>
    /// The position last headed for, to which ResumeMovement returns.
    /// </summary>
    private int _positionsIndex;

    public bool MoveOnStart { get; set; }
    public Transform? DefaultPosition { get; set; }
    public Transform? FinishPosition { get; set; }
    public required Transform[] MovementPositions { get; set; }
    public required float MoveSpeed { get; set; }

    /// <summary>Stays true after a move to the default or the finish position.</summary>
    public bool IsMoving { get; private set; }

    public void StartMovement()
    {
        if (!IsMoving)
            Patrol(0);
    }

    public void PauseMovement()
    {
        IsMoving = false;
        _move?.Kill();
    }

    public void ResumeMovement()
    {
        if (!IsMoving)
            Patrol(_positionsIndex);
    }

    public void StopMovement(bool moveToDefault)
    {
        // An object at rest is not sent to its default position. Without a default, its own place
        // serves as the goal, which ends the patrol there.
        if (IsMoving && moveToDefault)
            MoveTo(DefaultPosition ?? Transform);
        else
            PauseMovement();
    }

    public void FinishMovement() => MoveTo(FinishPosition ?? Transform);

    protected override void OnStart()
    {
        if (MoveOnStart)
            StartMovement();
    }

    private void Patrol(int index)
    {
        _positionsIndex = index;
        // The remainder closes the loop: with three positions, 2 is followed by 0.
        MoveTo(MovementPositions[index]).OnComplete(() => Patrol((index + 1) % MovementPositions.Length));
    }

    private Tween MoveTo(Transform place)
    {
        IsMoving = true;
        // Two live tweens would both pull at the same object.
        _move?.Kill();
        return _move = Transform.DoMoveWithSpeed(place.Position, MoveSpeed).KillWith(this);
    }
}
