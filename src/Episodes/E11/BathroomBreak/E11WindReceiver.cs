namespace Korvani.Episodes.E11.BathroomBreak;

/// <summary>A thing the wind can push, held by a joint; when the joint gives way it says so.</summary>
public sealed class E11WindReceiver : Behaviour, IJointBreak
{
    private Body? _physicsBody;

    public float ForceMultiplyFactor { get; set; } = 1;

    public EngineEvent OnJointBreak { get; } = new();

    public bool IsFree { get; private set; }

    /// <summary>Pushes the body for this physics step; a receiver that is switched off takes nothing.</summary>
    public void AddForce(Vector3 force)
    {
        if (IsActiveAndEnabled && _physicsBody is { } body)
            body.AddForce(new Vector2(force.X * ForceMultiplyFactor, force.Y * ForceMultiplyFactor));
    }

    void IJointBreak.OnJointBreak(Joint joint)
    {
        IsFree = true;
        OnJointBreak.Invoke();
    }

    protected override void OnStart() => _physicsBody = Get<Body>();
}
