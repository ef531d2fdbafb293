namespace Korvani.Engine.Drawing;

/// <summary>A point of view that a <see cref="CameraRig"/> can take. The highest priority wins, then the last enabled.</summary>
public class VirtualCamera : Behaviour
{
    // After the damping time, one hundredth of the way is left.
    private const float DampingRest = 0.01f;

    public int Priority { get; set; }
    public float OrthographicSize { get; set; } = Camera.StandardSize;
    public float FieldOfView { get; set; } = 60;
    public Transform? Follow { get; set; }
    public Vector3 FollowOffset { get; set; } = new(0, 0, -10);

    /// <summary>Seconds to catch up with the target, for each axis. Infinity does not follow along that axis.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>An area that an orthographic view never leaves.</summary>
    public Rect? Confines { get; set; }

    internal static List<VirtualCamera> Active => Runtime.Current.Module<Registry>().Cameras;

    /// <summary>Moves to the target as far as the time allows; an infinite time arrives at once.</summary>
    internal void Track(float seconds, Camera output)
    {
        OnBeforeTrack(output);
        var position = Transform.Position;
        if (Follow != null)
            position += (Follow.Position + FollowOffset - position) * new Vector3(Share(Damping.X), Share(Damping.Y), Share(Damping.Z));

        if (Confines is { } area)
        {
            var play = Vector2.Max(area.Size / 2 - new Vector2(output.Aspect, 1) * OrthographicSize, Vector2.Zero);
            position = new Vector3(Vector2.Clamp(position.XY(), area.Center - play, area.Center + play), position.Z);
        }

        Transform.Position = position;

        float Share(float damping) => damping <= 0 ? 1 : float.IsInfinity(damping) ? 0 : 1 - MathF.Pow(DampingRest, seconds / damping);
    }

    /// <summary>Called each frame in which this view is live, before it follows its target.</summary>
    protected virtual void OnBeforeTrack(Camera output)
    {
    }

    protected sealed override void OnEnable() => Active.Add(this);

    protected sealed override void OnDisable() => Active.Remove(this);

    private sealed class Registry
    {
        public List<VirtualCamera> Cameras { get; } = [];
    }
}
