using Korvani.Engine.Testing;
using Korvani.General.Widgets;

namespace Korvani.Playtest.Tests.Hub;

public sealed class GreeterTests
{
    /// <summary>
    /// A host on the first screens waves, hops or cheers now and then: each greeting paints its whole figure again in every frame, so
    /// the host rests in most frames.
    /// </summary>
    [Fact]
    public void AGreetingHostRestsInMostFrames()
    {
        using var host = new TestHost();
        var puppet = host.Open(() =>
        {
            var greeting = Puppet.Create(Skins.Guardian);
            greeting.SceneObject.Add(new Greeter());
            return greeting;
        });

        var arm = puppet.RightHand.Parent!;
        var (seconds, moving) = (40, 0);
        var turn = arm.LocalRotation;
        for (var frame = 0; frame < seconds * Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            moving += arm.LocalRotation != turn ? 1 : 0;
            turn = arm.LocalRotation;
        }

        // Greeting every six seconds, it moved in a fifth of the frames.
        Assert.InRange(moving, 1, 0.15 * seconds * Runtime.FramesPerSecond);
    }
}
