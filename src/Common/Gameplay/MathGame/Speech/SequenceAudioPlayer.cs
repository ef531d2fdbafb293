/*
 * Keeps the latest sequence and plays the clips of its three numbers in turn, awaiting each one
 * before the next starts.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Common.Gameplay.MathGame.Speech;

/// <summary>Reads a row of three numbers aloud. Its player's clips are ordered by number, from 0.</summary>
public sealed class SequenceAudioPlayer : Behaviour
{
    private SequenceOperation? _currentSequence;

    public required AudioPlayer OperandsAudioPlayer { get; set; }
    public EngineEvent OnSequenceAudioEnded { get; } = new();

    public void UpdateSequence(SequenceOperation sequence) => _currentSequence = sequence;

    public void PlaySequenceAudio(bool invokeEvent) => PlayAsync(invokeEvent, Lifetime).Forget();

    private async Task PlayAsync(bool invokeEvent, CancellationToken token)
    {
        // The numbers are taken before the first wait, so a later UpdateSequence doesn't change a
        // reading under way. With no sequence the exception ends up in the forgotten task.
        var (left, middle, right) = _currentSequence ?? throw new InvalidOperationException("There is no sequence to read yet.");
        foreach (var number in new[] { left, middle, right })
            await OperandsAudioPlayer.PlayAudioByIndexAsync(number, token);
        if (invokeEvent)
            OnSequenceAudioEnded.Invoke();
    }
}
