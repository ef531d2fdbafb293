/*
 * Checks the toolkit's animation helpers on small scenes: events on animator states, parameter
 * setting, bouncing and pulsating, and particle effects started by name. Each test creates a
 * TestHost, builds its scene objects and moves time on with Advance or Step, since the effects
 * appear only as time passes.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.Particles;
using Korvani.Toolkit.Animation;
using Korvani.Toolkit.Particles;

namespace Korvani.Libraries.Tests.Toolkit;

public sealed class AnimationHelperTests
{
    /// <summary>
    /// An event fires once its state has been left more often than the repetition count. With 1 and
    /// no reset, that is at hop 2 only. With 2 and a reset, it is first at hop 3 and then at each
    /// second hop, 5 and 7, not each third.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(1, false, new[] { 2 })]
    [InlineData(2, true, new[] { 3, 5, 7 })]
    public void AStateEventCountsOccurrences(int repetitions, bool resets, int[] firesAt)
    {
        using var host = new TestHost();
        var actor = new SceneObject("Actor");
        var graph = new AnimatorGraph().OnTrigger("Go", new MotionClip("Hop", 0.1f)).Attach(new AnimatorEventsProxy());
        var animator = actor.Add(new Animator { Controller = graph });
        var entry = new AnimatorEvent
        {
            FullPath = "Base Layer.Hop",
            LayerName = AnimatorGraph.BaseLayer,
            EventType = AnimatorEventType.StateExit,
            RepetitionCount = repetitions,
            ResetCountWhenInvoked = resets,
        };
        actor.Add(new AnimatorEventsBehaviour { Events = [entry] });
        List<int> fired = [];
        // Declared outside the loop because the listener captures the variable and records the hop
        // under way when it is called.
        var hop = 0;
        entry.Event.AddListener(() => fired.Add(hop));

        for (hop = 1; hop <= 7; hop++)
        {
            animator.SetTrigger(AnimatorParameter.Trigger("Go"));
            // Half a second outlasts the clip of 0.1 seconds, so the state is left before the next
            // trigger.
            host.Advance(0.5);
        }

        Assert.Equal(firesAt, fired);
    }

    [Fact]
    public void AParameterOfAnotherTypeIsLeftAlone()
    {
        using var host = new TestHost();
        var animator = new SceneObject("Actor").Add(new Animator { Controller = new AnimatorGraph().Bool("Open").Trigger("Go") });
        // Only the SetTrigger call is expected to report an error; SetBoolIfExists passes over the
        // trigger "Go".
        host.ExpectError("The parameter Open of the Animator Actor is of type Bool and not Trigger");

        animator.SetTrigger(AnimatorParameter.Bool("Open", true));
        animator.SetBoolIfExists("Go", true);

        Assert.Equal((false, false), (animator.GetBool("Open"), animator.GetBool("Go")));
    }

    /// <summary>
    /// Even counts return to the start. Three bounces end at x = 1, and three beats at 2 × 1.25 =
    /// 2.5. With a count of 0 nothing moves, yet the completion is still called once.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(2, 0, 2)]
    [InlineData(3, 1, 2.5f)]
    public void AnOddNumberOfBouncesOrBeatsEndsOnTheFarSide(int count, float x, float scale)
    {
        using var host = new TestHost();
        var box = new SceneObject("Box").Transform;
        box.LocalScale = new Vector3(2);
        var completions = 0;
        box.DOBounceBetweenTwoPoints(Vector3.UnitX, 0.2f, count, () => completions++);
        if (count > 0)
            box.DOPulsate(1.25f, 0.2f, count);

        host.Advance(2);

        Assert.Equal((x, scale, 1), (box.Position.X, box.LocalScale.X, completions));
    }

    [Fact]
    public void ACopiedControllerPlaysItsOwnEffectsByNameAndTheyReportEachStartAndStop()
    {
        using var host = new TestHost();
        var template = new SceneObject("Wand");
        template.Child("Tip").Child("Sparks").Add(new ParticleEmitter { Loop = true }).SceneObject.Add<ParticleSystemEvents>();
        template.Child("Smoke").Add<ParticleEmitter>();
        template.Add<AnimatorParticlesController>();
        // Listeners are attached to the copy only, so the log shows that the copied controller
        // reaches its own children and not the template's.
        var wand = template.Copy().Get<AnimatorParticlesController>()!;
        var events = wand.GetInChildren<ParticleSystemEvents>()!;
        var log = "";
        events.OnPlayEvent.AddListener(() => log += "+");
        events.OnStopEvent.AddListener(() => log += "-");

        // The capitals show that names match regardless of case, and only Sparks starts, not
        // Smoke.
        wand.PlayParticleSystems("SPARKS");
        Assert.Equal([true, false], wand.GetAllInChildren<ParticleEmitter>().Select(emitter => emitter.IsPlaying));
        host.Advance(3);
        wand.StopParticleSystemsAll();
        // The stop before this is undone within the same step, so it leaves no "-" and only the
        // new start adds a "+". The final stop is followed by a step and gives the "-".
        wand.PlayParticleSystemsAll();
        host.Step();
        wand.StopParticleSystemsAll();
        host.Step();

        Assert.Equal("++-", log);
    }
}
