using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using LibraryJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Korvani.Engine.Physics;

/// <summary>Keeps the solver's joints like the scene's, and breaks those that are pulled too hard.</summary>
internal sealed class SolverJoints(World world, Func<Body, LibraryBody?> twinOf)
{
    private readonly LibraryBody _ground = world.CreateBody();
    private readonly Dictionary<Joint, (LibraryJoint Twin, Ends Ends)> _twins = new(ReferenceEqualityComparer.Instance);

    public void Follow(List<Joint> joints)
    {
        foreach (var (joint, (twin, ends)) in _twins)
        {
            if (joint.IsActiveAndEnabled && EndsOf(joint) == ends)
                continue;

            world.Remove(twin);
            _twins.Remove(joint);
        }

        foreach (var joint in joints)
        {
            if (!_twins.ContainsKey(joint) && EndsOf(joint) is { } ends)
                _twins[joint] = (Create(joint, ends), ends);
            if (joint is SpringJoint spring && _twins.GetValueOrDefault(joint).Twin is DistanceJoint twin)
                (twin.Length, twin.Frequency, twin.DampingRatio) = (spring.Distance, spring.Frequency, spring.DampingRatio);
        }
    }

    public void BreakStrained(float seconds)
    {
        foreach (var (joint, (twin, _)) in _twins)
        {
            if (!joint.IsActiveAndEnabled || twin.GetReactionForce(1 / seconds).Length() <= joint.BreakForce)
                continue;

            joint.Enabled = false;
            ContactMessenger.Send<IJointBreak, Joint>(joint.SceneObject, joint, static (listener, broken) => listener.OnJointBreak(broken));
            joint.Destroy();
        }
    }

    private Ends? EndsOf(Joint joint)
    {
        var own = PhysicsWorld.Current.BodyOn(joint.Transform) is { } body ? twinOf(body) : null;
        var connected = joint.ConnectedBody is { } other ? twinOf(other) : _ground;
        return own is null || connected is null ? null : new Ends(own, connected, joint.Anchor, joint.ConnectedAnchor);
    }

    private LibraryJoint Create(Joint joint, Ends ends)
    {
        var anchor = joint.Transform.TransformPoint(new Vector3(joint.Anchor, 0)).XY();
        var (here, there) = (anchor.ToSolver(), ConnectedPoint(joint, anchor).ToSolver());
        LibraryJoint twin = joint switch
        {
            SpringJoint => new DistanceJoint(ends.Own, ends.Connected, here, there, useWorldCoordinates: true),
            PinJoint => new RevoluteJoint(ends.Own, ends.Connected, here, there, useWorldCoordinates: true),
            _ => new WeldJoint(ends.Own, ends.Connected, here, there, useWorldCoordinates: true),
        };
        world.Add(twin);
        return twin;
    }

    private static Vector2 ConnectedPoint(Joint joint, Vector2 ownAnchor) => joint switch
    {
        { ConnectedBody: { } body, ConnectedAnchor: { } local } => body.Transform.TransformPoint(new Vector3(local, 0)).XY(),
        SpringJoint { ConnectedBody: { } body } => body.Position,
        _ => joint.ConnectedAnchor ?? ownAnchor,
    };

    private readonly record struct Ends(LibraryBody Own, LibraryBody Connected, Vector2 Anchor, Vector2? ConnectedAnchor);
}
