/*
 * Checks bodies, colliders and joints by letting the physics run in a TestHost and comparing where
 * things end up. PhysicsProps.Put places the objects, and a Witness on the same object records
 * collisions and broken joints. Expected values come from simple mechanics, with tolerances for
 * the solver's steps.
 */
using Korvani.Engine.Physics;
using static Korvani.Engine.Tests.Physics.PhysicsProps;

namespace Korvani.Engine.Tests.Physics;

public class BodyTests
{
    [Theory]
    [InlineData("box")]
    [InlineData("edge")]
    [InlineData("polygon")]
    [InlineData("capsule")]
    public void AFallingStoneLandsAndBothSidesLearnTheNormal(string ground)
    {
        using var host = new TestHost();
        // Each of the four shapes has its flat top at y = 0, so one resting height, 0.5 for the
        // stone's centre, fits them all.
        var floor = Put<Collider>(ground switch
        {
            "box" => new BoxCollider { Size = new(10, 2), Offset = new(0, -1) },
            "edge" => new EdgeCollider { Points = [new(-5, 0), new(5, 0)] },
            "polygon" => new PolygonCollider { Points = [new(-5, 0), new(5, 0), new(0, -3)] },
            _ => new CapsuleCollider { Size = new(10, 2), Offset = new(0, -1) },
        });
        var below = floor.SceneObject.Add<Witness>();
        var stone = Put(new Body { Mass = 3 }, y: 4, z: 2);
        // The half turn about Y and the depth of 2 lie outside the 2D simulation, which must leave
        // both as they are.
        stone.Transform.EulerAngles = new Vector3(0, 180, 0);
        stone.SceneObject.Add(new BoxCollider());
        var above = stone.SceneObject.Add<Witness>();
        host.Advance(3);

        AssertNear(new(0, 0.5f), stone.Position, 0.05f);
        Assert.Equal(2, stone.Transform.Position.Z);
        Assert.Equal(-1, stone.Transform.Right.X, 1e-2f);
        // The normal points towards the side that is told of it: up for the stone, down for the
        // floor.
        AssertNear(Vector2.UnitY, Assert.Single(above.Collisions).Normal);
        AssertNear(-Vector2.UnitY, Assert.Single(below.Collisions).Normal);

        // Ignoring a pair that already touches must end the contact, reported as "part", and let
        // the stone fall through.
        PhysicsWorld.Current.IgnorePair(floor, stone.SceneObject.Get<Collider>()!);
        host.Advance(1);
        Assert.Equal(["part"], above.Seen);
        Assert.True(stone.Position.Y < -3);
    }

    [Fact]
    public void ForcesLastOneStepAndLocksHold()
    {
        using var host = new TestHost();
        var body = Put(new Body { Mass = 2, GravityScale = 0 });
        body.AddImpulse(new(2, 0));
        body.AddForce(new(0, 200));
        host.Advance(1);
        // The impulse gives 2 / 2 = 1 along x at once. The force acts for a single physics step of
        // 1/50 s: 200 / 2 / 50 = 2 along y. Had it lasted the whole second, the speed would be
        // 100.
        AssertNear(new(1, 2), body.Velocity);
        AssertNear(new(1, 2), body.Position, 0.1f);

        body.Locks = BodyLocks.Y;
        body.Position = new Vector2(10, 10);
        host.Advance(1);
        // Unlocked, the body would have risen by about 2 in this second; the lock holds y while x
        // goes on at 1.
        AssertNear(new(11, 10), body.Position, 0.05f);
    }

    [Fact]
    public void AWalkerIsStoppedByAWallUntilTheWallIsGone()
    {
        using var host = new TestHost();
        var wall = Put(new BoxCollider(), x: 3);
        var walker = Put(new Body { GravityScale = 0 });
        walker.SceneObject.Add(new CircleCollider());
        Walk();
        // The wall's near face is at 2.5 and the circle's radius is 0.5. Forty steps of 0.1 would
        // otherwise reach 4, and after the wall is gone they lead from 2 to about 6.
        Assert.Equal(2, walker.Position.X, 0.05f);
        wall.SceneObject.Destroy();
        Walk();
        Assert.True(walker.Position.X > 5);

        void Walk()
        {
            for (var i = 0; i < 40; i++)
            {
                walker.MoveTo(walker.Position + new Vector2(0.1f, 0));
                host.Step(1);
            }
        }
    }

    [Fact]
    public void ASpringFollowsItsDistance()
    {
        using var host = new TestHost();
        var post = Put(new Body { Kind = BodyKind.Kinematic });
        var ball = Put(new Body { GravityScale = 0 }, x: 5);
        var spring = ball.SceneObject.Add(new SpringJoint { ConnectedBody = post, DampingRatio = 1 });
        foreach (var distance in new[] { 2f, 4f })
        {
            // Changed while the joint is live: the ball is first drawn in from 5 to 2, then pushed
            // out to 4. Damping ratio 1 lets it settle without swinging.
            spring.Distance = distance;
            host.Advance(3);
            AssertNear(new(distance, 0), ball.Position, 0.05f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJointHoldsUntilItIsPulledTooHard(bool glued)
    {
        using var host = new TestHost();
        var leaf = Put(new Body(), y: 3);
        leaf.SceneObject.Add(new BoxCollider());
        var witness = leaf.SceneObject.Add<Witness>();
        // With no connected body, the joint holds the leaf to its place in the world. The type
        // argument is needed to give both branches the common type Joint.
        var joint = leaf.SceneObject.Add<Joint>(glued ? new GlueJoint { BreakForce = 20 } : new PinJoint { BreakForce = 20 });
        host.Advance(1);
        AssertNear(new(0, 3), leaf.Position, 0.02f);

        // The leaf's weight alone stays below the limit of 20, while this push of 30 exceeds it.
        // The joint then reports once, is destroyed and lets the leaf fall.
        leaf.AddForce(new(30, 0));
        host.Advance(1);
        Assert.Equal(["snap"], witness.Seen);
        Assert.True(joint.IsDestroyed);
        Assert.True(leaf.Position.Y < 0);
    }
}
