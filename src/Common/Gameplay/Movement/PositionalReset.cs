namespace Korvani.Common.Gameplay.Movement;

/// <summary>Remembers where its object stood, and puts it back there.</summary>
public sealed class PositionalReset : Behaviour
{
    private Vector3 _originalPosition;

    public void SetOriginalPosition() => _originalPosition = Transform.Position;

    public void ResetPosition() => Transform.Position = _originalPosition;

    protected override void OnCreate() => SetOriginalPosition();
}
