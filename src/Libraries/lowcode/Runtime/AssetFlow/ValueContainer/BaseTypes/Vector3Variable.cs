/*
 * The named setters go through SetByMoveDirection, which converts the direction with GetVector3
 * and assigns RuntimeValue, so the change events fire only if the new vector differs from the
 * current one.
 */
namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

/// <summary>A shared position or direction.</summary>
public sealed class Vector3Variable : BaseVariable<Vector3>
{
    public void SetByMoveDirection(MoveDirection direction) => RuntimeValue = direction.GetVector3();

    public void SetUp() => SetByMoveDirection(MoveDirection.Up);

    public void SetDown() => SetByMoveDirection(MoveDirection.Down);

    public void SetLeft() => SetByMoveDirection(MoveDirection.Left);

    public void SetRight() => SetByMoveDirection(MoveDirection.Right);

    public void SetZero() => SetByMoveDirection(MoveDirection.None);
}
