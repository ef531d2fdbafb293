using Korvani.App;
using Korvani.Engine.Splines;
using Korvani.Episodes.E206.DownhillDevils;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Playtest.Tests.E206;

public sealed class DownhillDevilsTests
{
    /// <summary>The flags take a touch clear of the corner buttons: the highest one's reached under the way back.</summary>
    [Fact]
    public void TheFlagsTakeTheirTouchClearOfTheCornerButtons()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DownhillDevils", Language = "en", Difficulty = 0 });
        app.Advance(2);
        var flags = Enumerable.Range(0, 3).Select(static index => Scenes.FindByName($"Flag {index}")!.Require<Collider>()).ToList();
        Assert.All(flags, static flag => Assert.Empty(Drawn.TouchedUnderCornerButtons(flag)));
    }

    /// <summary>
    /// In every round of every difficulty the skittles stand whole in the picture, each at least a sixth of its height, and the ball
    /// rolling at them is at least a ninth of it across: they stood and rolled so small that a child could barely tell them apart.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheSkittlesAndTheBallAreLargeAndTheSkittlesStandWholeInThePicture(int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DownhillDevils", Language = "en", Difficulty = difficulty });
        var (view, faults, across) = (Camera.StandardView, new List<string>(), 0f);
        app.Play(async child =>
        {
            var rolls = child.The<DownhillDevilsRolls>();
            await child.Until(() => rolls.IsPlaying);
            await child.UntilInputIsOn();
            foreach (var round in Enumerable.Range(0, DownhillDevilsLevels.Rounds))
            {
                rolls.Open(round);
                await child.Wait(0.5f);
                foreach (var pin in rolls.Skittles.Select(Drawn.Around))
                {
                    if (pin.Size.Y < view.Height / 6)
                        faults.Add($"a skittle {pin.Size.Y:0.00} tall in a picture {view.Height:0.00} high");
                    if (pin.Min.X < view.XMin + 0.3f || pin.Max.X > view.XMax - 0.3f || pin.Max.Y > view.YMax)
                        faults.Add($"a skittle from {pin.Min.X:0.00} to {pin.Max.X:0.00} in round {round}");
                }
            }

            await child.Tap(child.Named($"Flag {DownhillDevilsLevels.LowestStartReaching(rolls.SkittlesAt)}"));
            await child.Until(() => rolls.IsRolling);
            await child.Wait(0.3f);
            across = Drawn.Around(child.The<DownhillDevilsBall>().Look.Transform).Size.X;
        });
        Assert.Empty(faults);
        Assert.True(across >= view.Height / 9, $"The ball is {across:0.00} across in a picture {view.Height:0.00} high.");
    }

    /// <summary>With the skittles out of the way, a ball from each flag stops where the game expects it, and
    /// farther from higher up.</summary>
    [Fact]
    public void FromHigherUpTheBallRollsFarther()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DownhillDevils", Language = "en", Difficulty = 0 });
        var stops = new List<float>();
        app.Play(async child =>
        {
            var rolls = child.The<DownhillDevilsRolls>();
            await child.Until(() => rolls.IsPlaying);
            await child.UntilInputIsOn();
            foreach (var skittle in rolls.Skittles)
                skittle.StandAt(40);
            foreach (var index in Enumerable.Range(0, 3))
            {
                await child.Tap(child.Named($"Flag {index}"));
                await child.Until(() => rolls.IsRolling);
                await child.Until(() => !rolls.IsRolling);
                stops.Add(rolls.LastStop);
            }
        });
        Assert.True(stops[0] < stops[1] && stops[1] < stops[2], string.Join(", ", stops));
        Assert.All(stops.Zip(DownhillDevilsLevels.StopsAt), pair => Assert.InRange(pair.First, pair.Second - 0.5f, pair.Second + 0.5f));
    }

    private static (Body Body, DownhillDevilsBallBehaviour Ball, List<string> Events) Ball(TestHost host, Vector2 velocity)
    {
        var thing = new SceneObject("Ball");
        thing.Add(new CircleCollider { Radius = 0.5f });
        var body = thing.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0, Damping = 0.25f });
        var ball = thing.Add(new DownhillDevilsBallBehaviour { Rigidbody = body, OriginalLinearDrag = new FloatVariable() });
        var events = new List<string>();
        ball.OnSlowDownStart.AddListener(() => events.Add("slowing"));
        ball.OnObjectStopped.AddListener(() => events.Add("stopped"));
        host.Step();
        body.Velocity = velocity;
        return (body, ball, events);
    }

    /// <summary>
    /// A ball rolling to the left is judged by its speed and keeps rolling; one slower than the threshold stops once the wait is over,
    /// with its first drag back and the slowing down announced first.
    /// </summary>
    [Fact]
    public void TheBallStopsBySpeedWhicheverWayItRolls()
    {
        using var host = new TestHost();
        var (leftward, left, leftEvents) = Ball(host, new Vector2(-3, 0));
        var (slow, stopping, slowEvents) = Ball(host, new Vector2(0.05f, 0));
        host.Advance(1.1);
        Assert.False(left.HasStopped);
        Assert.True(leftward.Velocity.X < -1);
        Assert.Equal(["slowing"], leftEvents);
        Assert.True(stopping.HasStopped);
        Assert.Equal(["slowing", "stopped"], slowEvents);
        Assert.Equal((Vector2.Zero, 0.25f), (slow.Velocity, slow.Damping));
    }

    /// <summary>Every point of the ring moves its knot, the last one too, out to the edge of its circle.</summary>
    [Fact]
    public void TheOutlineFollowsEveryPointOfTheRing()
    {
        using var host = new TestHost();
        var root = new SceneObject("Soft");
        var points = Enumerable.Range(0, 6).Select(k =>
        {
            var point = root.Child($"Point {k}", new Vector3(MathF.Cos(k * MathF.Tau / 6), MathF.Sin(k * MathF.Tau / 6), 0));
            point.Add(new CircleCollider { Radius = 0.25f, IsTrigger = true });
            return point.Transform;
        }).ToArray();
        var outline = Spline.Through(points.Select(point => point.LocalPosition), closed: true);
        root.Add(new SpriteShapeSoftBody { SpriteShapeController = outline, Points = points });
        points[5].LocalPosition *= 2;
        host.Step();
        Assert.All(Enumerable.Range(0, 6), k => Assert.Equal(points[k].LocalPosition.Length() + 0.25f, outline.Knots[k].Position.Length(),
            3));
    }

    /// <summary>A second contact during the cooldown raises nothing; leaving raises its event all the same.</summary>
    [Fact]
    public void AContactDuringTheCooldownIsIgnored()
    {
        using var host = new TestHost();
        var pin = new SceneObject("Pin");
        var own = pin.Add(new BoxCollider { Size = Vector2.One });
        var contact = pin.Add(new ContactEvent { Tag = "Player", Cooldown = 0.5f });
        var ball = new SceneObject("Ball") { Tag = "Player" };
        var other = ball.Add(new CircleCollider { Radius = 0.5f });
        var (contacts, exits) = (0, 0);
        contact.OnContactEvent.AddListener(() => contacts++);
        contact.OnExitEvent.AddListener(() => exits++);
        host.Step();
        var touch = new Collision(own, other, Vector2.Zero, Vector2.UnitX, Vector2.Zero);
        contact.OnCollisionEnter(touch);
        host.Advance(0.1);
        contact.OnCollisionEnter(touch);
        contact.OnCollisionExit(touch);
        Assert.Equal((1, 1), (contacts, exits));
        host.Advance(0.5);
        contact.OnCollisionEnter(touch);
        Assert.Equal(2, contacts);
    }
}
