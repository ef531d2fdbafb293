namespace Korvani.Engine.Physics;

/// <summary>A place and an angle in radians: all that the solver knows of a transform.</summary>
internal readonly record struct Pose(Vector2 Position, float Angle)
{
    /// <summary>Reads the angle from the up axis, which a flip about y leaves alone.</summary>
    public static Pose Of(Transform transform)
    {
        var up = transform.Up;
        return new Pose(transform.Position.XY(), MathF.Atan2(-up.X, up.Y));
    }

    public Matrix3x2 WorldToLocal => Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateRotation(-Angle);

    public float AngleTo(float angle) => MathF.IEEERemainder(angle - Angle, MathF.Tau);
}
