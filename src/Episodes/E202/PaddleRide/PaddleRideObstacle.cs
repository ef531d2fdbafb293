using Korvani.LowCode.Runtime.AssetFlow.Events;

namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>A rock or a log coming down the river towards the boat; gone behind the boat, it counts as passed
/// unless the boat hit it.</summary>
public sealed class PaddleRideObstacle : Behaviour
{
    /// <summary>Only this close to the boat can the boat hit it.</summary>
    public const float HitReach = 5;

    private Transform _transform = null!;

    public float MovementSpeed { get; set; } = 1;

    /// <summary>Below this z it has left the view behind the boat.</summary>
    public required float DeadZoneZ { get; set; }

    public required SOEvent PassObjectEvent { get; set; }

    public bool HasBeenHit { get; set; }

    [NotCopied]
    public EngineEvent OnDestroyed { get; } = new();

    public void CheckIfHit()
    {
        if (_transform.Position.Z <= HitReach)
            HasBeenHit = true;
    }

    protected override void OnCreate() => _transform = Transform;

    protected override void OnUpdate()
    {
        _transform.Position += new Vector3(0, 0, -1) * MovementSpeed * Time.DeltaTime;
        if (_transform.Position.Z < DeadZoneZ)
            SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        if (!HasBeenHit)
            PassObjectEvent.Raise();
        OnDestroyed.Invoke();
    }
}
