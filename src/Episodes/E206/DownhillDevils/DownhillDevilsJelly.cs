namespace Korvani.Episodes.E206.DownhillDevils;

/// <summary>
/// The jelly look of the rolling ball: it follows the ball without turning with it, and each point of its ring sits on a spring that
/// the ball's changes of speed press in on the side it speeds towards and pull out on the other, so the outline squashes and wobbles.
/// </summary>
public sealed class DownhillDevilsJelly : Behaviour
{
    private const float Stiffness = 90;
    private const float Damping = 6;
    private const float Give = 0.012f;
    private const float MostSquash = 0.3f;
    private Vector2[] _rest = [];
    private float[] _squash = [];
    private float[] _speed = [];
    private Vector2 _lastPosition;
    private Vector2 _lastVelocity;

    public required Transform Ball { get; set; }
    public required Transform[] Points { get; set; }

    protected override void OnCreate()
    {
        _rest = [.. Points.Select(point => point.LocalPosition.XY())];
        (_squash, _speed) = (new float[Points.Length], new float[Points.Length]);
    }

    /// <summary>Starts from where the ball was put, at rest.</summary>
    protected override void OnStart()
    {
        (_lastPosition, _lastVelocity) = (Ball.Position.XY(), Vector2.Zero);
        Transform.Position = Ball.Position.WithZ(Transform.Position.Z);
    }

    protected override void OnLateUpdate()
    {
        var delta = MathF.Max(Time.DeltaTime, 1e-4f);
        var position = Ball.Position.XY();
        var velocity = (position - _lastPosition) / delta;
        var speedingUp = (velocity - _lastVelocity) / delta;
        (_lastPosition, _lastVelocity) = (position, velocity);
        Transform.Position = Ball.Position.WithZ(Transform.Position.Z);
        for (var k = 0; k < Points.Length; k++)
        {
            var facing = _rest[k] == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(_rest[k]);
            var force = -Vector2.Dot(speedingUp, facing) * Give - _squash[k] * Stiffness - _speed[k] * Damping;
            _speed[k] += force * delta;
            _squash[k] = Math.Clamp(_squash[k] + _speed[k] * delta, -MostSquash, MostSquash);
            var at = _rest[k] * (1 + _squash[k]);
            Points[k].LocalPosition = new Vector3(at.X, at.Y, Points[k].LocalPosition.Z);
        }
    }
}
