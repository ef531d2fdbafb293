using Korvani.Engine.Drawing;
using Korvani.Engine.Testing;
using Korvani.General.Widgets;

namespace Korvani.Playtest.Tests.Hub;

public sealed class GreeterTests
{
    /// <summary>
    /// A host on the first screens waves, hops or cheers now and then, and rests in most frames; a wave moves the arm alone, which is
    /// drawn by itself over the picture of the rest, so that the host's greetings repaint little more than their arms, as a full paint
    /// shows them. A wave that leaned the body painted the whole figure again in every frame of it.
    /// </summary>
    [Fact]
    public void AGreetingHostRestsInMostFramesAndAWaveRepaintsLittleMoreThanTheArm()
    {
        using var host = new TestHost();
        Screen.Resize(1280, 720);
        var puppet = host.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            return new SceneObject("Stage").Greeting(Cast.Guardian, new Vector2(0, -4), 2.9f, turn: 0);
        });

        using var check = new RepaintCheck(1280, 720);
        var figure = puppet.Transform.Find("Figure/Hop/Body")!.Require<FlattenedLayers>();
        var arm = puppet.RightHand.Parent!;
        var (seconds, moving) = (40, 0);
        var turn = arm.LocalRotation;
        for (var frame = 0; frame < seconds * Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            check.Repaint();
            moving += arm.LocalRotation != turn ? 1 : 0;
            turn = arm.LocalRotation;
            if (frame % 97 == 0)
                Assert.Null(check.Compare());
        }

        // Greeting every six seconds, it moved in a fifth of the frames.
        Assert.InRange(moving, 1, 0.15 * seconds * Runtime.FramesPerSecond);

        // All that four greetings and the breath repainted, in pictures of the whole figure at 64 pixels to the unit: 205 while the
        // waves leaned the body and the fourth greeting hopped, 149 now.
        var size = figure.Bounds.Size * 64;
        Assert.InRange(check.RepaintedPixels / (size.X * size.Y), 80, 170);
    }
}
