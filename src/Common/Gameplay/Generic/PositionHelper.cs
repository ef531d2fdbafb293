namespace Korvani.Common.Gameplay.Generic;

/// <summary>Lets a scene event put one object where another is.</summary>
public sealed class PositionHelper : Behaviour
{
    public required Transform TransformToMove { get; set; }

    public void SnapToPosition(Transform positionTransform) => TransformToMove.Position = positionTransform.Position;
}
