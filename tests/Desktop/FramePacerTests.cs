using Korvani.Common.UI.Generic;
using Korvani.Engine.Drawing;
using Korvani.Engine.Platform;
using Korvani.General.Widgets;
using Korvani.Playtest.Bench;
using Korvani.Stagecraft.Puppets;
using Korvani.Stagecraft.Scenery;
using Korvani.Stagecraft.Staging;
using SkiaSharp;

namespace Korvani.Desktop.Tests;

public sealed class FramePacerTests
{
    private const ulong Frame = 1_000_000_000 / Runtime.FramesPerSecond;

    /// <summary>
    /// A screen where only a picture breathes, where fireflies hover in their steps ten times a second, where two figures or a crowd of
    /// ten, as on the hub, breathe and blink out of step, played by the window's pacing on a clock of its own: its frames come far fewer
    /// than 30 a second, it shows every pose that it shows at 30 frames, each in the same frame, or a breath's or a blink's step in one
    /// of the two frames after; a nap wakes only for what shows, or once it has waited its longest; and a tap or work handed over from
    /// another thread in the middle of a nap starts the next frame at once, after which the frames come at the full rate again.
    /// </summary>
    [Theory]
    [InlineData(Still.Picture, 5)]
    [InlineData(Still.Fireflies, 11)]
    [InlineData(Still.Figures, 7)]
    [InlineData(Still.Crowd, 7)]
    [InlineData(Still.Greeting, 6)]
    [InlineData(Still.Pulse, 14)]
    public void AStillScreenNapsBetweenTheStepsOfWhatMovesAndATapEndsTheNapAtOnce(Still screen, int mostFramesASecond)
    {
        // The poses that the screen shows over ten seconds at rest, with a frame at every frame time and with naps, and the frames
        // at which it shows each anew.
        var (frames, napping, early, last) = Play(isNapping: true);
        var (_, everyFrame, _, _) = Play(isNapping: false, until: last);
        Assert.InRange(frames, 30, 10 * mostFramesASecond);
        // A greeting begins from the pose before it, and ends in the breath's, in frames that show nothing new yet.
        var greetings = screen == Still.Greeting ? 2 : 0;
        Assert.True(early.Count <= greetings, $"A nap woke early to show nothing at frames {string.Join(", ", early)}.");
        Assert.True(everyFrame.Count > 5, $"Only {everyFrame.Count} poses in ten seconds.");
        Assert.Equal(everyFrame.Select(static shown => (shown.Part, shown.Pose)), napping.Select(static shown => (shown.Part, shown.Pose)));
        var late = everyFrame.Zip(napping, static (due, shown) => shown.Frame - due.Frame).ToList();
        Assert.All(late, static frames => Assert.InRange(frames, 0, 2));
        if (screen is Still.Fireflies or Still.Pulse)
            Assert.All(late, static frames => Assert.Equal(0, frames));

        // A tap in the middle of a nap starts the next frame when it comes, and the frames after it keep the full rate.
        using var host = new TestHost();
        var shown = Open(host);
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        using var painter = new ScenePainter();
        var clock = new Clock();
        var pacer = new FramePacer(clock);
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
                RunFrame(host, pacer, painter, surface, isNapping: true);
        }

