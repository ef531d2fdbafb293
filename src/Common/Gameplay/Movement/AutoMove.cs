namespace Korvani.Common.Gameplay.Movement;

/// <summary>Drifts along a direction, at a speed that can be eased to another.</summary>
public sealed class AutoMove : Behaviour
{

    public Vector3 Direction { get; set; }
    public float Speed { get; set; }
    public float LerpSpeedDuration { get; set; }
    public bool IsMoving { get; set; }

    public void StartMoving() => IsMoving = true;

    public void StopMoving() => IsMoving = false;

    protected override void OnUpdate()
    {
        if (IsMoving)
            Transform.Position += Direction * Speed * Time.DeltaTime;
    }
}
