namespace Korvani.Engine.Physics;

/// <summary>Ties the body on its object to another body, or to a place in the world.</summary>
public abstract class Joint : Behaviour
{
    /// <summary>The other end; without one the joint hangs from the world.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>Where the joint holds this object, in its own space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>
    /// Where the joint holds the connected body, in that body's space, or else a world point.
    /// Unset, a spring takes the connected body's origin; otherwise the joint takes the place where <see cref="Anchor"/> is at first.
    /// </summary>
    public Vector2? ConnectedAnchor { get; set; }

    /// <summary>A stronger pull destroys the joint and tells <see cref="IJointBreak"/>.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    protected override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Joints.Remove(this);
}

/// <summary>Pulls and pushes its two anchors towards a distance.</summary>
public sealed class SpringJoint : Joint
{
    public float Distance { get; set; } = 1;

    /// <summary>Swings a second; 0 makes a stiff rod.</summary>
    public float Frequency { get; set; } = 1;

    /// <summary>0 swings on and on, 1 settles without overshooting.</summary>
    public float DampingRatio { get; set; }
}

/// <summary>Holds its two anchors together and lets the body swing about them.</summary>
public sealed class PinJoint : Joint;

/// <summary>Holds the body in place and at its angle.</summary>
public sealed class GlueJoint : Joint;