        // The frames run in ten seconds after the first, the frame of each part's pose shown anew in them, part by part, and the
        // frames of a nap that came before its longest wait and showed nothing: each should have come with what it was woken for.
        // A nap may end past the ten seconds: the frames at every frame time are played as long, up to its last frame.
        (int Frames, List<(int Part, long Frame, string Pose)> Poses, List<long> Early, long Last) Play(bool isNapping, long? until = null)
        {
            using var host = new TestHost();
            var moving = Open(host);
            using var surface = SKSurface.Create(new SKImageInfo(640, 360));
            using var painter = new ScenePainter();
            var clock = new Clock();
            var pacer = new FramePacer(clock);
            var (frames, poses, last) = (0, new List<(int Part, long Frame, string Pose)>(), Array.Empty<string>());
            var (early, lastFrame) = (new List<long>(), 0L);
            for (var end = clock.Now + 11 * 30 * Frame; until is { } final ? lastFrame < final : clock.Now < end;)
            {
                var isInNap = pacer.IsNapping;
                var isShown = RunFrame(host, pacer, painter, surface, isNapping);
                var frame = (long)Math.Round(Time.Elapsed * Runtime.FramesPerSecond);
                if (isInNap && !isShown && frame > 30 && frame - lastFrame < FramePacer.FramesANap)
                    early.Add(frame);
                lastFrame = frame;
                var pose = isShown || last.Length == 0 ? Poses(moving) : last;
                for (var part = 0; frame > 30 && part < pose.Length; part++)
                {
                    if (pose[part] != last[part])
                        poses.Add((part, frame, pose[part]));
                }

                frames += frame > 30 ? 1 : 0;
                last = pose;
            }

            return (frames, [.. poses.OrderBy(static shown => shown.Part).ThenBy(static shown => shown.Frame)], early, lastFrame);
        }

        static bool RunFrame(TestHost host, FramePacer pacer, ScenePainter painter, SKSurface surface, bool isNapping)
        {
            var seconds = pacer.WaitForFrame(Runtime.FramesPerSecond);
            host.Runtime.Step(seconds);
            var isShown = painter.Paint(surface, SKRect.Create(640, 360));
            pacer.NoteFrame(isShown, isWoken: !isNapping, host.Runtime.SecondsUntilForetoldChange, host.Runtime.SecondsUntilForetoldStep);
            return isShown;
        }

        // The screen with what moves on it.
        Transform Open(TestHost on) => on.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            if (screen == Still.Fireflies)
                return (Backdrops.Forest with { Weather = Weather.Fireflies }).Build().Transform.Find("Screen 0/Ambience")!;

            var stage = new SceneObject("Stage");
            if (screen == Still.Greeting)
            {
                // Its first greeting comes at a moment that nothing else on the screen foretells, some three seconds in.
                var host = stage.Puppet(Skins.Ono, new Vector2(0, -1.5f), height: 3, moves: Greeter.Graph);
                host.SceneObject.Add(new Greeter { Turn = 1 });
                return stage.Transform;
            }

            if (screen == Still.Pulse)
            {
                // A help that waits for the child: a beat of a second, then a rest of as long.
                var button = stage.Picture(Sprite.FromSvg("Dot", 100, 100, "<circle cx='50' cy='50' r='48' fill='orange'/>"), width: 2);
                button.SceneObject.Add(new Pulsate { Rest = 1 }).StartPulsating();
                return stage.Transform;
            }

            if (screen == Still.Figures)
            {
                stage.Puppet(Skins.Ono, new Vector2(-2, -1.5f), height: 3);
                stage.Puppet(Skins.Ava, new Vector2(2.5f, -1.5f), height: 2.5f);
                return stage.Transform;
            }

            if (screen == Still.Crowd)
            {
                Skin[] skins = [Skins.Ono, Skins.Ava, Skins.Blub, Skins.Tino, Skins.Dovu, Skins.Zodi, Skins.Vorivo, Skins.Zuri, Skins.Baker,
                    Skins.Captain];
                foreach (var (index, skin) in skins.Index())
                    stage.Puppet(skin, new Vector2(-8.5f + 1.9f * index, index % 2 == 0 ? -3 : 1), height: 1.6f + 0.1f * (index % 3));
                return stage.Transform;
            }

