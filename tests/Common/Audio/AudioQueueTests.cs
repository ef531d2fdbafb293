/*
 * Checks the order and the cancelling of queued audio: the shared AudioQueue, an AudioPlayerQueue
 * with its own steps, and an AudioRepeater. The tests record which clips start and compare them
 * after the queue has run out.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using static Korvani.Common.Tests.Audio.AudioHost;

namespace Korvani.Common.Tests.Audio;

public sealed class AudioQueueTests
{
    [Theory]
    [InlineData(false, "ABCD")]
    [InlineData(true, "ACD")]
    public void LaterPlayersFollowTheQueueOrReplaceIt(bool playInPlace, string expected)
    {
        using var app = new AudioHost();
        AudioPlayer[] players = [.. "ABCD".Select(name => Player(Clip($"{name}")))];
        var started = Started(players);

        // The empty place between the two players is skipped and does not end the queue.
        AudioQueue.EnqueueAndPlayRandom([players[0], null, players[1]], CancellationToken.None);
        app.Advance(0.5);
        AudioQueue.EnqueueAndPlayRandom(players[2..], CancellationToken.None, playInPlace);
        app.Advance(0.8);
        Assert.DoesNotContain("D", started);

        app.RunUntil(() => !AudioQueue.IsPlaying.Value);
        Assert.Equal(expected, string.Concat(started));
    }

    /// <summary>
    /// With 0 the next enqueue comes in the same frame as the cancelling, with 1 a frame later. B
    /// must be gone either way, and the new entry must still play.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACancelledQueueIsEmptiedAndPlaysTheNextEnqueue(int framesBetween)
    {
        using var app = new AudioHost();
        using var cancel = new CancellationTokenSource();
        AudioPlayer[] players = [.. "ABC".Select(name => Player(Clip($"{name}")))];
        var started = Started(players);
        AudioQueue.EnqueueAndPlayRandom(players[..2], cancel.Token);

        cancel.Cancel();
        app.Step(framesBetween);
        AudioQueue.EnqueueAndPlayRandom(players[2..], CancellationToken.None);
        app.RunUntil(() => !AudioQueue.IsPlaying.Value);

        Assert.Equal("AC", string.Concat(started));
    }

    [Fact]
    public void OverlappingRunsOfAPlayerQueueCountForThemselves()
    {
        using var app = new AudioHost();
        var queue = Add(new AudioPlayerQueue { AudioPlayers = [null, null, null], SecondsDelayBetweenTracks = 1 });
        var word = Player(Clip("Word", 0.1f));
        var (started, steps) = (Started(word), "");
        queue.RuntimeAudio.AddListener(step => steps += step.Index);
        // The listener chooses the player of each step while the queue runs, so the word is heard
        // only at step 1.
        queue.RuntimeAudio.AddListener(step => step.AudioPlayer = step.Index == 1 ? word : null);
        queue.OnQueueFinished.AddListener(() => steps += "!");

        queue.Play();
        app.Advance(0.5);
        queue.Play();
        app.Advance(4);
        queue.Play();
        queue.Stop();
        app.Advance(4);

        // Two runs half a second apart take turns, 001122, and each reports its own end. The third
        // is stopped at once, leaving its step 0 without an end. The word started once in each
        // complete run.
        Assert.Equal(("001122!!0", 2), (steps, started.Count));
    }

    [Fact]
    public void ANewRepetitionReplacesTheRunningOne()
    {
        using var app = new AudioHost();
        var repeater = Add(new AudioRepeater { AudioPlayer = Player(Clip("Tick", 0.1f)) });
        var started = Started(repeater.AudioPlayer!);

        repeater.PlayRepeatedAudio();
        app.Advance(0.7);
        repeater.PlayRepeatedAudio(2);
        app.Advance(5);

        // Two ticks come from the first 0.7 seconds and four from the new repetition. Had the old
        // one gone on, there would be more.
        Assert.Equal(2 + 4, started.Count);
    }
}
