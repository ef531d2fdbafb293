using Korvani.Engine.Drawing;
using Korvani.Stagecraft.Scenery;
using Korvani.Stagecraft.Staging;
using SkiaSharp;

namespace Korvani.Desktop.Tests;

public sealed class FramePacerTests
{
    private const ulong Frame = 1_000_000_000 / Runtime.FramesPerSecond;

    /// <summary>
    /// A screen where only a picture breathes, or where only fireflies hover in their steps ten times a second, played by the window's
    /// pacing on a clock of its own: its frames come far fewer than 30 a second, it shows every pose that it shows at 30 frames, and a
    /// tap or work handed over from another thread in the middle of a nap starts the next frame at once, after which the frames come at
    /// the full rate again.
    /// </summary>
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 11)]
    public void AStillScreenNapsBetweenTheStepsOfWhatMovesAndATapEndsTheNapAtOnce(bool hasFireflies, int mostFramesASecond)
    {
        // The poses that the screen shows at 30 frames a second over ten seconds at rest.
        var poses = new HashSet<string>();
        using (var everyFrame = new TestHost())
        {
            var moving = Open(everyFrame);
            everyFrame.Step(30);
            for (var frame = 0; frame < 10 * 30; frame++)
            {
                everyFrame.Step();
                poses.Add(Pose(moving));
            }
        }

        using var host = new TestHost();
        var shown = Open(host);
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        using var painter = new ScenePainter();
        var clock = new Clock();
        var pacer = new FramePacer(clock);
        var (frames, shownPoses) = (0, new HashSet<string>());
        RunFor(30 * Frame);
        (frames, shownPoses) = (0, []);
        RunFor(10 * 30 * Frame);
        Assert.InRange(frames, 30, 10 * mostFramesASecond);
        Assert.Subset(poses, shownPoses);

        // A tap in the middle of a nap starts the next frame when it comes, and the frames after it keep the full rate.
        RunUntilNapping();
        var tap = clock.Now + Frame / 2;
        clock.Events.Enqueue(tap);
        pacer.WaitForFrame(Runtime.FramesPerSecond);
        Assert.Equal(tap, clock.Now);
        pacer.NoteFrame(isShown: true, isWoken: true);
        pacer.WaitForFrame(Runtime.FramesPerSecond);
        Assert.Equal(tap + Frame, clock.Now);

        // So does work handed over from another thread, once the screen has rested again.
        RunUntilNapping();
        var handedOver = clock.Now;
        pacer.Wake();
        pacer.WaitForFrame(Runtime.FramesPerSecond);
        Assert.Equal(handedOver, clock.Now);

        void RunUntilNapping()
        {
            while (!pacer.IsNapping)
                RunFor(Frame);
        }

        void RunFor(ulong nanoseconds)
        {
            for (var end = clock.Now + nanoseconds; clock.Now < end; frames++)
            {
                var seconds = pacer.WaitForFrame(Runtime.FramesPerSecond);
                host.Runtime.Step(seconds);
                var isShown = painter.Paint(surface, SKRect.Create(640, 360));
                if (isShown)
                    shownPoses.Add(Pose(shown));

                pacer.NoteFrame(isShown, foretoldIn: host.Runtime.SecondsUntilForetoldChange);
            }
        }

        // A picture that breathes, or a forest where fireflies hover; what moves.
        Transform Open(TestHost on) => on.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            if (hasFireflies)
                return (Backdrops.Forest with { Weather = Weather.Fireflies }).Build().Transform.Find("Screen 0/Ambience")!;

            var picture = new SceneObject("Stage")
                .LivePicture(Sprite.FromSvg("Cloud", 200, 120, "<ellipse cx='100' cy='60' rx='96' ry='56' fill='white'/>"), width: 4);
            return picture.SceneObject.Transform.Find("Figure/Body")!;
        });

        // Where the moving things stand: the breathing body, or each firefly.
        static string Pose(Transform moving) =>
            string.Join(' ', moving.GetAllInChildren<Transform>().Select(static part => part.LocalToWorld.ToString()));
    }

    private sealed class Clock : FramePacer.IFrameClock
    {
        private bool _isWoken;

        public ulong Now { get; set; } = 1_000_000_000;

        /// <summary>When the coming events arrive.</summary>
        public Queue<ulong> Events { get; } = new();

        public void Sleep(ulong nanoseconds) => Now += nanoseconds;

        public bool WaitForEvent(ulong nanoseconds)
        {
            if (_isWoken || (Events.TryPeek(out var next) && next <= Now + nanoseconds))
            {
                Now = _isWoken ? Now : Events.Dequeue();
                _isWoken = false;
                return true;
            }

            Now += nanoseconds;
            return false;
        }

        public void Wake() => _isWoken = true;
    }
}
