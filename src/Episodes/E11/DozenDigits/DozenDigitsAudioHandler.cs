using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.DozenDigits;

/// <summary>A praise line and the number of found digits after which it is said.</summary>
public sealed record DozenDigitsScoreThresholdPair(int ScoreThreshold, AudioPlayer AudioPlayer)
{
    public string InspectorName => string.Format(System.Globalization.CultureInfo.InvariantCulture, "Score Threshold: {0}", ScoreThreshold);

    public override string ToString() => InspectorName;
}

/// <summary>
/// Says the lines of the search one after another: each found digit's, the tutorial's follow-up and the praise at its thresholds. A
/// new digit drops what still waits and is said next.
/// </summary>
public sealed class DozenDigitsAudioHandler : BaseBehaviour
{
    private readonly Queue<AudioPlayer> _audioPlayerQueue = new();
    private CancellationTokenSource _queueCts = new();
    private bool _completeAndStopQueue;

    /// <summary>In ascending order of threshold, so that each is said once, right after the digit that reaches it.</summary>
    public required DozenDigitsScoreThresholdPair[] ScoreThresholdPairs { get; set; }

    public required AudioPlayer TapOnFirstNumberAudioPlayer { get; set; }

    public int LastReachedThreshold { get; private set; }

    public Task AudioQueueTask { get; private set; } = Task.CompletedTask;

    /// <summary>The lines waiting, the next first.</summary>
    public IReadOnlyCollection<AudioPlayer> Waiting => _audioPlayerQueue;

    /// <summary>The line being said, if any.</summary>
    public AudioPlayer? Speaking { get; private set; }

    public void AddAudioPlayerToQueue(AudioPlayer player) => _audioPlayerQueue.Enqueue(player);

    public void PlayFirstNumberTap() => AddAudioPlayerToQueue(TapOnFirstNumberAudioPlayer);

    /// <summary>Queues the first praise line not said yet whose threshold the score has reached, at most one per call.</summary>
    public void TryPlayThresholdAudioPlayer(int score)
    {
        for (var index = LastReachedThreshold; index < ScoreThresholdPairs.Length; index++)
        {
            if (ScoreThresholdPairs[index].ScoreThreshold > score)
                continue;
            AddAudioPlayerToQueue(ScoreThresholdPairs[index].AudioPlayer);
            LastReachedThreshold++;
            return;
        }
    }

    /// <summary>Drops what waits, stops the line being said and starts over.</summary>
    public void RestartQueue()
    {
        _audioPlayerQueue.Clear();
        StopQueue();
        AudioQueueTask = RunQueue(_queueCts.Token);
    }

    /// <summary>Ends the running queue; the line it was saying stops, so that two voices never talk at once.</summary>
    public void StopQueue()
    {
        Speaking?.StopAudio();
        Speaking = null;
        _queueCts.Cancel();
        _queueCts.Dispose();
        _queueCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
    }

    /// <summary>The queue ends once it has said everything in it.</summary>
    public void StopQueueOnCompletion() => _completeAndStopQueue = true;

    protected override void OnStart()
    {
        StopQueue();
        AudioQueueTask = RunQueue(_queueCts.Token);
        _completeAndStopQueue = false;
    }

    private async Task RunQueue(CancellationToken token)
    {
        try
        {
            while (!token.IsCancellationRequested)
            {
                await Wait.NextFrame(token);
                if (!_audioPlayerQueue.TryDequeue(out var player))
                {
                    if (_completeAndStopQueue)
                        return;
                    continue;
                }

                Speaking = player;
                await player.PlayRandomAudioAsync(token);
                if (Speaking == player)
                    Speaking = null;
            }
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            // A new digit was found: the queue starts over.
        }
    }
}
