using Korvani.Engine.Animation;
using Korvani.Engine.Audio;
using Korvani.Engine.Timelines;

namespace Korvani.Engine.Tests.Timelines;

public sealed class TimelineTests
{
    /// <summary>Appears after a second, walks to x = 4, says a line, and is tagged at each of its two signals.</summary>
    private static TimelineDirector Intro()
    {
        var stage = new SceneObject("Stage");
        var actor = stage.Child("Actor");
        actor.Tag = "";
        return stage.Add<TimelineDirector>().Compose("Intro")
            .Call(actor, static a => a.Tag += "a")
            .Wait(1).Show(actor)
            .Move(actor.Transform, new Vector3(4, 0, 0), 1)
            .Sound(AudioClip.Silence("Hello", 1))
            .Call(actor, static a => a.Tag += "b");
    }

    private static SceneObject Actor(TimelineDirector director) => director.Transform.Children[0].SceneObject;

    private static (bool Shown, float X, string Signals, bool Sounds) Seen(TimelineDirector director) => (
        Actor(director).ActiveSelf, MathF.Round(Actor(director).Transform.Position.X, 2), Actor(director).Tag,
        director.Get<AudioSource>()!.IsPlaying);

    [Fact]
    public void ACopyPlaysItsStepsOnItsOwnObjectsAndStopsAtTheEnd()
    {
        using var host = new TestHost();
        var original = Intro();
        var director = original.SceneObject.Copy().Get<TimelineDirector>()!;
        var stops = 0;
        director.Stopped += _ => stops++;
        Assert.Equal(3, director.Duration);

        director.Play();
        host.Advance(0.5);
        Assert.Equal((false, 0, "a", false), Seen(director));
        host.Advance(1);
        Assert.Equal((true, 2, "a", false), Seen(director));
        host.Advance(1);
        Assert.Equal((true, 4, "a", true), Seen(director));
        host.Advance(0.5);

        Assert.Equal((true, 4, "ab", false), Seen(director));
        Assert.Equal((1, DirectorState.Stopped), (stops, director.State));
        Assert.Equal((true, 0, "", false), Seen(original));
    }

    /// <summary>The signals of several tracks come in the order of their times, those of one time in the order of their tracks.</summary>
    [Fact]
    public void SignalsOfSeveralTracksComeByTheirTimesAndThoseOfOneTimeByTrack()
    {
        using var host = new TestHost();
        var stage = new SceneObject("Stage");
        var (first, second) = (stage.Child("First"), stage.Child("Second"));
        stage.Tag = "";
        TimelineDirector director = stage.Add<TimelineDirector>().Compose("Order")
            .Call(first, static on => on.Transform.Parent!.SceneObject.Tag += " first0")
            .Call(second, static on => on.Transform.Parent!.SceneObject.Tag += " second0")
            .Wait(1)
            .Call(second, static on => on.Transform.Parent!.SceneObject.Tag += " second1")
            .Call(first, static on => on.Transform.Parent!.SceneObject.Tag += " first1")
            .Wait(1)
            .Call(second, static on => on.Transform.Parent!.SceneObject.Tag += " second2")
            .Wait(0.5f)
            .Call(first, static on => on.Transform.Parent!.SceneObject.Tag += " first2");

        director.Play();
        host.Advance(3);

        Assert.Equal(" first0 second0 first1 second1 second2 first2", stage.Tag);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(2.5)]
    public void SkippingToTheEndAppliesEndStatesAndFiresEachSignalOnce(double playedFor)
    {
        using var host = new TestHost();
        var director = Intro();
        if (playedFor > 0)
            director.Play();
        host.Advance(playedFor);

        director.Pause();
        director.Time = director.Duration;
        director.Play();
        host.Step();

        Assert.Equal((true, 4, "ab", false), Seen(director));
        Assert.False(director.IsPlaying);
    }

    [Fact]
    public void PausingSilencesTheSoundAndResumingGoesOnWhereItWas()
    {
        using var host = new TestHost();
        var director = Intro();
        var source = director.Get<AudioSource>()!;
        director.Play();
        host.Advance(2.5);

        director.Pause();
        host.Advance(5);
        Assert.False(source.IsPlaying);
        director.Resume();
        host.Step();

        Assert.Equal(0.55f, source.PlaybackTime, 0.05f);
    }

    [Fact]
    public void ALoopStartsOverAndDisablingStopsIt()
    {
        using var host = new TestHost();
        var director = Intro();
        var stops = 0;
        director.OnStopped.AddListener(() => stops++);
        (director.WrapMode, director.PlayOnEnable) = (TimelineEnd.Loop, true);
        director.SceneObject.SetActive(false);
        director.SceneObject.SetActive(true);

        host.Advance(3.5);
        Assert.Equal((false, 0, "aba", false), Seen(director));
        director.SceneObject.SetActive(false);

        Assert.Equal(1, stops);
    }

    [Fact]
    public void PlayingAgainInTheLastFrameFinishesAndStartsOver()
    {
        using var host = new TestHost();
        var director = Intro();
        director.Play();
        host.Step(89);

        director.Play();
        host.Advance(1);

        Assert.Equal(("aba", true), (Actor(director).Tag, director.IsPlaying));
    }

    [Fact]
    public void ASignalThatStopsItsDirectorEndsTheRunThere()
    {
        using var host = new TestHost();
        var stage = new SceneObject("Stage");
        var (director, listener) = (stage.Add<TimelineDirector>(), stage.Add<SignalListener>());
        director.Compose("Cut").Signal(listener, "Leave").Hide(stage.Child("Other")).Signal(listener, "Never").Wait(1);
        var isHeard = false;
        listener.On("Leave").Wire(director, static d => d.Stop());
        listener.On("Never").AddListener(() => isHeard = true);

        director.Play();
        host.Step(2);

        Assert.Equal((false, false), (director.IsPlaying, isHeard));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void AMotionGivesWayToTheGraphAfterwardsOrStaysWithoutOne(bool hasGraph, float endY)
    {
        using var host = new TestHost();
        var actor = new SceneObject("Actor");
        var animator = actor.Add(new Animator { Controller = hasGraph ? new AnimatorGraph().State("Idle") : null });
        var director = actor.Add<TimelineDirector>();
        director.Compose("Rise").Animate(animator, new MotionClip("Rise", 1).MoveY("", (0, 0), (1, 2)));

        director.Play();
        host.Advance(0.5);
        Assert.Equal(1, actor.Transform.Position.Y, 0.01f);
        host.Advance(1);
        Assert.Equal(endY, actor.Transform.Position.Y);
    }
}
