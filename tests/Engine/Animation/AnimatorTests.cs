using Korvani.Engine.Animation;
using Korvani.Engine.Drawing;

namespace Korvani.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private static readonly MotionClip Hop = new MotionClip("Hop", 1).MoveY("Body", (0, 0), (0.5f, 2), (1, 0)).Event(1, "Landed");
    private static readonly MotionClip Lean = new MotionClip("Lean", 1, static (pose, _) => pose["Body"].Move(4, 0)).Looping();

    private static Animator Frog(AnimatorGraph graph)
    {
        var frog = new SceneObject("Frog");
        frog.Child("Rig").Child("Body").Transform.LocalPosition = Vector3.UnitY;
        return frog.Add(new Animator { Controller = graph });
    }

    private static Transform Body(Animator frog) => frog.Transform.Children[0].Children[0];

    /// <summary>
    /// A pose function that moves in steps tells when it changes next, or when it takes a step that may show a frame or two late: its
    /// animator foretells each to the host as what it is, in real seconds from the frame, and a step on time never as one that waits.
    /// </summary>
    [Fact]
    public void APoseFunctionForetellsItsChangesOnTimeAndItsSlowStepsAsStepsThatMayWait()
    {
        using var host = new TestHost();
        var ticking = new MotionClip("Tick", 2, static (pose, t) =>
        {
            pose["Body"].Move(MathF.Floor(t * 4), 0);
            var next = (MathF.Floor(t * 4) + 1) / 4;
            if (t < 0.5f)
                pose.ChangesAgainAt(next);
            else
                pose.StepsAgainAt(next);
        }).Looping();
        Frog(new AnimatorGraph().State(ticking));
        host.Step();
        Assert.Equal((Round(0.5 - Runtime.FrameDuration), null), Foretold(host));
        host.Advance(1);
        Assert.Equal((null, Round(1.5 - 31 * Runtime.FrameDuration)), Foretold(host));

        static (double? Change, double? Step) Foretold(TestHost host) =>
            (Round(host.Runtime.SecondsUntilForetoldChange), Round(host.Runtime.SecondsUntilForetoldStep));

        static double? Round(double? seconds) => seconds is { } value ? Math.Round(value, 4) : null;
    }

    [Fact]
    public void ATriggerPlaysItsClipOnceOnTopOfTheRestPoseRaisesItsEventAndReturns()
    {
        using var host = new TestHost();
        var frog = Frog(new AnimatorGraph().OnTrigger("Jump", Hop));
        List<string> log = [];
        frog.OnStateEntered.AddListener(state => log.Add(state.Name));
        frog.On("Landed").AddListener(() => log.Add("landed"));

        frog.SetTrigger("jump");
        host.Step();
        frog.SetTrigger(Animator.Hash("Jump"));
        host.Advance(0.5);
        Assert.Equal(3, Body(frog).Position.Y, 0.01f);
        Assert.True(frog.GetState().Is("Base Layer.Hop"));
        Assert.Equal(0.5f, frog.GetState().NormalizedTime, 0.01f);

        host.Advance(2);
        Assert.Equal(["Idle", "Hop", "landed", "Idle"], log);
        Assert.Equal(Vector3.UnitY, Body(frog).Position);
    }

    [Fact]
    public void AHeldStateFadesInAndAnInterruptedFadeDoesNotJump()
    {
        using var host = new TestHost();
        var frog = Frog(new AnimatorGraph().WhileBool("Leaning", Lean, fade: 1));

        frog.SetBool("Leaning", true);
        host.Advance(0.5);
        Assert.Equal(2, Body(frog).Position.X, 0.01f);
        frog.SetBool("Leaning", false);
        host.Advance(0.5);
        Assert.Equal(1, Body(frog).Position.X, 0.01f);
        host.Advance(1);
        Assert.Equal(0, Body(frog).Position.X);
    }

    /// <summary>A clip of single keys holds a pose: it is posed as its state begins, not again in every frame, as a
    /// clip that moves is.</summary>
    [Fact]
    public void AHeldPoseIsPosedAsItBeginsAndAMovingOneInEveryFrame()
    {
        using var host = new TestHost();
        var (holding, leaning) = (0, 0);
        var held = new MotionClip("Held", 1).Keys("Body", (part, x) => { holding++; part.Move(x, 0); }, (0, 3)).Looping();
        var lean = new MotionClip("Lean", 1, (pose, _) => { leaning++; pose["Body"].Move(4, 0); }).Looping();
        var frog = Frog(new AnimatorGraph().State(held).WhileBool("Leaning", lean, fade: 0));

        host.Advance(1);
        Assert.Equal((3, 1, 0), (Body(frog).Position.X, holding, leaning));

        frog.SetBool("Leaning", true);
        host.Advance(1);
        Assert.Equal(4, Body(frog).Position.X);
        Assert.InRange(leaning, 29, 31);

        frog.SetBool("Leaning", false);
        host.Advance(1);
        Assert.Equal((3, 2), (Body(frog).Position.X, holding));
    }

    /// <summary>
    /// A layer whose transitions all stay closed is not asked again while nothing that they read changes, but each is taken as soon
    /// as it opens: by a value set after long rest, at its exit time while its condition holds, and once the graph gains it.
    /// </summary>
    [Fact]
    public void ARestingLayerTakesEachTransitionAsSoonAsItOpens()
    {
        using var host = new TestHost();
        var graph = new AnimatorGraph().State("Idle", Lean).State("Sit", Hop).State("Stand")
            .Transition("Idle", "Sit", [When.Above("Tired", 0.5f)], fade: 0)
            .Transition("Sit", "Stand", [When.True("Rested")], fade: 0, exitTime: 0.5f);
        var frog = Frog(graph);
        var state = () => frog.GetState().Name;

        host.Advance(1);
        frog.SetFloat("Tired", 0.4f);
        host.Advance(1);
        Assert.Equal("Idle", state());

        frog.SetFloat("Tired", 0.6f);
        frog.SetBool("Rested", true);
        host.Step();
        Assert.Equal("Sit", state());
        host.Advance(0.4);
        Assert.Equal("Sit", state());
        host.Advance(0.2);
        Assert.Equal("Stand", state());

        frog.SetBool("Bored", true);
        host.Step();
        graph.Transition("Stand", "Idle", [When.True("Bored")], fade: 0);
        Assert.Equal("Stand", state());
        host.Step();
        Assert.Equal("Idle", state());
    }

    /// <summary>
    /// An animator whose layers all hold their poses only lets time pass, but is posed again at once by whatever else moves it: a
    /// state played or faded to, a layer's weight, a value that opens a transition.
    /// </summary>
    /// <summary>Games ask in every frame whether a state is there, by its name or full path "Layer.State", and get no garbage.</summary>
    [Fact]
    public void AStateIsFoundByNameOrFullPathWithoutGarbage()
    {
        using var host = new TestHost();
        var frog = Frog(new AnimatorGraph().State(Lean).State(Hop).Layer("Top", 1, additive: true).State(new MotionClip("Out", 1)));
        host.Step();
        NameId[] found = ["Top.Out", "Out", "Hop"], missing = ["Top.Hop", "Top.", "Out.Top"];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var (hits, layered) = (0, 0);
        for (var round = 0; round < 100; round++)
        {
            foreach (var state in found)
                hits += frog.HasState(state) ? 1 : 0;
            foreach (var state in missing)
                hits += frog.HasState(state) ? 1 : 0;
            layered += frog.HasState("Top.Out", layer: 1) && !frog.HasState("Top.Out", layer: 0) ? 1 : 0;
        }

        Assert.Equal((0, 300, 100), (GC.GetAllocatedBytesForCurrentThread() - allocated, hits, layered));
        Assert.Equal(Animator.Hash("Top.Out"), frog.GetState(1).FullPathHash);
    }

    [Fact]
    public void AHeldPoseKeepsItsTimeAndMovesAtOnceWhenPlayedFadedOrWeighed()
    {
        using var host = new TestHost();
        var held = new MotionClip("Held", 1).MoveX("Body", (0, 3)).Looping();
        var up = new MotionClip("Up", 2).MoveY("Body", (0, 2)).Looping();
        var graph = new AnimatorGraph().State(held).State(up).Transition("Held", "Up", [When.True("Go")], fade: 0)
            .Layer("Top", 1, additive: true).State(new MotionClip("Out", 1).MoveX("Body", (0, 1)).Looping());
        var frog = Frog(graph);

        host.Advance(2);
        Assert.Equal((4, 1), (Body(frog).Position.X, Body(frog).Position.Y));
        Assert.Equal(2, frog.GetState().NormalizedTime, 0.05f);

        frog.SetLayerWeight(1, 0);
        host.Step();
        Assert.Equal(3, Body(frog).Position.X);

        frog.Play("Up");
        host.Step();
        Assert.Equal((0, 3), (Body(frog).Position.X, Body(frog).Position.Y));
        host.Advance(1);
        Assert.Equal(0.5f, frog.GetState().NormalizedTime, 0.05f);

        frog.CrossFade("Held", 1);
        host.Advance(0.5);
        Assert.Equal((1.5f, 2), (Body(frog).Position.X, Body(frog).Position.Y), new ApproximatePair(0.1f));
        host.Advance(1);
        Assert.Equal((3, 1), (Body(frog).Position.X, Body(frog).Position.Y));

        frog.SetBool("Go", true);
        host.Step();
        Assert.Equal(("Up", 3f), (frog.GetState().Name, Body(frog).Position.Y));

        // A behaviour attached to every state of the graph hears of each frame from the next on, in each of the two layers.
        host.Step(2);
        var frames = new CountingBehaviour();
        graph.Attach(frames);
        host.Step(3);
        Assert.Equal(6, frames.Updates);
    }

    /// <summary>
    /// A clip that rests between its moves, as a breath does, is posed as it comes into a rest and not again until it leaves it, round
    /// the end of its loop too, while its time goes on; a frame that steps out of the rest poses it there, and a channel added to a
    /// copy of it, which moves through the rest, ends the rest.
    /// </summary>
    [Fact]
    public void AClipIsPosedAsItComesIntoARestAndNotAgainUntilItLeavesIt()
    {
        using var host = new TestHost();
        var posed = 0;
        var breath = new MotionClip("Breath", 1, (pose, t) =>
        {
            posed++;
            pose["Body"].Move(Reach(t), 0);
        }).Looping().Rests(0.5f, 1.1f);
        var frog = Frog(new AnimatorGraph().State(breath));
        var x = () => Body(frog).Position.X;
        var progress = () => frog.GetState().NormalizedTime;

        host.Advance(0.6);
        posed = 0;
        host.Advance(0.45);
        Assert.Equal((0, 0f), (posed, x()));
        Assert.InRange(progress(), 1.04f, 1.1f);

        host.Advance(0.2);
        Assert.InRange(posed, 5, 7);
        Assert.True(x() > 0.5f);
        Assert.Equal(Reach(progress() % 1), x(), 0.001f);

        // Back in the rest, a frame at twelve times the speed steps round the end of the loop, within the rest, and the next one out.
        host.Advance(0.35);
        Assert.InRange(progress() % 1, 0.58f, 0.7f);
        (posed, frog.Speed) = (0, 12);
        host.Step();
        Assert.Equal((0, 0f), (posed, x()));
        host.Step();
        Assert.Equal(1, posed);
        Assert.True(x() > 0);
        Assert.Equal(Reach(progress() % 1), x(), 0.001f);

        var rising = Frog(new AnimatorGraph().State(breath.Variant("Rising").Posed((pose, t) => pose["Body"].Move(0, t))));
        host.Advance(0.7);
        var before = Body(rising).Position.Y;
        host.Step();
        Assert.Equal(before + 1f / Runtime.FramesPerSecond, Body(rising).Position.Y, 0.005f);

        static float Reach(float t) => t is > 0.1f and < 0.5f ? float.SinPi((t - 0.1f) / 0.4f) : 0;
    }

    /// <summary>
    /// A pose that its clip tells the same until a moment is not sampled again before it, and shows in every frame what sampling in
    /// every frame shows: at its time, however the frames fall, and at once after whatever else it reads changes (a value, the
    /// object's placement or what it hangs from, the camera), it is played at another time or speed, or its layer is weighed.
    /// </summary>
    [Fact]
    public void APoseToldTheSameUntilAMomentIsNotSampledBeforeItYetShowsEveryChange()
    {
        using var host = new TestHost();
        var (toldSamples, camera) = (0, host.Open(Camera.CreateMain));
        var (told, everyFrame) = (Stepper("Told", tells: true), Stepper("EveryFrame", tells: false));
        var holder = new SceneObject("Holder");
        var animators = new[] { told, everyFrame }.Select(clip =>
        {
            var frog = Frog(new AnimatorGraph().Float("amp", 1).State(clip));
            frog.Transform.SetParent(holder.Transform);
            return frog;
        }).ToArray();
        var changes = new (string Name, Action Change)[]
        {
            ("nothing", () => { }),
            ("a value", () => Array.ForEach(animators, frog => frog.SetFloat("amp", 2))),
            ("what it hangs from", () => holder.Transform.LocalScale = new Vector3(3)),
            ("the camera", () => camera.OrthographicSize *= 2),
            ("its time", () => Array.ForEach(animators, frog => frog.Play(frog.GetState().Name, normalizedTime: 0.3f))),
            ("its speed", () => Array.ForEach(animators, frog => frog.Speed = 1.7f)),
            ("its weight", () => Array.ForEach(animators, frog => frog.SetLayerWeight(0, 0.5f))),
            ("its parent", () => Array.ForEach(animators, frog => frog.Transform.SetParent(null))),
        };
        foreach (var (name, change) in changes)
        {
            // Each change comes just after the pose that tells was sampled, well before the moment that it told.
            var sampled = toldSamples;
            while (toldSamples == sampled)
                host.Step();
            change();
            var (frames, samples) = (0, toldSamples);
            foreach (var seconds in Enumerable.Repeat(new[] { Runtime.FrameDuration, 0.021, 0.05, 0.013 }, 6).SelectMany(x => x))
            {
                host.Runtime.Step(seconds);
                frames++;
                Assert.True(Body(animators[1]).Position.Y != 0, name);
                Assert.Equal(Body(animators[1]).Position.Y, Body(animators[0]).Position.Y, 0.0001f);
            }

            Assert.InRange(toldSamples - samples, 1, frames * 2 / 3);
        }

        // Steps of an eighth of the clip, as high as the value, the object's scale and the camera's size make them. The one that tells
        // tells each a little after it comes, up to the half frame that a clip stepping by frames may be late by.
        MotionClip Stepper(string name, bool tells) => new MotionClip(name, 1, (pose, t) =>
        {
            toldSamples += tells ? 1 : 0;
            var step = MathF.Floor(t * 8) + 1;
            var height = pose.Animator.GetFloat("amp") * pose.Animator.Transform.LossyScale.Y * Camera.Main!.OrthographicSize;
            pose["Body"].Move(0, step * height);
            if (tells)
                pose.ChangesAgainAt(step / 8 + 0.45f / Runtime.FramesPerSecond);
        }).Looping();
    }

    private sealed class CountingBehaviour : StateBehaviour
    {
        public int Updates { get; private set; }

        public override void OnStateUpdate(Animator animator, StateInfo state, int layerIndex) => Updates++;
    }

    [Theory]
    [InlineData(false, 1, 0, 3)]
    [InlineData(false, 0.5f, 2, 2)]
    [InlineData(true, 1, 4, 3)]
    public void OneTriggerMovesTwoLayersWhichBlendByWeight(bool additive, float weight, float x, float y)
    {
        using var host = new TestHost();
        var frog = Frog(new AnimatorGraph().OnTriggerStay("Go", Lean).Layer("Top", weight, additive).OnTrigger("Go", Hop));

        frog.SetTrigger("Go");
        host.Advance(0.5);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, 0), Body(frog).Position), 0.01f);
        Assert.False(frog.GetBool("Go"));
    }

    [Fact]
    public void AVariantAddsAliasesAndEventsWithoutChangingItsOriginal()
    {
        using var host = new TestHost();
        var shared = new AnimatorGraph().OnTrigger("Jump", Hop);
        Animator[] frogs = [Frog(shared), Frog(shared.Variant().Alias("cheer", "Jump").Event("Hop", 0.5f, "Peak"))];
        List<int> peaks = [];
        foreach (var (index, frog) in frogs.Index())
        {
            frog.On("Peak").AddListener(() => peaks.Add(index));
            frog.SetTrigger(index == 0 ? "Jump" : "cheer");
        }

        host.Advance(2);

        Assert.Equal([1], peaks);
        Assert.Equal([false, true], frogs.Select(frog => frog.HasParameter("cheer", AnimatorParameterType.Trigger)));
    }

    [Fact]
    public void WhatAGraphGainsAfterItsAnimatorStartedWorksAtOnceAndFindsTheValuesSetBefore()
    {
        using var host = new TestHost();
        var graph = new AnimatorGraph().OnTrigger("Jump", Hop).Float("Pace", 1);
        var frog = Frog(graph);
        frog.SetBool("Leaning", true);
        frog.SetFloat("Pace", 2);
        host.Step();
        Assert.Equal(0, Body(frog).Position.X);

        graph.WhileBool("Leaning", Lean).Alias("hop", "Jump").Float("Pace", 5);
        host.Advance(1);
        Assert.Equal((4, true, 2), (Body(frog).Position.X, frog.GetBool("Leaning"), frog.GetFloat("Pace")));

        frog.SetTrigger("hop");
        host.Step();
        Assert.Equal(("Hop", false, false), (frog.GetState().Name, frog.GetBool("Jump"), frog.GetBool("hop")));
    }

    [Fact]
    public void LoopEventsAreNeitherLostNorDoubledAtAnySpeed()
    {
        using var host = new TestHost();
        var frog = Frog(new AnimatorGraph().State(new MotionClip("Tick", 0.1f).Looping().Event(0, "Start").Event(0.1f, "End")));
        var (starts, ends) = (0, 0);
        frog.On("Start").AddListener(() => starts++);
        frog.On("End").AddListener(() => ends++);

        host.Advance(1);
        frog.Speed = 10.05f;
        host.Advance(1);

        Assert.Equal((111, 110), (starts, ends));
    }

    [Fact]
    public void AFloatScrubsAPoseAndWhatTheGameMovesBecomesTheNewRest()
    {
        using var host = new TestHost();
        var frog = Frog(new AnimatorGraph().Scrub("progress", Hop));
        frog.SetFloat("progress", 0.5f);
        host.Advance(3);
        Assert.Equal(3, Body(frog).Position.Y);

        Body(frog).Position = new Vector3(7, 7, 0);
        frog.SetFloat("progress", 0);
        host.Step();

        Assert.Equal(new Vector3(7, 7, 0), Body(frog).Position);
    }

    [Fact]
    public void ACopyAnimatesAndCallsItselfAndDeactivatingStartsAfresh()
    {
        using var host = new TestHost();
        var original = Frog(new AnimatorGraph().OnTriggerStay("Jump", Hop).Bool("Happy", true));
        original.On("Landed").Wire(original.SceneObject, static frog => frog.SetActive(false));
        var copy = original.SceneObject.Copy().Get<Animator>()!;

        copy.SetTrigger("Jump");
        copy.SetBool("Happy", false);
        host.Advance(0.5);
        Assert.Equal((1, 3), (Body(original).Position.Y, MathF.Round(Body(copy).Position.Y)));
        host.Advance(1);
        Assert.Equal((true, false), (original.SceneObject.ActiveSelf, copy.SceneObject.ActiveSelf));

        copy.SceneObject.SetActive(true);
        host.Step();
        Assert.Equal(("Idle", true), (copy.GetState().Name, copy.GetBool("Happy")));
    }

    private sealed class ApproximatePair(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) <= tolerance
            && MathF.Abs(x.Item2 - y.Item2) <= tolerance;

        public int GetHashCode((float, float) obj) => 0;
    }
}
