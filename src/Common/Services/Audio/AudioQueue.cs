/*
 * Lets one loop play the queued players in turn, with the state kept in a module of the current
 * runtime. EnqueueAndPlayRandom adds players and starts PlayQueue unless a loop is running. Ending
 * a loop raises the Loop number, by which an older loop that is still waiting sees that it no
 * longer owns the queue.
 */
namespace Korvani.Common.Services.Audio;

/// <summary>The app-wide queue of audio players, each of which plays one random clip after the other.</summary>
public static class AudioQueue
{
    public static AsyncReactiveProperty<bool> IsPlayingRx => State.IsPlaying;
    public static IReadOnlyAsyncReactiveProperty<bool> IsPlaying => State.IsPlaying;

    private static QueueState State => Runtime.Current.Module<QueueState>();

    public static void EnqueueAndPlayRandom(IEnumerable<AudioPlayer?> players, CancellationToken token, bool playInPlace = false)
    {
        var state = State;
        // A loop whose token is cancelled may not have returned yet; ending it here drops its
        // players and lets a new loop start with the new token.
        if (playInPlace)
            StopQueue();
        else if (state.LoopToken.IsCancellationRequested)
            state.EndLoop();

        foreach (var player in players)
            state.Players.Enqueue(player);
        // A running loop takes up the new players under its own token; the one passed in is then
        // not used.
        if (!state.IsPlaying.Value)
            PlayQueue(token).Forget();
    }

    /// <summary>The same as <see cref="EnqueueAndPlayRandom"/>: a player's fair order avoids repeats by itself.</summary>
    public static void EnqueueAndPlayRandomNoRepeat(IEnumerable<AudioPlayer?> players, CancellationToken token, bool playInPlace = false) =>
        EnqueueAndPlayRandom(players, token, playInPlace);

    public static async Task PlayQueue(CancellationToken token)
    {
        var state = State;
        // For example, stopping loop 1 makes the number 2, and the next loop takes 3: when loop 1
        // resumes, 1 is not 3, so it neither dequeues nor clears the new queue.
        var loop = ++state.Loop;
        state.LoopToken = token;
        state.IsPlaying.Value = true;
        try
        {
            while (loop == state.Loop && state.Players.TryDequeue(out var player))
            {
                if (player == null)
                    continue;

                state.CurrentPlayer = player;
                await player.PlayRandomAudioAsync(token);
            }
        }
        finally
        {
            if (loop == state.Loop)
                state.EndLoop();
        }
    }

    public static Task PlayQueueNoRepeat(CancellationToken token) => PlayQueue(token);

    public static void StopQueue()
    {
        if (State.CurrentPlayer != null)
            State.CurrentPlayer.StopMixerGroup();
        State.EndLoop();
    }

    private sealed class QueueState
    {
        public Queue<AudioPlayer?> Players { get; } = [];
        public AsyncReactiveProperty<bool> IsPlaying { get; } = new();
        public AudioPlayer? CurrentPlayer { get; set; }

        /// <summary>The number of the loop that owns the queue; an earlier one ends when its player does.</summary>
        public int Loop { get; set; }

        public CancellationToken LoopToken { get; set; }

        public void EndLoop()
        {
            Loop++;
            LoopToken = CancellationToken.None;
            Players.Clear();
            IsPlaying.Value = false;
        }
    }
}
