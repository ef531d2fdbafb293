namespace Korvani.Episodes.E206.DownhillDevils;

/// <summary>A skittle that stands up again at the start of every round, at its place in the group.</summary>
public sealed class DownhillDevilsSkittle : Behaviour
{
    public required Body Body { get; set; }

    /// <summary>Where it stands from the middle of the group.</summary>
    public required Vector2 Offset { get; set; }

    public float Ground { get; set; }

    /// <summary>Knocked: it tips over away from the ball and falls against its neighbours.</summary>
    public void Topple()
    {
        Body.AngularVelocity = -7;
        Body.Velocity += new Vector2(1.6f, 0.8f);
    }

    public void StandAt(float x)
    {
        Body.Velocity = Vector2.Zero;
        Body.AngularVelocity = 0;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.Position = new Vector3(x + Offset.X, Ground + Offset.Y, Transform.Position.Z);
    }
}
