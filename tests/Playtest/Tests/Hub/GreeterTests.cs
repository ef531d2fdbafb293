using Korvani.General.Widgets;

namespace Korvani.Playtest.Tests.Hub;

public sealed class GreeterTests
{
    /// <summary>
    /// A host on the first screens waves, beams, leaps or cheers now and then, and rests in most frames; a wave moves the arm alone,
    /// which is drawn by itself over the picture of the rest, and on twos, as a cheer moves both, a beam changes the face alone, and a
    /// leap raises the arms in steps never two frames running, so that the figure leaps as one picture: the host's greetings repaint little
    /// more than their arms, as a full
    /// paint shows them. A wave that leaned the body painted the whole figure again in every frame of it, and the hop before the leap
    /// raised the arms frame by frame, which drew them, and the figure with them, part by part.
    /// </summary>
    [Fact]
    public void AGreetingHostRestsInMostFramesAndRepaintsLittleMoreThanItsArms()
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
        var (arm, leap) = (puppet.RightHand.Parent!, puppet.Transform.Find("Figure/Hop")!);
        var (seconds, moving, leaping, armsRunning, highest) = (80, 0, 0, 0, 0f);
        var (turn, rest, wasMoving, wavesRunning) = (arm.LocalRotation, leap.LocalPosition, false, 0);
        for (var frame = 0; frame < seconds * Runtime.FramesPerSecond; frame++)
        {
            host.Step();
            check.Repaint();
            var isMoving = arm.LocalRotation != turn;
            moving += isMoving ? 1 : 0;
            if (leap.LocalPosition != rest)
            {
                (leaping, highest) = (leaping + 1, MathF.Max(highest, arm.LocalEulerAngles.Z));
                armsRunning += isMoving && wasMoving ? 1 : 0;
            }
            else
            {
                wavesRunning += isMoving && wasMoving ? 1 : 0;
            }

            (turn, wasMoving) = (arm.LocalRotation, isMoving);
            if (frame % 97 == 0)
                Assert.Null(check.Compare());
        }

        // Greeting every ten seconds, with its arms every twenty, it moved them in 67 frames of 2400, where it moved them in 268 while
        // each greeting used the arms, and in 120 while they waved and cheered in every frame; they moved in two frames running only as
        // the animator faded into a greeting and out of it, in 6. It leapt once, its arms raised high, in steps that
        // the hop before it made in 32 frames running.
        Assert.InRange(moving, 1, 0.035 * seconds * Runtime.FramesPerSecond);
        Assert.InRange(wavesRunning, 0, 10);
        Assert.InRange(leaping, 10, 20);
        Assert.InRange(highest, 60, 100);
        Assert.Equal(0, armsRunning);

        // All that eight greetings and the breath repainted, in pictures of the whole figure at 64 pixels to the unit: 228 while each
        // greeting used the arms, 181 while the figure's picture held room above the head for other skins' ears and horns, and 243
        // of the picture, a third smaller, now (9.9 million pixels where 10.8). The host keeps its size, and the picture without the
        // waving arm is painted at its size at once: taken for one of the sizes of the whole figure's picture, it waited twenty
        // frames, drawn meanwhile from a stand-in in the rows that the arm crossed, which repainted nearly the whole figure in each
        // of them (215).
        var size = figure.Bounds.Size * 64;
        Assert.InRange(check.RepaintedPixels / (size.X * size.Y), 160, 270);

        // The eyes and the mouth, drawn apart over the figure, are drawn on whole pixels as it is, and so only inside what is repainted.
        var face = new SkiaSharp.SKPointI(640, 720 - (int)((puppet.Face.Position.Y + Camera.StandardView.Height / 2) * 64));
        foreach (var part in (string[])["Whites", "Pupils", "Lids"])
            Assert.Contains($"{part} (SpriteRenderer, cut)", check.RenderersAt(face).Select(seen => seen[(seen.LastIndexOf('/') + 1)..]));
    }
}
