namespace Korvani.Episodes.E12.Map;

/// <summary>Glides the map's camera straight to a target at an even speed, when the help wants something brought into view.</summary>
public sealed class E12MapCameraController : Behaviour
{
    private Vector3? _target;
    private bool _shouldMove;

    public float TimeToReachTarget { get; private set; }

    /// <summary>World units per second.</summary>
    public float Speed { get; set; } = 12;

    /// <summary>Where the camera may stand to look at a point: the map keeps it within its edges.</summary>
    public Func<Vector3, Vector3> Within { get; set; } = static point => point;

    public void SetTarget(Vector3 newTarget) => _target = newTarget;

    /// <summary>Switches moving on or off; switched on, the time it takes is the whole way to the target, level or not.</summary>
    public void ToggleCameraMovementAndCalculateTime(bool input)
    {
        _shouldMove = input && _target is not null;
        TimeToReachTarget = _shouldMove ? Vector3.Distance(Transform.Position, Goal()) / Speed : 0;
    }

    protected override void OnUpdate()
    {
        if (!_shouldMove)
            return;
        var goal = Goal();
        var step = Speed * Time.DeltaTime;
        var offset = goal - Transform.Position;
        Transform.Position = offset.Length() <= step ? goal : Transform.Position + offset / offset.Length() * step;
    }

    private Vector3 Goal() => Within(_target!.Value).WithZ(Transform.Position.Z);
}
