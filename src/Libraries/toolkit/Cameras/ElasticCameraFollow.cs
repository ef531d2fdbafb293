namespace Korvani.Toolkit.Cameras;

/// <summary>Lets the camera trail a target softly, at its own depth.</summary>
public sealed class ElasticCameraFollow : Behaviour
{
    public Transform? Target { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>The higher, the tighter the camera follows.</summary>
    public float Decay { get; set; } = 4;

    public void Unfocus() => Target = null;

    protected override void OnLateUpdate()
    {
        if (Target == null)
            return;

        var goal = new Vector3(Target.Position.XY() + Offset, Transform.Position.Z);
        Transform.Position = Transform.Position.LerpDecay(goal, Decay, Time.DeltaTime);
    }
}
