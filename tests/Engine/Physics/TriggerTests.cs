using Korvani.Engine.Physics;
using static Korvani.Engine.Tests.Physics.PhysicsProps;

namespace Korvani.Engine.Tests.Physics;

public class TriggerTests
{
    [Theory]
    [InlineData("move")]
    [InlineData("deactivate")]
    [InlineData("disable")]
    [InlineData("destroy")]
    [InlineData("shift")]
    [InlineData("layers")]
    public void AContactStaysWithoutSleepingAndEndsOnce(string how)
    {
        using var host = new TestHost();
        var area = Put(new BoxCollider { IsTrigger = true }).SceneObject.Add<Witness>();
        var visitor = Put(new CircleCollider { IsTrigger = true }, x: 5);
        host.Step(2);
        Assert.Empty(area.Seen);

        visitor.Transform.Position = new Vector3(0.9f, 0, 7);
        host.Advance(4);
        Assert.InRange(area.Stays, 195, 202);

        Action leave = how switch
        {
            "move" => () => visitor.Transform.Position = new Vector3(0.9f, 0.9f, 0),
            "deactivate" => () => visitor.SceneObject.SetActive(false),
            "disable" => () => visitor.Enabled = false,
            "destroy" => () => visitor.SceneObject.Destroy(),
            "shift" => () => visitor.Offset = Vector2.One,
            _ => () => PhysicsWorld.Current.IgnoreLayers(0, 0),
        };
        leave();
        host.Step(3);
        Assert.Equal(["enter", "exit"], area.Seen);
    }

    /// <summary>Shapes that rest in contact tell no one of each step until someone listens: then at once, on a shape or its body.</summary>
    [Fact]
    public void WhoBeginsToListenDuringAContactHearsItsNextSteps()
    {
        using var host = new TestHost();
        var body = Put(new Body { Kind = BodyKind.Kinematic });
        var area = new SceneObject("Area", body.Transform).Add(new BoxCollider { IsTrigger = true });
        Put(new CircleCollider { IsTrigger = true }, x: 0.9f);
        host.Step(5);

        var onArea = area.SceneObject.Add<Witness>();
        host.Step(3);
        var onBody = body.SceneObject.Add<Witness>();
        var heard = 0;
        area.OnTriggerStayed.AddListener(_ => heard++);
        host.Step(3);
        onArea.Destroy();
        host.Step(2);

        // At least one step in each frame: the shape's witness heard one frame more than the body's.
        Assert.InRange(onBody.Stays, 5, onArea.Stays - 1);
        Assert.Equal(onBody.Stays, heard);
        Assert.Empty(onArea.Seen);
    }

    [Fact]
    public void AListenerMaySwitchOffWhatEntered()
    {
        using var host = new TestHost();
        var mouth = Put(new BoxCollider { IsTrigger = true });
        var witness = mouth.SceneObject.Add<Witness>();
        var apple = Put(new BoxCollider()).SceneObject.Add<Witness>();
        mouth.OnTriggerEntered.AddListener(other => other.SceneObject.SetActive(false));
        host.Step(3);
        Assert.Equal(["enter", "exit"], witness.Seen);
        Assert.Equal(["enter", "exit"], apple.Seen);
        Assert.Equal(0, witness.Stays);
    }

    [Fact]
    public void ABodyHearsOfItsChildrensContactsButNotOfThoseAmongThem()
    {
        using var host = new TestHost();
        var body = Put(new Body { Kind = BodyKind.Kinematic });
        var witness = body.SceneObject.Add<Witness>();
        body.SceneObject.Child("Hand").Add(new BoxCollider { IsTrigger = true });
        body.SceneObject.Child("Arm").Add(new BoxCollider());
        Put(new BoxCollider(), x: 3);
        body.MoveTo(new(3, 0));
        host.Step(3);
        Assert.Equal(new Vector2(3, 0), body.Position);
        body.Simulated = false;
        host.Step(2);
        Assert.Equal(["enter", "exit"], witness.Seen);
    }

    [Fact]
    public void AColliderIsCarriedByTheNearestBodyAboveItAsParentsAndBodiesChange()
    {
        using var host = new TestHost();
        var (cart, truck) = (Put(new Body { Kind = BodyKind.Kinematic }), Put(new Body { Kind = BodyKind.Kinematic }, x: 5));
        var crate = Put(new BoxCollider { IsTrigger = true }, x: 10);
        Assert.Null(crate.Body);

        crate.Transform.SetParent(cart.Transform);
        Assert.Same(cart, crate.Body);
        crate.Transform.SetParent(truck.Transform);
        Assert.Same(truck, crate.Body);

        var own = crate.SceneObject.Add(new Body { Kind = BodyKind.Kinematic });
        Assert.Same(own, crate.Body);
        own.DestroyNow();
        Assert.Same(truck, crate.Body);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void VolumesMeetOnlyAtTheSameDepth(bool round)
    {
        using var host = new TestHost();
        var gate = Put(new BoxVolume { IsTrigger = true }).SceneObject.Add<Witness>();
        var leaf = Put<Volume>(round ? new SphereVolume() : new BoxVolume(), z: 1.1f);
        host.Step(2);
        Assert.Empty(gate.Seen);
        foreach (var z in new[] { 0.9f, -1.1f })
        {
            leaf.Transform.Position = new Vector3(0, 0, z);
            host.Step(2);
        }

        Assert.Equal(["enter", "exit"], gate.Seen);
    }
}
