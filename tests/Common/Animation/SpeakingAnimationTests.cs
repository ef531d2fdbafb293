/*
 * Checks how speech on a timeline moves a character's mouth. Talk lays out voice clips for two
 * speakers, from which TimelineAudioClipData derives the speaking windows and
 * SpeakingAnimationController switches the animator.
 */
using Korvani.Common.Utility.Speaking;
using Korvani.Engine.Animation;
using Korvani.Engine.Audio;
using Korvani.Engine.Timelines;

namespace Korvani.Common.Tests.Animation;

public sealed class SpeakingAnimationTests
{
    /// <summary>
    /// Leo speaks from 1 to 4, with an aside from 2 to 3 inside it, and on a second track from 0.5
    /// to 1, which touches the first line. That makes one window from 0.5 to 4. Ava's line parts it
    /// from 5 to 6.
    /// </summary>
    private static TimelineDirector Talk(SceneObject stage) => stage.Add<TimelineDirector>().Compose("Talk")
        .At(1).Sound(AudioClip.Silence("vo_LEO_long", 3))
        .At(2).Sound(AudioClip.Silence("vo_leo_aside", 1))
        .At(4).Sound(AudioClip.Silence("vo_ava", 1))
        .At(5).Sound(AudioClip.Silence("vo_leo_end", 1))
        .At(0.5f).Sound(AudioClip.Silence("vo_leo_early", 0.5f), "Second");

    [Fact]
    public void LinesThatTouchOrLieInsideEachOtherMakeOneWindow()
    {
        using var host = new TestHost();

        Assert.Equal([(0.5f, 4), (5, 6)], new TimelineAudioClipData(Talk(new SceneObject("Stage")), "Leo").GetSpeakingWindows());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopiedCharactersMouthFollowsALoopingTimelineUntilItStops(bool hasBool)
    {
        using var host = new TestHost();
        var talk = new MotionClip("Talk", 1).Looping();
        var graph = hasBool
            ? new AnimatorGraph().WhileBool("Speaking", talk)
            : new AnimatorGraph().OnTriggerStay("StartSpeaking", talk).OnTrigger("Pause", "Idle");
        var template = new SceneObject("Leo");
        template.Add(new Animator { Controller = graph });
        template.Add(new SpeakingAnimationController { TimelineData = [new(Talk(template), "leo"), null] });
        var leo = template.Copy();
        var director = leo.Get<TimelineDirector>()!;
        director.WrapMode = TimelineEnd.Loop;

        director.Play();
        // The moments add up to 0.3, 3.5, 4.5, 5.5, 6.3 and 7.3. The timeline lasts 6 seconds, so
        // the last two fall at 0.3 and 1.3 of the second pass.
        Assert.Equal(["Idle", "Talk", "Idle", "Talk", "Idle", "Talk"], new[] { 0.3, 3.2, 1, 1, 0.8, 1 }.Select(StateAfter).ToList());
        director.Stop();
        Assert.Equal("Idle", StateAfter(1));

        string StateAfter(double seconds)
        {
            host.Advance(seconds);
            return leo.Get<Animator>()!.GetState().Name;
        }
    }
}