            var picture = stage.LivePicture(Sprite.FromSvg("Cloud", 200, 120, "<ellipse cx='100' cy='60' rx='96' ry='56' fill='white'/>"),
                width: 4);
            return picture.SceneObject.Transform.Find("Figure/Body")!;
        });

        // Where each moving thing stands on what it moves with, and what each figure's eyes show: the breathing body, each firefly, or
        // the parts of the figures, each a pose of one motion (the pupils' glance, the body's breath).
        static string[] Poses(Transform moving) =>
        [
            .. moving.GetAllInChildren<Transform>().Select(static part => $"{part.LocalPosition} {part.LocalRotation} {part.LocalScale}"),
            .. moving.GetAllInChildren<Puppet>().Select(static figure => $"{figure.Lids.Sprite?.Name} {figure.Whites.Enabled}"),
        ];
    }

    /// <summary>
    /// A screen on which something moves in every frame never naps, though a game on it waits a frame or two at a time, as a ride
    /// that sends its next thing on its way does: the end of a wait tells the loop nothing of what the frame then shows, and a loop
    /// that took it so napped between such ends, the land frozen for a few frames and then jumping on.
    /// </summary>
    [Fact]
    public void AScreenThatMovesInEveryFrameNeverNapsThoughItsGameWaitsAFrameOrTwoAtATime()
    {
        using var host = new TestHost();
        host.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Black;
            var stage = new SceneObject("Stage");
            var dot = stage.Picture(Sprite.FromSvg("Dot", 100, 100, "<circle cx='50' cy='50' r='48' fill='orange'/>"), width: 2);
            dot.SceneObject.Add(new Sliding());
            _ = WaitOnAndOn();
            return stage.Transform;
        });
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        using var painter = new ScenePainter();
        var pacer = new FramePacer(new Clock());
        var napped = new List<int>();
        for (var frame = 0; frame < 150; frame++)
        {
            if (pacer.IsNapping)
                napped.Add(frame);

            var seconds = pacer.WaitForFrame(Runtime.FramesPerSecond);
            host.Runtime.Step(seconds);
            var isShown = painter.Paint(surface, SKRect.Create(640, 360));
            pacer.NoteFrame(isShown, isWoken: false, host.Runtime.SecondsUntilForetoldChange, host.Runtime.SecondsUntilForetoldStep);
        }

        Assert.True(napped.Count == 0, $"Napped before frames {string.Join(", ", napped.Take(10))}.");

        static async Task WaitOnAndOn()
        {
            for (var wait = 0; wait < 150; wait++)
                await Wait.Seconds(1.5f / Runtime.FramesPerSecond);
        }
    }

    /// <summary>
    /// On a screen where nothing shows, the naps are short for three seconds after anything showed that nothing foretold, or the child
    /// touched it, so that such a change shows at most a few frames late; and then longer, but never so long that the game's time
    /// would lose any of a frame.
    /// </summary>
    [Fact]
    public void NapsGrowLongOnlyOnceNothingShowedForAWhileThatWasNotForetold()
    {
        var clock = new Clock();
        var pacer = new FramePacer(clock);
        Assert.Equal([0, 1, 1, .. Enumerable.Repeat(4, 22), .. Enumerable.Repeat(10, 5)], Gaps(30, isWoken: false));
        Assert.Equal([10, 1, 1, 1, .. Enumerable.Repeat(4, 22), .. Enumerable.Repeat(10, 4)], Gaps(30, isWoken: true));
        Assert.Equal([10, .. Enumerable.Repeat(1, 9)], Gaps(10, isWoken: false, shows: true));

        // Each gap between frames, in frame times, and the game's seconds in it, which are those of the gap.
        List<int> Gaps(int frames, bool isWoken, bool shows = false)
        {
            var gaps = new List<int>();
            for (var frame = 0; frame < frames; frame++)
            {
                var before = clock.Now;
                var seconds = pacer.WaitForFrame(Runtime.FramesPerSecond);
                Assert.Equal((clock.Now - before) / 1e9, seconds, 1e-6);
                Assert.True(seconds <= 1.0 / 3, $"A nap of {seconds} s.");
                gaps.Add((int)Math.Round((double)(clock.Now - before) / Frame));
                pacer.NoteFrame(isShown: shows || (isWoken && frame == 0), isWoken: isWoken && frame == 0);
            }

            return gaps;
        }
    }

    /// <summary>
    /// On the screens that a child leaves open longest, the first start, the choice of a child, the hub, free play and a still game,
    /// played at 30 frames a second for half a minute once they have settled and spoken: a frame that shows anything new was foretold
    /// by the frame before, as a change or a step due by then, or follows one that was and shows a picture settling on its pixels.
    /// The window naps long only where nothing else showed for a while, and shows such a change a few frames late; a rare one, as a
    /// figure's face caught between the steps that its animator foretells as a move ends, is let be.
    /// </summary>
    [Theory]
    [InlineData("first_start")]
    [InlineData("first_screen")]
    [InlineData("hub")]
    [InlineData("free_play")]
    [InlineData("still_game")]
    public void OnAStillScreenNearlyEveryChangeIsForetold(string kind)
    {
        using var app = ScreenBench.Open(ScreenBench.Screens.Single(screen => screen.Kind == kind));
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var painter = new ScenePainter();
        var (area, runtime) = (SKRect.Create(1280, 720), app.Host.Runtime);
        for (var frame = 0; frame < 240; frame++)
        {
            app.Host.Step();
            painter.Paint(surface, area);
        }

        var repainted = new List<string>();
        painter.OnRepainting = (renderer, _) => repainted.Add(renderer.SceneObject.Path);
        var (unforetold, wasAtForetold) = (new List<string>(), false);
        for (var frame = 0; frame < 900; frame++)
        {
            var isAt = runtime.SecondsUntilForetoldChange <= Runtime.FrameDuration + 1e-4
                || runtime.SecondsUntilForetoldStep <= Runtime.FrameDuration + 1e-4;
            repainted.Clear();
            app.Host.Step();
            var isShown = painter.Paint(surface, area);
            if (isShown && !isAt && !wasAtForetold)
                unforetold.Add($"{frame}: {string.Join(", ", repainted.Distinct().Take(3))}");
            wasAtForetold = isShown && isAt;
        }

        Assert.True(unforetold.Count <= 3, $"Shown unforetold in {unforetold.Count} frames:\n{string.Join("\n", unforetold.Take(20))}");
    }

    /// <summary>
    /// A scene's first frames, which on a busy machine each run past the next one's time, are told to be behind it once the loop first
    /// has time to wait for a frame after the scene has been drawn twice, once for each scene: a room opened over it is not told.
    /// </summary>
    [Fact]
    public void TheLogTellsOnceForEachSceneWhenItsFramesFirstKeepPace()
    {
        using var host = new TestHost();
        var clock = new Clock();
        var pacer = new FramePacer(clock);
        var watch = new PaceWatch(host.Clock, host.Runtime.Lifetime);

        Scenes.Load("Game", static () => { });
        Run(frames: 5, each: 3 * Frame);
        Scenes.Load("Room", static () => { }, additive: true);
        Run(frames: 3, each: Frame / 2);
        Scenes.Load("Next", static () => { });
        Run(frames: 2, each: Frame / 2);
        Assert.Equal(["Game, 6 frames and 517 ms"], Told());
        Run(frames: 10, each: Frame / 2);
        Assert.Equal(["Game, 6 frames and 517 ms", "Next, 2 frames and 33 ms"], Told());

        void Run(int frames, ulong each)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                pacer.WaitForFrame(Runtime.FramesPerSecond);
                watch.AfterWait(pacer.HadTimeToWait);
                clock.Now += each;
                host.Clock.Advance(TimeSpan.FromTicks((long)each / 100));
                watch.AfterFrame();
                pacer.NoteFrame(isShown: true);
            }
        }

        List<string> Told() =>
        [
            .. from entry in host.Entries
            where entry.Message.StartsWith(PaceWatch.KeepsPace, StringComparison.Ordinal)
            select entry.Message[PaceWatch.KeepsPace.Length..(entry.Message.LastIndexOf(" ms", StringComparison.Ordinal) + 3)],
        ];
    }

    /// <summary>What moves on a screen that rests.</summary>
    public enum Still
    {
        Picture,
        Fireflies,
        Figures,
        Crowd,
        Greeting,
        Pulse,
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

    /// <summary>Moves its object a little in every frame, as land that scrolls.</summary>
    private sealed class Sliding : Behaviour
    {
        protected override void OnUpdate() => Transform.LocalPosition += new Vector3(0.05f, 0, 0);
    }
}
