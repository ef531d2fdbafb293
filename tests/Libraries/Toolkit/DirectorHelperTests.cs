/*
 * Checks how timeline directors play, get cancelled, give way to one another and pass signals on.
 * Each test opens a TestHost first and then builds its directors through Compose. Time moves only
 * as the test steps or advances the host, so a play started in a test is still pending until then.
 * The asserts read the directors' state or a scene object's name, to which timeline calls append a
 * letter for each run.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.Audio;
using Korvani.Engine.Timelines;
using Korvani.Toolkit.Timeline;

namespace Korvani.Libraries.Tests.Toolkit;

public sealed class DirectorHelperTests
{
    /// <summary>
    /// Gives back the builder, so that a test can chain its own clips; assigning the chain to a
    /// TimelineDirector converts it.
    /// </summary>
    private static TimelineBuilder Compose() => new SceneObject("Director").Add<TimelineDirector>().Compose("Timeline");

    [Fact]
    public void AwaitedPlaysFollowOneAnotherWithoutLosingARun()
    {
        using var host = new TestHost();
        var counter = new SceneObject("");
        TimelineDirector director = Compose().Wait(0.5f).Call(counter, static c => c.Name += "x");

        host.Run(async () =>
        {
            // Puts the start of the first play at the end of a frame instead of in the synchronous
            // part of Run.
            await Wait.EndOfFrame();
            for (var i = 0; i < 3; i++)
                await director.PlayAsync();
        });
        host.Step();

        Assert.Equal("xxx", counter.Name);
    }

    [Fact]
    public void CancellingAMutedPlayStopsTheDirectorAndRestoresTheTracks()
    {
        using var host = new TestHost();
        using var cancel = new CancellationTokenSource();
        var clip = AudioClip.Silence("Line", 2);
        TimelineDirector director = Compose().Sound(clip, "Voice").Sound(clip, "Music");
        var tracks = director.Timeline!.Tracks;
        // With one track muted beforehand and one not, restoring the earlier states differs from
        // simply unmuting both.
        tracks[1].Muted = true;

        var play = director.PlayWithoutAudio(cancel.Token);
        host.Advance(1);
        Assert.DoesNotContain(director.GetAll<AudioSource>(), source => source.IsPlaying);
        cancel.Cancel();
        host.Step();

        Assert.Equal((true, false, false, true), (play.IsCanceled, director.IsPlaying, tracks[0].Muted, tracks[1].Muted));
    }

    /// <summary>A play cancelled in favour of a new one of the same director ends a frame later; it must not stop
    /// its successor then.</summary>
    [Fact]
    public void APlayStartedRightAfterACancelPlaysToItsEnd()
    {
        using var host = new TestHost();
        using var first = new CancellationTokenSource();
        var counter = new SceneObject("");
        TimelineDirector director = Compose().Wait(1).Call(counter, static c => c.Name += "x");

        var cancelled = director.PlayAsync(first.Token);
        host.Advance(0.5);
        first.Cancel();
        var again = director.PlayAsync();
        // The second play is now at 0.5 of its 1, while the cancelled one would just have reached
        // its end. The further 0.7 brings the second to 1.2, past its call; a single "x" shows
        // that the first never got there.
        host.Advance(0.5);
        Assert.True(director.IsPlaying);
        host.Advance(0.7);

        Assert.Equal((true, true, "x"), (cancelled.IsCanceled, again.IsCompletedSuccessfully, counter.Name));
    }

    [Fact]
    public void OnlyOneExclusiveDirectorPlaysEvenAfterOneWithTheSameTimelineTookOver()
    {
        using var host = new TestHost();
        List<TimelineDirector> all = [Compose().Wait(1), Compose().Wait(1), Compose().Wait(1)];
        all[2].Timeline = all[0].Timeline;
        new SceneObject("Rule").Add(new TimelineDirectorExclusivityController { ExclusiveDirectors = all });

        all.ForEach(director => director.Play());
        Assert.Equal([false, false, true], all.Select(director => director.IsPlaying));
        // By 1.5 the third director's wait of 1 has run out. The second is then the one playing,
        // and not the first, although the first shares the third's timeline.
        host.Advance(1.5);
        Assert.Equal([false, true, false], all.Select(director => director.IsPlaying));
    }

    [Fact]
    public void ATrackBoundByNameSetsAnimatorParametersThroughItsMarkers()
    {
        using var host = new TestHost();
        var actor = new SceneObject("Actor");
        var animator = actor.Add(new Animator { Controller = new AnimatorGraph().Int("Mood") });
        actor.Add<SignalReceiverAnimator>();
        var track = new MarkerTrack("Cues");
        // Mood is an integer parameter, so the 3 must arrive and the 9 be ignored.
        track.Add(new SignalEmitterAnimator { Parameter = "Mood", ValueInt = 3, ValueFloat = 9 });
        // Parameter names are case-sensitive: this marker only causes the error expected below and
        // leaves Mood at 3.
        track.Add(new SignalEmitterAnimator { Parameter = "mood" });
        // The track has no binding of its own; the binder finds it by name and type, and must do
        // so before the director plays.
        TimelineDirector director = Compose().Track(track, null);
        actor.Add(new PlayableBinder
        {
            TimelineDirector = director,
            TrackName = "Cues",
            TrackType = PlayableBinder.PlayableTrackType.SignalTrack,
            SignalReceiverToBind = actor.Add<SignalListener>(),
        }).Bind();
        host.ExpectError("Cannot set parameter on Actor. Animator has no parameter mood.");

        director.Play();
        host.Step();

        Assert.Equal(3, animator.GetInteger("Mood"));
    }
}
