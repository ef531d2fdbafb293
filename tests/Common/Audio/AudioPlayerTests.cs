/*
 * Checks what AudioPlayer plays, which events it raises and when its tasks end, in an app whose
 * time moves only as the test advances it. Most tests start a clip, interfere with it and compare
 * the recorded events or clip names with the expected order.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using static Korvani.Common.Tests.Audio.AudioHost;

namespace Korvani.Common.Tests.Audio;

public sealed class AudioPlayerTests
{
    /// <summary>
    /// The list goes on growing after it is returned, and it holds only events raised after this
    /// call.
    /// </summary>
    private static List<string> Events(AudioPlayer player)
    {
        List<string> events = [];
        player.OnBeforeAudioStarted.AddListener(() => events.Add("before"));
        player.OnAudioStarted.AddListener(() => events.Add("started"));
        player.OnAudioFinished.AddListener(() => events.Add("finished"));
        player.OnAudioInterrupted.AddListener(() => events.Add("interrupted"));
        player.OnAudioStopped.AddListener(() => events.Add("stopped"));
        return events;
    }

    /// <summary>
    /// In place, the second clip announces itself before the first is interrupted. Layered, the
    /// first ends at 2 seconds and the second at 2.5, so each finishes and stops by itself and both
    /// tones are heard.
    /// </summary>
    [Theory]
    [InlineData(true, "before started before interrupted stopped started finished stopped", 0)]
    [InlineData(false, "before started before started finished stopped finished stopped", 0.4)]
    public void ASecondClipReplacesTheFirstOrIsLayeredOnIt(bool inPlace, string expected, double firstLevel)
    {
        using var app = new AudioHost();
        var player = Player(TestEar.Tone(300, 2), TestEar.Tone(500, 2));
        player.PlayInPlace = inPlace;
        var events = Events(player);

        player.PlayAudioByIndex(0);
        Assert.Equal(0.4, app.Ear.Listen(0.5).LevelAt(300), 0.02);
        player.PlayAudioByIndex(1);
        var heard = app.Ear.Listen(1);
        app.Advance(2);

        Assert.Equal(firstLevel, heard.LevelAt(300), 0.02);
        Assert.Equal(0.4, heard.LevelAt(500), 0.02);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void AnInterruptedTaskCompletesAndItsListenerMayPlayAgain()
    {
        using var app = new AudioHost();
        var player = Player(Clip("Long", 10));
        var playing = player.PlayRandomAudioAsync();
        // Playing from within the interruption must not be undone by the rest of it: the old task
        // is complete while the player is busy with the new clip.
        player.OnAudioInterrupted.AddListener(() => player.PlayAudioClip(Clip("Short")));

        player.Interrupt();
        app.Step();
        Assert.Equal((true, true), (playing.IsCompletedSuccessfully, player.IsPlaying));
        app.Advance(1);
        Assert.False(player.IsPlaying);
    }

    /// <summary>
    /// A sentence of clips played in place stops where it is interrupted, by another player of the group or by being stopped: its next
    /// clip would cut off the one that interrupted it. A sentence not interrupted is said whole.
    /// </summary>
    [Theory]
    [InlineData("nobody", "Find the,B,on the boat")]
    [InlineData("another player", "Find the,Oops")]
    [InlineData("stop", "Find the")]
    public void AnInterruptedSentenceIsNotSaidOn(string interrupter, string heard)
    {
        using var app = new AudioHost();
        var player = Player();
        var other = Player(Clip("Oops", 2));
        var started = Started(player, other);
        var sentence = player.PlayAudioQueue([Clip("Find the"), Clip("B"), Clip("on the boat")]);

        app.Advance(0.5);
        if (interrupter == "another player")
            other.PlayRandomAudio();
        else if (interrupter == "stop")
            player.StopAudio();
        // Together with the first half second this is longer than the three seconds of the whole
        // sentence, so a clip wrongly said on would have been recorded.
        app.Advance(4);

        Assert.True(sentence.IsCompletedSuccessfully);
        Assert.Equal(heard.Split(','), started);
    }

    [Fact]
    public void EveryClipIsPlayedOnceInAPassAndItsLengthIsKnownAhead()
    {
        using var app = new AudioHost();
        var player = Player(Clip("A", 1), Clip("B", 2), Clip("C", 3));
        player.PlayIfMixerGroupSilent = true;
        var started = Started(player);
        // With scaled time standing still, clips must end by unscaled time, or the run below would
        // not finish.
        Time.Scale = 0;

        for (var i = 0; i < 6; i++)
        {
            var end = Time.UnscaledElapsed + player.GetNextRandomAudioDuration();
            app.Run(() => player.PlayRandomAudioAsync());
            Assert.Equal(end, Time.UnscaledElapsed, 0.01);
        }

        // The order within a pass is random, so each group of three is sorted before it is
        // compared.
        Assert.Equal(["ABC", "ABC"], started.Chunk(3).Select(pass => string.Concat(pass.Order())));
    }

    [Theory]
    [InlineData("cooldown")]
    [InlineData("group busy")]
    [InlineData("own clip")]
    public void ARefusedPlayEndsAtOnceWithoutEvents(string gate)
    {
        using var app = new AudioHost();
        // Each case closes exactly one gate and leaves the other two open.
        var player = Player(Clip("A"));
        (player.Cooldown, player.PlayIfMixerGroupSilent, player.AllowInterruptSelf) =
            (gate == "cooldown" ? 1 : 0, gate == "group busy", gate != "own clip");
        player.PlayRandomAudio();
        var events = Events(player);

        Assert.True(player.PlayRandomAudioAsync().IsCompletedSuccessfully);
        Assert.Empty(events);
        // By now both the clip and the cooldown, one second each, are over, so the same call is
        // accepted and its task stays open.
        app.Advance(1.1);
        Assert.False(player.PlayRandomAudioAsync().IsCompleted);
    }

    [Fact]
    public void ADestroyedPlayerReleasesAllItsCooldownsAndNoOthers()
    {
        using var app = new AudioHost();
        var (player, other) = (Player(Clip("A"), Clip("B")), Player(Clip("C")));
        player.Cooldown = other.Cooldown = 60;
        // One clip after the other is played, which puts both A and B on cooldown.
        app.Run(() => player.PlayInSequenceAsync());
        other.PlayRandomAudio();

        player.SceneObject.DestroyNow();
        Assert.Equal("C", Assert.Single(app.Audio.CooldownList).Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACancelledPlayIsOverWhenItsClipIsUnlessAnotherHasBegun(bool playsAgain)
    {
        using var app = new AudioHost();
        using var cancel = new CancellationTokenSource();
        var player = Player(Clip("A", 2));
        player.PlayInPlace = false;
        var playing = player.PlayRandomAudioAsync(cancel.Token);
        var remaining = player.SceneObject.Add<AudioPlayerClipAuxiliary>();
        var events = Events(player);

        cancel.Cancel();
        app.Advance(1.5);
        Assert.Equal((true, true), (playing.IsCanceled, player.IsPlaying));
        if (playsAgain)
            player.PlayRandomAudio();
        app.Advance(0.6);

        Assert.Equal(playsAgain, player.IsPlaying);
        // The second play began at 1.5 seconds and has run for 0.6 of its 2, so 1.4 remain.
        // Without it nothing plays and the answer is -1.
        Assert.Equal(playsAgain ? 1.4 : -1, remaining.GetRemainingDuration(), 0.01);
        Assert.DoesNotContain("stopped", events);
    }

    [Fact]
    public void ClipDataAvoidsItsRecentPicks()
    {
        using var host = new TestHost();
        foreach (var count in (int[])[1, 2, 6])
        {
            var data = new AudioClipData { Clips = [.. Enumerable.Range(0, count).Select(i => Clip($"{i}"))] };
            var picks = Enumerable.Range(0, 100).Select(_ => data.RandomClip!.Name).ToList();
            Assert.Equal(count, picks.Distinct().Count());
            // A pick differs from the count / 2 picks before it: none for one clip, one for two
            // and three for six. The longest window, four picks from start 89, stays within the
            // hundred.
            Assert.All(Enumerable.Range(0, 90), start => Assert.Distinct(picks.GetRange(start, count / 2 + 1)));
        }
    }
}
