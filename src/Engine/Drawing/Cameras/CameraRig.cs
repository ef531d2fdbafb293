namespace Korvani.Engine.Drawing;

/// <summary>Moves the camera of its object to the live <see cref="VirtualCamera"/>, and glides over when another takes its place.</summary>
public sealed class CameraRig : Behaviour
{
    private Pose _blendStart;
    private float _blendLeft;

    public float BlendSeconds { get; set; } = 2;

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => _blendLeft > 0;
    public Camera Output => field ??= Require<Camera>();

    // After everything that moves a target in its own late update.
    public override int ExecutionOrder => 1000;

    protected internal override void OnLateUpdate()
    {
        if (Choose() is not { } next)
            return;

        var isNew = !ReferenceEquals(next, Live);
        if (isNew)
        {
            _blendLeft = Live is null ? 0 : BlendSeconds;
            _blendStart = new Pose(Transform.Position, Transform.Rotation, Output.OrthographicSize, Output.FieldOfView);
            Live = next;
        }

        next.Track(isNew ? float.PositiveInfinity : Time.DeltaTime, Output);
        _blendLeft = MathF.Max(0, _blendLeft - Time.DeltaTime);
        var progress = IsBlending ? 1 - _blendLeft / BlendSeconds : 1;
        var eased = progress * progress * (3 - 2 * progress);
        Transform.Position = Vector3.Lerp(_blendStart.Position, next.Transform.Position, eased);
        Transform.Rotation = Quaternion.Slerp(_blendStart.Rotation, next.Transform.Rotation, eased);
        Output.OrthographicSize = float.Lerp(_blendStart.Size, next.OrthographicSize, eased);
        Output.FieldOfView = float.Lerp(_blendStart.FieldOfView, next.FieldOfView, eased);
    }

    private static VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (var camera in VirtualCamera.Active)
        {
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        }

        return best;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, float Size, float FieldOfView);
}
