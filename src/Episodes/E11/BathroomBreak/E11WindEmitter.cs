namespace Korvani.Episodes.E11.BathroomBreak;

/// <summary>
/// Wind along the emitter's right-hand axis: it pushes each receiver away from the emitter, the harder the nearer it is and the more
/// nearly it lies straight ahead.
/// </summary>
public sealed class E11WindEmitter : Behaviour
{
    private const float ShortestDirection = 1e-5f;
    private const float SmallestProduct = 1e-15f;

    public IReadOnlyList<E11WindReceiver> WindReceivers { get; set; } = [];

    /// <summary>How strong the wind is at a distance in units.</summary>
    public required Curve WindForceDistanceFallOff { get; set; }

    /// <summary>How much of it reaches a receiver this many degrees off the axis.</summary>
    public required Curve WindForceAngleFallOff { get; set; }

    /// <summary>The push on a receiver at a place, from an emitter at another whose right-hand axis points along the given way.</summary>
    public static Vector3 ForceAt(Vector3 emitter, Vector3 axis, Vector3 receiver, Curve distanceFallOff, Curve angleFallOff)
    {
        var offset = receiver - emitter;
        var distance = offset.Length();
        var direction = distance > ShortestDirection ? offset / distance : Vector3.Zero;
        return direction * distanceFallOff.Evaluate(distance) * angleFallOff.Evaluate(AngleBetween(direction, axis));
    }

    protected override void OnFixedUpdate()
    {
        foreach (var receiver in WindReceivers)
        {
            if (receiver != null && !receiver.IsDestroyed)
                receiver.AddForce(ForceAt(Transform.Position, Transform.Right, receiver.Transform.Position, WindForceDistanceFallOff,
                    WindForceAngleFallOff));
        }
    }

    private static float AngleBetween(Vector3 a, Vector3 b)
    {
        var product = a.LengthSquared() * b.LengthSquared();
        if (product < SmallestProduct)
            return 0;
        var cosine = Math.Clamp(Vector3.Dot(a, b) / MathF.Sqrt(product), -1, 1);
        return MathF.Acos(cosine) * 180 / MathF.PI;
    }
}
